using Engine.Audio;
using Engine.Core;
using Keelwork.Core.Debugging;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Core.Persistence;
using Keelwork.Core.Singletons;
using Keelwork.Core.Values;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Game;

/// <summary>
/// The central component of the game: play counters, global variables, audio volumes, display metrics, the item
/// managers, the message bus and scene and resource loading under the game's identifier.
/// </summary>
/// <remarks>
/// Sits in the first scene and survives every later load; a copy in a later scene destroys its own object. Its
/// <see cref="Messenger"/> exists from creation; set-up runs once, as the instance registers, before the other
/// components of the scene wake. Each frame it queues a <see cref="PerFrameMessage"/> and drains the queue.
/// It saves on quit, on every pause change and when it is destroyed.
/// </remarks>
[ExecutionOrder(-1000)]
public sealed partial class GameManager : SingletonPersistant<GameManager>
{
    public const string GlobalVariablePrefix = "GV.";

    private const string TimesGamePlayedKey = "TimesGamePlayed";
    private const string TimesLevelsPlayedKey = "TimesLevelsPlayed";
    private const string TimesPlayedForRatingPromptKey = "TimesPlayedForRatingPrompt";
    private const string BackGroundAudioVolumeKey = "BackGroundAudioVolume";
    private const string EffectAudioVolumeKey = "EffectAudioVolume";

    public string GameName = string.Empty;
    public string PlayWebUrl = string.Empty;
    public string PlayMarketUrl = string.Empty;
    public string iOSWebUrl = string.Empty;

    /// <summary>The game variant's identifier: it prefixes scene names and resource paths when set.</summary>
    public string? IdentifierBase;

    public DebugLevelType DebugLevel = DebugLevelType.Warning;
    public bool SecurePreferences;
    public string? PreferencesPassPhrase;
    public bool AutoConvertUnsecurePrefs;
    public float ReferencePhysicalScreenHeightInInches = 4f;

    /// <summary>Seconds between checks for a new resolution or orientation; 0 switches the checks off.</summary>
    public float DisplayChangeCheckDelay = 0.5f;

    public SetupMode PlayerSetupMode = SetupMode.Automatic;
    public int PlayerCount = 1;

    public SetupMode WorldSetupMode = SetupMode.None;
    public bool AutoCreateWorlds;
    public int NumberOfAutoCreatedWorlds;
    // The three Load...DatafromResources switches and SupportedLanguages are scene data with no behaviour here.
    public bool LoadWorldDatafromResources;
    public GameItemUnlockMode WorldUnlockMode = GameItemUnlockMode.Custom;
    public int CoinsToUnlockWorlds = 10;

    /// <summary>Per world, its first and last level number.</summary>
    public MinMax[] WorldLevelNumbers = [];

    public SetupMode LevelSetupMode = SetupMode.None;
    public bool AutoCreateLevels;
    public int NumberOfAutoCreatedLevels = 10;
    public bool LoadLevelDatafromResources;
    public GameItemUnlockMode LevelUnlockMode = GameItemUnlockMode.Custom;
    public int CoinsToUnlockLevels = 10;
    public Level? LevelMaster;
    public List<NumberedLevelReference> NumberedLevelReferences = [];

    public SetupMode CharacterSetupMode = SetupMode.None;
    public bool AutoCreateCharacters;
    public int NumberOfAutoCreatedCharacters = 10;
    public bool LoadCharacterDatafromResources;
    public GameItemUnlockMode CharacterUnlockMode = GameItemUnlockMode.Custom;
    public int CoinsToUnlockCharacters = 10;

    public string[] SupportedLanguages = [];

    public Variables Variables = new();

    /// <summary>The music source; the scene makes it the first audio source on this object.</summary>
    public AudioSource? BackGroundAudioSource;

    /// <summary>Mixer whose exposed parameter "BGMVol" carries the music level.</summary>
    public AudioMixer? audioMixer;

    // One reused instance: it carries no values, and the per-frame pump must not allocate.
    private readonly PerFrameMessage _perFrameMessage = new();

    public MessageBroker Messenger { get; } = new();

    public bool IsInitialised { get; private set; }

    public bool IsUserInteractionEnabled { get; set; }

    public bool IsSplashScreenShown { get; set; }

    public int TimesGamePlayed { get; set; }

    public int TimesLevelsPlayed { get; set; }

    public int TimesPlayedForRatingPrompt { get; set; }

    public PlayerGameItemManager? Players { get; set; }

    /// <summary>Writes the play counters, the volumes and the global variables, then saves the store.</summary>
    public override void SaveState()
    {
        Preferences.SetInt(TimesPlayedForRatingPromptKey, TimesPlayedForRatingPrompt);
        Preferences.SetInt(TimesGamePlayedKey, TimesGamePlayed);
        Preferences.SetInt(TimesLevelsPlayedKey, TimesLevelsPlayed);
        Preferences.SetFloat(BackGroundAudioVolumeKey, BackGroundAudioVolume);
        Preferences.SetFloat(EffectAudioVolumeKey, EffectAudioVolume);
        Variables.Save(GlobalVariablePrefix, SecurePreferences);
        Preferences.Save();
    }

    protected override void Update()
    {
        _perFrameMessage.SendMode = SendMode.SendToAll;
        Messenger.QueueMessage(_perFrameMessage);
        Messenger.ProcessQueue();
    }
}
