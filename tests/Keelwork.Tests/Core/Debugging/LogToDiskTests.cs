/*
 * Tests the component that writes logged errors and exceptions to a file in the game's persistent
 * data folder. Each test points the host at its own temporary folder, calls Load to build a scene
 * with the component and run a frame, logs through the static Log and reads the file back with
 * Lines. The build flag and any file prepared in the folder must be in place before Load. Dispose
 * closes the log before it deletes the folder.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Debugging;
using Keelwork.Core.Game;

namespace Keelwork.Tests.Core.Debugging;

public sealed class LogToDiskTests : IDisposable
{
    /// <summary>
    /// The GUID keeps tests from sharing a folder. The folder is not created here, so it may still
    /// be missing when a test ends.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brindleway-log-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host = new();

    public LogToDiskTests()
    {
        _host.Application.PersistentDataPath = _folder;
        // Development is the default for these tests; those about release builds switch it off
        // before they call Load.
        _host.Application.IsDevelopmentBuild = true;
    }

    private string LogFile => Path.Combine(_folder, "log.txt");

    public void Dispose()
    {
        // The file has to be closed first, since Windows refuses to delete a file that is open
        // without delete sharing.
        LogToDisk.Instance?.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// Objects from alsoBuild are created before the component, and configure runs after
    /// AddComponent but before the first frame. The result is the static instance, not the local
    /// component.
    /// </summary>
    private LogToDisk Load(Action<LogToDisk>? configure = null, Action? alsoBuild = null)
    {
        _host.Load(new SceneFixture("Debug", () =>
        {
            alsoBuild?.Invoke();
            var component = new GameObject("LogToDisk").AddComponent<LogToDisk>();
            configure?.Invoke(component);
        }));
        _host.RunFrame();
        return LogToDisk.Instance!;
    }

    private string[] Lines()
    {
        // Sharing for read and write lets the test open the file while the component still holds
        // it for writing.
        using var stream = new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        // Dropping empty pieces removes the one after the last line break, so the array length
        // equals the number of lines.
        return reader.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    [Fact]
    public void Writes_errors_and_exceptions_one_line_each_and_ignores_the_rest()
    {
        Load();

        Log.Info("plain");
        Log.Warning("careful");
        // Opening a missing file would throw, so this also shows that the file exists before the
        // first error.
        Assert.Empty(Lines());

        Log.Error("broken");
        string error = Assert.Single(Lines());
        Assert.StartsWith("Logged at: ", error, StringComparison.Ordinal);
        // The two spaces after "Trace:" surround an empty trace, as a plain error carries none.
        Assert.EndsWith(" - Log Desc: broken - Trace:  - Type: Error", error, StringComparison.Ordinal);

        try
        {
            // Throwing gives the exception a stack trace, which a merely constructed one lacks.
            // The line break in its message must come out as " | " to keep the entry on one line.
            throw new InvalidOperationException("first\nsecond");
        }
        catch (InvalidOperationException exception)
        {
            Log.Exception(exception);
        }

        var lines = Lines();
        Assert.Equal(2, lines.Length);
        Assert.Contains(" - Log Desc: InvalidOperationException: first | second - Trace: ", lines[1], StringComparison.Ordinal);
        Assert.Contains(nameof(Writes_errors_and_exceptions_one_line_each_and_ignores_the_rest), lines[1], StringComparison.Ordinal);
        Assert.EndsWith(" - Type: Exception", lines[1], StringComparison.Ordinal);
    }

    [Fact]
    public void Starts_the_file_afresh_and_survives_scene_loads()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(LogFile, "an earlier run\n");
        var component = Load();
        Assert.Empty(Lines());

        // The next scene holds no such component, so finding the same instance afterwards proves
        // that it outlived its own scene.
        _host.Load(new SceneFixture("Next", () => { }));
        _host.RunFrame();
        Log.Error("after the load");

        Assert.Same(component, LogToDisk.Instance);
        Assert.Single(Lines());
    }

    [Fact]
    public void In_a_release_build_it_makes_no_file_and_goes_with_its_scene()
    {
        _host.Application.IsDevelopmentBuild = false;
        var component = Load();
        Log.Error("broken");

        Assert.False(component.IsWriting);
        Assert.False(File.Exists(LogFile));
        _host.Load(new SceneFixture("Next", () => { }));
        _host.RunFrame();
        // Unlike a writing instance, an idle one is not carried over to the next scene.
        Assert.False(component.IsAlive());
    }

    [Fact]
    public void With_debug_builds_only_off_it_writes_in_a_release_build()
    {
        _host.Application.IsDevelopmentBuild = false;
        Load(component => component.DebugBuildsOnly = false);
        Log.Error("broken");

        Assert.Single(Lines());
    }

    [Fact]
    public void An_unwritable_folder_is_reported_and_the_game_carries_on()
    {
        // A regular file where the data folder should be: no folder can be made there.
        string blocker = _folder + "-file";
        File.WriteAllText(blocker, string.Empty);
        try
        {
            _host.Application.PersistentDataPath = Path.Combine(blocker, "data");
            var component = Load();
            Log.Error("broken");

            Assert.False(component.IsWriting);
            Assert.True(_host.HasLogged(LogType.Error, "could not open"));
            Assert.True(component.IsAlive());
        }
        finally
        {
            // The blocker lies beside the test folder, not in it, so Dispose would leave it
            // behind.
            File.Delete(blocker);
        }
    }

    /// <summary>
    /// The rows try a step up, a subfolder, an empty name and the parent folder itself.
    /// </summary>
    [Theory]
    [InlineData("../escape.txt")]
    [InlineData("sub/log.txt")]
    [InlineData("")]
    [InlineData("..")]
    public void A_file_name_that_is_not_plain_writes_nothing(string name)
    {
        var component = Load(c => c.LogFileName = name);
        Log.Error("broken");

        Assert.False(component.IsWriting);
        Assert.True(_host.HasLogged(LogType.Error, "is not a plain file name"));
        // This is where "../escape.txt" would have landed, one level above the data folder.
        Assert.False(File.Exists(Path.Combine(_folder, "..", "escape.txt")));
    }

    /// <summary>
    /// The rows vary letter case, add a trailing dot, and try the temporary and corrupt variants of
    /// the preferences file as well as PNG images.
    /// </summary>
    [Theory]
    [InlineData("preferences.json")]
    [InlineData("Preferences.JSON")]
    [InlineData("preferences.json.")]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.json.corrupt-1")]
    [InlineData("screenshot-1.png")]
    [InlineData("shared.PNG")]
    public void A_name_of_a_file_the_game_keeps_in_its_folder_is_refused_and_the_file_stays_whole(string name)
    {
        Directory.CreateDirectory(_folder);
        // Windows drops trailing dots from file names, so "preferences.json." would open
        // preferences.json, and that is the file to protect.
        string kept = Path.Combine(_folder, name.TrimEnd('.'));
        File.WriteAllText(kept, "progress");

        var component = Load(c => c.LogFileName = name);
        Log.Error("broken");

        Assert.False(component.IsWriting);
        Assert.Equal("progress", File.ReadAllText(kept));
        Assert.True(_host.HasLogged(LogType.Error, "names a file the game keeps"));
    }

    [Fact]
    public void The_preferences_pass_phrase_never_reaches_the_file()
    {
        // The game manager with the phrase is created through alsoBuild, so it is already there
        // when the log component is added.
        Load(alsoBuild: () => new GameObject("GameManager").AddComponent<GameManager>().PreferencesPassPhrase = "s3cret-phrase");
        Log.Error("key was s3cret-phrase");

        string line = Assert.Single(Lines());
        Assert.DoesNotContain("s3cret-phrase", line, StringComparison.Ordinal);
        Assert.Contains("key was [hidden]", line, StringComparison.Ordinal);
    }

    [Fact]
    public void The_file_stops_growing_at_its_limit_with_a_closing_line()
    {
        var component = Load();
        // Each message is twice the line limit, so it must be cut. The 200 repeats have to be
        // enough to reach MaxFileBytes; if either limit changes, check this count as well.
        string big = new('x', LogToDisk.MaxLineLength * 2);
        for (int i = 0; i < 200; i++)
        {
            Log.Error(big);
        }

        Assert.False(component.IsWriting);
        // The file may end up to two line lengths short of the limit, but not a byte beyond it.
        Assert.InRange(new FileInfo(LogFile).Length, LogToDisk.MaxFileBytes - (LogToDisk.MaxLineLength * 2), LogToDisk.MaxFileBytes);
        var lines = Lines();
        Assert.Equal(LogToDisk.LimitReachedLine, lines[^1]);
        // A cut line may be one character longer than MaxLineLength.
        Assert.All(lines, line => Assert.True(line.Length <= LogToDisk.MaxLineLength + 1));
    }

    [Fact]
    public void Destroying_the_instance_closes_the_file()
    {
        var component = Load();
        Log.Error("before");

        EngineObject.Destroy(component.GameObject);
        // The frame lets Destroy take effect before the next error is logged.
        _host.RunFrame();
        Log.Error("after");

        Assert.False(component.IsWriting);
        Assert.Single(Lines());
        // On Windows this would throw if the component still held the file open.
        File.Delete(LogFile);
    }
}
