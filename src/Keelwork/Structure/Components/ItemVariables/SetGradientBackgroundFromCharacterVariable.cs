using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Colours the gradient background on its object from two of its character's colour variables.</summary>
public class SetGradientBackgroundFromCharacterVariable : SetGradientBackgroundFromGameItemVariable<Character>
{
    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}
