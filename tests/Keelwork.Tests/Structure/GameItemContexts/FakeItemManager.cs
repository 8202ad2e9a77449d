/*
 * Keeps a list of items numbered from 1 and a current selection, and tells subscribers about
 * selection changes through one delegate. SelectByNumber goes through GetItem and the Selected
 * setter, so both ways of selecting notify alike.
 */
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItemContexts;

/// <summary>An item manager over numbered items that calls back on every selection change, as the real ones do.</summary>
internal sealed class FakeItemManager<T> : IGameItemManager<T>
    where T : GameItem, new()
{
    private readonly List<T> _items = [];
    private T? _selected;

    public FakeItemManager(int count)
    {
        for (int number = 1; number <= count; number++)
        {
            _items.Add(new T { Number = number });
        }

        // Sets the field directly, so the initial selection raises no callback. With a count of
        // zero it is null.
        _selected = _items.FirstOrDefault();
    }

    public Action<GameItem?, GameItem?>? SelectionChangedCallback { get; set; }

    /// <summary>
    /// The delegate is null once its last subscriber has left, hence the fallback to zero.
    /// </summary>
    public int ListenerCount => SelectionChangedCallback?.GetInvocationList().Length ?? 0;

    public GameItem? Selected
    {
        get => _selected;
        set
        {
            var old = _selected;
            // Stored before the callback, so a listener that reads Selected sees the new item.
            // Selecting the same item again also notifies.
            _selected = (T?)value;
            SelectionChangedCallback?.Invoke(old, value);
        }
    }

    public GameItem? LoopGameItem { get; set; }

    public IReadOnlyList<T> Items => _items;

    /// <summary>
    /// Gives null for an unknown number, so SelectByNumber then clears the selection.
    /// </summary>
    public GameItem? GetItem(int number) => _items.Find(item => item.Number == number);

    public void SelectByNumber(int number) => Selected = GetItem(number);

    public void Load(int first, int last, int valueToUnlock = -1, bool loadFromResources = false) => throw new NotSupportedException();

    public void Load(int first, int last, int valueToUnlock, bool unlockWithCompletion, bool unlockWithCoins) => throw new NotSupportedException();

    public void Load(int first, int last, T? defaultItem, IReadOnlyList<NumberedGameItemReference<T>> numberedReferences) =>
        throw new NotSupportedException();
}
