/*
 * Checks two pure decisions behind the message about a missing display: whether the environment
 * offers one, and which command to show the user. Both take their input as arguments, a lookup
 * function or plain paths, so no real variable, window or file is touched.
 */
namespace Engine.Raylib.Tests;

public class DisplayCheckTests
{
    [SkippableTheory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(null, null, false)]
    [InlineData("", "", false)]
    public void A_window_needs_an_X_or_Wayland_display_on_Linux(string? display, string? wayland, bool expected)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the display variables matter on Linux only");
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        Assert.Equal(expected, DisplayCheck.HasDisplay(name => environment.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("/home/ada/publish/Brindleway/Brindleway", "/home/ada/publish/Brindleway/Brindleway.dll", "/home/ada/publish/Brindleway/Brindleway")]
    [InlineData("/usr/share/dotnet/dotnet", "/home/ada/bin/Brindleway.dll", "/usr/share/dotnet/dotnet /home/ada/bin/Brindleway.dll")]
    [InlineData("/opt/my games/Brindleway", "/opt/my games/Brindleway.dll", "\"/opt/my games/Brindleway\"")]
    [InlineData("/usr/bin/dotnet", null, "/usr/bin/dotnet")]
    public void Without_a_display_the_advice_names_the_program_as_it_was_started(string processPath, string? assembly, string expected)
    {
        Assert.Equal(expected, DisplayCheck.OwnCommand(processPath, assembly));
    }
}
