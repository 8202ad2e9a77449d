/*
 * Checks how HostOptions turns environment settings into values and which bad settings it reports.
 * The tests pass FromEnvironment a lookup function and a writer, so no test reads or changes the
 * real process environment and each report can be inspected as text. A last test pins the defaults
 * of a plainly constructed HostOptions.
 */
namespace Engine.Raylib.Tests;

public class HostOptionsTests
{
    /// <summary>
    /// A frame count that is not a positive integer counts as absent: "0" beside a screenshot falls
    /// back to DefaultCaptureFrame, while "-3" without one leaves no quit frame at all.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, null)]
    [InlineData("shot.png", null, true, HostOptions.DefaultCaptureFrame)]
    [InlineData("shot.png", "30", true, 30)]
    [InlineData(null, "5", false, 5)]
    [InlineData("shot.png", "0", true, HostOptions.DefaultCaptureFrame)]
    [InlineData(null, "-3", false, null)]
    [InlineData(null, "ten", false, null)]
    public void Reads_the_capture_and_quit_switches(string? screenshot, string? frames, bool captures, int? quitAfter)
    {
        var environment = new Dictionary<string, string?> { [HostOptions.ScreenshotVariable] = screenshot, [HostOptions.FramesVariable] = frames };
        var errors = new StringWriter();

        var options = HostOptions.FromEnvironment(name => environment.GetValueOrDefault(name), errors);

        Assert.Equal(captures ? Path.GetFullPath("shot.png") : null, options.ScreenshotPath);
        Assert.Equal(quitAfter, options.QuitAfterFrames);
        // An unset variable is not an error, so null expects no report; "0" parses but fails the
        // count test, so it expects one just as "ten" does.
        bool badFrames = frames is not null && !(int.TryParse(frames, out int count) && count > 0);
        Assert.Equal(badFrames, errors.ToString().Contains(HostOptions.FramesVariable, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("  ", null)]
    [InlineData("ready.txt", "ready.txt")]
    public void Reads_the_ready_file_as_a_full_path(string? value, string? expected)
    {
        var options = HostOptions.FromEnvironment(name => name == HostOptions.ReadyFileVariable ? value : null, TextWriter.Null);

        Assert.Equal(expected is null ? null : Path.GetFullPath(expected), options.ReadyFilePath);
    }

    /// <summary>
    /// A capture signal without a ready file is dropped and reported, whereas a blank signal counts
    /// as unset and passes silently.
    /// </summary>
    [Theory]
    [InlineData("half covered", "ready.txt", null, "half covered", null, null)]
    [InlineData("half covered", null, null, null, null, HostOptions.CaptureOnVariable)]
    [InlineData(" ", "ready.txt", "60", null, 60, null)]
    [InlineData(null, null, "0", null, null, HostOptions.FixedFrameRateVariable)]
    [InlineData(null, null, "1/60", null, null, HostOptions.FixedFrameRateVariable)]
    public void Reads_the_signal_capture_and_the_fixed_frame_rate(string? captureOn, string? ready, string? rate, string? expectedLine, int? expectedRate, string? reported)
    {
        var environment = new Dictionary<string, string?>
        {
            [HostOptions.CaptureOnVariable] = captureOn,
            [HostOptions.ReadyFileVariable] = ready,
            [HostOptions.FixedFrameRateVariable] = rate,
        };
        var errors = new StringWriter();

        var options = HostOptions.FromEnvironment(name => environment.GetValueOrDefault(name), errors);

        Assert.Equal((expectedLine, expectedRate), (options.CaptureOnSignal, options.FixedFrameRate));
        Assert.StartsWith(reported ?? string.Empty, errors.ToString(), StringComparison.Ordinal);
        // With no report expected, the prefix check above accepts any text, so this line is what
        // demands silence.
        Assert.Equal(reported is null, errors.ToString().Length == 0);
    }

    [Fact]
    public void Defaults_open_a_720p_window_at_60_frames_per_second()
    {
        var options = new HostOptions();

        Assert.Equal(("Brindleway", 1280, 720, 60), (options.Title, options.Width, options.Height, options.TargetFps));
    }
}
