/*
 * Exercises the managers that hold a numbered run of game items: loading them, selecting one, and
 * working out what coins can unlock. The constructor loads a scene first, because listening,
 * draining and the worlds test go through the global game manager, and the keys checked here
 * mostly start with its player's prefix, P0. Selection tests act on a manager and then read the
 * preference store or the drained messages. Unlock tests build priced items through CoinLevels and
 * ask the manager about a given number of coins.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Preferences;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;
using Keelwork.Tests.Core.Game;

namespace Keelwork.Tests.Structure.GameItems;

public class GameItemManagerTests
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so every case starts with its
    /// own host and an empty message list.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly List<Message> _received = [];

    public GameItemManagerTests()
    {
        // A game manager with its one automatic player 0 and no other items, so the managers below are the test's own.
        _host.Load(GameManagerScene.With());
    }

    private PreferenceStore Store => _host.Context.Service<PreferenceStore>();

    /// <summary>
    /// Must run before the action under test. The listener just collects messages, which arrive
    /// when Drain processes the queue.
    /// </summary>
    private void Listen<T>()
        where T : Message =>
        GameManager.Instance!.Messenger.AddListener<T>(message =>
        {
            _received.Add(message);
            return true;
        });

    /// <summary>
    /// Returns the live list without clearing it, so a second call in one test would also hold the
    /// messages from the first.
    /// </summary>
    private List<Message> Drain()
    {
        GameManager.Instance!.Messenger.ProcessQueue();
        return _received;
    }

    /// <summary>
    /// Numbers run from 1 to count. Loading also unlocks and selects item 1, which the tests below
    /// take as their starting point.
    /// </summary>
    private static LevelGameItemManager Levels(int count, int valueToUnlock = 10, bool coins = false)
    {
        var levels = new LevelGameItemManager();
        levels.Load(1, count, valueToUnlock, unlockWithCompletion: false, unlockWithCoins: coins);
        return levels;
    }

    /// <summary>
    /// The price of 25 and the coin flag go to all three items, the first included, although that
    /// one starts unlocked whatever its price.
    /// </summary>
    [Fact]
    public void Automatic_creation_numbers_the_items_and_unlocks_and_saves_only_the_first()
    {
        var levels = Levels(3, valueToUnlock: 25, coins: true);

        Assert.Equal([1, 2, 3], levels.Items.Select(level => level.Number));
        Assert.Equal([true, false, false], levels.Items.Select(level => level.IsUnlocked));
        Assert.True(levels.Items[0].StartUnlocked);
        Assert.Equal(1, Store.GetInt("P0.L1.IsU"));
        Assert.All(levels.Items, level => Assert.Equal((25, true), (level.ValueToUnlock, level.UnlockWithCoins)));
    }

    [Fact]
    public void A_first_load_selects_the_first_item_silently_then_a_new_selection_notifies_and_is_stored()
    {
        Listen<LevelChangedMessage>();
        var levels = new LevelGameItemManager();
        var changes = new List<(int? Old, int? New)>();
        levels.SelectedChanged = (old, @new) => changes.Add((old?.Number, @new?.Number));
        levels.SelectionChangedCallback = (old, @new) => changes.Add((old?.Number, @new?.Number));

        levels.Load(1, 4, 10, false, false);
        Assert.Equal(1, levels.Selected!.Number);
        // The fallback to the first item is not written, so a missing key still means that nobody
        // has chosen a level.
        Assert.False(Store.HasKey("P0.SelectedLevel"));
        Assert.Empty(Drain());

        levels.SelectByNumber(3);
        // Selecting the current item again must do nothing. Otherwise there would be a second
        // message and four recorded changes instead of two.
        levels.SelectByNumber(3);

        var message = (LevelChangedMessage)Assert.Single(Drain());
        Assert.Equal((3, 1), (message.NewLevel!.Number, message.OldLevel!.Number));
        // Both delegates append to the same list, so the single change from 1 to 3 appears twice,
        // once for each delegate.
        Assert.Equal([(1, 3), (1, 3)], changes);
        Assert.Equal(3, Store.GetInt("P0.SelectedLevel"));
    }

    /// <summary>
    /// Items are numbered 1 to 5. A stored 4 exists and is selected, while a stored 9 matches no
    /// item and falls back to the first. The value has to be in the store before Load, which reads
    /// it.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(9, 1)]
    public void The_stored_selection_is_restored_when_loading(int stored, int expected)
    {
        Store.SetInt("P0.SelectedCharacter", stored);
        var characters = new CharacterGameItemManager();

        characters.Load(1, 5, 10, false, false);

        Assert.Equal(expected, characters.Selected!.Number);
    }

    [Fact]
    public void The_player_selection_is_stored_outside_any_player()
    {
        var players = new PlayerGameItemManager();
        players.Load(0, 2, -1, false, false);

        players.SelectByNumber(2);
        players.SelectByNumber(0);

        // Number 0 is a real player, so the default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Store.GetInt("SelectedPlayer", -1));
        Store.SetInt("SelectedPlayer", 1);
        // Loading the same manager again reads the store afresh: the 1 written directly to it
        // replaces the earlier selection of 0.
        players.Load(0, 2, -1, false, false);
        Assert.Equal(1, players.Selected!.Number);
    }

    [Fact]
    public void The_levels_of_a_world_store_their_selection_under_the_world()
    {
        var world = GameManager.Instance!.Worlds!;
        world.Load(1, 2, 10, false, false);
        // Items[1] is world number 2, hence the W2 in the key. Passing the world as owner keeps
        // its level selection apart from the key used by levels without a world.
        var levels = new LevelGameItemManager(world.Items[1]);
        levels.Load(1, 3, 10, false, false);

        levels.SelectByNumber(2);

        Assert.Equal(2, Store.GetInt("P0.W2.SelectedLevel"));
        Assert.False(Store.HasKey("P0.SelectedLevel"));
    }

    /// <summary>
    /// Two names are in play: the item's own prefix uses the short GGI, while the selection key
    /// spells out the class name.
    /// </summary>
    [Fact]
    public void Generic_items_get_a_plain_manager_keyed_by_their_class_name()
    {
        var items = new GameItemManager<GenericGameItem, GameItem>();
        items.Load(1, 2, 10, false, false);

        items.SelectByNumber(2);

        Assert.Equal("P0.GGI2.", items.Items[1].PrefsPrefixPlayer);
        Assert.Equal(2, Store.GetInt("P0.SelectedGenericGameItem"));
    }

    /// <summary>
    /// Without an argument the neighbours are those of the selected item, here number 1. A number
    /// that is last (3) or absent (7) has no next item, so the answer is null.
    /// </summary>
    [Fact]
    public void Neighbours_stop_at_the_ends()
    {
        var levels = Levels(3);

        Assert.Null(levels.GetPrevious());
        Assert.Equal(2, levels.GetNext()!.Number);
        Assert.Equal(1, levels.GetPrevious(2)!.Number);
        Assert.Null(levels.GetNext(3));
        Assert.Null(levels.GetNext(7));

        levels.SelectNext();
        levels.SelectNext();
        // The third step starts from item 3, the last one, and leaves the selection there instead
        // of wrapping round or clearing it.
        levels.SelectNext();
        Assert.Equal(3, levels.Selected!.Number);
        levels.SelectPrevious();
        Assert.Equal(2, levels.Selected.Number);
        // GetIndex takes an item number and gives a zero-based position: number 2 is at index 1,
        // and the absent 9 gives -1.
        Assert.Equal((-1, 1), (levels.GetIndex(9), levels.GetIndex(2)));
    }

    /// <summary>
    /// Through the interface the compiler accepts any game item, so the kind is checked at run time
    /// and a World given to a level manager throws.
    /// </summary>
    [Fact]
    public void The_untyped_view_selects_and_refuses_an_item_of_another_kind()
    {
        IBaseGameItemManager levels = Levels(2);

        levels.Selected = levels.GetItem(2);

        Assert.Equal(2, levels.Selected!.Number);
        Assert.Throws<ArgumentException>(() => levels.Selected = new World());
    }

    [Fact]
    public void Enumerating_hands_out_each_item_as_the_loop_item()
    {
        var levels = Levels(3);
        var seen = new List<GameItem?>();

        foreach (var level in levels)
        {
            // LoopGameItem has to be read inside the loop, since it follows the enumeration. The
            // typed and untyped views must show the same item at each step.
            seen.Add(((IBaseGameItemManager)levels).LoopGameItem);
            Assert.Same(level, levels.LoopGameItem);
        }

        Assert.Equal(levels.Items, seen);
    }

    // Item 1 starts unlocked; items 2 to 4 are locked coin items.
    private static LevelGameItemManager CoinLevels(params int[] prices)
    {
        // One item more than there are prices, because item 1 is already unlocked and takes none.
        var levels = Levels(prices.Length + 1, coins: true);
        for (int i = 0; i < prices.Length; i++)
        {
            // Overwrites the price given by Load. With prices 50, 20, 80, items 2, 3 and 4 cost
            // 50, 20 and 80.
            levels.Items[i + 1].ValueToUnlock = prices[i];
        }

        return levels;
    }

    /// <summary>
    /// The answer is the lowest price less the coins, held between 0 and int.MaxValue. 20 - 15
    /// gives 5, and 20 - 25 gives 0 rather than -5. int.MaxValue - (-1) would wrap to a negative
    /// number in int arithmetic, so it must stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(20, 15, 5)]
    [InlineData(20, 25, 0)]
    [InlineData(20, 100, 0)]
    [InlineData(int.MaxValue, -1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MinValue, int.MaxValue)]
    public void The_coins_to_the_next_unlock_are_measured_against_the_cheapest_locked_item(int cheapest, int coins, int expected)
    {
        // The 20 sits in the middle, so taking the first or last locked item instead of the
        // cheapest would fail.
        var levels = CoinLevels(cheapest == 20 ? [50, 20, 80] : [cheapest]);

        Assert.Equal(cheapest, levels.GetLowestUnlockValue());
        Assert.Equal(expected, levels.GetCoinsToNextUnlock(coins));
        Assert.Equal(expected == 0, levels.CanUnlock(UnlockMode.RandomAll, coins));
    }

    /// <summary>
    /// With nothing left to buy the answer is -1, because 0 already means that an item can be
    /// afforded now.
    /// </summary>
    [Fact]
    public void Without_locked_coin_items_nothing_is_unlockable()
    {
        var levels = CoinLevels(50);
        levels.Items[1].IsUnlocked = true;

        Assert.False(levels.IsAnyUnlockable());
        Assert.Equal(-1, levels.GetLowestUnlockValue());
        Assert.Equal(-1, levels.GetCoinsToNextUnlock(500));
        Assert.Empty(levels.GetUnlockableItems(int.MaxValue, onlyLocked: true));
        // The one result is item 2, unlocked above. Item 1, which started unlocked, is left out
        // even when unlocked items are allowed.
        Assert.Single(levels.GetUnlockableItems(int.MaxValue, onlyLocked: false));
    }

    /// <summary>
    /// The random modes need the lowest price, 20. NextLocked looks at the first locked item in
    /// order, which costs 50, so 20 coins are not enough. GameItem mode answers false even with 500
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(UnlockMode.RandomAll, 19, false)]
    [InlineData(UnlockMode.RandomAll, 20, true)]
    [InlineData(UnlockMode.RandomLocked, 20, true)]
    [InlineData(UnlockMode.NextLocked, 20, false)]
    [InlineData(UnlockMode.NextLocked, 50, true)]
    [InlineData(UnlockMode.GameItem, 500, false)]
    public void Can_unlock_by_mode(UnlockMode mode, int coins, bool expected)
    {
        var levels = CoinLevels(50, 20, 80);

        Assert.Equal(expected, levels.CanUnlock(mode, coins));
    }

    [Fact]
    public void The_queries_an_unlock_button_asks_every_frame_allocate_nothing()
    {
        var levels = CoinLevels(50, 20, 80);
        void Ask()
        {
            _ = levels.IsAnyUnlockable();
            _ = levels.CanUnlock(UnlockMode.NextLocked, 30);
            _ = levels.CanUnlock(UnlockMode.RandomAll, 30);
            _ = levels.GetItem(3);
        }

        // A first call outside the measurement lets one-time work, such as compiling the methods,
        // happen before the count starts.
        Ask();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            Ask();
        }

        // The second reading is taken before Assert.Equal runs, so what the assertion allocates is
        // not counted.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// With 30 coins the candidates are items 2 (10) and 3 (30), an exact price being affordable,
    /// while item 4 (80) is not. An upper bound one too low would never draw item 3. The seed makes
    /// the 200 draws repeatable.
    /// </summary>
    [Fact]
    public void A_random_unlock_draws_every_affordable_candidate_including_the_last()
    {
        var levels = CoinLevels(10, 30, 80);
        RandomNumbers.Seed(7);
        var drawn = new HashSet<int>();

        for (int i = 0; i < 200; i++)
        {
            drawn.Add(levels.GetItemToUnlock(UnlockMode.RandomAll, coins: 30, attempts: 0, attemptsBeforeAny: 3)!.Number);
        }

        Assert.Equal([2, 3], drawn.Order());
    }

    /// <summary>
    /// Both items are affordable, but item 2 is already unlocked. RandomAll may draw it while
    /// attempts are below attemptsBeforeAny (0 &lt; 3) and must stop once they reach it (3).
    /// RandomLocked excludes it from the start.
    /// </summary>
    [Theory]
    [InlineData(UnlockMode.RandomAll, 0, true)]
    [InlineData(UnlockMode.RandomAll, 3, false)]
    [InlineData(UnlockMode.RandomLocked, 0, false)]
    public void Random_unlocks_may_repeat_an_unlocked_item_until_the_attempts_reach_the_threshold(UnlockMode mode, int attempts, bool mayRepeat)
    {
        var levels = CoinLevels(10, 20);
        levels.Items[1].IsUnlocked = true;
        RandomNumbers.Seed(3);
        var drawn = new HashSet<int>();

        for (int i = 0; i < 100; i++)
        {
            drawn.Add(levels.GetItemToUnlock(mode, coins: 30, attempts, attemptsBeforeAny: 3)!.Number);
        }

        Assert.Equal(mayRepeat, drawn.Contains(2));
    }

    /// <summary>
    /// Item 3 costs 20 and would be affordable with 49 coins, yet the answer is null: the first
    /// locked item, at 50, is not skipped for a cheaper one.
    /// </summary>
    [Theory]
    [InlineData(49, null)]
    [InlineData(50, 2)]
    public void The_next_locked_unlock_is_the_first_locked_item_when_affordable(int coins, int? expected)
    {
        var levels = CoinLevels(50, 20);

        Assert.Equal(expected, levels.GetItemToUnlock(UnlockMode.NextLocked, coins, 0, 0)?.Number);
        Assert.Null(levels.GetItemToUnlock(UnlockMode.GameItem, 500, 0, 0));
    }

    /// <summary>
    /// Number 2 has its own reference and gets 4 stars; 1 and 3 fall back to the default asset with
    /// 2. Copies are needed because items 1 and 3 share a source but carry their own number and
    /// prefix.
    /// </summary>
    [Fact]
    public void A_load_by_references_copies_the_numbered_asset_or_the_default_and_numbers_each_copy()
    {
        var master = new Level { StarsTotalCount = 2 };
        var special = new Level { StarsTotalCount = 4 };
        var levels = new LevelGameItemManager();

        levels.Load(1, 3, master, [new NumberedLevelReference { Number = 2, GameItemReference = special }]);

        Assert.Equal([(1, 2), (2, 4), (3, 2)], levels.Items.Select(level => (level.Number, level.StarsTotalCount)));
        Assert.DoesNotContain(levels.Items, level => ReferenceEquals(level, master) || ReferenceEquals(level, special));
        Assert.True(levels.Items[0].IsUnlocked);
        Assert.Equal("P0.L3.", levels.Items[2].PrefsPrefixPlayer);
    }

    /// <summary>
    /// Contrast with the load above, whose first reference is number 2 and whose item 1 is
    /// unlocked. Here number 1 is referenced explicitly, so the asset's own locked state stands.
    /// </summary>
    [Fact]
    public void A_load_by_references_whose_first_reference_is_number_one_leaves_the_first_item_as_configured()
    {
        var levels = new LevelGameItemManager();

        levels.Load(1, 2, new Level(), [new NumberedLevelReference { Number = 1, GameItemReference = new Level() }]);

        Assert.False(levels.Items[0].IsUnlocked);
    }

    /// <summary>
    /// Each argument warns on its own: a value other than -1 gives one warning, asking for
    /// resources gives another, and 5 with true gives two.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 0)]
    [InlineData(5, false, 1)]
    [InlineData(-1, true, 1)]
    [InlineData(5, true, 2)]
    public void The_obsolete_load_arguments_warn(int valueToUnlock, bool loadFromResources, int warnings)
    {
        // Loading the scene may already have logged warnings, so the test compares the difference.
        int before = _host.Logs.Count(entry => entry.Type == LogType.Warning);

        new CharacterGameItemManager().Load(1, 2, valueToUnlock, loadFromResources);

        Assert.Equal(warnings, _host.Logs.Count(entry => entry.Type == LogType.Warning) - before);
    }
}
