using System.Globalization;

namespace Engine.Raylib;

/// <summary>How the window host opens and runs: size, title, frame rate, and the capture-and-quit switch used by tests and CI.</summary>
public sealed record HostOptions
{
    public const string ScreenshotVariable = "BRINDLEWAY_SCREENSHOT";
    public const string FramesVariable = "BRINDLEWAY_FRAMES";
    public const string ReadyFileVariable = "BRINDLEWAY_READY_FILE";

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

    /// <summary>
    /// Reads <c>BRINDLEWAY_SCREENSHOT</c> (a PNG path), <c>BRINDLEWAY_FRAMES</c> (a frame count) and
    /// <c>BRINDLEWAY_READY_FILE</c> (a path); bad values are reported and ignored.
    /// </summary>
    public static HostOptions FromEnvironment(Func<string, string?> readVariable, TextWriter errors)
    {
        string? screenshot = readVariable(ScreenshotVariable);
        string? frames = readVariable(FramesVariable);
        int? quitAfter = null;
        if (!string.IsNullOrWhiteSpace(frames))
        {
            if (int.TryParse(frames, NumberStyles.None, CultureInfo.InvariantCulture, out int count) && count > 0)
            {
                quitAfter = count;
            }
            else
            {
                errors.WriteLine($"{FramesVariable} must be a positive whole number of frames; \"{frames}\" is ignored.");
            }
        }

        string? ready = readVariable(ReadyFileVariable);
        string? readyPath = string.IsNullOrWhiteSpace(ready) ? null : Path.GetFullPath(ready);
        if (string.IsNullOrWhiteSpace(screenshot))
        {
            return new HostOptions { QuitAfterFrames = quitAfter, ReadyFilePath = readyPath };
        }

        return new HostOptions
        {
            ScreenshotPath = Path.GetFullPath(screenshot),
            QuitAfterFrames = quitAfter ?? DefaultCaptureFrame,
            ReadyFilePath = readyPath,
        };
    }
}
