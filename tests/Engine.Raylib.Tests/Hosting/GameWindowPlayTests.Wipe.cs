using Engine.Raylib.Tests.Support;

namespace Engine.Raylib.Tests.Hosting;

public sealed partial class GameWindowPlayTests
{
    /// <summary>The menu's Play button, where the window shows it unscaled.</summary>
    private const int PlayX = 640, PlayY = 400;

    [SkippableFact]
    public void Play_wipes_the_menu_away_through_a_mask_with_a_soft_edge()
    {
        WindowProcess.SkipUnlessAvailable();

        // The frame of the moment the cover passes half-way is written by the game itself, and game time moves 1/60 s a
        // frame whatever the load, so it is the same frame of the wipe on any machine.
        Launch(Path.Combine(_folder, "data"), moreVariables: new Dictionary<string, string>
        {
            [HostOptions.CaptureOnVariable] = "half covered",
            [HostOptions.FixedFrameRateVariable] = "60",
        });
        AwaitSignal("scene Intro");
        Key("space");
        AwaitSignal("scene Menu");

        // Away from the buttons, so no hover tints the menu before the frame that is compared with it.
        Xdotool("mousemove", "--window", _window, "1000", "420");
        var menu = SettledMenu();
        Click(PlayX, PlayY);
        AwaitSignal("half covered");
        string capture = AwaitSignal("screenshot ")["screenshot ".Length..];
        AwaitWipedIn("LevelSelect");

        var frame = WipeFrame.Measure(menu, Support.Screenshot.Load(capture));
        string seen = $"In {Path.GetFileName(capture)} the cover {frame.Cover} hides {frame.ShareCovered:P0} of the {frame.Read} pixels read, "
            + $"the menu shows in {frame.ShareClear:P0}, and the blends by tenths are "
            + string.Join(" ", Enumerable.Range(0, WipeFrame.BlendBins).Select(bin => frame.ShareBlended(bin).ToString("P1", System.Globalization.CultureInfo.InvariantCulture)))
            + $"; {frame.CoverNeighbours(blended: true)} cover pixels touch a blend and {frame.CoverNeighbours(blended: false)} the bare menu.";

        // Neither a cut (no blends) nor a fade (one blend everywhere): the cover, the menu, and every shade between.
        Assert.True(frame.Read > menu.Width * menu.Height / 2, seen);
        Assert.True(frame.ShareCovered > 0.1f && frame.ShareClear > 0.1f, seen);
        Assert.True(Enumerable.Range(0, WipeFrame.BlendBins).All(bin => frame.ShareBlended(bin) > 0.002f), seen);

        // The shades lie between the two: the cover's edge runs into blends, not straight into the menu.
        Assert.True(frame.CoverNeighbours(blended: true) > 10 * frame.CoverNeighbours(blended: false), seen);
    }

    /// <summary>A screenshot of the menu once its main panel has risen in: the Play button shows in full and no longer changes between two frames.</summary>
    private Support.Screenshot SettledMenu()
    {
        Support.Screenshot? before = null, now = null;
        Assert.True(
            WaitFor(() =>
            {
                (before, now) = (now, Support.Screenshot.Load(Screenshot()));
                return before is not null && IsNear(Primary, now.At(PlayX - 120, PlayY))
                    && Enumerable.Range(-100, 200).All(dx => before.At(PlayX + dx, PlayY) == now.At(PlayX + dx, PlayY));
            }),
            "The menu never settled.\n" + _run?.Output);
        return now!;
    }
}
