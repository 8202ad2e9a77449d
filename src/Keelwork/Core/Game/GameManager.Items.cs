/*
 * Builds the player, world, level and character managers and hands them out. Set-up calls
 * CreateGameItemManagers, which loads the players at once but only creates the other three
 * managers and keeps the creator in _pendingItemsCreator. The first use of Worlds, Levels or
 * Characters goes through Loaded, which runs LoadItems: worlds first, since each world may own its
 * levels, then levels, then characters. The setup mode fields choose how each kind is filled.
 * AddWorldFromResources later appends one world and keeps the world count and level ranges in step
 * with it.
 */
using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Game;

public sealed partial class GameManager
{
    private const string LivesCounterName = "Lives";

    private WorldGameItemManager? _worlds;
    private LevelGameItemManager? _levels;
    private CharacterGameItemManager? _characters;
    /// <summary>
    /// Doubles as the "not read yet" flag: non-null from the end of CreateGameItemManagers until
    /// the first access to one of the three managers above.
    /// </summary>
    private GameItemManagerCreator? _pendingItemsCreator;

    /// <summary>The worlds; their items are read the first time any of the world, level or character managers is asked for.</summary>
    public WorldGameItemManager? Worlds
    {
        get => Loaded(ref _worlds);
        // Loaded returns the field by reference, so the value is stored in _worlds itself, after
        // any pending read has finished.
        set => Loaded(ref _worlds) = value;
    }

    /// <summary>The levels of the selected world, or all levels without worlds.</summary>
    public LevelGameItemManager? Levels
    {
        get => Loaded(ref _levels);
        set => Loaded(ref _levels) = value;
    }

    public CharacterGameItemManager? Characters
    {
        get => Loaded(ref _characters);
        set => Loaded(ref _characters) = value;
    }

    /// <summary>The selected player; setting it selects that player.</summary>
    public Player? Player
    {
        get => Players?.Selected;
        set
        {
            // Without a players manager the assignment is dropped silently.
            if (Players is not null)
            {
                Players.Selected = value;
            }
        }
    }

    /// <summary>Stars won over the worlds when a worlds manager exists, otherwise over the levels.</summary>
    public int StarsWon => StarTotals?.GetStarsWonTotal() ?? 0;

    /// <summary>Stars available over the worlds when a worlds manager exists, otherwise over the levels.</summary>
    public int StarsTotal => StarTotals?.GetStarsTotal() ?? 0;

    /// <summary>The configured default of the selected player's "Lives" counter.</summary>
    public int DefaultLives => Player?.GetCounter(LivesCounterName)?.IntDefault ?? 0;

    /// <summary>
    /// The levels are consulted only when there is no worlds manager. A worlds manager that does
    /// not implement IStarTotals gives null here, and so totals of 0. Reading this also triggers
    /// the pending load.
    /// </summary>
    private IStarTotals? StarTotals => Worlds is not null ? Worlds as IStarTotals : Levels as IStarTotals;

    public Player? GetPlayer() => Player;

    public Player? GetPlayer(int number) => Players?.GetItem(number);

    public void SetPlayerByNumber(int number) => Players?.SelectByNumber(number);

    /// <summary>
    /// Asking for a world, level or character can trigger the pending load; asking for a player
    /// cannot. Any other type gives null.
    /// </summary>
    public IBaseGameItemManager? GetIBaseGameItemManager(GameItemType gameItemType) => gameItemType switch
    {
        GameItemType.Character => Characters,
        GameItemType.Level => Levels,
        GameItemType.Player => Players,
        GameItemType.World => Worlds,
        _ => null,
    };

    /// <summary>
    /// Splits the unlock mode into two flags: Completion passes true and false, Coins passes false
    /// and true, and any other mode, such as Custom, passes false twice.
    /// </summary>
    private static void LoadAutomatic<T>(IGameItemManager<T>? manager, int first, int last, int valueToUnlock, GameItemUnlockMode unlockMode)
        where T : GameItem =>
        manager?.Load(first, last, valueToUnlock, unlockMode == GameItemUnlockMode.Completion, unlockMode == GameItemUnlockMode.Coins);

    /// <summary>
    /// The unlock arguments are fixed here, so the CoinsToUnlock and UnlockMode settings have no
    /// effect on items loaded this way.
    /// </summary>
    private static void LoadFromResources<T>(IGameItemManager<T>? manager, int first, int last)
        where T : GameItem => manager?.Load(first, last, -1, false);

