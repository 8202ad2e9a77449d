/*
 * Tests the ready-made button actions: quit, load a scene, open an address, pause the level and
 * show the settings. Each test goes through Load, which builds a scene with a game manager and one
 * button carrying the action, runs a frame so that the action starts, and hands back the button.
 * Pressing that button then drives the action, and the result is read from the host, the scene
 * manager, the game time or a recording launcher. Anything the action looks up must be in place
 * before the press.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Time;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.Levels;
using Keelwork.UI.Buttons;

namespace Keelwork.Tests.UI.Buttons;

public sealed class ButtonComponentsTests
{
    private sealed class RecordingLauncher : IUrlLauncher
    {
        /// <summary>
        /// Keeps each opened address in call order, so a test sees both a wrong address and a call
        /// that should not have happened.
        /// </summary>
        public List<Uri> Opened { get; } = [];

        public void Open(Uri url) => Opened.Add(url);
    }

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// host.
    /// </summary>
    private readonly HeadlessHost _host = new();

    /// <summary>Loads a scene with a game manager and a button carrying <typeparamref name="T"/>, started, and answers the button.</summary>
    private Button Load<T>(Action<T>? configure = null, Action? build = null)
        where T : OnButtonClick, new()
    {
        Button button = null!;
        _host.Load(new SceneFixture("Start", () =>
        {
            // The identifier becomes the prefix of loaded scene names: with "Brd", the scene name
            // "Menu" leads to "Brd-Menu".
            new GameObject("GameManager").AddComponent<GameManager>().IdentifierBase = "Brd";
            // Runs before the button exists, so objects a test adds here are already in the scene
            // when the action starts.
            build?.Invoke();
            var owner = new GameObject("Button");
            button = owner.AddComponent<Button>();
            var component = owner.AddComponent<T>();
            configure?.Invoke(component);
        }));
        // An action listens to its button only once it has started, so without this frame the
        // caller's press would do nothing.
        _host.RunFrame();
        return button;
    }

    [Fact]
    public void Exit_asks_the_application_to_quit()
    {
        Load<OnButtonClickExit>().Press();

        Assert.True(_host.Application.IsQuitRequested);
    }

    [Fact]
    public void Load_scene_loads_the_named_scene_under_the_games_identifier()
    {
        // The target scene must be known to the host before the press asks for it by name.
        _host.AddScene(new SceneFixture("Brd-Menu", () => new GameObject("Menu")));

        Load<OnButtonClickLoadScene>(component => component.SceneName = "Menu").Press();
        _host.RunFrame();

        Assert.Equal("Brd-Menu", SceneManager.ActiveScene!.Name);
    }

    [Theory]
    [InlineData("https://example.org/android", "https://example.org/desktop", "https://example.org/desktop")]
    [InlineData("https://example.org/android", "", "https://example.org/android")]
    [InlineData("file:///etc/passwd", "", null)]
    public void Load_url_opens_the_desktop_address_else_the_android_one_and_only_web_addresses(string android, string desktop, string? expected)
    {
        var launcher = new RecordingLauncher();
        _host.Application.UrlLauncher = launcher;

        Load<OnButtonClickLoadUrl>(component =>
        {
            component.AndroidUrl = android;
            component.DesktopUrl = desktop;
            // No row expects this address, so an action that picked it would fail the comparison
            // below.
            component.IOsUrl = "https://example.org/ios";
        }).Press();

        // A null expectation means the launcher must not be called at all, as for the file
        // address, rather than be called with something else.
        Assert.Equal(expected is null ? [] : [new Uri(expected)], launcher.Opened);
    }

    [Theory]
    [InlineData(null, 0f)]
    [InlineData(0.25f, 0.25f)]
    public void Pause_level_pauses_with_its_time_scale_zero_by_default(float? timeScale, float expected)
    {
        var button = Load<OnButtonClickPauseLevel>(
            component => component.TimeScale = timeScale ?? component.TimeScale,
            build: () => new GameObject("LevelManager").AddComponent<LevelManager>());

        button.Press();

        Assert.True(LevelManager.Instance!.IsLevelPaused);
        Assert.Equal(expected, GameTime.TimeScale);
    }

    [Fact]
    public void Pause_level_without_a_level_manager_warns_and_leaves_the_time_running()
    {
        Load<OnButtonClickPauseLevel>().Press();

        Assert.True(_host.HasLogged(Engine.Diagnostics.LogType.Warning, "finds no level manager"));
        // A time scale of 1 shows that the action stops before touching the time when it has no
        // level to pause.
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public void Show_settings_opens_the_scenes_settings_dialog_and_warns_without_one()
    {
        var button = Load<OnButtonClickShowSettings>();
        // The first press happens with no dialog in the scene; the second uses the same button, so
        // the dialog must be looked up again on a later press.
        button.Press();
        Assert.True(_host.HasLogged(Engine.Diagnostics.LogType.Warning, "finds no settings dialog"));

        // Registration has to come before the load of "Dialog/Settings" below, which finds the
        // template by that path.
        Keelwork.UI.Dialogs.DialogTemplates.Register(_host.Resources);
        _host.Context.SetService<Keelwork.Display.Transitions.IObjectTransitions>(new Keelwork.Tests.UI.Dialogs.RecordingTransitions(0f, 0f));
        var settings = EngineObject.Instantiate(Engine.Resources.ResourceStore.Load<GameObject>("Dialog/Settings")!).GetComponent<Keelwork.UI.Settings.Settings>()!;
        // Gives the new settings object a frame to start before the button asks for it.
        _host.RunFrame();
        button.Press();

        Assert.True(settings.SettingsDialog!.IsShown);
    }
}
