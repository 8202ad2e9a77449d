using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Assets;
using Engine.Rendering;
using Engine.Serialization;
using Keelwork.Core.Messaging;
using Keelwork.Core.Persistence;
using Keelwork.Core.Values;
using Keelwork.UI.Localisation;

namespace Keelwork.Structure.GameItems;

/// <summary>
/// The base of every game item: localised name and description, sprites and templates, unlock settings,
/// variables, counters, local high scores and the key prefix its progress is stored under.
/// </summary>
/// <remarks>
/// Created by asset load, copy or empty creation, then initialised by its manager: initialisation reads all its
/// state from the store and marks it initialised, and only from then on do its changes queue messages. Saving
/// writes the store but never saves it; initialising again re-reads everything and rebuilds the counters.
/// </remarks>
public partial class GameItem : DataAsset
{
    [SerializeField]
    private LocalisableText _localisableName = LocalisableText.CreateLocalised(string.Empty);

    [SerializeField]
    private LocalisableText _localisableDescription = LocalisableText.CreateLocalised(string.Empty);

    [SerializeField]
    private bool _startUnlocked;

    [SerializeField]
    private bool _unlockWithCoins;

    [SerializeField]
    private bool _unlockWithCompletion;

    [SerializeField]
    private int _valueToUnlock;

    [SerializeField]
    private List<LocalisablePrefabEntry> _localisablePrefabs = [];

    [SerializeField]
    private List<LocalisableSpriteEntry> _localisableSprites = [];

    [SerializeField]
    private Variables _variables = new();

    [SerializeField]
    private Sprite? _sprite;

    [SerializeField]
    private GameItemExtension? _gameItemExtensionData;

    [SerializeField]
    private GameItemExtension? _gameItemExtensionGameData;

    private string _identifierBase = string.Empty;
    private string _identifierBasePrefs = string.Empty;
    private bool _spriteTriedLoading;
    private bool _isPlayer;
    private string _prefsPrefix = string.Empty;
    private string _prefsPrefixPlayer = string.Empty;

    /// <summary>The kind's name in texts and paths, such as "Player".</summary>
    public virtual string IdentifierBase
    {
        get => _identifierBase;
        set => _identifierBase = value ?? string.Empty;
    }

    /// <summary>The kind's short prefix in keys, such as "P".</summary>
    public virtual string IdentifierBasePrefs
    {
        get => _identifierBasePrefs;
        set => _identifierBasePrefs = value ?? string.Empty;
    }

    public bool IsInitialised { get; private set; }

    public GameConfiguration? GameConfiguration { get; private set; }

    public MessageBroker? Messenger { get; private set; }

    /// <summary>The player whose progress this item's keys belong to.</summary>
    public Player? Player { get; private set; }

    /// <summary>The item's number within its kind: players count from 0, the other kinds from 1.</summary>
    public int Number { get; set; }

    public int HighScoreLocalPlayers { get; set; }

    /// <summary>The number of the player holding <see cref="HighScoreLocalPlayers"/>, -1 when none does.</summary>
    public int HighScoreLocalPlayersPlayerNumber { get; set; } = -1;

    public int OldHighScoreLocalPlayers { get; set; }

    public bool IsUnlocked { get; set; }

    public bool IsUnlockedAnimationShown { get; set; }

    public bool StartUnlocked
    {
        get => _startUnlocked;
        set => _startUnlocked = value;
    }

    public bool UnlockWithCoins
    {
        get => _unlockWithCoins;
        set => _unlockWithCoins = value;
    }

    public bool UnlockWithCompletion
    {
        get => _unlockWithCompletion;
        set => _unlockWithCompletion = value;
    }

    /// <summary>The price in coins when the item unlocks with coins.</summary>
    public int ValueToUnlock
    {
        get => _valueToUnlock;
        set => _valueToUnlock = value;
    }

    public Variables Variables => _variables;

    public List<LocalisablePrefabEntry> LocalisablePrefabs => _localisablePrefabs;

    public List<LocalisableSpriteEntry> LocalisableSprites => _localisableSprites;

    public JsonObject? JsonData { get; set; }

    public JsonObject? JsonGameData { get; set; }

    public JsonObject? JsonConfigurationData { get; set; }

