using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Places its object at its character's vector variable.</summary>
public class SetPositionFromCharacterVariable : SetPositionFromGameItemVariable<Character>
{
    public override IGameItemManager<Character>? GetTypedGameItemManager() => GameManager.Instance?.Characters;
}
