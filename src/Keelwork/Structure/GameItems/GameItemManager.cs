using System.Collections;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;

namespace Keelwork.Structure.GameItems;

/// <summary>
/// Owns the items of one kind: creates and initialises them for a range of numbers, keeps one selected and
/// remembers it in the store, and answers lookups by number, neighbours and coin-unlock questions.
/// </summary>
/// <remarks>
/// While loading, the selection is restored silently; once loaded, every change of selection invokes the
/// callbacks, queues the kind's message and stores the new number (without saving the store). Enumerating the
/// manager hands out its items in order, each one the <see cref="LoopGameItem"/> while it is handed out.
/// </remarks>
public partial class GameItemManager<T, TParent> : IGameItemManager<T>, IEnumerable<T>
    where T : GameItem, new()
    where TParent : GameItem
{
    private readonly string _prefsPrefix;
    private readonly bool _storeSelectionGlobally;
    private T? _selected;
    private bool _trackSelection;

    public GameItemManager()
        : this(null)
    {
    }

    public GameItemManager(TParent? parent)
    {
        TypeFullName = typeof(T).FullName ?? typeof(T).Name;
        ItemTypeName = typeof(T).Name;
        Parent = parent;
        _prefsPrefix = parent?.PrefsPrefix ?? string.Empty;
        _storeSelectionGlobally = typeof(T) == typeof(Player);
    }

    public GameItemUnlockMode ItemUnlockMode { get; set; }

    public string TypeFullName { get; }

    /// <summary>The short class name of the items, used in keys and resource paths.</summary>
    public string ItemTypeName { get; }

    /// <summary>The items in creation order, which is ascending number.</summary>
    public T[] Items { get; private set; } = [];

    IReadOnlyList<T> IGameItemManager<T>.Items => Items;

    public T? LoopGameItem { get; private set; }

    GameItem? IBaseGameItemManager.LoopGameItem => LoopGameItem;

    public TParent? Parent { get; }

    /// <summary>The item-unlocked event: the coin-unlock button invokes it with the item it unlocked; the manager never does.</summary>
    public Action<T>? SelectedCallback { get; set; }

    /// <summary>Invoked with the old and the new item on a selection change.</summary>
    public Action<T?, T?>? SelectedChanged { get; set; }

    public Action<GameItem?, GameItem?>? SelectionChangedCallback { get; set; }

    public T? Selected
    {
        get => _selected;
        set => SetSelected(value);
    }

    GameItem? IBaseGameItemManager.Selected
    {
        get => _selected;
        set
        {
            if (value is not null and not T)
            {
                throw new ArgumentException($"{ItemTypeName} manager cannot select a {value.GetType().Name}.", nameof(value));
            }

            SetSelected((T?)value);
        }
    }

    public T? GetItem(int number)
    {
        int index = GetIndex(number);
        return index < 0 ? null : Items[index];
    }

    GameItem? IBaseGameItemManager.GetItem(int number) => GetItem(number);

    /// <summary>The index in <see cref="Items"/> of the item with that number, -1 when there is none.</summary>
    /// <remarks>A plain loop: buttons ask every frame, and a capturing predicate would allocate each time.</remarks>
    public int GetIndex(int number)
    {
        for (int i = 0; i < Items.Length; i++)
        {
            if (Items[i] is { } item && item.Number == number)
            {
                return i;
            }
        }

        return -1;
    }

    public void SelectByNumber(int number)
    {
        var item = GetItem(number);
        if (item is not null)
        {
            SetSelected(item);
        }
    }

    public void SelectItem(T? item) => SetSelected(item);

    public T? GetNext() => _selected is null ? null : Neighbour(Array.IndexOf(Items, _selected), +1);

    public T? GetPrevious() => _selected is null ? null : Neighbour(Array.IndexOf(Items, _selected), -1);

    public T? GetNext(int number) => Neighbour(GetIndex(number), +1);

    public T? GetPrevious(int number) => Neighbour(GetIndex(number), -1);

    public void SelectNext()
    {
        var next = GetNext();
        if (next is not null)
        {
            SetSelected(next);
        }
    }

    public void SelectPrevious()
    {
        var previous = GetPrevious();
        if (previous is not null)
        {
            SetSelected(previous);
        }
    }

    /// <summary>Selects the item; once loaded, a change of number notifies and stores the new number.</summary>
    public void SetSelected(T? item)
    {
        var old = _selected;
        _selected = item;
        bool sameNumber = old is not null && item is not null ? old.Number == item.Number : ReferenceEquals(old, item);
        if (!_trackSelection || sameNumber)
        {
            return;
        }

        SelectedChanged?.Invoke(old, item);
        SelectionChangedCallback?.Invoke(old, item);
        OnSelectedChanged(item, old);
        if (item is not null)
        {
            StoreSelectedNumber(item.Number);
        }
    }

    public IEnumerator<T> GetEnumerator()
    {
        foreach (var item in Items)
        {
            if (item is null)
            {
                yield break;
            }

            LoopGameItem = item;
            yield return item;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The kind's reaction to a selection change: the kinds queue their message; a manager of generic items has none.</summary>
    protected virtual void OnSelectedChanged(T? newItem, T? oldItem)
    {
    }

    private T? Neighbour(int index, int step)
    {
        if (index < 0)
        {
            return null;
        }

        int neighbour = index + step;
        return neighbour >= 0 && neighbour < Items.Length ? Items[neighbour] : null;
    }

    private string SelectionKeyTag => _prefsPrefix + "Selected" + ItemTypeName;

    // Players are stored outside any player; the other kinds under the current player's prefix.
    private string SelectionKey => _storeSelectionGlobally ? "Selected" + ItemTypeName : (GameManager.Instance?.Player?.PrefsPrefixPlayer ?? string.Empty) + SelectionKeyTag;

    private void StoreSelectedNumber(int number)
    {
        if (_storeSelectionGlobally)
        {
            Preferences.SetInt(SelectionKey, number);
        }
        else if (number == 0)
        {
            Preferences.DeleteKey(SelectionKey);
        }
        else
        {
            Preferences.SetInt(SelectionKey, number);
        }
    }

    // Runs while loading, so nothing is notified or stored.
    private void RestoreSelection()
    {
        _selected = null;
        int stored = Preferences.GetInt(SelectionKey, -1);
        foreach (var item in Items)
        {
            if (item is not null && item.Number == stored)
            {
                SetSelected(item);
            }
        }

        if (_selected is null && Items.Length > 0)
        {
            SetSelected(Items[0]);
        }
    }
}
