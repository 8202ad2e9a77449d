using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Core.Game;

public class GameManagerItemSetupTests
{
    private static (HeadlessHost Host, RecordingGameItemManagerCreator Creator, GameManager Manager) SetUp(Action<GameManager> configure)
    {
        var host = new HeadlessHost();
        var creator = new RecordingGameItemManagerCreator();
        host.Context.SetService<GameItemManagerCreator>(creator);
        host.Load(GameManagerScene.With(manager =>
        {
            manager.PlayerSetupMode = SetupMode.None;
            configure(manager);
        }));
        return (host, creator, GameManager.Instance!);
    }

    private static IEnumerable<string> Loads(RecordingGameItemManagerCreator creator) =>
        creator.Journal.Where(entry => entry.Contains(".Load(", StringComparison.Ordinal));

    [Theory]
    [InlineData(SetupMode.Automatic, 1, "Players.Load(0, 0, -1, completion False, coins False)")]
    [InlineData(SetupMode.Automatic, 3, "Players.Load(0, 2, -1, completion False, coins False)")]
    [InlineData(SetupMode.FromResources, 2, "Players.Load(0, 1, -1, False)")]
    [InlineData(SetupMode.None, 2, null)]
    [InlineData(SetupMode.MasterWithOverrides, 2, null)]
    public void Players_are_created_by_their_set_up_mode(SetupMode mode, int count, string? expectedLoad)
    {
        var (_, creator, _) = SetUp(manager =>
        {
            manager.PlayerSetupMode = mode;
            manager.PlayerCount = count;
        });

        Assert.Equal(expectedLoad is null ? [] : [expectedLoad], Loads(creator));
    }

    [Fact]
    public void Every_kind_gets_a_manager_even_when_none_of_its_items_are_made()
    {
        var (_, creator, manager) = SetUp(_ => { });

        Assert.Equal(["new Players", "new Worlds", "new Levels", "new Characters"], creator.Journal);
        Assert.NotNull(manager.Worlds);
        Assert.Same(manager.Characters, manager.GetIBaseGameItemManager(GameItemType.Character));
        Assert.Same(manager.Levels, manager.GetIBaseGameItemManager(GameItemType.Level));
        Assert.Same(manager.Players, manager.GetIBaseGameItemManager(GameItemType.Player));
        Assert.Same(manager.Worlds, manager.GetIBaseGameItemManager(GameItemType.World));
        Assert.Null(manager.GetIBaseGameItemManager((GameItemType)9));
    }