    /// <summary>
    /// The obsolete switches must be applied before anything triggers LoadItems, because that is
    /// where the world, level and character modes are read.
    /// </summary>
    private void CreateGameItemManagers()
    {
        var creator = EngineContext.Current.Service<GameItemManagerCreator>();
        Players = creator.CreatePlayers();
        CreatePlayers();
        _worlds = creator.CreateWorlds();
        // This manager belongs to no world. It is the one filled when there are no worlds;
        // otherwise Levels moves on to the selected world's own manager.
        _levels = creator.CreateLevels(null);
        _characters = creator.CreateCharacters();
        ApplyObsoleteSwitches();

        // The title screen shows none of them: reading their resources waits until something asks.
        _pendingItemsCreator = creator;
    }

    /// <summary>One of the item managers, after reading the worlds, levels and characters if set-up left them for later.</summary>
    /// <remarks>A setter reads them first too, so a manager set by a caller is never replaced by the reading.</remarks>
    private ref T? Loaded<T>(ref T? manager)
        where T : class
    {
        if (_pendingItemsCreator is { } creator)
        {
            // Cleared before loading because LoadItems reads Worlds, Levels and Characters through
            // this same method; with the creator still set, it would call itself without end.
            _pendingItemsCreator = null;
            LoadItems(creator);
        }

        // The caller reads the field only now, so it sees what the loading assigned: a first read
        // of Levels can return the selected world's manager rather than the one created at set-up.
        return ref manager;
    }

    private void LoadItems(GameItemManagerCreator creator)
    {
        if (WorldSetupMode == SetupMode.None)
        {
            CreateLevelsWithoutWorlds();
        }
        else
        {
            CreateWorlds();
            CreateLevelsPerWorld(creator);
        }

        CreateCharacters();
    }

    /// <summary>
    /// Players are numbered from 0, unlike the other items, which start at 1: a PlayerCount of 1
    /// loads the range 0 to 0. Modes without a case load nothing.
    /// </summary>
    private void CreatePlayers()
    {
        switch (PlayerSetupMode)
        {
            case SetupMode.Automatic:
                LoadAutomatic(Players, 0, PlayerCount - 1, -1, GameItemUnlockMode.Custom);
                break;
            case SetupMode.FromResources:
                LoadFromResources(Players, 0, PlayerCount - 1);
                break;
            case SetupMode.Specified:
                Log.Error("Player 'Specified' setup mode is not currently implemented. Use one of the other modes for now.");
                break;
        }
    }

    /// <summary>
    /// A switch that is on overrides the configured mode, so even Automatic becomes FromResources.
    /// The mode fields themselves are changed, and later reads see the new value.
    /// </summary>
    private void ApplyObsoleteSwitches()
    {
        if (AutoCreateWorlds)
        {
            Log.Warning("GameManager World creation is improved and the AutoCreateWorlds property is replaced. In the GameManager component change the World Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).");
            WorldSetupMode = SetupMode.FromResources;
        }

        if (AutoCreateLevels)
        {
            Log.Warning("GameManager Level creation is improved and the AutoCreateLevel property is replaced. In the GameManager component change the Level Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).");
            LevelSetupMode = SetupMode.FromResources;
        }

        if (AutoCreateCharacters)
        {
            Log.Warning("GameManager Character creation is improved and the AutoCreateCharacters property is replaced. In the GameManager component change the Character Setup to 'Automatic' or 'From Resources' (if using GameItem configuration files) to carry forward the existing behaviour (simulating this change for now).");
            CharacterSetupMode = SetupMode.FromResources;
        }
    }

    private void CreateLevelsWithoutWorlds()
    {
        switch (LevelSetupMode)
        {
            case SetupMode.Automatic:
                LoadAutomatic(Levels, 1, NumberOfAutoCreatedLevels, CoinsToUnlockLevels, LevelUnlockMode);
                break;
            case SetupMode.FromResources:
                LoadFromResources(Levels, 1, NumberOfAutoCreatedLevels);
                break;
            case SetupMode.Specified:
                LogLevelSpecifiedNotImplemented();
                break;
            case SetupMode.MasterWithOverrides:
                // The master level and the numbered references take the place of the unlock
                // settings, which are not passed in this mode.
                Levels?.Load(1, NumberOfAutoCreatedLevels, LevelMaster, NumberedLevelReferences);
                break;
        }
    }

    private void CreateWorlds()
    {
        switch (WorldSetupMode)
        {
            case SetupMode.Automatic:
                LoadAutomatic(Worlds, 1, NumberOfAutoCreatedWorlds, CoinsToUnlockWorlds, WorldUnlockMode);
                break;
            case SetupMode.FromResources:
                LoadFromResources(Worlds, 1, NumberOfAutoCreatedWorlds);
                break;
            case SetupMode.Specified:
                Log.Error("World Specified setup mode is not currently implemented. Use one of the other modes for now.");
                break;
        }
    }

