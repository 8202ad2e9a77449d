/*
 * Totals stars through each world's own level manager, and queues a message when the selected
 * world changes.
 */
using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.GameItems;

/// <summary>The worlds, with the stars of all their levels.</summary>
public class WorldGameItemManager : GameItemManager<World, GameItem>, IStarTotals
{
    /// <summary>
    /// A null entry, or a world whose Levels is null, adds 0.
    /// </summary>
    public int GetStarsWonTotal() => Items.Sum(world => world?.StarsWon ?? 0);

    public int GetStarsTotal() => Items.Sum(world => world?.StarsTotal ?? 0);

    protected override void OnSelectedChanged(World? newItem, World? oldItem) =>
        GameManager.SafeQueueMessage(new WorldChangedMessage(newItem, oldItem));
}
