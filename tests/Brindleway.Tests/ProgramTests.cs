/*
 * Checks that a window size text is applied as a whole or leaves both default sides in place.
 */
using Engine.Raylib;

namespace Brindleway.Tests;

public class ProgramTests
{
    /// <summary>
    /// The fourth case uses a multiplication sign instead of the letter x, and 100x900 is well
    /// formed but too narrow.
    /// </summary>
    [Theory]
    [InlineData(null, 1280, 720)]
    [InlineData("1600x900", 1600, 900)]
    [InlineData("900x1200", 900, 1200)]
    [InlineData("1600×900", 1280, 720)]
    [InlineData("1600x", 1280, 720)]
    [InlineData("-5x900", 1280, 720)]
    [InlineData("100x900", 1280, 720)]
    [InlineData("1600x900x2", 1280, 720)]
    public void The_window_size_variable_sets_both_sides_or_nothing(string? size, int width, int height)
    {
        var options = Program.WithWindowSize(new HostOptions(), size);

        Assert.Equal((width, height), (options.Width, options.Height));
    }
}