    /// <summary>Gives each world its own levels manager, filled from its entry of <see cref="WorldLevelNumbers"/>.</summary>
    private void CreateLevelsPerWorld(GameItemManagerCreator creator)
    {
        // Checked before the worlds so that the error is logged even when there is no worlds
        // manager. The other modes not handled here return below without a message.
        if (LevelSetupMode == SetupMode.Specified)
        {
            LogLevelSpecifiedNotImplemented();
            return;
        }

        if (LevelSetupMode is not (SetupMode.Automatic or SetupMode.FromResources) || Worlds is null)
        {
            return;
        }

        // Checking both lengths first keeps the indexing below in bounds and makes the step all or
        // nothing: with 3 worlds expected but 2 ranges configured, no world gets levels. Surplus
        // worlds or ranges are ignored.
        if (Worlds.Items.Length < NumberOfAutoCreatedWorlds || WorldLevelNumbers.Length < NumberOfAutoCreatedWorlds)
        {
            Log.Error($"GameManager needs {NumberOfAutoCreatedWorlds} worlds and as many WorldLevelNumbers entries to create the levels of each world; it has {Worlds.Items.Length} worlds and {WorldLevelNumbers.Length} entries.");
            return;
        }

        for (int i = 0; i < NumberOfAutoCreatedWorlds; i++)
        {
            var world = Worlds.Items[i];
            // Ranges hold the level numbers themselves, not counts: Min 11 and Max 20 request
            // levels 11 to 20 for this world.
            var range = WorldLevelNumbers[i];
            world.Levels = creator.CreateLevels(world);
            if (LevelSetupMode == SetupMode.Automatic)
            {
                LoadAutomatic(world.Levels, range.Min, range.Max, CoinsToUnlockLevels, LevelUnlockMode);
            }
            else
            {
                LoadFromResources(world.Levels, range.Min, range.Max);
            }
        }

        // With no world selected, Levels keeps the manager that belongs to no world.
        if (Worlds.Selected is World selected)
        {
            Levels = selected.Levels;
        }
    }

    /// <summary>Adds the next world and its levels <paramref name="levelNumbers"/> from resources, for a world that arrives after set-up.</summary>
    /// <remarks>
    /// A world that unlocks by completion and whose previous world's last level was already won starts unlocked, with
    /// its first level: the win that would have unlocked it came before the world existed. Null without worlds.
    /// </remarks>
    public World? AddWorldFromResources(MinMax levelNumbers)
    {
        ArgumentNullException.ThrowIfNull(levelNumbers);
        // Reading Worlds runs any pending load first, so the new world is numbered after the
        // configured ones.
        if (Worlds is null)
        {
            Log.Error("GameManager has no worlds to add a world to.");
            return null;
        }

        // Taken before the append, while the last item is still the preceding world. The new
        // number is the count plus one: after 3 worlds comes number 4.
        var previous = Worlds.Items.Length > 0 ? Worlds.Items[^1] : null;
        var world = Worlds.AppendFromResources(Worlds.Items.Length + 1);
        world.Levels = EngineContext.Current.Service<GameItemManagerCreator>().CreateLevels(world);
        LoadFromResources(world.Levels, levelNumbers.Min, levelNumbers.Max);
        // The count and the ranges grow together, so that entry i goes on describing world i. The
        // ranges go into a new array; a reference held to the old one does not see the addition.
        NumberOfAutoCreatedWorlds = Worlds.Items.Length;
        WorldLevelNumbers = [.. WorldLevelNumbers, levelNumbers];
        // The pattern looks only at the last level of the previous world: stars of 3, 3, 0 leave
        // the new world locked, while 0, 0, 1 unlock it. No previous world, no levels manager or
        // an empty list also leaves it locked.
        if (!world.IsUnlocked && world.UnlockWithCompletion && previous?.Levels?.Items is [.., { StarsWon: > 0 }])
        {
            world.IsUnlocked = true;
            world.Save();
        }

        // Levels has to follow the selected world, so it is switched when the new world is already
        // the selection.
        if (Worlds.Selected == world)
        {
            Levels = world.Levels;
        }

        return world;
    }

    /// <summary>
    /// Does not depend on worlds or levels. Modes without a case leave the characters manager
    /// unfilled.
    /// </summary>
    private void CreateCharacters()
    {
        switch (CharacterSetupMode)
        {
            case SetupMode.Automatic:
                LoadAutomatic(Characters, 1, NumberOfAutoCreatedCharacters, CoinsToUnlockCharacters, CharacterUnlockMode);
                break;
            case SetupMode.FromResources:
                LoadFromResources(Characters, 1, NumberOfAutoCreatedCharacters);
                break;
            case SetupMode.Specified:
                Log.Error("Character 'Specified' setup mode is not currently implemented. Use one of the other modes for now.");
                break;
        }
    }

    private static void LogLevelSpecifiedNotImplemented() =>
        Log.Error("Level 'Specified' setup mode is not currently implemented. Use one of the other modes for now.");
}
