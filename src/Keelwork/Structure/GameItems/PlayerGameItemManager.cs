using Keelwork.Core.Game;
using Keelwork.Core.Messages;

namespace Keelwork.Structure.GameItems;

/// <summary>The players; the selected one is stored under "SelectedPlayer", outside any player.</summary>
public class PlayerGameItemManager : GameItemManager<Player, GameItem>
{
    protected override void OnSelectedChanged(Player? newItem, Player? oldItem) =>
        GameManager.SafeQueueMessage(new PlayerChangedMessage(newItem, oldItem));
}
