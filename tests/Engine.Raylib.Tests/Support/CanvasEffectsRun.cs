using Engine.Raylib.Tests.Showcase;

namespace Engine.Raylib.Tests.Support;

/// <summary>One run of the canvas-effects window for all the tests of a class; the program's exit is the signal that every stage was captured.</summary>
public sealed class CanvasEffectsRun : IDisposable
{
    private static readonly TimeSpan s_timeout = TimeSpan.FromSeconds(90);

    public CanvasEffectsRun()
    {
        MissingTool = WindowProcess.MissingTool;
        if (MissingTool is not null)
        {
            return;
        }

        Folder = BuildOutput.NewRunFolder("effects");
        using var run = WindowProcess.Start(BuildOutput.TestProgram, ["effects", Folder], new Dictionary<string, string>());
        bool exited = run.WaitForExit(s_timeout);
        Report = $"Exit {(exited ? run.ExitCode : -1)}\n{run.Output}";
    }

    public string? MissingTool { get; }

    public string Folder { get; } = string.Empty;

    public string Report { get; } = string.Empty;

    /// <summary>The picture of one stage, named by <see cref="CanvasEffectsSequence"/>; fails with the program's output when it is missing.</summary>
    internal Screenshot Shot(string name)
    {
        string path = Path.Combine(Folder, name);
        Assert.True(File.Exists(path), $"No {name} was written.\n{Report}");
        return Screenshot.Load(path);
    }

    public void Dispose()
    {
        if (Folder.Length > 0)
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
