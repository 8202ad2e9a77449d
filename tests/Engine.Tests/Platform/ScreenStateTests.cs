/*
 * Checks the screen state that a host fills in and a game reads: resolution, safe area, density,
 * orientation and displays. Setters change the state, an event reports a changed resolution, and
 * the static Screen class shows the state of the current context.
 */
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;

namespace Engine.Tests.Platform;

public class ScreenStateTests
{
    private readonly ScreenState _screen = new();

    [Fact]
    public void Starts_empty_and_unknown()
    {
        Assert.Equal(0, _screen.Width);
        Assert.Equal(0f, _screen.Dpi);
        Assert.Equal(DeviceOrientation.Unknown, _screen.Orientation);
        Assert.Empty(_screen.Displays);
    }

    [Fact]
    public void Resolution_changes_are_raised_once_each()
    {
        var raised = new List<(int, int)>();
        _screen.ResolutionChanged += (width, height) => raised.Add((width, height));

        _screen.SetResolution(800, 600);
        // The same size again raises nothing. The next call changes only the height, which is
        // enough to count as a change.
        _screen.SetResolution(800, 600);
        _screen.SetResolution(800, 480);

        Assert.Equal([(800, 600), (800, 480)], raised);
        Assert.Equal(800, _screen.Width);
        Assert.Equal(480, _screen.Height);
    }

    [Theory]
    [InlineData(-1, 10)]
    [InlineData(10, -1)]
    public void Negative_sizes_are_refused(int width, int height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => _screen.SetResolution(width, height));

    [Fact]
    public void Safe_area_is_the_whole_screen_until_narrowed()
    {
        _screen.SetResolution(1000, 500);
        Assert.Equal(new Rect(0f, 0f, 1000f, 500f), _screen.SafeArea);

        _screen.SetSafeArea(new Rect(0f, 40f, 1000f, 420f));
        // A safe area that was set stays as it is when the resolution changes.
        _screen.SetResolution(1200, 500);
        Assert.Equal(new Rect(0f, 40f, 1000f, 420f), _screen.SafeArea);

        // Null ends the narrowing, and the area follows the screen again: it is 1200 wide, the
        // present width, and not the 1000 from before.
        _screen.SetSafeArea(null);
        Assert.Equal(new Rect(0f, 0f, 1200f, 500f), _screen.SafeArea);
    }

    [Fact]
    public void Displays_are_copied_from_what_the_host_gives()
    {
        var given = new List<DisplaySize> { new(1920, 1080), new(2560, 1440) };
        _screen.SetDisplays(given);
        // Emptying the caller's list must not empty the screen's list, so the state has to keep
        // its own copy.
        given.Clear();

        Assert.Equal([new DisplaySize(1920, 1080), new DisplaySize(2560, 1440)], _screen.Displays);
    }

    [Fact]
    public void Facade_reads_the_current_context()
    {
        var context = new EngineContext();
        // Made current before the subscription below, so that the handler is attached to the state
        // which later changes.
        EngineContext.Current = context;
        ScreenState state = context.Service<ScreenState>();
        int raised = 0;
        Screen.ResolutionChanged += (_, _) => raised++;

        state.SetResolution(640, 360);
        state.Dpi = 96f;
        state.Orientation = DeviceOrientation.LandscapeLeft;

        Assert.Equal((640, 360, 96f, DeviceOrientation.LandscapeLeft), (Screen.Width, Screen.Height, Screen.Dpi, Screen.Orientation));
        Assert.Equal(new Rect(0f, 0f, 640f, 360f), Screen.SafeArea);
        // Only the resolution raises this event; setting the density and orientation adds nothing
        // to the count.
        Assert.Equal(1, raised);
    }
}
