/*
 * Checks the application state that a host drives and a game reads: focus, pause, quitting, the
 * data folder, platform and language. The host side calls the setters and NotifyQuitting, and the
 * game side sees flags and events. Most tests work on a state of their own whose events are
 * recorded as text, while the facade test goes through the static Application class and the
 * current engine context.
 */
using Engine.Core;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class ApplicationStateTests
{
    private readonly ApplicationState _application = new();
    /// <summary>
    /// Holds the raised events as text in the order they came, so one comparison checks their
    /// number, order and arguments.
    /// </summary>
    private readonly List<string> _raised = [];

    public ApplicationStateTests()
    {
        _application.Quitting += () => _raised.Add("quitting");
        _application.PauseChanged += paused => _raised.Add($"paused {paused}");
        _application.FocusChanged += focused => _raised.Add($"focused {focused}");
    }

    [Fact]
    public void Starts_focused_unpaused_and_not_quitting()
    {
        Assert.True(_application.IsFocused);
        Assert.False(_application.IsPaused);
        Assert.False(_application.IsQuitRequested);
        Assert.False(_application.IsDevelopmentBuild);
    }

    /// <summary>
    /// Asking to quit and quitting are separate steps: Quit sets a flag to be read, and the
    /// Quitting event waits for NotifyQuitting.
    /// </summary>
    [Fact]
    public void Quit_only_raises_the_flag()
    {
        _application.Quit();

        Assert.True(_application.IsQuitRequested);
        Assert.Empty(_raised);
    }

    [Fact]
    public void Focus_and_pause_are_raised_only_when_they_change()
    {
        // The state starts focused, so this call changes nothing and raises nothing. The repeated
        // false below is dropped too, which leaves four events from six calls.
        _application.SetFocused(true);
        _application.SetFocused(false);
        _application.SetFocused(false);
        _application.SetPaused(true);
        _application.SetPaused(false);
        _application.SetFocused(true);

        Assert.Equal(["focused False", "paused True", "paused False", "focused True"], _raised);
        Assert.True(_application.IsFocused);
        Assert.False(_application.IsPaused);
    }

    [Fact]
    public void Quitting_is_raised_once()
    {
        // The second call must be silent, or handlers that save or clean up on quitting would run
        // twice.
        _application.NotifyQuitting();
        _application.NotifyQuitting();

        Assert.Equal(["quitting"], _raised);
    }

    /// <summary>
    /// On Linux an absolute XDG data folder wins. When it is null, empty or relative, the folder
    /// under home is used, and without a home the application data folder. The macOS and Windows
    /// rows pass an XDG folder as well, to show that it is ignored there.
    /// </summary>
    [Theory]
    [InlineData(PlayerPlatform.LinuxPlayer, "/data", "/home/ann", "/home/ann/.config", "/data/Brindleway")]
    [InlineData(PlayerPlatform.LinuxPlayer, null, "/home/ann", "/home/ann/.config", "/home/ann/.local/share/Brindleway")]
    [InlineData(PlayerPlatform.LinuxPlayer, "", "/home/ann", "/home/ann/.config", "/home/ann/.local/share/Brindleway")]
    [InlineData(PlayerPlatform.LinuxPlayer, "relative/data", "/home/ann", "/home/ann/.config", "/home/ann/.local/share/Brindleway")]
    [InlineData(PlayerPlatform.LinuxPlayer, null, "", "/etc/appdata", "/etc/appdata/Brindleway")]
    [InlineData(PlayerPlatform.OSXPlayer, "/data", "/Users/ann", "/Users/ann/.config", "/Users/ann/.config/Brindleway")]
    [InlineData(PlayerPlatform.WindowsPlayer, "/data", "/users/ann", "/users/ann/roaming", "/users/ann/roaming/Brindleway")]
    public void Persistent_data_lives_in_the_per_user_data_folder(
        PlayerPlatform platform, string? xdgDataHome, string home, string applicationData, string expected) =>
        Assert.Equal(expected, ApplicationState.DefaultPersistentDataPath(platform, xdgDataHome, home, applicationData));

    [Fact]
    public void Persistent_data_path_ends_in_the_game_folder_unless_set()
    {
        // Only the last part is compared, because the folders above it depend on the machine and
        // user running the test.
        Assert.Equal("Brindleway", Path.GetFileName(_application.PersistentDataPath));

        _application.PersistentDataPath = "/tmp/test-save";
        Assert.Equal("/tmp/test-save", _application.PersistentDataPath);
    }

    [Fact]
    public void Platform_matches_the_running_system()
    {
        PlayerPlatform expected = OperatingSystem.IsWindows() ? PlayerPlatform.WindowsPlayer
            : OperatingSystem.IsMacOS() ? PlayerPlatform.OSXPlayer
            : OperatingSystem.IsLinux() ? PlayerPlatform.LinuxPlayer
            : PlayerPlatform.Unknown;
        Assert.Equal(expected, _application.Platform);
    }

    [Fact]
    public void System_language_comes_from_the_ui_culture_unless_overridden()
    {
        // The culture differs between machines, so the expected name is worked out from the same
        // culture instead of being written down.
        Assert.Equal(SystemLanguageNames.FromCultureName(System.Globalization.CultureInfo.CurrentUICulture.Name), _application.SystemLanguage);

        _application.SystemLanguage = "French";
        Assert.Equal("French", _application.SystemLanguage);
    }

    [Fact]
    public void Facade_reads_the_current_context()
    {
        var context = new EngineContext();
        // The context must be current before the facade is used, since the event subscription
        // below has to land on the state fetched from this context.
        EngineContext.Current = context;
        ApplicationState state = context.Service<ApplicationState>();
        state.IsDevelopmentBuild = true;
        state.SystemLanguage = "German";
        // Starts as null so that an event which is never raised fails the check, just as a wrong
        // value does.
        bool? paused = null;
        Application.PauseChanged += value => paused = value;

        state.SetPaused(true);
        Application.Quit();

        Assert.True(state.IsQuitRequested);
        Assert.True(Application.IsQuitRequested);
        Assert.True(Application.IsDevelopmentBuild);
        Assert.True(Application.IsPaused);
        Assert.True(paused);
        Assert.Equal("German", Application.SystemLanguage);

        // The quit flag belongs to the context's state and not to the static class, so a new
        // context starts without it.
        EngineContext.Current = new EngineContext();
        Assert.False(Application.IsQuitRequested);
    }
}
