using Engine.Mathematics;
using Keelwork.Core.Helpers;

namespace Keelwork.Structure.GameItems;

// An item is unlockable for (maxValue, onlyLocked) when it does not start unlocked, unlocks with coins, is still
// locked if onlyLocked, and costs at most maxValue.
public partial class GameItemManager<T, TParent>
{
    public List<T> GetUnlockableItems(int maxValue, bool onlyLocked)
    {
        var unlockable = new List<T>();
        foreach (var item in Items)
        {
            if (IsUnlockable(item, maxValue, onlyLocked))
            {
                unlockable.Add(item);
            }
        }

        return unlockable;
    }

    /// <remarks>A plain loop: unlock buttons ask every frame, and a capturing predicate would allocate each time.</remarks>
    public T? GetFirstUnlockableItem(int maxValue, bool onlyLocked)
    {
        foreach (var item in Items)
        {
            if (IsUnlockable(item, maxValue, onlyLocked))
            {
                return item;
            }
        }

        return null;
    }

    public bool IsAnyUnlockable() => GetFirstUnlockableItem(int.MaxValue, true) is not null;

    /// <summary>The lowest price among the locked coin items, -1 when there is none.</summary>
    public int GetLowestUnlockValue()
    {
        int lowest = -1;
        foreach (var item in Items)
        {
            if (IsUnlockable(item, int.MaxValue, true) && (lowest == -1 || item.ValueToUnlock < lowest))
            {
                lowest = item.ValueToUnlock;
            }
        }

        return lowest;
    }

    /// <summary>The coins still missing for the cheapest unlock: 0 when affordable, -1 when nothing is unlockable.</summary>
    public int GetCoinsToNextUnlock(int coins)
    {
        int lowest = GetLowestUnlockValue();
        return lowest == -1 ? -1 : Math.Max(SaturatingInt.Subtract(lowest, coins), 0);
    }

    public bool CanUnlock(UnlockMode unlockMode, int coins)
    {
        switch (unlockMode)
        {
            case UnlockMode.RandomAll:
            case UnlockMode.RandomLocked:
                return GetCoinsToNextUnlock(coins) == 0;
            case UnlockMode.NextLocked:
                var next = GetFirstUnlockableItem(int.MaxValue, true);
                return next is not null && coins >= next.ValueToUnlock;
            default:
                return false;
        }
    }

    /// <summary>The item a coin unlock takes: a random affordable one, or the next locked one when affordable.</summary>
    /// <remarks>The random modes may pick an already unlocked item until <paramref name="attempts"/> reaches <paramref name="attemptsBeforeAny"/>.</remarks>
    public T? GetItemToUnlock(UnlockMode unlockMode, int coins, int attempts, int attemptsBeforeAny)
    {
        switch (unlockMode)
        {
            case UnlockMode.RandomAll:
            case UnlockMode.RandomLocked:
                bool onlyLocked = unlockMode == UnlockMode.RandomLocked || attempts >= attemptsBeforeAny;
                var candidates = GetUnlockableItems(coins, onlyLocked);
                return candidates.Count == 0 ? null : candidates[RandomNumbers.Range(0, candidates.Count)];
            case UnlockMode.NextLocked:
                var next = GetFirstUnlockableItem(int.MaxValue, true);
                return next is not null && next.ValueToUnlock > coins ? null : next;
            default:
                return null;
        }
    }

    private static bool IsUnlockable(T? item, int maxValue, bool onlyLocked) =>
        item is not null && !item.StartUnlocked && item.UnlockWithCoins && !(onlyLocked && item.IsUnlocked) && item.ValueToUnlock <= maxValue;
}
