/*
 * Checks how a GameManager measures the screen through the main camera and watches for changes of
 * resolution and device orientation. The tests load a scene with a manager and an orthographic
 * camera, change host.Screen, and then run the host for some simulated seconds so that the
 * periodic watch can notice. A change is reported twice over, as a message to listeners and as an
 * event on the manager, and several tests record both. Listeners need an active manager, so Listen
 * is called after the scene has loaded.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;

namespace Keelwork.Tests.Core.Game;

public class GameManagerDisplayTests
{
    /// <summary>
    /// Builds the manager before the camera, so the camera wakes second and set-up has to cope with
    /// that. The optional action runs before the camera is made.
    /// </summary>
    private static SceneFixture WithCamera(Action<GameManager>? configure = null) => new("First", () =>
    {
        var manager = new GameObject("GameManager").AddComponent<GameManager>();
        configure?.Invoke(manager);
        var cameraObject = new GameObject("Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Orthographic = true;
        // Orthographic size is half the visible height, so the view spans -5 to 5 vertically.
        camera.OrthographicSize = 5f;
    });

    /// <summary>
    /// Returns a list that fills as messages are delivered. Passing an existing list lets two
    /// message types share one record, so a single check can cover both.
    /// </summary>
    private static List<Message> Listen<T>(List<Message>? into = null)
        where T : Message
    {
        var received = into ?? [];
        GameManager.SafeAddListener<T>(message =>
        {
            received.Add(message);
            return false;
        });
        return received;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}.");

    [Fact]
    public void Set_up_measures_the_screen_in_world_units_through_a_main_camera_that_wakes_after_the_manager()
    {
        var host = new HeadlessHost();
        host.Load(WithCamera());
        var manager = GameManager.Instance!;
        // At 1280 by 720 the half width is 5 × 1.7778 = 8.889 world units.
        float halfWidth = 5f * 1280f / 720f;

        AssertClose(new Vector3(-halfWidth, -5f, -10f), manager.WorldBottomLeftPosition);
        AssertClose(new Vector3(halfWidth, 5f, -10f), manager.WorldTopRightPosition);
        // The first pair of corners keeps the camera's depth of -10, while the XY-plane pair has z
        // set to 0.
        AssertClose(new Vector3(-halfWidth, -5f, 0f), manager.WorldBottomLeftPositionXYPlane);
        AssertClose(new Vector3(halfWidth, 5f, 0f), manager.WorldTopRightPositionXYPlane);
        AssertClose(new Vector3(2f * halfWidth, 10f, 0f), manager.WorldSize);
        // 1.7778 × 0.75 = 1.3333, so a 4:3 screen gives exactly 1. The height multiplier below is
        // 4 / 7.5 = 0.5333.
        Assert.Equal(1280f / 720f * 0.75f, manager.AspectRatioMultiplier, 1e-4f);
        Assert.Equal(4f / (720f / 96f), manager.PhysicalScreenHeightMultiplier, 1e-4f);
    }

    [Fact]
    public void A_new_resolution_is_announced_once_and_the_metrics_follow_it()
    {
        var host = new HeadlessHost();
        host.Load(WithCamera());
        var manager = GameManager.Instance!;
        var received = Listen<ResolutionChangedMessage>();
        var raised = new List<Vector2>();
        manager.OnResolutionChange += raised.Add;

        host.Screen.SetResolution(1024, 768);
        // 1.2 seconds is long enough for the watch to make a pass with its default delay. The
        // single message expected shows that the new size becomes the reference and is not
        // reported again.
        host.RunFor(1.2f);

        var message = Assert.IsType<ResolutionChangedMessage>(Assert.Single(received));
        Assert.Equal((new Vector2(1280, 720), new Vector2(1024, 768)), (message.OldResolution, message.NewResolution));
        Assert.Equal([new Vector2(1024, 768)], raised);
        // 1024 / 768 × 0.75 = 1, so the metrics were recalculated from the new size.
        Assert.Equal(1f, manager.AspectRatioMultiplier, 1e-4f);
    }

    [Fact]
    public void With_a_check_delay_of_zero_no_watch_runs_and_no_display_message_is_ever_sent()
    {
        var host = new HeadlessHost();
        host.Screen.Orientation = DeviceOrientation.Portrait;
        // The delay is zero before set-up runs, so no watch is started. Both kinds of change made
        // below then go unreported.
        host.Load(WithCamera(manager => manager.DisplayChangeCheckDelay = 0f));
        var manager = GameManager.Instance!;
        var received = Listen<ResolutionChangedMessage>();
        Listen<DeviceOrientationChangedMessage>(received);
        int raised = 0;
        manager.OnResolutionChange += _ => raised++;
        manager.OnOrientationChange += _ => raised++;

        host.Screen.SetResolution(1024, 768);
        host.Screen.Orientation = DeviceOrientation.LandscapeLeft;
        host.RunFor(3f);

        Assert.Empty(received);
        Assert.Equal(0, raised);
        // The multiplier still belongs to 1280 by 720, because without the watch nothing measures
        // the screen again.
        Assert.Equal(1280f / 720f * 0.75f, manager.AspectRatioMultiplier, 1e-4f);
    }

    /// <summary>
    /// The device starts in Portrait, so that row checks an unchanged orientation. The two flat
    /// positions and Unknown count as no information.
    /// </summary>
    [Theory]
    [InlineData(DeviceOrientation.FaceUp, 0)]
    [InlineData(DeviceOrientation.FaceDown, 0)]
    [InlineData(DeviceOrientation.Unknown, 0)]
    [InlineData(DeviceOrientation.Portrait, 0)]
    [InlineData(DeviceOrientation.LandscapeLeft, 1)]
    public void Turning_the_device_is_announced_unless_it_lies_flat_or_is_unknown(DeviceOrientation turnedTo, int expectedMessages)
    {
        var host = new HeadlessHost();
        host.Screen.Orientation = DeviceOrientation.Portrait;
        host.Load(WithCamera());
        var manager = GameManager.Instance!;
        var received = Listen<DeviceOrientationChangedMessage>();
        var raised = new List<DeviceOrientation>();
        manager.OnOrientationChange += raised.Add;

        host.Screen.Orientation = turnedTo;
        host.RunFor(1.2f);

        Assert.Equal(expectedMessages, received.Count);
        Assert.Equal(expectedMessages, raised.Count);
        if (expectedMessages == 1)
        {
            var message = (DeviceOrientationChangedMessage)received[0];
            Assert.Equal((DeviceOrientation.Portrait, turnedTo), (message.OldOrientation, message.NewOrientation));
        }
    }

    /// <summary>
    /// FaceUp must not replace the remembered orientation. If it did, the return to Portrait would
    /// be announced and LandscapeRight would not be the only message.
    /// </summary>
    [Fact]
    public void A_flat_device_turned_back_up_compares_against_the_last_upright_orientation()
    {
        var host = new HeadlessHost();
        host.Screen.Orientation = DeviceOrientation.Portrait;
        host.Load(WithCamera());
        var received = Listen<DeviceOrientationChangedMessage>();

        host.Screen.Orientation = DeviceOrientation.FaceUp;
        host.RunFor(1.2f);
        host.Screen.Orientation = DeviceOrientation.Portrait;
        host.RunFor(1.2f);
        host.Screen.Orientation = DeviceOrientation.LandscapeRight;
        host.RunFor(1.2f);

        var message = (DeviceOrientationChangedMessage)Assert.Single(received);
        Assert.Equal((DeviceOrientation.Portrait, DeviceOrientation.LandscapeRight), (message.OldOrientation, message.NewOrientation));
    }

    /// <summary>
    /// The wait already under way uses the default delay and ends within the first second, after
    /// which the watch picks up 5. Three seconds in, the next pass is still to come; by seven
    /// seconds it has happened, as it falls due no later than six.
    /// </summary>
    [Fact]
    public void The_watch_reads_its_delay_afresh_on_every_pass()
    {
        var host = new HeadlessHost();
        host.Load(WithCamera());
        var received = Listen<ResolutionChangedMessage>();

        GameManager.Instance!.DisplayChangeCheckDelay = 5f;
        host.RunFor(1f);
        host.Screen.SetResolution(1024, 768);
        host.RunFor(2f);
        Assert.Empty(received);

        host.RunFor(4f);
        Assert.Single(received);
    }
}
