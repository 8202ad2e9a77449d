using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Shows a copy of one of its world's object templates.</summary>
public class ShowWorldPrefab : ShowPrefab<World>
{
    public override IGameItemManager<World>? GetTypedGameItemManager() => GameManager.Instance?.Worlds;
}
