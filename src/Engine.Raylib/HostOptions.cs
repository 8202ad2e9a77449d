using System.Globalization;

namespace Engine.Raylib;

/// <summary>How the window host opens and runs: size, title, frame rate, and the capture-and-quit switch used by tests and CI.</summary>
public sealed record HostOptions
{
    public const string ScreenshotVariable = "BRINDLEWAY_SCREENSHOT";
    public const string FramesVariable = "BRINDLEWAY_FRAMES";
    public const string ReadyFileVariable = "BRINDLEWAY_READY_FILE";
    public const string CaptureOnVariable = "BRINDLEWAY_CAPTURE_ON";
    public const string FixedFrameRateVariable = "BRINDLEWAY_FIXED_FRAME_RATE";

    /// <summary>Frames run before the screenshot when only a path is given: enough for lazy uploads and a layout pass.</summary>
    public const int DefaultCaptureFrame = 10;

    public string Title { get; init; } = "Brindleway";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Frames per second aimed at; 0 runs uncapped (measurements).</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Where to write a PNG of frame <see cref="QuitAfterFrames"/> before quitting; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Quits after this many frames when set, after the screenshot if one is asked for.</summary>
    public int? QuitAfterFrames { get; init; }

    /// <summary>A file to which each ready signal is appended as a line; null for none.</summary>
    public string? ReadyFilePath { get; init; }

    /// <summary>A ready signal whose frame is written, each time it comes, as "capture-N.png" beside the ready file; null for none.</summary>
    public string? CaptureOnSignal { get; init; }

    /// <summary>When set, each frame advances game time by 1/N second whatever the clock says, so a frame's content depends on its number alone.</summary>
    public int? FixedFrameRate { get; init; }

    /// <summary>
    /// Reads <c>BRINDLEWAY_SCREENSHOT</c> (a PNG path), <c>BRINDLEWAY_FRAMES</c> (a frame count),
    /// <c>BRINDLEWAY_READY_FILE</c> (a path), <c>BRINDLEWAY_CAPTURE_ON</c> (a ready signal's line) and
    /// <c>BRINDLEWAY_FIXED_FRAME_RATE</c> (frames per second); bad values are reported and ignored.
    /// </summary>
    public static HostOptions FromEnvironment(Func<string, string?> readVariable, TextWriter errors)
    {
        string? screenshot = readVariable(ScreenshotVariable);
        string? screenshotPath = string.IsNullOrWhiteSpace(screenshot) ? null : Path.GetFullPath(screenshot);
        int? quitAfter = PositiveNumber(readVariable(FramesVariable), FramesVariable, "frames", errors);
        string? ready = readVariable(ReadyFileVariable);
        string? readyPath = string.IsNullOrWhiteSpace(ready) ? null : Path.GetFullPath(ready);
        string? captureOn = readVariable(CaptureOnVariable);
        if (string.IsNullOrWhiteSpace(captureOn))
        {
            captureOn = null;
        }
        else if (readyPath is null)
        {
            errors.WriteLine($"{CaptureOnVariable} writes its captures beside {ReadyFileVariable}, which is not set; \"{captureOn}\" is ignored.");
            captureOn = null;
        }

        return new HostOptions
        {
            ScreenshotPath = screenshotPath,
            QuitAfterFrames = quitAfter ?? (screenshotPath is null ? null : DefaultCaptureFrame),
            ReadyFilePath = readyPath,
            CaptureOnSignal = captureOn,
            FixedFrameRate = PositiveNumber(readVariable(FixedFrameRateVariable), FixedFrameRateVariable, "frames per second", errors),
        };
    }

    private static int? PositiveNumber(string? text, string variable, string unit, TextWriter errors)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0)
        {
            return number;
        }

        errors.WriteLine($"{variable} must be a positive whole number of {unit}; \"{text}\" is ignored.");
        return null;
    }
}
