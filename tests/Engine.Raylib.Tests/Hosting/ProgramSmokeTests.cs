using Engine.Raylib.Tests.Support;

namespace Engine.Raylib.Tests.Hosting;

/// <summary>Runs the real game program under a virtual display on its first scene and checks what it shows.</summary>
public class ProgramSmokeTests
{
    // The game's variable that opens one scene straight after boot.
    private const string MenuSceneVariable = "BRINDLEWAY_MEASURE_SCENE";

    [SkippableFact]
    public void The_game_opens_its_menu_and_quits_after_the_capture()
    {
        WindowProcess.SkipUnlessAvailable();
        string folder = BuildOutput.NewRunFolder("program");
        try
        {
            string screenshot = Path.Combine(folder, "boot.png");
            using var run = WindowProcess.StartCommand(BuildOutput.GameCommand, new Dictionary<string, string>
            {
                [HostOptions.ScreenshotVariable] = screenshot,
                [HostOptions.FramesVariable] = "20",
                ["XDG_DATA_HOME"] = folder,

                // Straight to the menu: the intro before it covers the screen while it fades.
                [MenuSceneVariable] = "Menu",
            });

            Assert.True(run.WaitForExit(TimeSpan.FromSeconds(90)), "The program did not quit after its frames.\n" + run.Output);
            Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}.\n{run.Output}");
            Assert.Contains("Window closed after 20 frames.", run.Output, StringComparison.Ordinal);
            GameLog.AssertClean(run.Output);
            var picture = Screenshot.Load(screenshot);
            Assert.Equal((1280, 720), (picture.Width, picture.Height));
            Assert.True(picture.DistinctColours(enough: 16) >= 16, "The first frame looks blank.");

            // The menu's sky: green at the top fading to sand at the bottom, drawn behind everything else.
            AssertNear((194, 227, 214), picture.At(4, 4), "top");
            AssertNear((241, 235, 208), picture.At(4, picture.Height - 5), "bottom");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [SkippableFact]
    public void The_first_menu_frame_already_shows_its_text()
    {
        WindowProcess.SkipUnlessAvailable();
        string folder = BuildOutput.NewRunFolder("first-frame");
        try
        {
            // Frame 1 is the boot scene's; the menu's first frame is frame 2.
            var first = Capture(folder, frames: 2);
            var settled = Capture(folder, frames: 20);

            // The title and the line under it: glyphs not yet in an atlas would show as solid boxes or nothing.
            int differing = 0, total = 0;
            for (int y = 150; y < 320; y++)
            {
                for (int x = 360; x < 920; x++)
                {
                    var (r1, g1, b1) = first.At(x, y);
                    var (r2, g2, b2) = settled.At(x, y);
                    total++;
                    differing += Math.Max(Math.Abs(r1 - r2), Math.Max(Math.Abs(g1 - g2), Math.Abs(b1 - b2))) > 40 ? 1 : 0;
                }
            }

            Assert.True(differing < total / 100, $"{differing} of {total} pixels of the title differ between the first menu frame and a later one.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Screenshot Capture(string folder, int frames)
    {
        string screenshot = Path.Combine(folder, $"frame-{frames}.png");
        using var run = WindowProcess.StartCommand(BuildOutput.GameCommand, new Dictionary<string, string>
        {
            [HostOptions.ScreenshotVariable] = screenshot,
            [HostOptions.FramesVariable] = frames.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["XDG_DATA_HOME"] = folder,
            [MenuSceneVariable] = "Menu",
        });
        Assert.True(run.WaitForExit(TimeSpan.FromSeconds(90)), "The program did not quit after its frames.\n" + run.Output);
        Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}.\n{run.Output}");
        return Screenshot.Load(screenshot);
    }

    private static void AssertNear((byte R, byte G, byte B) expected, (byte R, byte G, byte B) actual, string where) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) <= 4 && Math.Abs(expected.G - actual.G) <= 4 && Math.Abs(expected.B - actual.B) <= 4,
            $"The sky's {where} is {actual}, not about {expected}.");
}
