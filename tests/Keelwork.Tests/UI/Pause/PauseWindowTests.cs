/*
 * Checks the pause window together with the level manager, the dialog manager and the game's time
 * scale. Load registers the dialog templates, builds a level scene from them and runs one frame,
 * after which PauseWindow.Instance is ready. Tests then pause through the scene's pause button,
 * which stops time, and use the window's buttons or methods to resume, restart, leave or quit.
 * Time scale and the active scene are shared state that outlives a single window, so most checks
 * are about what they hold afterwards.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Time;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Display.Transitions;
using Keelwork.Structure.Levels;
using Keelwork.Tests.UI.Dialogs;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Pause;

namespace Keelwork.Tests.UI.Pause;

public sealed class PauseWindowTests
{
    /// <summary>
    /// The buttons governed by a show flag. Resume is not among them, because it is shown whatever
    /// the flags say.
    /// </summary>
    private static readonly string[] s_optionalButtons =
        [PauseWindow.RestartName, PauseWindow.OptionsName, PauseWindow.ExitLevelName, PauseWindow.QuitName];

    private readonly HeadlessHost _host = new();

    /// <summary>A level scene with a game manager, a level manager, the built-in pause window and a pause button.</summary>
    private SceneFixture LevelScene(string name, Action<PauseWindow>? configure = null, string? identifier = null) =>
        new(name, () =>
        {
            // This builder runs again when Restart reloads the scene. The game manager can still
            // be active then, so a second one must not be made, while the level manager is created
            // anew.
            if (!GameManager.IsActive)
            {
                new GameObject("GameManager").AddComponent<GameManager>().IdentifierBase = identifier;
            }

            new GameObject("LevelManager").AddComponent<LevelManager>();
            new GameObject("DialogManager").AddComponent<DialogManager>();
            // Instantiates the registered template, so DialogTemplates.Register must have run
            // before the scene loads. The configure callback then sets the flags before the window
            // is first shown.
            var window = EngineObject.Instantiate(ResourceStore.Load<GameObject>("Dialog/" + DialogTemplates.PauseWindowName)!).GetComponent<PauseWindow>()!;
            configure?.Invoke(window);
            var pauseButton = new GameObject("PauseButton");
            pauseButton.AddComponent<Button>();
            pauseButton.AddComponent<OnButtonClickPauseLevel>();
        });

    private PauseWindow Load(Action<PauseWindow>? configure = null, string name = "Game", string? identifier = null)
    {
        DialogTemplates.Register(_host.Resources);
        // Zero-length transitions by default, so a test that is not about transitions need not
        // wait for a dialog to open or close.
        _host.Context.SetService<Keelwork.Display.Transitions.IObjectTransitions>(new Keelwork.Tests.UI.Dialogs.RecordingTransitions(0f, 0f));
        _host.Load(LevelScene(name, configure, identifier));
        _host.RunFrame();
        return PauseWindow.Instance!;
    }

    /// <summary>
    /// Includes inactive objects, since a button hidden by its flag has to be found too.
    /// </summary>
    private static Button ButtonOf(PauseWindow window, string name) =>
        window.GameObject.FindInHierarchy(name, includeInactive: true)!.GetComponent<Button>()!;

    private static void PressPauseButton() => GameObject.Find("PauseButton")!.GetComponent<Button>()!.Press();

    [Fact]
    public void With_every_show_flag_off_show_hides_the_four_optional_buttons_and_opens_the_dialog()
    {
        var window = Load();

        window.Show();

        Assert.Same(window.GetComponent<DialogInstance>(), window.PauseDialog);
        Assert.True(window.PauseDialog!.IsShown);
        Assert.Equal(1, DialogManager.Count);
        // ActiveSelf reads the button's own switch, so the result does not depend on whether a
        // parent is hidden.
        Assert.All(s_optionalButtons, name => Assert.False(window.GameObject.FindInHierarchy(name, includeInactive: true)!.ActiveSelf));
        Assert.True(ButtonOf(window, "Resume").GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Each_show_flag_shows_its_own_button()
    {
        var window = Load(configure: window =>
        {
            window.ShowRestart = true;
            window.ShowQuit = true;
        });

        window.Show();

        Assert.True(ButtonOf(window, PauseWindow.RestartName).GameObject.ActiveInHierarchy);
        Assert.False(ButtonOf(window, PauseWindow.OptionsName).GameObject.ActiveSelf);
        Assert.False(ButtonOf(window, PauseWindow.ExitLevelName).GameObject.ActiveSelf);
        Assert.True(ButtonOf(window, PauseWindow.QuitName).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Paused_at_time_scale_zero_the_window_still_closes_through_its_hide_transition_and_resume_restores_the_time()
    {
        var window = Load();
        // Replaces the zero-length transitions after loading. With a length of 0.25 the hide need
        // not be over when the press returns, which is why IsShown is polled for up to 60 frames
        // below.
        _host.Context.SetService<IObjectTransitions>(new RecordingTransitions(0.25f, 0.25f));
        PressPauseButton();
        window.Show();
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(LevelManager.Instance!.IsLevelPaused);

        ButtonOf(window, "Resume").Press();

        Assert.Equal(1f, GameTime.TimeScale);
        Assert.False(LevelManager.Instance.IsLevelPaused);
        Assert.True(_host.RunUntil(() => !window.PauseDialog!.IsShown, maxFrames: 60));
        Assert.Equal(0, DialogManager.Count);
    }

    /// <summary>
    /// In the second case the scene name already carries the identifier. Restart must reload
    /// "Brd-Game" as it stands; adding the prefix again would ask for "Brd-Brd-Game".
    /// </summary>
    [Theory]
    [InlineData(null, "Game", "Game")]
    [InlineData("Brd", "Brd-Game", "Brd-Game")]
    public void Restart_while_paused_reloads_the_active_scene_running_at_time_scale_one(string? identifier, string sceneName, string expected)
    {
        var window = Load(name: sceneName, identifier: identifier);
        PressPauseButton();
        // The reloaded scene has the same name as before, so a different level manager is the
        // evidence that a reload took place.
        var firstLevelManager = LevelManager.Instance;

        window.Restart();
        _host.RunFrames(2);

        Assert.Equal(expected, SceneManager.ActiveScene!.Name);
        Assert.NotSame(firstLevelManager, LevelManager.Instance);
        Assert.Equal(1f, GameTime.TimeScale);
        // Measures the clock across three frames, which shows that time really runs again and not
        // only that the scale reads 1.
        float before = GameTime.Time;
        _host.RunFrames(3);
        Assert.True(GameTime.Time > before);
    }

    /// <summary>
    /// Pausing sets the scale to 0. Without the reset flag that 0 carries over into the next scene,
    /// so the second case expects it unchanged.
    /// </summary>
    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void Exit_level_loads_its_scene_resetting_the_time_scale_only_when_asked(bool alwaysReset, float expectedScale)
    {
        // The target scene has to be known to the host before ExitLevel asks for it by name.
        _host.AddScene(new SceneFixture("LevelSelect", () => new GameObject("Map")));
        var window = Load(configure: window =>
        {
            window.AlwaysResetTimeScale = alwaysReset;
            window.ExitLevelScene = "LevelSelect";
        });
        PressPauseButton();

        window.ExitLevel();
        _host.RunFrame();

        Assert.Equal("LevelSelect", SceneManager.ActiveScene!.Name);
        Assert.Equal(expectedScale, GameTime.TimeScale);
    }

    [Fact]
    public void Quit_saves_the_game_state_and_asks_the_application_to_quit()
    {
        var window = Load(configure: window => window.ShowQuit = true);
        window.Show();

        ButtonOf(window, PauseWindow.QuitName).Press();

        Assert.True(_host.Application.IsQuitRequested);
        // TimesGamePlayed in the preference store is the sign that the game state was written
        // before quitting.
        Assert.True(_host.Context.Service<Engine.Preferences.PreferenceStore>().HasKey("TimesGamePlayed"));
    }

    [Fact]
    public void Options_shows_the_scenes_settings_dialog_and_warns_when_there_is_none()
    {
        var window = Load(configure: window => window.ShowOptions = true);

        // No settings dialog exists in the scene yet, so this first call takes the warning path.
        // The dialog is created only afterwards.
        window.Options();
        Assert.True(_host.HasLogged(Engine.Diagnostics.LogType.Warning, "finds no settings dialog"));

        var settings = EngineObject.Instantiate(ResourceStore.Load<GameObject>("Dialog/" + DialogTemplates.SettingsName)!).GetComponent<Keelwork.UI.Settings.Settings>()!;
        _host.RunFrame();
        // The options button becomes active through ShowOptions when the window is shown, so Show
        // comes before the press.
        window.Show();
        ButtonOf(window, PauseWindow.OptionsName).Press();

        Assert.True(settings.SettingsDialog!.IsShown);
    }
}
