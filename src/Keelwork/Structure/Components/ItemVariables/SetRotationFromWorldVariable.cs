using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Turns its object to its world's vector variable.</summary>
public class SetRotationFromWorldVariable : SetRotationFromGameItemVariable<World>
{
    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}
