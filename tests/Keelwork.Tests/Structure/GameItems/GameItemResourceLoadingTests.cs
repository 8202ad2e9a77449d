/*
 * Loads players, worlds, levels and characters from JSON files in a real folder and checks that
 * file data, item numbers and saved progress end up on the right item. A test points a host at the
 * folder, loads a game manager scene, and then builds a manager itself or reads those of the game
 * manager. Restarts are imitated by starting a second host with the same preference store, which
 * has to be set as a service before the scene is loaded.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Preferences;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.Tests.Core.Game;

namespace Keelwork.Tests.Structure.GameItems;

public sealed class GameItemResourceLoadingTests : IDisposable
{
    /// <summary>
    /// Resources are found as kind folder, kind name and number. There is no Level_4, and levels 1
    /// to 3 have different star counts, so a mixed-up file shows in the assertions.
    /// </summary>
    private readonly string _folder = ResourceFolder.Create(
        ("Player/Player_0.json", """{ "_startUnlocked": true }"""),
        ("World/World_1.json", """{ "_valueToUnlock": 30, "_unlockWithCoins": true }"""),
        ("World/World_2.json", """{ "_valueToUnlock": 60, "_unlockWithCoins": true }"""),
        ("Level/Level_1.json", """{ "_starTotalCount": 3, "_localisableName": { "_isLocalised": false, "_data": "Harbour" } }"""),
        ("Level/Level_2.json", """{ "_starTotalCount": 2 }"""),
        ("Level/Level_3.json", """{ "_starTotalCount": 4, "_scoreTarget": 120 }"""),
        ("Character/Character_1.json", """{ "_valueToUnlock": 5, "_unlockWithCoins": true }"""));

    /// <summary>
    /// xUnit disposes the instance after each test case, so each one gets and removes its own
    /// folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Items_from_resources_carry_their_data_and_the_number_they_were_loaded_for()
    {
        var host = new HeadlessHost(resourceFolder: _folder);
        host.Load(GameManagerScene.With());
        var levels = new LevelGameItemManager();

        // Asks for four levels though three files exist. Number 4 still becomes an item with its
        // number and prefix, with 0 stars.
        levels.Load(1, 4);

        Assert.Equal([(1, 3), (2, 2), (3, 4), (4, 0)], levels.Items.Select(level => (level.Number, level.StarsTotalCount)));
        Assert.Equal(["P0.L1.", "P0.L2.", "P0.L3.", "P0.L4."], levels.Items.Select(level => level.PrefsPrefixPlayer));
        // Level 1 has a literal name in its file. Level 2 has none and falls back to a kind word
        // and its number.
        Assert.Equal(("Harbour", "阶段 2"), (levels.Items[0].Name, levels.Items[1].Name));
        Assert.Equal(120, levels.Items[2].ScoreTarget);
    }

    [Fact]
    public void Levels_from_one_resource_keep_their_progress_apart()
    {
        var host = new HeadlessHost(resourceFolder: _folder);
        host.Load(GameManagerScene.With());
        var first = new LevelGameItemManager();
        first.Load(1, 2);
        first.Items[0].AddScore(30);
        first.Items[1].AddScore(50);
        // Scores reach the store on Save, so both items must be saved before the keys are read.
        first.Items[0].Save();
        first.Items[1].Save();

        var store = host.Context.Service<PreferenceStore>();
        Assert.Equal((30, 50), (store.GetInt("P0.L1.HS"), store.GetInt("P0.L2.HS")));
        var again = new LevelGameItemManager();
        again.Load(1, 2);
        // The second manager holds new instances, so the scores of 30 and 50 come back from the
        // store rather than from objects still in memory.
        Assert.NotSame(first.Items[0], again.Items[0]);
        Assert.Equal((30, 50), (again.Items[0].HighScore, again.Items[1].HighScore));
    }

    [Fact]
    public void The_game_manager_creates_every_kind_from_resources()
    {
        var host = new HeadlessHost(resourceFolder: _folder);
        host.Load(GameManagerScene.With(manager =>
        {
            manager.PlayerSetupMode = SetupMode.FromResources;
            manager.PlayerCount = 1;
            manager.WorldSetupMode = SetupMode.FromResources;
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.LevelSetupMode = SetupMode.FromResources;
            // Both bounds are inclusive: world 1 gets levels 1 and 2, world 2 gets level 3 alone.
            manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 2 }, new MinMax { Min = 3, Max = 3 }];
            manager.CharacterSetupMode = SetupMode.FromResources;
            manager.NumberOfAutoCreatedCharacters = 1;
        }));
        var game = GameManager.Instance!;

        Assert.True(game.Player!.IsUnlocked);
        Assert.Equal([(1, 30), (2, 60)], game.Worlds!.Items.Select(world => (world.Number, world.ValueToUnlock)));
        Assert.Equal([3, 2], game.Worlds.Items[0].Levels!.Items.Select(level => level.StarsTotalCount));
        Assert.Equal([4], game.Worlds.Items[1].Levels!.Items.Select(level => level.StarsTotalCount));
        // The game's levels are those of the selected world, which is world 1 after a first start.
        Assert.Same(game.Worlds.Items[0].Levels, game.Levels);
        // The totals span both worlds: 3 + 2 stars in world 1 and 4 in world 2 make 9.
        Assert.Equal((0, 9), (game.StarsWon, game.StarsTotal));
        Assert.Equal((1, 5, true), (game.Characters!.Items[0].Number, game.Characters.Items[0].ValueToUnlock, game.Characters.IsAnyUnlockable()));
    }

    [Fact]
    public void Worlds_and_levels_are_read_when_first_asked_for_with_their_saved_progress_and_a_bad_file_is_logged_then()
    {
        // A folder of its own, because World_2.json lacks its closing brace on purpose and there
        // is no Level_3, which then adds no stars.
        string folder = ResourceFolder.Create(
            ("World/World_1.json", """{ "_valueToUnlock": 30 }"""),
            ("World/World_2.json", """{ "_valueToUnlock": 6"""),
            ("Level/Level_1.json", """{ "_starTotalCount": 3 }"""),
            ("Level/Level_2.json", """{ "_starTotalCount": 2 }"""));
        try
        {
            var store = new PreferenceStore();
            var first = Start(folder, store);
            var world = GameManager.Instance!.Worlds!.Items[1];
            world.IsUnlocked = true;
            world.Save();
            var level = GameManager.Instance.Worlds.Items[0].Levels!.Items[0];
            // Stars are bits: 0b101 sets two of them, which the second start counts as 2 stars
            // won.
            level.StarsWon = 0b101;
            level.Save();

            var second = Start(folder, store);
            // Has to come before anything touches the worlds. The broken file is not read at
            // start, so no error exists until the star totals are asked for.
            Assert.False(second.HasLogged(LogType.Error, "World_2"));
            var game = GameManager.Instance!;

            Assert.Equal((2, 5), (game.StarsWon, game.StarsTotal));
            Assert.True(second.HasLogged(LogType.Error, "World_2"));
            // World 2 has no usable file data and keeps a price of 10, but its unlock flag still
            // comes from the store.
            Assert.Equal([(30, false), (10, true)], game.Worlds!.Items.Select(item => (item.ValueToUnlock, item.IsUnlocked)));
            Assert.Same(game.Worlds.Items[0].Levels, game.Levels);
            Assert.True(first.HasLogged(LogType.Error, "World_2"));
        }
        finally
        {
            // Dispose removes just the shared folder, so this one is deleted here even when an
            // assertion fails.
            Directory.Delete(folder, recursive: true);
        }

        static HeadlessHost Start(string folder, PreferenceStore store)
        {
            var host = new HeadlessHost(resourceFolder: folder);
            // Replaces the host's store before the scene loads, so that the managers read the
            // progress saved by the earlier start.
            host.Context.SetService(store);
            host.Load(GameManagerScene.With(manager =>
            {
                manager.PlayerSetupMode = SetupMode.Automatic;
                manager.WorldSetupMode = SetupMode.FromResources;
                manager.NumberOfAutoCreatedWorlds = 2;
                manager.LevelSetupMode = SetupMode.FromResources;
                manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 2 }, new MinMax { Min = 3, Max = 3 }];
            }));
            return host;
        }
    }

    [Fact]
    public void The_stored_world_selection_survives_a_player_save_and_the_next_start()
    {
        var store = new PreferenceStore();
        void Start(HeadlessHost host) => host.Load(GameManagerScene.With(manager =>
        {
            manager.WorldSetupMode = SetupMode.FromResources;
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.LevelSetupMode = SetupMode.FromResources;
            manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 2 }, new MinMax { Min = 3, Max = 3 }];
        }));
        var first = new HeadlessHost(resourceFolder: _folder);
        first.Context.SetService(store);
        Start(first);

        GameManager.Instance!.Worlds!.SelectByNumber(2);
        // The player holds a selected world too. Saving it after the selection checks that it does
        // not write an older number over the stored 2.
        GameManager.Instance.Player!.Save();

        var second = new HeadlessHost(resourceFolder: _folder);
        second.Context.SetService(store);
        Start(second);
        Assert.Equal(2, GameManager.Instance!.Worlds!.Selected!.Number);
        Assert.Equal(2, GameManager.Instance.Player!.SelectedWorld);
        // Restoring world 2 must also switch the game's current levels to that world's, not just
        // the selected number.
        Assert.Same(GameManager.Instance.Worlds.Items[1].Levels, GameManager.Instance.Levels);
    }
}
