namespace Engine.Raylib;

/// <summary>Whether a window can open: Raylib crashes the process (no exception) when it starts without a display.</summary>
internal static class DisplayCheck
{
    public static bool HasDisplay(Func<string, string?> readVariable) =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(readVariable("DISPLAY"))
        || !string.IsNullOrEmpty(readVariable("WAYLAND_DISPLAY"));

    /// <summary>What to tell the player without a display, with the command that started this very program to run under a virtual one.</summary>
    public static string MissingDisplayMessage() =>
        "Brindleway needs a display to open its window, and neither DISPLAY nor WAYLAND_DISPLAY is set. " +
        $"Run it from a desktop session, or under a virtual one: xvfb-run -a {OwnCommand(Environment.ProcessPath, Environment.GetCommandLineArgs()[0])}";

    /// <summary>The program that runs, and the assembly it was given when that program is the dotnet host; each quoted when it holds a space.</summary>
    /// <remarks>The assembly is the first command-line argument: a natively compiled program has no assembly file.</remarks>
    public static string OwnCommand(string? processPath, string? entryAssemblyPath)
    {
        string program = processPath ?? "dotnet";
        bool isHost = Path.GetFileNameWithoutExtension(program).Equals("dotnet", StringComparison.OrdinalIgnoreCase);
        return isHost && !string.IsNullOrEmpty(entryAssemblyPath) ? $"{Quoted(program)} {Quoted(entryAssemblyPath)}" : Quoted(program);
    }

    private static string Quoted(string path) => path.Contains(' ', StringComparison.Ordinal) ? $"\"{path}\"" : path;
}
