namespace Engine.Raylib;

/// <summary>Whether a window can open: Raylib crashes the process (no exception) when it starts without a display.</summary>
internal static class DisplayCheck
{
    public const string MissingDisplayMessage =
        "Brindleway needs a display to open its window, and neither DISPLAY nor WAYLAND_DISPLAY is set. " +
        "Run it from a desktop session, or under a virtual one: xvfb-run -a dotnet run --project src/Brindleway";

    public static bool HasDisplay(Func<string, string?> readVariable) =>
        !OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()
        || !string.IsNullOrEmpty(readVariable("DISPLAY"))
        || !string.IsNullOrEmpty(readVariable("WAYLAND_DISPLAY"));
}
