namespace Keelwork.Structure.GameItems;

/// <summary>What the item buttons and coin unlocks need of an item manager beyond its selection: its items in order, the coin draws and the item-unlocked event.</summary>
public interface IGameItemUnlockManager<T> : IGameItemManager<T>, IEnumerable<T>
    where T : GameItem
{
    /// <summary>Invoked with the item that has just been unlocked with coins.</summary>
    Action<T>? SelectedCallback { get; set; }

    bool CanUnlock(UnlockMode unlockMode, int coins);

    T? GetItemToUnlock(UnlockMode unlockMode, int coins, int attempts, int attemptsBeforeAny);

    bool IsAnyUnlockable();
}
