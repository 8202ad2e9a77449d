using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Shows a counter of a player, whatever kind its data names.</summary>
public class ShowPlayerCounter : ShowGameItemCounter
{
    public override IBaseGameItemManager? GetGameItemManager() => GameManager.Instance?.Players;
}
