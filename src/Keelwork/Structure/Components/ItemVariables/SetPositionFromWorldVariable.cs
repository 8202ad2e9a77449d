using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.ItemVariables;

/// <summary>Places its object at its world's vector variable.</summary>
public class SetPositionFromWorldVariable : SetPositionFromGameItemVariable<World>
{
    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}
