using Engine.Raylib.Tests.Showcase;

namespace Engine.Raylib.Tests;

/// <summary>The child program of the window tests: this assembly run again, outside the test runner, to open a window.</summary>
/// <remarks>"showcase FOLDER" opens <see cref="ShowcaseScene"/>; "effects FOLDER" <see cref="CanvasEffectsScene"/>; "measure" times frames of a heavy scene (<see cref="MeasureScene"/>).</remarks>
public static class WindowTestProgram
{
    public static int Main(string[] args)
    {
        switch (args)
        {
            case ["showcase", string folder]:
                return new RaylibHost(new HostOptions()).Run([new ShowcaseScene(folder)]);
            case ["effects", string folder]:
                return new RaylibHost(new HostOptions()).Run([new CanvasEffectsScene(folder)]);
            case ["measure"]:
                return new RaylibHost(new HostOptions { TargetFps = 0 }).Run([new MeasureScene()]);
            default:
                Console.Error.WriteLine($"Unknown window test program \"{string.Join(' ', args)}\".");
                return 64;
        }
    }
}
