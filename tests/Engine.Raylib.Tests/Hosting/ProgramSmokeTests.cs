using Engine.Raylib.Tests.Support;

namespace Engine.Raylib.Tests.Hosting;

/// <summary>Runs the real game program under a virtual display on its first scene and checks what it shows.</summary>
public class ProgramSmokeTests
{
    [SkippableFact]
    public void The_game_opens_on_its_first_scene_and_quits_after_the_capture()
    {
        WindowProcess.SkipUnlessAvailable();
        string folder = BuildOutput.NewRunFolder("program");
        try
        {
            string screenshot = Path.Combine(folder, "boot.png");
            using var run = WindowProcess.Start(BuildOutput.GameProgram, [], new Dictionary<string, string>
            {
                [HostOptions.ScreenshotVariable] = screenshot,
                [HostOptions.FramesVariable] = "20",
                ["XDG_DATA_HOME"] = folder,
            });

            Assert.True(run.WaitForExit(TimeSpan.FromSeconds(90)), "The program did not quit after its frames.\n" + run.Output);
            Assert.True(run.ExitCode == 0, $"Exit code {run.ExitCode}.\n{run.Output}");
            Assert.Contains("Window closed after 20 frames.", run.Output, StringComparison.Ordinal);
            var picture = Screenshot.Load(screenshot);
            Assert.Equal((1280, 720), (picture.Width, picture.Height));
            Assert.True(picture.DistinctColours(enough: 16) >= 16, "The first frame looks blank.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
