/*
 * Stands in for a working item manager: each Load overload writes one line to the journal and then
 * makes items numbered from first to last. The journal is handed in by the creator, so the lines
 * of several managers stay in the order of the calls. Stars and selection are plain settable
 * values that a test can arrange.
 */
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Core.Game;

/// <summary>An item manager that notes each load in a shared journal and makes plain numbered items.</summary>
internal sealed class RecordingGameItemManager<T>(string label, List<string> journal) : IGameItemManager<T>, IStarTotals
    where T : GameItem, new()
{
    /// <summary>
    /// Grows with each Load and is not cleared, so a second load appends its items after the first.
    /// </summary>
    private readonly List<T> _items = [];

    public string Label { get; } = label;

    public int StarsWon { get; set; }

    public int StarsTotal { get; set; }

    public Action<GameItem?, GameItem?>? SelectionChangedCallback { get; set; }

    public GameItem? Selected { get; set; }

    public GameItem? LoopGameItem => null;

    public IReadOnlyList<T> Items => _items;

    public GameItem? GetItem(int number) => _items.Find(item => item.Number == number);

    /// <summary>
    /// An unknown number keeps the current selection.
    /// </summary>
    public void SelectByNumber(int number) => Selected = GetItem(number) ?? Selected;

    public void Load(int first, int last, int valueToUnlock = -1, bool loadFromResources = false)
    {
        // Load(1, 3) on "Levels" notes "Levels.Load(1, 3, -1, False)", defaults included.
        journal.Add($"{Label}.Load({first}, {last}, {valueToUnlock}, {loadFromResources})");
        Fill(first, last);
    }

    public void Load(int first, int last, int valueToUnlock, bool unlockWithCompletion, bool unlockWithCoins)
    {
        journal.Add($"{Label}.Load({first}, {last}, {valueToUnlock}, completion {unlockWithCompletion}, coins {unlockWithCoins})");
        Fill(first, last);
    }

    public void Load(int first, int last, T? defaultItem, IReadOnlyList<NumberedGameItemReference<T>> numberedReferences)
    {
        journal.Add($"{Label}.Load({first}, {last}, {defaultItem?.Name ?? "none"}, {numberedReferences.Count} references)");
        Fill(first, last);
    }

    public int GetStarsWonTotal() => StarsWon;

    public int GetStarsTotal() => StarsTotal;

    private void Fill(int first, int last)
    {
        // Both ends are included: 0 to 0 makes one item, and a last below first makes none.
        for (int number = first; number <= last; number++)
        {
            _items.Add(new T { Name = $"{Label}{number}", Number = number });
        }

        Selected = _items.Count > 0 ? _items[0] : null;
    }
}
