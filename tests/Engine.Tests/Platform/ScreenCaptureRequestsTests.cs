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
        Assert.Equal(Path.GetFullPath("first.png"), first);
        Assert.True(requests.TryTake(out string second));
        Assert.Equal(Path.Combine(Path.GetTempPath(), "second.png"), second);
        Assert.False(requests.TryTake(out _));
        Assert.Equal(0, requests.PendingCount);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Blank_paths_are_refused(string path) =>
        Assert.Throws<ArgumentException>(() => new ScreenCaptureRequests().Request(path));
}