    [Theory]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Custom, "Levels.Load(1, 12, 7, completion False, coins False)")]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Completion, "Levels.Load(1, 12, 7, completion True, coins False)")]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Coins, "Levels.Load(1, 12, 7, completion False, coins True)")]
    [InlineData(SetupMode.FromResources, GameItemUnlockMode.Coins, "Levels.Load(1, 12, -1, False)")]
    [InlineData(SetupMode.MasterWithOverrides, GameItemUnlockMode.Custom, "Levels.Load(1, 12, Master, 1 references)")]
    public void Without_worlds_levels_go_straight_into_the_levels_manager(SetupMode mode, GameItemUnlockMode unlockMode, string expectedLoad)
    {
        var (_, creator, _) = SetUp(manager =>
        {
            manager.LevelSetupMode = mode;
            manager.LevelUnlockMode = unlockMode;
            manager.NumberOfAutoCreatedLevels = 12;
            manager.CoinsToUnlockLevels = 7;
            manager.LevelMaster = new Level { Name = "Master" };
            manager.NumberedLevelReferences = [new NumberedLevelReference { Number = 3 }];
        });

        Assert.Equal([expectedLoad], Loads(creator));
    }

    [Theory]
    [InlineData("Player", SetupMode.None, SetupMode.None, SetupMode.None, "Player 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("World", SetupMode.Specified, SetupMode.None, SetupMode.None, "World Specified setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("Level", SetupMode.None, SetupMode.Specified, SetupMode.None, "Level 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("Level", SetupMode.Automatic, SetupMode.Specified, SetupMode.None, "Level 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    [InlineData("Character", SetupMode.None, SetupMode.None, SetupMode.Specified, "Character 'Specified' setup mode is not currently implemented. Use one of the other modes for now.")]
    public void A_specified_set_up_mode_logs_an_error_creates_nothing_of_that_kind_and_set_up_goes_on(
        string kind, SetupMode worlds, SetupMode levels, SetupMode characters, string error)
    {
        var (host, creator, manager) = SetUp(manager =>
        {
            manager.PlayerSetupMode = kind == "Player" ? SetupMode.Specified : SetupMode.None;
            manager.WorldSetupMode = worlds;
            manager.LevelSetupMode = levels;
            manager.CharacterSetupMode = characters;
            manager.NumberOfAutoCreatedWorlds = 0;
        });

        Assert.True(host.HasLogged(LogType.Error, error));
        Assert.DoesNotContain(Loads(creator), entry => entry.StartsWith(kind, StringComparison.Ordinal));
        Assert.True(manager.IsInitialised);
    }

    [Theory]
    [InlineData(SetupMode.Automatic, GameItemUnlockMode.Coins, "Characters.Load(1, 4, 6, completion False, coins True)")]
    [InlineData(SetupMode.FromResources, GameItemUnlockMode.Coins, "Characters.Load(1, 4, -1, False)")]
    public void Characters_are_created_by_their_set_up_mode(SetupMode mode, GameItemUnlockMode unlockMode, string expectedLoad)
    {
        var (_, creator, _) = SetUp(manager =>
        {
            manager.CharacterSetupMode = mode;
            manager.CharacterUnlockMode = unlockMode;
            manager.NumberOfAutoCreatedCharacters = 4;
            manager.CoinsToUnlockCharacters = 6;
        });

        Assert.Equal([expectedLoad], Loads(creator));
    }

    [Theory]
    [InlineData(SetupMode.Automatic, "Levels.Load(1, 5, 7, completion True, coins False)", "Levels.Load(6, 9, 7, completion True, coins False)")]
    [InlineData(SetupMode.FromResources, "Levels.Load(1, 5, -1, False)", "Levels.Load(6, 9, -1, False)")]
    public void With_worlds_each_world_gets_its_own_levels_and_the_selected_worlds_levels_become_the_levels(
        SetupMode levelMode, string firstWorldLoad, string secondWorldLoad)
    {
        var (_, creator, manager) = SetUp(manager =>
        {
            manager.WorldSetupMode = SetupMode.Automatic;
            manager.WorldUnlockMode = GameItemUnlockMode.Coins;
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.CoinsToUnlockWorlds = 20;
            manager.LevelSetupMode = levelMode;
            manager.LevelUnlockMode = GameItemUnlockMode.Completion;
            manager.CoinsToUnlockLevels = 7;
            manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 5 }, new MinMax { Min = 6, Max = 9 }];
        });

        Assert.Equal(
            ["Worlds.Load(1, 2, 20, completion False, coins True)", "Worlds1." + firstWorldLoad, "Worlds2." + secondWorldLoad],
            Loads(creator));
        var worlds = manager.Worlds!.Items;
        Assert.Same(worlds[0].Levels, manager.Levels);
        Assert.NotSame(worlds[0].Levels, worlds[1].Levels);
    }

    [Fact]
    public void World_levels_without_a_level_range_for_every_world_log_an_error_and_are_not_made()
    {
        var (host, creator, _) = SetUp(manager =>
        {
            manager.WorldSetupMode = SetupMode.FromResources;
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.LevelSetupMode = SetupMode.Automatic;
            manager.WorldLevelNumbers = [new MinMax { Min = 1, Max = 5 }];
        });

        Assert.True(host.HasLogged(LogType.Error, "WorldLevelNumbers"));
        Assert.Equal(["Worlds.Load(1, 2, -1, False)"], Loads(creator));
    }

    [Theory]
    [InlineData("Worlds", "GameManager World creation is improved and the AutoCreateWorlds property is replaced. In the GameManager component change the World Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).")]
    [InlineData("Levels", "GameManager Level creation is improved and the AutoCreateLevel property is replaced. In the GameManager component change the Level Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).")]
    [InlineData("Characters", "GameManager Character creation is improved and the AutoCreateCharacters property is replaced. In the GameManager component change the Character Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).")]
    public void An_obsolete_auto_create_switch_warns_and_creates_that_kind_from_resources(string kind, string warning)
    {
        var (host, creator, manager) = SetUp(manager =>
        {
            manager.AutoCreateWorlds = kind == "Worlds";
            manager.AutoCreateLevels = kind == "Levels";
            manager.AutoCreateCharacters = kind == "Characters";
            manager.NumberOfAutoCreatedWorlds = 2;
            manager.NumberOfAutoCreatedLevels = 3;
            manager.NumberOfAutoCreatedCharacters = 4;
        });

        Assert.True(host.HasLogged(LogType.Warning, warning));
        Assert.Single(host.Logs, entry => entry.Type == LogType.Warning);
        Assert.Contains(Loads(creator), entry => entry.StartsWith(kind + ".Load(1, ", StringComparison.Ordinal) && entry.EndsWith(", -1, False)", StringComparison.Ordinal));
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
        var (_, _, manager) = SetUp(_ => { });
        var levels = (RecordingGameItemManager<Level>)manager.Levels!;
        levels.StarsWon = 4;
        levels.StarsTotal = 9;

        Assert.Equal((0, 0), (manager.StarsWon, manager.StarsTotal));

        manager.Worlds = null;

        Assert.Equal((4, 9), (manager.StarsWon, manager.StarsTotal));
    }

    [Fact]
    public void The_player_accessors_forward_to_the_players_manager()
    {
        var (_, _, manager) = SetUp(manager =>
        {
            manager.PlayerSetupMode = SetupMode.Automatic;
            manager.PlayerCount = 2;
        });
        var second = manager.GetPlayer(1)!;
        second.Counters.Add(new GameItemCounter { Name = "Lives", IntDefault = 3 });

        Assert.Equal(0, manager.Player!.Number);
        manager.SetPlayerByNumber(1);
        Assert.Same(second, manager.GetPlayer());
        Assert.Equal(3, manager.DefaultLives);
        manager.Player = (Player)manager.Players!.GetItem(0)!;
        Assert.Equal(0, manager.GetPlayer()!.Number);
    }
}
