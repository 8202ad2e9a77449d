using System.Globalization;
using System.Text.Json;
using Engine.Raylib.Tests.Support;

namespace Engine.Raylib.Tests.Hosting;

/// <summary>
/// Plays the real program in its window under a virtual display, driven by xdotool as a player would: Play, level 1,
/// its rules hint closed with Escape, the solution stroked with the mouse with a pause on the way, the fortune wheel
/// and its rewarded break opened and closed, Continue. F12 screenshots the menu, the level map, the rules hint, the
/// pause window, the level in play, the end-of-level dialog, the wheel and the break; back on the map level 2's padlock must go
/// by itself, and the preference file must record level 1 won and level 2 unlocked.
/// </summary>
/// <remarks>
/// Each step waits for the game's ready signal (a scene shown, a dialog open, a screenshot written) rather than for a
/// guessed time. Everything the run writes, the game's data and caches and the X server's files, stays in its folder.
/// Positions are those of the 1280 × 720 reference layout, which a window of that size shows unscaled.
/// </remarks>
public sealed partial class GameWindowPlayTests : IDisposable
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(90);

    // Level 1's shortest line, as the solver gives it: six single-cell pieces from the origin to the goal at (3, 3).
    private static readonly string[] s_levelOneLine = ["Up", "Right", "Up", "Right", "Up", "Right"];

    private readonly string _folder = BuildOutput.NewRunFolder("game");
    private readonly string _signalFile;
    private int _signalsTaken;
    private int _buttonSignalsTaken;
    private WindowProcess? _run;
    private Dictionary<string, string> _display = [];
    private string _window = string.Empty;

    public GameWindowPlayTests() => _signalFile = Path.Combine(_folder, "ready.txt");

    [SkippableFact]
    public void The_first_level_is_played_in_the_window_and_its_win_is_saved()
    {
        WindowProcess.SkipUnlessAvailable();
        string dataHome = Path.Combine(_folder, "data");
        string shots = Launch(dataHome);
        var pictures = new List<string>();

        // A click skips the intro's wait and opens the menu.
        AwaitSignal("scene Intro");
        Click(640, 400);
        AwaitSignal("scene Menu");
        pictures.Add(Screenshot());
        Click(640, 400);
        AwaitWipedIn("LevelSelect");
        pictures.Add(Screenshot());
        Click(220, 300);
        AwaitSignal("scene Level1");

        // The first level opens with the one-time rules hint, while the wipe uncovers it; Escape closes it.
        AwaitBoth("uncovered", "dialog ");
        pictures.Add(Screenshot());
        Key("Escape");
        AwaitSignal("closed ");
        foreach (string direction in s_levelOneLine[..^1])
        {
            Stroke(direction);
        }

        // P pauses the level and P again carries on.
        Key("p");
        AwaitSignal("dialog PauseWindow");
        pictures.Add(Screenshot());
        Key("p");
        AwaitSignal("closed PauseWindow");
        pictures.Add(Screenshot());
        Stroke(s_levelOneLine[^1]);
        AwaitSignal("panel ");
        pictures.Add(Screenshot());

        // The fortune wheel, its rewarded break closed early, then the wheel closed: nothing is won.
        Click(640, 540);
        AwaitSignal("panel Fortune Wheel");
        pictures.Add(Screenshot());
        Click(516, 620);
        AwaitSignal("panel Rewarded Break");
        pictures.Add(Screenshot());
        Click(640, 628);
        AwaitSignal("closed Rewarded Break");
        Click(888, 620);

        // Waiting for the close keeps a slow frame from taking this release and the next press as one held drag.
        AwaitSignal("closed Fortune Wheel");

        // Continue is the last of Retry, Spin the wheel and Continue.
        Click(888, 540);
        AwaitWipedIn("LevelSelect");

        // The win unlocked level 2: its tile plays the unlock by itself until the padlock has gone.
        Assert.True(WaitFor(() => Support.Screenshot.Load(Screenshot()).At(487, 364).R > 240), "Level 2's padlock never went away.\n" + _run?.Output);

        // The hard world came from its patch bundle soon after the start; the map's last page shows it, locked.
        Assert.True(ReadShared(_signalFile).Split('\n').Contains("world 3"), "The hard world was never installed.\n" + _run?.Output);
        Click(1242, 440);
        Click(1242, 440);
        string hardWorld = string.Empty;
        Assert.True(WaitFor(() => IsLastLockedPage(Support.Screenshot.Load(hardWorld = Screenshot()))), "The map never showed the hard world's locked page.\n" + _run?.Output);
        pictures.Add(hardWorld);

        string preferences = Path.Combine(shots, "preferences.json");
        Assert.True(WaitFor(() => StoredInt(ReadShared(preferences), "P0.L2.IsU") == 1), "Level 2 was not saved unlocked: " + ReadShared(preferences) + "\n" + _run?.Output);
        string saved = ReadShared(preferences);
        Assert.True(StoredInt(saved, "P0.L1.SW") >= 1, "Level 1 has no stars saved: " + saved);
        GameLog.AssertClean(_run!.Output);
        AssertSmoothCorner(Support.Screenshot.Load(pictures[1]));
        foreach (string file in pictures)
        {
            Assert.Equal(shots, Path.GetDirectoryName(file));
            var picture = Support.Screenshot.Load(file);
            Assert.Equal((1280, 720), (picture.Width, picture.Height));
            Assert.True(picture.DistinctColours(enough: 50) >= 50, $"{Path.GetFileName(file)} looks blank.");
        }
    }

    [SkippableFact]
    public void The_menu_shows_the_coins_and_a_ready_gift_and_its_settings_and_quit_question_open_over_it()
    {
        WindowProcess.SkipUnlessAvailable();
        string dataHome = Path.Combine(_folder, "data");
        SeedCoinsAndReadyGift(Path.Combine(dataHome, "Brindleway"));
        Launch(dataHome);
        AwaitSignal("scene Intro");
        Xdotool("windowfocus", "--sync", _window, "key", "space");
        AwaitSignal("scene Menu");

        // The menu's main panel rises and fades in as the menu opens.
        Support.Screenshot menu = null!;
        Assert.True(WaitFor(() => IsNear(Primary, (menu = Support.Screenshot.Load(Screenshot())).At(475, 522))), $"The free gift's button is {menu.At(475, 522)}, not about {Primary}.");
        Assert.True(menu.Count(70, 30, 80, 44, IsInk) >= 30, "The coins card shows no number.");

        Click(903, 52);
        AwaitSignal("dialog ");
        var settings = Support.Screenshot.Load(Screenshot());
        AssertNear(PanelFill, settings.At(640, 200), "the settings panel");
        Assert.True(settings.At(4, 4).R < menu.At(4, 4).R - 40, "The settings dialog does not dim the menu behind it.");
        Assert.True(settings.Count(360, 140, 560, 80, IsInk) >= 40, "The settings dialog shows no title.");
        Xdotool("windowfocus", "--sync", _window, "key", "Escape");
        AwaitSignal("closed ");

        Xdotool("windowfocus", "--sync", _window, "key", "Escape");
        AwaitSignal("dialog ");
        var question = Support.Screenshot.Load(Screenshot());
        Assert.True(question.Count(440, 260, 400, 70, IsInk) >= 40, "The quit question shows no title.");
        Assert.True(question.Count(656, 518, 216, 36, pixel => IsNear(Primary, pixel)) >= 6000, "The quit question shows no Yes button in the main colour.");
        Assert.Equal(0, question.Count(408, 518, 216, 36, pixel => IsNear(Primary, pixel)));
        Xdotool("windowfocus", "--sync", _window, "key", "Escape");
        AwaitSignal("closed ");
        Assert.False(_run!.HasExited, "Cancelling the quit question closed the game.\n" + _run?.Output);
    }

    [SkippableFact]
    public void The_level_map_fits_a_640_by_480_window()
    {
        WindowProcess.SkipUnlessAvailable();
        Launch(Path.Combine(_folder, "data"), "640x480");
        AwaitSignal("scene Intro");
        Click(320, 240);
        AwaitSignal("scene Menu");
        Click(320, 260);
        AwaitWipedIn("LevelSelect");

        var map = Support.Screenshot.Load(Screenshot());
        Assert.Equal((640, 480), (map.Width, map.Height));
        Assert.True(map.DistinctColours(enough: 50) >= 50, "The small map looks blank.");

        // The first tile's open face, the back button's label and the settings button's, all inside the window.
        Assert.True(map.At(60, 235).R > 240, $"The first tile is not where the map lays it out: {map.At(60, 235)}.");
        Assert.True(map.Count(10, 12, 70, 26, IsInk) >= 10, "The back button shows no label.");
        Assert.True(map.Count(550, 12, 84, 26, IsInk) >= 10, "The settings button shows no label.");
    }

    private static readonly (byte R, byte G, byte B) Primary = (61, 140, 110);
    private static readonly (byte R, byte G, byte B) PanelFill = (247, 244, 237);

    private static bool IsInk((byte R, byte G, byte B) pixel) => pixel.R < 110 && pixel.G < 120 && pixel.B < 130;

    private static bool IsNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual) =>
        Math.Abs(expected.R - actual.R) <= 14 && Math.Abs(expected.G - actual.G) <= 14 && Math.Abs(expected.B - actual.B) <= 14;

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string what) =>
        Assert.True(IsNear(expected, actual), $"{what} is {actual}, not about {expected}.");

    /// <summary>A saved game with 40 coins whose free gift became ready an hour ago.</summary>
    private static void SeedCoinsAndReadyGift(string folder)
    {
        Directory.CreateDirectory(folder);
        string past = DateTime.UtcNow.AddHours(-1).ToString(CultureInfo.InvariantCulture);
        File.WriteAllText(Path.Combine(folder, "preferences.json"), $$"""
            { "ints": { "P0.TotalCoins": 40 }, "floats": {}, "strings": {
              "FreePrize.NextCountdownStart": "{{past}}", "FreePrize.NextPrize": "{{past}}", "FreePrize.LatestTime": "{{past}}" } }
            """);
    }

    /// <summary>Starts the game in its window under a virtual display with its data in <paramref name="dataHome"/>; gives back the folder of its screenshots and saved progress.</summary>
    private string Launch(string dataHome, string windowSize = "1280x720", IReadOnlyDictionary<string, string>? moreVariables = null)
    {
        string displayFile = Path.Combine(_folder, "display.txt");
        string temporary = Directory.CreateDirectory(Path.Combine(_folder, "tmp")).FullName;
        string script = $"printf '%s\\n%s\\n' \"$DISPLAY\" \"$XAUTHORITY\" > '{displayFile}'; exec {string.Join(' ', BuildOutput.GameCommand.Select(part => $"'{part}'"))}";
        var environment = new Dictionary<string, string>(moreVariables ?? new Dictionary<string, string>())
        {
            [HostOptions.ReadyFileVariable] = _signalFile,
            ["XDG_DATA_HOME"] = dataHome,
            ["XDG_CACHE_HOME"] = Path.Combine(_folder, "cache"),
            ["XDG_CONFIG_HOME"] = Path.Combine(_folder, "config"),
            ["TMPDIR"] = temporary,
            // The runtime's diagnostics socket would be the one file outside the folder.
            ["DOTNET_EnableDiagnostics"] = "0",
            ["BRINDLEWAY_WINDOW_SIZE"] = windowSize,
        };
        _run = WindowProcess.StartCommand(["sh", "-c", script], environment);
        Assert.True(WaitFor(() => File.Exists(displayFile) && File.ReadAllLines(displayFile).Length >= 1), "No display.\n" + _run?.Output);
        string[] display = File.ReadAllLines(displayFile);
        _display = new Dictionary<string, string> { ["DISPLAY"] = display[0], ["XAUTHORITY"] = display.Length > 1 ? display[1] : string.Empty };
        string? windows = WindowProcess.RunTool("xdotool", ["search", "--sync", "--name", "Brindleway"], _display);
        _window = windows?.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? string.Empty;
        Assert.True(_window.Length > 0, "No window.\n" + _run?.Output);
        return Path.Combine(dataHome, "Brindleway");
    }

    public void Dispose()
    {
        _run?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The first level tile's top-left corner ramps from the map's ground to the tile's face in several shades, not a staircase.</summary>
    private static void AssertSmoothCorner(Support.Screenshot map)
    {
        const int Left = 90, Top = 196, Radius = 14;
        int ground = map.At(Left - 4, Top + Radius).R, face = map.At(Left + 40, Top + 40).R;
        var shades = new HashSet<byte>();
        for (int y = Top; y < Top + Radius; y++)
        {
            for (int x = Left; x < Left + Radius; x++)
            {
                byte red = map.At(x, y).R;
                if (red > Math.Min(ground, face) + 3 && red < Math.Max(ground, face) - 3)
                {
                    shades.Add(red);
                }
            }
        }

        Assert.True(shades.Count >= 2, $"only {shades.Count} shades between ground {ground} and face {face} at the tile's corner");
    }

    /// <summary>A page behind its padlock card whose right arrow is disabled while the left one is not: the last world, locked.</summary>
    private static bool IsLastLockedPage(Support.Screenshot map)
    {
        var padlock = map.At(626, 377);
        return padlock.R < 140 && padlock.G < 140 && map.At(1242, 440) != map.At(38, 440);
    }

    private static bool WaitFor(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + s_timeout;
        while (!condition())
        {
            if (DateTime.UtcNow >= deadline)
            {
                return false;
            }

            Thread.Sleep(50);
        }

        return true;
    }

    /// <summary>Waits for a scene reached through a scene change: drawn, then uncovered by the change's wipe, which takes clicks until then.</summary>
    private void AwaitWipedIn(string scene)
    {
        AwaitSignal("scene " + scene);
        AwaitSignal("uncovered");
    }

    /// <summary>Waits until signals starting with each prefix have come, in either order, after those already taken.</summary>
    private void AwaitBoth(string first, string second)
    {
        int from = _signalsTaken;
        int last = -1;
        bool seen = WaitFor(() =>
        {
            string[] lines = ReadShared(_signalFile).Split('\n')[..^1];
            int a = Array.FindIndex(lines, from, line => line.StartsWith(first, StringComparison.Ordinal));
            int b = Array.FindIndex(lines, from, line => line.StartsWith(second, StringComparison.Ordinal));
            last = Math.Max(a, b);
            return a >= 0 && b >= 0;
        });
        Assert.True(seen, $"The game never signalled both \"{first}\" and \"{second}\". Its signals:\n{ReadShared(_signalFile)}\n{_run?.Output}");
        _signalsTaken = last + 1;
    }

    /// <summary>Waits for the next signal after those already taken that starts with <paramref name="prefix"/>, and gives it back.</summary>
    private string AwaitSignal(string prefix) => AwaitSignal(prefix, ref _signalsTaken);

    /// <summary>Waits for the game to have seen the primary button go down or up, counted apart from the other signals, which a click's effects may write before its "release".</summary>
    private void AwaitButton(string line) => AwaitSignal(line, ref _buttonSignalsTaken);

    private string AwaitSignal(string prefix, ref int taken)
    {
        string? found = null;
        int from = taken;
        int next = from;
        bool seen = WaitFor(() =>
        {
            // Only whole lines: the game may be halfway through writing the last one.
            string[] lines = ReadShared(_signalFile).Split('\n')[..^1];
            for (int i = from; i < lines.Length; i++)
            {
                if (lines[i].StartsWith(prefix, StringComparison.Ordinal))
                {
                    found = lines[i];
                    next = i + 1;
                    return true;
                }
            }

            return false;
        });
        taken = next;
        Assert.True(seen, $"The game never signalled \"{prefix}\". Its signals:\n{ReadShared(_signalFile)}\n{_run?.Output}");
        return found!;
    }

    /// <summary>The file's text, read while the game may still have it open; empty while it does not exist.</summary>
    private static string ReadShared(string path)
    {
        if (!File.Exists(path))
        {
            return string.Empty;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The integer stored under <paramref name="key"/>, wherever the file keeps it, or -1.</summary>
    private static int StoredInt(string json, string key)
    {
        using var document = JsonDocument.Parse(json);
        return Find(document.RootElement, key) is { } value && value.TryGetInt32(out int number) ? number : -1;
    }

    private static JsonElement? Find(JsonElement element, string key)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        foreach (var property in element.EnumerateObject())
        {
            if (property.Name == key)
            {
                return property.Value.ValueKind == JsonValueKind.Object && property.Value.TryGetProperty("Value", out var inner) ? inner : property.Value;
            }

            if (Find(property.Value, key) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Xdotool(params string[] arguments) =>
        Assert.NotNull(WindowProcess.RunTool("xdotool", arguments, _display));

    /// <summary>Presses and releases at a point, each step once the game has seen the one before: a slow frame would swallow a quick click.</summary>
    private void Click(int x, int y)
    {
        Xdotool("mousemove", "--window", _window, Text(x), Text(y), "mousedown", "1");
        AwaitButton("press");
        Xdotool("mouseup", "1");
        AwaitButton("release");
    }

    /// <summary>A 240-pixel stroke from the middle of the window, moved in steps so it reads as a drag; returns once the game has taken it.</summary>
    private void Stroke(string direction)
    {
        var (dx, dy) = direction switch
        {
            "Up" => (0, -1),
            "Down" => (0, 1),
            "Left" => (-1, 0),
            _ => (1, 0),
        };
        Xdotool("mousemove", "--window", _window, "640", "360", "mousedown", "1");
        AwaitButton("press");
        var arguments = new List<string>();
        for (int step = 1; step <= 4; step++)
        {
            arguments.AddRange(["mousemove", "--window", _window, Text(640 + (dx * 60 * step)), Text(360 + (dy * 60 * step)), "sleep", "0.05"]);
        }

        arguments.AddRange(["mouseup", "1"]);
        Xdotool([.. arguments]);
        AwaitButton("release");
        AwaitSignal("swipe " + direction);
    }

    private void Key(string key) => Xdotool("windowfocus", "--sync", _window, "key", key);

    /// <summary>Presses F12 and waits until the game has written the screenshot; gives back its path.</summary>
    private string Screenshot()
    {
        Xdotool("windowfocus", "--sync", _window, "key", "F12");
        return AwaitSignal("screenshot ")["screenshot ".Length..];
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
