using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.GameItems;

/// <summary>The levels of the game, or of one world when it is given as the owner.</summary>
/// <remarks>With an owning world the selection key carries the world's prefix, such as "P0.W2.SelectedLevel".</remarks>
public class LevelGameItemManager : GameItemManager<Level, World>, IStarTotals
{
    public LevelGameItemManager()
    {
    }

    public LevelGameItemManager(World? parent)
        : base(parent)
    {
    }

    public int GetStarsWonTotal() => Items.Sum(level => level?.StarsWonCount ?? 0);

    public int GetStarsTotal() => Items.Sum(level => level?.StarsTotalCount ?? 0);

    protected override void OnSelectedChanged(Level? newItem, Level? oldItem) =>
        GameManager.SafeQueueMessage(new LevelChangedMessage(newItem, oldItem));
}
