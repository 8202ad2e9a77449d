using Brindleway.Audio;
using Brindleway.Gameplay.Advertising;
using Brindleway.Gameplay.Audio;
using Brindleway.Gameplay.Patching;
using Brindleway.Gameplay.Screens;
using Engine.Audio;
using Engine.Core;
using Engine.Resources;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Advertising;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;

namespace Brindleway.Scenes;

/// <summary>The first scene: the persistent game manager with its music, effect sources and items, which then opens the menu.</summary>
/// <remarks>
/// It opens the menu unless told another first scene (the measuring mode opens a level). The game has one player, two worlds of eight levels and reads both worlds and levels from "World/World_N" and
/// "Level/Level_N": their names, star targets, piece counts and unlock rules. Its rewarded videos are the game's own
/// local breaks, as the desktop has no advertising.
/// </remarks>
public sealed class BootScene(string firstScene = IntroScene.SceneName) : Engine.Scenes.SceneDefinition
{
    public const string SceneName = "Boot";

    public const string GameName = "Brindleway";

    /// <summary>The game's web page, which stands in for a store page; a placeholder address until the game has a site of its own.</summary>
    public const string WebPage = "https://example.org/brindleway";

    public const int WorldCount = 2;

    public const int LevelsPerWorld = 8;

    /// <summary>The folder of patch bundles shipped beside the program.</summary>
    public static string PatchFolder => Path.Combine(AppContext.BaseDirectory, "Patches");

    public override string Name => SceneName;

    protected override void Build()
    {
        EngineContext.Current.SetService<IPublisherAdvertising>(new LocalRewardedBreak());
        EngineContext.Current.SetService<IPatchClient>(new LocalPatchClient(PatchFolder, PatchedWorldInstaller.Install));
        DialogTemplates.Register(ResourceLibrary.Current);
        SelectionTemplates.Register(ResourceLibrary.Current);
        PersistentInterface.Build();
        ResourceLibrary.Current.Register(OnButtonClickPlaySound.ClickResource, GameSounds.Current.Click);
        var holder = new GameObject("GameManager");
        var (music, mixer) = GameMusic.Build(holder);
        for (int i = 0; i < 2; i++)
        {
            holder.AddComponent<AudioSource>().PlayOnAwake = false;
        }

        holder.AddComponent<ScreenshotKey>();
        DeveloperTools.AddLogs(holder);
        holder.AddComponent<HardModePatchStep>().BeginOnStart = true;
        var gameManager = holder.AddComponent<GameManager>();
        gameManager.GameName = GameName;

        // The desktop has no store: rating prompts send the player to the game's web page.
        gameManager.PlayMarketUrl = WebPage;
        gameManager.BackGroundAudioSource = music;
        gameManager.audioMixer = mixer;
        gameManager.PlayerSetupMode = SetupMode.Automatic;
        gameManager.PlayerCount = 1;
        gameManager.WorldSetupMode = SetupMode.FromResources;
        gameManager.NumberOfAutoCreatedWorlds = WorldCount;
        gameManager.WorldUnlockMode = GameItemUnlockMode.Completion;
        gameManager.LevelSetupMode = SetupMode.FromResources;
        gameManager.LevelUnlockMode = GameItemUnlockMode.Completion;
        gameManager.NumberOfAutoCreatedLevels = WorldCount * LevelsPerWorld;
        gameManager.WorldLevelNumbers = [.. Enumerable.Range(0, WorldCount).Select(world => new MinMax
        {
            Min = (world * LevelsPerWorld) + 1,
            Max = (world + 1) * LevelsPerWorld,
        })];
        gameManager.SupportedLanguages = ["English", "French", "German", "Spanish", "Italian", "Portuguese", "Russian", "Japanese", "Korean", "Chinese(Simplified)"];

        FreePrize.Build();
        new GameObject("Opener").AddComponent<OpenSceneAtStart>().SceneName = firstScene;
    }
}
