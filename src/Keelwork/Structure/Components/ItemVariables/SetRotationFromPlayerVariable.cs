using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Turns its object to its player's vector variable.</summary>
public class SetRotationFromPlayerVariable : SetRotationFromGameItemVariable<Player>
{
    public override IGameItemManager<Player>? GetTypedGameItemManager() => GameManager.Instance?.Players;
}
