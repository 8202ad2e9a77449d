using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Shows a counter of a world, whatever kind its data names.</summary>
public class ShowWorldCounter : ShowGameItemCounter
{
    public override IBaseGameItemManager? GetGameItemManager() => GameManager.Instance?.Worlds;
}