    public GameItemExtension? GameItemExtensionData
    {
        get => _gameItemExtensionData;
        set => _gameItemExtensionData = value;
    }

    public GameItemExtension? GameItemExtensionGameData
    {
        get => _gameItemExtensionGameData;
        set => _gameItemExtensionGameData = value;
    }

    /// <summary>The kind's prefix and the number, such as "L3."; the local high scores are keyed under it.</summary>
    public string PrefsPrefix => _prefsPrefix;

    /// <summary>The prefix qualified by the owning player, such as "P0.L3."; settings and counters are keyed under it.</summary>
    public string PrefsPrefixPlayer => _prefsPrefixPlayer;

    /// <summary>Initialisation of an item loaded or copied from an asset: its configured values stay as they are.</summary>
    public void Initialise(GameConfiguration? gameConfiguration, Player? player, MessageBroker? messenger)
    {
        IsInitialised = false;
        GameConfiguration = gameConfiguration;
        Player = player;
        Messenger = messenger;

        _isPlayer = IdentifierBase == "Player";
        _prefsPrefix = IdentifierBasePrefs + Number.ToString(CultureInfo.InvariantCulture) + ".";
        _prefsPrefixPlayer = _isPlayer || player is null ? _prefsPrefix : player._prefsPrefix + _prefsPrefix;

        HighScoreLocalPlayers = Preferences.GetInt(_prefsPrefix + "HSLP", 0);
        HighScoreLocalPlayersPlayerNumber = Preferences.GetInt(_prefsPrefix + "HSLPN", -1);
        OldHighScoreLocalPlayers = HighScoreLocalPlayers;

        CreateCounters();

        if (_startUnlocked)
        {
            IsUnlocked = true;
            IsUnlockedAnimationShown = true;
        }
        else
        {
            if (GetSettingInt("IsU", 0) == 1)
            {
                IsUnlocked = true;
            }

            IsUnlockedAnimationShown = GetSettingInt("IsUAS", 0) == 1;
        }

        _variables.Load(_prefsPrefixPlayer);
        CustomInitialisation();
        IsInitialised = true;
    }

    /// <summary>Initialisation of an item made empty: sets its kind strings, number, texts, sprite and price, then initialises it.</summary>
    public void Initialise(
        GameConfiguration? gameConfiguration,
        Player? player,
        MessageBroker? messenger,
        int number,
        LocalisableText? localisableName,
        LocalisableText? localisableDescription,
        Sprite? sprite,
        int valueToUnlock,
        string identifierBase,
        string identifierBasePrefs)
    {
        IdentifierBase = identifierBase;
        IdentifierBasePrefs = identifierBasePrefs;
        Number = number;
        _localisableName = localisableName ?? LocalisableText.CreateNonLocalised(string.Empty);
        _localisableDescription = localisableDescription ?? LocalisableText.CreateNonLocalised(string.Empty);
        _sprite = sprite;
        _spriteTriedLoading = false;
        _valueToUnlock = valueToUnlock;
        Initialise(gameConfiguration, player, messenger);
    }

    /// <summary>Writes the unlock flags, local high scores, variables and counters; the store is not saved.</summary>
    public virtual void Save()
    {
        SetSetting("IsU", IsUnlocked, false);
        SetSetting("IsUAS", IsUnlockedAnimationShown, false);
        if (HighScoreLocalPlayers != 0)
        {
            Preferences.SetInt(_prefsPrefix + "HSLP", HighScoreLocalPlayers);
        }

        if (HighScoreLocalPlayersPlayerNumber != -1)
        {
            Preferences.SetInt(_prefsPrefix + "HSLPN", HighScoreLocalPlayersPlayerNumber);
        }

        _variables.Save(_prefsPrefixPlayer);
        foreach (var counter in _counterEntries)
        {
            counter.Save();
        }
    }

    /// <summary>The kind's own state is loaded here, after the counters and before the item counts as initialised.</summary>
    protected virtual void CustomInitialisation()
    {
    }

    /// <summary>Queues on the item's bus, and only once the item is initialised.</summary>
    protected void QueueMessage(Message message)
    {
        if (IsInitialised)
        {
            Messenger?.QueueMessage(message);
        }
    }
}
