/*
 * Builds the scene that the level manager tests share and records what comes out of it. Load
 * creates the game manager, then the level manager, and runs one frame before it returns. Listen
 * has to be called after Load, since it registers with the running game manager, so messages
 * delivered during loading are not recorded.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;

namespace Keelwork.Tests.Structure.Levels;

/// <summary>A game scene with a game manager that makes ten levels, a level manager and a recording end-of-level dialog.</summary>
internal sealed class LevelManagerScene
{
    private LevelManagerScene(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public RecordingDialog Dialog { get; } = new();

    public List<Message> Messages { get; } = [];

    public LevelManager LevelManager => LevelManager.Instance!;

    public Level Level => LevelManager.Level!;

    public static LevelManagerScene Load(bool autoStart = true, float dialogDelay = 2f, bool withSound = true, Action? beforeLevelManager = null)
    {
        // Frames last a tenth of a second, so ten frames make one second at normal time scale.
        var scene = new LevelManagerScene(new HeadlessHost(frameSeconds: 0.1f));
        scene.Host.Load(new SceneFixture("Game", () =>
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.NumberOfAutoCreatedLevels = 10;
            // Runs when the game manager exists but the level manager does not, for setup the
            // latter must find in place.
            beforeLevelManager?.Invoke();
            var levelManager = new GameObject("LevelManager").AddComponent<LevelManager>();
            levelManager.AutoStart = autoStart;
            levelManager.ShowGameOverDialogDelay = dialogDelay;
            if (withSound)
            {
                levelManager.completionAudioSource = levelManager.GameObject.AddComponent<AudioSource>();
            }

            // The dialog is static on LevelManager, so each load replaces it with its own
            // recorder.
            LevelManager.EndOfLevelDialog = scene.Dialog;
        }));
        scene.Host.RunFrame();
        return scene;
    }

    /// <summary>Records every message of the class as it is delivered.</summary>
    public void Listen<T>()
        where T : Message =>
        GameManager.SafeAddListener<T>(message =>
        {
            Messages.Add(message);
            return true;
        });

    /// <summary>
    /// Counts messages of types derived from T too.
    /// </summary>
    public int Count<T>()
        where T : Message => Messages.Count(message => message is T);
}
