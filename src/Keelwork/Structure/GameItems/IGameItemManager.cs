namespace Keelwork.Structure.GameItems;

/// <summary>An item manager of one item type: its items in number order, selection by number and the ways to create them.</summary>
public interface IGameItemManager<T> : IBaseGameItemManager
    where T : GameItem
{
    IReadOnlyList<T> Items { get; }

    void SelectByNumber(int number);

    /// <summary>Creates the items from <paramref name="first"/> to <paramref name="last"/>, taking each from resources when there is one.</summary>
    void Load(int first, int last, int valueToUnlock = -1, bool loadFromResources = false);

    /// <summary>Creates empty items from <paramref name="first"/> to <paramref name="last"/> with the given unlock settings.</summary>
    void Load(int first, int last, int valueToUnlock, bool unlockWithCompletion, bool unlockWithCoins);

    /// <summary>Creates the items as copies of <paramref name="defaultItem"/>, or of the reference given for a number.</summary>
    void Load(int first, int last, T? defaultItem, IReadOnlyList<NumberedGameItemReference<T>> numberedReferences);
}
