/*
 * Checks how screenshots are numbered when the folder already holds some. Each case writes files
 * into a temporary folder, presses the capture key twice and reads the file names from the queue
 * of capture requests.
 */
using Brindleway.Gameplay.Screens;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Screens;

public sealed class ScreenshotKeyTests : IDisposable
{
    /// <summary>
    /// Each case has its own folder, since xUnit creates and disposes one instance per case.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-shots-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Numbering goes on from the highest number found: 7 leads to 8, whatever the names without a
    /// usable number. The last case starts at the largest int, so the next numbers need a long.
    /// </summary>
    [Theory]
    [InlineData(new string[0], new long[] { 1, 2 })]
    [InlineData(new[] { "screenshot-1.png", "screenshot-2.png" }, new long[] { 3, 4 })]
    [InlineData(new[] { "screenshot-7.png", "screenshot-x.png", "screenshot--3.png", "notes.txt" }, new long[] { 8, 9 })]
    [InlineData(new[] { "screenshot-2147483647.png" }, new long[] { 2147483648, 2147483649 })]
    public void Numbering_continues_past_the_screenshots_already_in_the_folder(string[] present, long[] expected)
    {
        foreach (string name in present)
        {
            File.WriteAllText(Path.Combine(_folder, name), "earlier");
        }

        var host = new HeadlessHost();
        // The path is set before the scene loads, so the component never sees another folder.
        host.Application.PersistentDataPath = _folder;
        host.Load(new SceneFixture("S", () => new GameObject("Keys").AddComponent<ScreenshotKey>()));
        host.Script.PressKey(ScreenshotKey.CaptureKey);
        host.Script.PressKey(ScreenshotKey.CaptureKey);
        host.RunFrames(4);

        var requests = host.Context.Service<ScreenCaptureRequests>();
        var taken = new List<string>();
        while (requests.TryTake(out string path))
        {
            taken.Add(Path.GetFileName(path));
        }

        Assert.Equal(expected.Select(number => $"screenshot-{number}.png"), taken);
    }
}
