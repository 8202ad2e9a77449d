/*
 * Checks how a GameManager creates players, worlds, levels and characters during set-up, depending
 * on the SetupMode and GameItemUnlockMode chosen for a kind. The tests go through SetUp, which
 * applies the settings before the scene's manager initialises, and then inspect the finished item
 * managers. Describe condenses a list of items into one string, so a row can state numbering,
 * price and unlock flags together. Later tests cover configuration errors, the older auto-create
 * switches, star totals and player selection.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Core.Game;

public class GameManagerItemSetupTests
{
    /// <summary>
    /// Loads a scene whose manager has been configured, so set-up is complete when the pair is
    /// returned. Settings made on the returned manager afterwards come too late to affect creation.
    /// </summary>
    private static (HeadlessHost Host, GameManager Manager) SetUp(Action<GameManager> configure)
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With(manager =>
        {
            // Players are switched off first and the test's own settings follow, so a test that
            // wants players can turn them back on.
            manager.PlayerSetupMode = SetupMode.None;
            configure(manager);
        }));
        return (host, GameManager.Instance!);
    }

    // The range of numbers and the unlock settings of the last item (the first one may have been unlocked at creation).
    private static string? Describe<T>(IReadOnlyList<T>? items)
        where T : GameItem
    {
        // Null and empty lists both give null, so an expected null means that no items exist,
        // whichever form that takes.
        if (items is null || items.Count == 0)
        {
            return null;
        }

        var last = items[^1];
        // Three automatic players read "0-2 price -1 completion False coins False": the first and
        // last numbers, then the last item's settings. With a single item both numbers are the
        // same.
        return $"{items[0].Number}-{last.Number} price {last.ValueToUnlock} completion {last.UnlockWithCompletion} coins {last.UnlockWithCoins}";
    }

    /// <summary>
    /// Player numbers start at 0, unlike the other kinds, which start at 1. MasterWithOverrides
    /// creates no players, although the same mode does create levels.
    /// </summary>
    [Theory]
    [InlineData(SetupMode.Automatic, 1, "0-0 price -1 completion False coins False")]
    [InlineData(SetupMode.Automatic, 3, "0-2 price -1 completion False coins False")]
    [InlineData(SetupMode.FromResources, 2, "0-1 price 10 completion False coins False")]
    [InlineData(SetupMode.None, 2, null)]
    [InlineData(SetupMode.MasterWithOverrides, 2, null)]
    public void Players_are_created_by_their_set_up_mode(SetupMode mode, int count, string? expected)
    {
        var (_, manager) = SetUp(manager =>
        {
            manager.PlayerSetupMode = mode;
            manager.PlayerCount = count;
        });

        Assert.Equal(expected, Describe(manager.Players!.Items));
    }

    [Fact]
    public void Every_kind_gets_a_manager_even_when_none_of_its_items_are_made()
    {
        // No kind is given a mode here and players are off, yet all four managers exist, so
        // callers can look one up without first checking how it was set up.
        var (_, manager) = SetUp(_ => { });

        Assert.NotNull(manager.Worlds);
        Assert.Same(manager.Characters, manager.GetIBaseGameItemManager(GameItemType.Character));
        Assert.Same(manager.Levels, manager.GetIBaseGameItemManager(GameItemType.Level));
        Assert.Same(manager.Players, manager.GetIBaseGameItemManager(GameItemType.Player));
        Assert.Same(manager.Worlds, manager.GetIBaseGameItemManager(GameItemType.World));
        // A value outside the four kinds is answered with null, not with an exception.
        Assert.Null(manager.GetIBaseGameItemManager((GameItemType)9));
    }

    /// <summary>
    /// In Automatic mode the price of 7 comes from CoinsToUnlockLevels whatever the unlock mode,
    /// and the mode decides which flag is set; Custom sets neither. FromResources ignores both
    /// settings and keeps the price of 10 and the flags of the loaded item.
    /// </summary>
    [Theory]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Custom, "1-12 price 7 completion False coins False")]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Completion, "1-12 price 7 completion True coins False")]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Coins, "1-12 price 7 completion False coins True")]
    [InlineData(SetupMode.FromResources, GameItemUnlockMode.Coins, "1-12 price 10 completion False coins False")]
    [InlineData(SetupMode.MasterWithOverrides, GameItemUnlockMode.Custom, "1-12 price 5 completion False coins True")]
    public void Without_worlds_levels_go_straight_into_the_levels_manager(SetupMode mode, GameItemUnlockMode unlockMode, string expected)
    {
        var (_, manager) = SetUp(manager =>
        {
            manager.LevelSetupMode = mode;
            manager.LevelUnlockMode = unlockMode;
            manager.NumberOfAutoCreatedLevels = 12;
            manager.CoinsToUnlockLevels = 7;
            // The master and the override are supplied in all rows, but they affect just the
            // MasterWithOverrides row. There the level takes its price of 5 and its coins flag
            // from the master, even though the unlock mode is Custom.
            manager.LevelMaster = new Level { ValueToUnlock = 5, UnlockWithCoins = true };
            manager.NumberedLevelReferences = [new NumberedLevelReference { Number = 3, GameItemReference = new Level { ValueToUnlock = 8 } }];
        });

        Assert.Equal(expected, Describe(manager.Levels!.Items));
        if (mode == SetupMode.MasterWithOverrides)
        {
            // Describe reports level 12, which follows the master, so the override for level 3
            // needs its own check: 8 instead of 5.
            Assert.Equal(8, manager.Levels.GetItem(3)!.ValueToUnlock);
        }
    }

    /// <summary>
    /// The texts must match what is logged, and the World one has no quotes around Specified. The
    /// fourth row reaches the level error with worlds switched on, the third with worlds off.
    /// </summary>
    [Theory]
    [InlineData("Player", SetupMode.None, SetupMode.None, SetupMode.None, "Player 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("World", SetupMode.Specified, SetupMode.None, SetupMode.None, "World Specified setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("Level", SetupMode.None, SetupMode.Specified, SetupMode.None, "Level 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("Level", SetupMode.Automatic, SetupMode.Specified, SetupMode.None, "Level 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("Character", SetupMode.None, SetupMode.None, SetupMode.Specified, "Character 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    public void A_specified_set_up_mode_logs_an_error_creates_nothing_of_that_kind_and_set_up_goes_on(
        string kind, SetupMode worlds, SetupMode levels, SetupMode characters, string error)
    {
        var (host, manager) = SetUp(manager =>
        {
            manager.PlayerSetupMode = kind == "Player" ? SetupMode.Specified : SetupMode.None;
            manager.WorldSetupMode = worlds;
            manager.LevelSetupMode = levels;
            manager.CharacterSetupMode = characters;
            // With no worlds to create, the fourth row needs no level ranges, and the World list
            // stays empty whatever the mode.
            manager.NumberOfAutoCreatedWorlds = 0;
        });

        // Picks the list of the kind under test; Character is the default arm.
        IReadOnlyList<GameItem> items = kind switch
        {
            "Player" => manager.Players!.Items,
            "World" => manager.Worlds!.Items,
            "Level" => manager.Levels!.Items,
            _ => manager.Characters!.Items,
        };
        Assert.True(host.HasLogged(LogType.Error, error));
        Assert.Empty(items);
        // The error does not stop set-up: the manager still ends up initialised.
        Assert.True(manager.IsInitialised);
    }

    /// <summary>
    /// Characters follow the same pattern as levels: Automatic takes the price of 6 and the unlock
    /// flag from the manager, while FromResources keeps the item's own price of 10 and ignores the
    /// Coins mode.
    /// </summary>
    [Theory]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Coins, "1-4 price 6 completion False coins True")]
    [InlineData(SetupMode.FromResources, GameItemUnlockMode.Coins, "1-4 price 10 completion False coins False")]
    public void Characters_are_created_by_their_set_up_mode(SetupMode mode, GameItemUnlockMode unlockMode, string expected)
    {
        var (_, manager) = SetUp(manager =>
        {
            manager.CharacterSetupMode = mode;
            manager.CharacterUnlockMode = unlockMode;
            manager.NumberOfAutoCreatedCharacters = 4;
            manager.CoinsToUnlockCharacters = 6;
        });

        Assert.Equal(expected, Describe(manager.Characters!.Items));
    }

    /// <summary>
    /// Level numbers run on across worlds, so the second world starts at 6 and not at 1. The unlock
    /// settings of levels are independent of those of worlds, which here cost 20 coins.
    /// </summary>
    [Theory]
    [InlineData(SetupMode.Automatic, "1-5 price 7 completion True coins False", "6-9 price 7 completion True coins False")]
    [InlineData(SetupMode.FromResources, "1-5 price 10 completion False coins False", "6-9 price 10 completion False coins False")]
    public void With_worlds_each_world_gets_its_own_levels_and_the_selected_worlds_levels_become_the_levels(
        SetupMode levelMode, string firstWorldLevels, string secondWorldLevels)
    {
        var (_, manager) = SetUp(manager =>
        {
            manager.WorldSetupMode = SetupMode.Automatic;
            manager.WorldUnlockMode = GameItemUnlockMode.Coins;
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.CoinsToUnlockWorlds = 20;
            manager.LevelSetupMode = levelMode;
            manager.LevelUnlockMode = GameItemUnlockMode.Completion;
            manager.CoinsToUnlockLevels = 7;
            // One range per world, in world order, with both ends included: 1 to 5 gives five
            // levels and 6 to 9 gives four.
            manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 5 }, new MinMax { Min = 6, Max = 9 }];
        });

        var worlds = manager.Worlds!.Items;
        Assert.Equal("1-2 price 20 completion False coins True", Describe(worlds));
        Assert.Equal(firstWorldLevels, Describe(worlds[0].Levels!.Items));
        Assert.Equal(secondWorldLevels, Describe(worlds[1].Levels!.Items));
        Assert.Same(worlds[0], worlds[0].Levels!.Parent);
        // The manager's Levels is the very object held by the selected world, here the first, not
        // a copy of it.
        Assert.Same(worlds[0].Levels, manager.Levels);
    }

    /// <summary>
    /// Two worlds but one range. The mismatch is found before any levels are made, so even the
    /// first world, which does have a range, is left with null Levels. The worlds themselves are
    /// still created.
    /// </summary>
    [Fact]
    public void World_levels_without_a_level_range_for_every_world_log_an_error_and_are_not_made()
    {
        var (host, manager) = SetUp(manager =>
        {
            manager.WorldSetupMode = SetupMode.FromResources;
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.LevelSetupMode = SetupMode.Automatic;
            manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 5 }];
        });

        Assert.Equal("1-2 price 10 completion False coins False", Describe(manager.Worlds!.Items));
        Assert.True(host.HasLogged(LogType.Error, "WorldLevelNumbers"));
        Assert.All(manager.Worlds.Items, world => Assert.Null(world.Levels));
    }

    [Theory]
    [InlineData("Worlds", "GameManager World creation is improved and the AutoCreateWorlds property is replaced. In the GameManager component change the World Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).")]
    [InlineData("Levels", "GameManager Level creation is improved and the AutoCreateLevel property is replaced. In the GameManager component change the Level Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).")]
    [InlineData("Characters", "GameManager Character creation is improved and the AutoCreateCharacters property is replaced. In the GameManager component change the Character Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).")]
    public void An_obsolete_auto_create_switch_warns_and_creates_that_kind_from_resources(string kind, string warning)
    {
        var (host, manager) = SetUp(manager =>
        {
            // One switch is on per row, and the counts differ (2, 3 and 4) so that a mix-up
            // between kinds would show.
            manager.AutoCreateWorlds = kind == "Worlds";
            manager.AutoCreateLevels = kind == "Levels";
            manager.AutoCreateCharacters = kind == "Characters";
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.NumberOfAutoCreatedLevels = 3;
            manager.NumberOfAutoCreatedCharacters = 4;
            manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 1 }, new MinMax { Min = 2, Max = 2 }];
        });

        Assert.True(host.HasLogged(LogType.Warning, warning));
        // Exactly one warning means that the two switches left off stay silent.
        Assert.Single(host.Logs, entry => entry.Type == LogType.Warning);
        var (items, count) = kind switch
        {
            "Worlds" => ((IReadOnlyList<GameItem>)manager.Worlds!.Items, 2),
            "Levels" => (manager.Levels!.Items, 3),
            _ => (manager.Characters!.Items, 4),
        };
        // A price of 10 with both flags off is the same result as the FromResources rows above.
        Assert.Equal($"1-{count} price 10 completion False coins False", Describe(items));
        // The switch is carried out by changing the setup mode itself, so code that reads the mode
        // later sees FromResources.
        Assert.Equal(SetupMode.FromResources, kind switch
        {
            "Worlds" => manager.WorldSetupMode,
            "Levels" => manager.LevelSetupMode,
            _ => manager.CharacterSetupMode,
        });
    }

    [Fact]
    public void Stars_come_from_the_worlds_manager_whenever_it_exists_and_otherwise_from_the_levels_manager()
    {
        var (_, manager) = SetUp(manager =>
        {
            manager.LevelSetupMode = SetupMode.Automatic;
            manager.NumberOfAutoCreatedLevels = 2;
        });
        var levels = manager.Levels!.Items;
        levels[0].StarsTotalCount = 3;
        // StarsWon holds one bit per star: 0b011 and 0b1100 have two bits set each, four stars won
        // in all, out of 3 + 4 = 7.
        levels[0].StarsWon = 0b011;
        levels[1].StarsTotalCount = 4;
        levels[1].StarsWon = 0b1100;

        // The worlds manager exists though it has no worlds, so it supplies the totals and the
        // levels' stars are not counted.
        Assert.Equal((0, 0), (manager.StarsWon, manager.StarsTotal));

        // Removing the worlds manager makes the same two properties fall back to the levels
        // manager, with no new set-up.
        manager.Worlds = null;

        Assert.Equal((4, 7), (manager.StarsWon, manager.StarsTotal));
    }

    /// <summary>
    /// GetPlayer with a number looks up that player, and without one returns the selected player.
    /// Selection is changed once by number and once through the Player property, and GetPlayer
    /// reads back both.
    /// </summary>
    [Fact]
    public void The_player_accessors_forward_to_the_players_manager()
    {
        var (_, manager) = SetUp(manager =>
        {
            manager.PlayerSetupMode = SetupMode.Automatic;
            manager.PlayerCount = 2;
        });
        var second = manager.GetPlayer(1)!;

        Assert.Equal(0, manager.Player!.Number);
        manager.SetPlayerByNumber(1);
        Assert.Same(second, manager.GetPlayer());
        Assert.Equal(3, manager.DefaultLives);
        manager.Player = manager.Players!.GetItem(0);
        Assert.Equal(0, manager.GetPlayer()!.Number);
    }
}
