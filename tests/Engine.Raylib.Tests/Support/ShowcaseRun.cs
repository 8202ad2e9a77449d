using System.Globalization;
using Engine.Raylib.Tests.Showcase;

namespace Engine.Raylib.Tests.Support;

/// <summary>
/// One run of the showcase window for all the tests of a class: waits for the first screenshot, clicks the button
/// through the X server with xdotool, and waits for the second screenshot and the program's exit.
/// </summary>
public sealed class ShowcaseRun : IDisposable
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(90);

    public ShowcaseRun()
    {
        MissingTool = WindowProcess.MissingTool;
        if (MissingTool is not null)
        {
            return;
        }

        Folder = BuildOutput.NewRunFolder("showcase");
        using var run = WindowProcess.Start(BuildOutput.TestProgram, ["showcase", Folder], new Dictionary<string, string>());
        string ready = Path.Combine(Folder, ShowcaseProbe.ReadyFile);
        var deadline = DateTime.UtcNow + s_timeout;
        while (!File.Exists(ready) && DateTime.UtcNow < deadline && !run.HasExited)
        {
            Thread.Sleep(100);
        }

        if (File.Exists(ready))
        {
            ClickOutput = Click(File.ReadAllLines(ready));
        }

        Exited = run.WaitForExit(s_timeout);
        ExitCode = Exited ? run.ExitCode : -1;
        Output = run.Output;
        Probes = ReadProbes(Path.Combine(Folder, ShowcaseProbe.ProbesFile));
    }

    public string? MissingTool { get; }

    public string Folder { get; } = string.Empty;

    public bool Exited { get; }

    public int ExitCode { get; }

    public string Output { get; } = string.Empty;

    public string? ClickOutput { get; private set; }

    /// <summary>The boxes the program reported, in image pixels from the top-left.</summary>
    public Dictionary<string, (int X, int Y, int Width, int Height)> Probes { get; } = [];

    public string Report => $"Exit {ExitCode}; click: {ClickOutput}\n{Output}";

    public void Dispose()
    {
        if (Folder.Length > 0)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    private static Dictionary<string, (int, int, int, int)> ReadProbes(string file)
    {
        var probes = new Dictionary<string, (int, int, int, int)>();
        if (!File.Exists(file))
        {
            return probes;
        }

        foreach (string line in File.ReadAllLines(file))
        {
            string[] parts = line.Split('|');
            probes[parts[0]] = (Int(parts[1]), Int(parts[2]), Int(parts[3]), Int(parts[4]));
        }

        return probes;
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Presses and releases over the button's centre, a little apart: Raylib drops a press and release that land in one poll.</summary>
    private string Click(string[] display)
    {
        var environment = new Dictionary<string, string> { ["DISPLAY"] = display[0], ["XAUTHORITY"] = display.Length > 1 ? display[1] : string.Empty };
        string? windows = WindowProcess.RunTool("xdotool", ["search", "--sync", "--name", "Brindleway"], environment);
        string? window = windows?.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        if (window is null)
        {
            return "no window found";
        }

        string probesFile = Path.Combine(Folder, ShowcaseProbe.ProbesFile);
        var (x, y, width, height) = ReadProbes(probesFile)["Button"];
        string centreX = (x + (width / 2)).ToString(CultureInfo.InvariantCulture);
        string centreY = (y + (height / 2)).ToString(CultureInfo.InvariantCulture);
        string? moved = WindowProcess.RunTool(
            "xdotool",
            ["mousemove", "--window", window, centreX, centreY, "sleep", "0.2", "mousedown", "1", "sleep", "0.2", "mouseup", "1"],
            environment);
        return moved is null ? "xdotool failed" : $"clicked window {window} at {centreX},{centreY}";
    }
}
