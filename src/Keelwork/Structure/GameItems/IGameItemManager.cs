namespace Keelwork.Structure.GameItems;

/// <summary>An item manager of one item type, whatever its owner's type: its items, selection by number and the three ways to create them.</summary>
public interface IGameItemManager<T> : IBaseGameItemManager
    where T : GameItem
{
    IReadOnlyList<T> Items { get; }

    void SelectByNumber(int number);

    void Load(int first, int last, int valueToUnlock = -1, bool loadFromResources = false);

    void Load(int first, int last, int valueToUnlock, bool unlockWithCompletion, bool unlockWithCoins);

    void Load(int first, int last, T? defaultItem, IReadOnlyList<NumberedGameItemReference<T>> numberedReferences);
}
