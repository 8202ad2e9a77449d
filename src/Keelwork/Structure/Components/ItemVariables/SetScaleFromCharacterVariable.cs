using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Stretches a pattern piece to its character's integer variable.</summary>
public class SetScaleFromCharacterVariable : SetScaleFromGameItemVariable<Character>
{
    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}
