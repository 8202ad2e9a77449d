namespace Engine.Raylib.Tests;

/// <summary>The child program of the window tests: this assembly run again, outside the test runner, to open a window.</summary>
public static class WindowTestProgram
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine($"Unknown window test program \"{string.Join(' ', args)}\".");
        return 64;
    }
}
