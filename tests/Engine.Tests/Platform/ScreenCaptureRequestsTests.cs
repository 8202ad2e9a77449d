/*
 * Checks the queue of screenshot requests, which are made with a file path or a texture and taken
 * out later. The two kinds are taken separately but counted together, and unusable requests are
 * refused when they are made.
 */
using Engine.Platform;

namespace Engine.Tests.Platform;

public class ScreenCaptureRequestsTests
{
    [Fact]
    public void Requests_come_out_oldest_first_as_full_paths()
    {
        var requests = new ScreenCaptureRequests();
        requests.Request("first.png");
        requests.Request(Path.Combine(Path.GetTempPath(), "second.png"));

        Assert.True(requests.TryTake(out string first));
        // The relative path has been resolved against the current folder, while the rooted one
        // below comes back as given.
        Assert.Equal(Path.GetFullPath("first.png"), first);
        Assert.True(requests.TryTake(out string second));
        Assert.Equal(Path.Combine(Path.GetTempPath(), "second.png"), second);
        Assert.False(requests.TryTake(out _));
        Assert.Equal(0, requests.PendingCount);
    }

    [Fact]
    public void Texture_requests_wait_apart_from_file_requests_and_take_only_capture_textures()
    {
        var requests = new ScreenCaptureRequests();
        var capture = Engine.Rendering.Texture2D.ForScreenCapture(4, 2);
        requests.Request(capture);
        requests.Request("shot.png");

        // One texture and one file are waiting, and taking the texture does not touch the file
        // request.
        Assert.Equal(2, requests.PendingCount);
        Assert.True(requests.TryTakeTexture(out var taken));
        Assert.Same(capture, taken);
        // Taking a request does not mark the texture as captured.
        Assert.False(taken.IsCaptured);
        Assert.False(requests.TryTakeTexture(out _));
        // A plain texture of the same size is refused, so what counts is how the texture was made.
        Assert.Throws<ArgumentException>(() => requests.Request(new Engine.Rendering.Texture2D(4, 2)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Blank_paths_are_refused(string path) =>
        Assert.Throws<ArgumentException>(() => new ScreenCaptureRequests().Request(path));
}
