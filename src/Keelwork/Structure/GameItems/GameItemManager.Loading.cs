using System.Globalization;
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.GameItems;

public partial class GameItemManager<T, TParent>
{
    /// <summary>Creates the items from <paramref name="first"/> to <paramref name="last"/>, each from its resource when there is one, else empty.</summary>
    /// <remarks>An item from resources is a copy of the asset, numbered for the number it was loaded for.</remarks>
    public virtual void Load(int first, int last, int valueToUnlock = -1, bool loadFromResources = false)
    {
        if (loadFromResources)
        {
            Log.Warning("Obsolete in v4.4: The Load() loadFromResources parameter no longer does anything. Either subclass the GameItems if you need custom data or call LoadData() on the GameItem manually.");
        }

        if (valueToUnlock != -1)
        {
            Log.Warning("Obsolete in v4.4: The Load() valueToUnlock parameter no longer does anything as the value is loaded from the GameItem configuration files. Either call LoadAutomatic() or specify in configuration files instead.");
        }

        BeginLoad(first, last);
        for (int i = 0; i < Items.Length; i++)
        {
            int number = first + i;
            var item = LoadCopy(number);
            if (item is null)
            {
                item = CreateEmpty(number, 10);
                item.UnlockWithCoins = loadFromResources;
            }

            Items[i] = item;
        }

        RestoreSelection();
        _trackSelection = true;
    }

    /// <summary>Adds item <paramref name="number"/> from its resource after the items there are, for content that arrives after set-up.</summary>
    /// <remarks>The selection stored from an earlier run is restored if it names the new item.</remarks>
    public T AppendFromResources(int number)
    {
        var item = LoadCopy(number) ?? CreateEmpty(number, 10);
        Items = [.. Items, item];
        if (Preferences.GetInt(SelectionKey, -1) == number)
        {
            SetSelected(item);
        }

        return item;
    }

    /// <summary>A set-up copy of item <paramref name="number"/>'s resource; null when there is none or it cannot be set up.</summary>
    private T? LoadCopy(int number)
    {
        string path = ItemTypeName + "\\" + ItemTypeName + "_" + number.ToString(CultureInfo.InvariantCulture);
        var asset = GameManager.LoadResource<T>(path, useFallbacks: true);
        return asset is null ? null : TryInitialiseCopy(asset, number, path);
    }

    /// <summary>Creates empty items numbered <paramref name="first"/> to <paramref name="last"/> with the given price and unlock flags; the first starts unlocked.</summary>
    public virtual void Load(int first, int last, int valueToUnlock, bool unlockWithCompletion, bool unlockWithCoins)
    {
        BeginLoad(first, last);
        for (int i = 0; i < Items.Length; i++)
        {
            var item = CreateEmpty(first + i, valueToUnlock);
            item.UnlockWithCompletion = unlockWithCompletion;
            item.UnlockWithCoins = unlockWithCoins;
            Items[i] = item;
        }

        RestoreSelection();
        if (Items.Length > 0 && !Items[0].IsUnlocked)
        {
            UnlockFirstItem();
        }

        _trackSelection = true;
    }

    /// <summary>Creates the items as copies of the reference given for their number, else of <paramref name="defaultItem"/>.</summary>
    public virtual void Load(int first, int last, T? defaultItem, IReadOnlyList<NumberedGameItemReference<T>> numberedReferences)
    {
        ArgumentNullException.ThrowIfNull(numberedReferences);
        BeginLoad(first, last);
        for (int i = 0; i < Items.Length; i++)
        {
            int number = first + i;
            var asset = FindReference(numberedReferences, number) ?? defaultItem;
            if (!asset.IsAlive())
            {
                Log.Error($"{ItemTypeName} {number} has neither a numbered reference nor a default item to copy; it is created empty.");
            }

            Items[i] = (asset.IsAlive() ? TryInitialiseCopy(asset, number, asset.Name) : null) ?? CreateEmpty(number, 10);
        }

        RestoreSelection();
        if (Items.Length > 0 && !Items[0].IsUnlocked && numberedReferences.Count > 0 && numberedReferences[0].Number != 1)
        {
            UnlockFirstItem();
        }

        _trackSelection = true;
    }

    private static T? FindReference(IReadOnlyList<NumberedGameItemReference<T>> references, int number)
    {
        foreach (var reference in references)
        {
            if (reference is not null && reference.Number == number)
            {
                return reference.GameItemReference;
            }
        }

        return null;
    }

    private void BeginLoad(int first, int last)
    {
        _trackSelection = false;
        Items = new T[Math.Max(last - first + 1, 0)];
    }

    /// <summary>A copy of the asset set up for <paramref name="number"/>; null, logged, when its data cannot be set up, so one bad item never stops its siblings.</summary>
    private T? TryInitialiseCopy(T asset, int number, string source)
    {
        try
        {
            var item = EngineObject.Instantiate(asset);
            item.Number = number;
            item.Initialise(GameConfiguration.Instance, GameManager.Instance?.Player, GameManager.SafeMessenger);
            return item;
        }
        catch (Exception exception)
        {
            Log.Error($"{ItemTypeName} {number} from '{source}' could not be set up ({exception.Message}); it starts with its defaults.");
            return null;
        }
    }

    private T CreateEmpty(int number, int valueToUnlock)
    {
        var item = new T();
        item.Initialise(
            GameConfiguration.Instance,
            GameManager.Instance?.Player,
            GameManager.SafeMessenger,
            number,
            LocalisableText.CreateLocalised(string.Empty),
            LocalisableText.CreateLocalised(string.Empty),
            sprite: null,
            valueToUnlock,
            identifierBase: string.Empty,
            identifierBasePrefs: string.Empty);
        return item;
    }

    private void UnlockFirstItem()
    {
        var first = Items[0];
        first.IsUnlocked = true;
        first.IsUnlockedAnimationShown = true;
        first.StartUnlocked = true;
        first.Save();
    }
}
