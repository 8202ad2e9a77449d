/*
 * Checks saving and sharing a screenshot, both with recording mobile services and with the desktop
 * ones. A test that wants the recorder registers it in the host's context before Load builds the
 * scene; otherwise the desktop implementation answers. Saving takes effect only when a frame runs,
 * and sharing depends on the path that saving left behind, so the tests call SaveScreenshot,
 * RunFrame and ShareScreenshot in that order.
 */
using Brindleway.Gameplay.Device;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Platform;
using Engine.Tests.Support;
using Keelwork.UI.Advertising;

namespace Brindleway.Tests.Gameplay.Device;

public class ShareScreenshotManagerTests
{
    /// <summary>
    /// The configure callback runs while the scene is being built, so the fields it sets are in
    /// place before the first frame.
    /// </summary>
    private static ShareScreenshotManager Load(HeadlessHost host, Action<ShareScreenshotManager>? configure = null)
    {
        ShareScreenshotManager? manager = null;
        host.Load(new SceneFixture("Share", () =>
        {
            manager = new GameObject("Share").AddComponent<ShareScreenshotManager>();
            configure?.Invoke(manager);
        }));
        host.RunFrame();
        return manager!;
    }

    [Fact]
    public void Sharing_before_saving_shows_the_alert_and_shares_nothing()
    {
        var host = new HeadlessHost();
        var services = new RecordingMobileServices();
        host.Context.SetService<IMobileServices>(services);
        var manager = Load(host);

        manager.ShareScreenshot();

        Assert.Equal(1, services.Initialisations);
        Assert.Equal([("Alert", "Please save a screenshot first.")], services.Alerts);
        Assert.Empty(services.Shared);
    }

    [Fact]
    public void A_screenshot_is_saved_at_the_end_of_the_frame_and_then_shared_with_its_name()
    {
        var host = new HeadlessHost();
        var services = new RecordingMobileServices();
        host.Context.SetService<IMobileServices>(services);
        var manager = Load(host, m => m.screenshotName = "Pattern");

        manager.SaveScreenshot();
        // The call only schedules the capture; nothing reaches the services until the frame below
        // has run.
        Assert.Empty(services.Saved);
        host.RunFrame();
        Assert.Equal("/data/Pattern.png", manager.savedScreenshotPath);

        manager.ShareScreenshot();
        Assert.Equal([("/data/Pattern.png", "Pattern", string.Empty)], services.Shared);
        Assert.Empty(services.Alerts);
    }

    [Fact]
    public void On_the_desktop_the_screenshot_goes_to_the_screen_capture_in_the_data_folder()
    {
        var host = new HeadlessHost();
        // The folder is not created here, because the test compares only the path that was
        // requested.
        string folder = Path.Combine(Path.GetTempPath(), "brindleway-share");
        host.Application.PersistentDataPath = folder;
        var manager = Load(host);

        manager.SaveScreenshot();
        host.RunFrame();
        manager.ShareScreenshot();

        // No name is configured, so the file takes the component's default name. GetFullPath
        // brings the expected path to the same normal form as the saved one.
        string expected = Path.GetFullPath(Path.Combine(folder, "Brindleway.png"));
        Assert.Equal(expected, manager.savedScreenshotPath);
        Assert.True(host.Context.Service<ScreenCaptureRequests>().TryTake(out string requested));
        Assert.Equal(expected, requested);
        Assert.True(IMobileServices.Current.IsInitialised);
        Assert.True(host.HasLogged(LogType.Info, "Sharing is not available on this desktop"));
    }

    /// <summary>
    /// The first two names contain a directory part and the third is empty. Each must be refused
    /// before a path is stored or a capture is queued.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("sub/shot")]
    [InlineData("")]
    public void A_name_that_is_not_a_plain_file_name_saves_nothing(string name)
    {
        var host = new HeadlessHost();
        var manager = Load(host, m => m.screenshotName = name);

        manager.SaveScreenshot();
        host.RunFrame();

        Assert.Equal(string.Empty, manager.savedScreenshotPath);
        Assert.Equal(0, host.Context.Service<ScreenCaptureRequests>().PendingCount);
        Assert.True(host.HasLogged(LogType.Error, "is not a plain file name"));
    }

    [Fact]
    public void The_desktop_store_takes_no_rating_requests()
    {
        // The host is made only for its effect on the static IMobileServices.Current, which is
        // read next.
        _ = new HeadlessHost();
        var services = IMobileServices.Current;

        Assert.IsType<DesktopMobileServices>(services);
        Assert.False(services.CanRequestStoreReview());
    }
}
