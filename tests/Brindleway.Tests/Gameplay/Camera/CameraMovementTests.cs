/*
 * Checks how CameraMovement turns the mouse wheel and a two-finger pinch into the orthographic
 * size of its camera. The constructor builds the camera at size 15, a swipe manager and the zoom
 * component that refers to both. Each test runs a first frame without input, then feeds wheel or
 * touch input to the host and runs further frames before reading the size and whether swipes are
 * enabled.
 */
using System.Numerics;
using Brindleway.Gameplay.Camera;
using Brindleway.Gameplay.Swipes;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Camera;

public class CameraMovementTests
{
    private readonly HeadlessHost _host = new();
    private Engine.Rendering.Camera _camera = null!;
    private SwipeManager _swipes = null!;
    private CameraMovement _movement = null!;

    public CameraMovementTests() => _host.Load(new SceneFixture("Zoom", () =>
    {
        _camera = new GameObject("Camera").AddComponent<Engine.Rendering.Camera>();
        _camera.Orthographic = true;
        _camera.OrthographicSize = 15f;
        _swipes = new GameObject("Swipes").AddComponent<SwipeManager>();
        _movement = new GameObject("Zoom").AddComponent<CameraMovement>();
        _movement.ReferenceCamera = _camera;
        _movement.SwipeManager = _swipes;
    }));

    /// <summary>
    /// A positive turn zooms in. Turning by 0.02 takes a tenth off the size, 15 to 13.5, and -0.02
    /// adds a tenth, giving 16.5. A whole notch would overshoot, so it ends at the limit.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 13.5f)]
    [InlineData(-0.02f, 16.5f)]
    [InlineData(1f, CameraMovement.DefaultMinimumSize)]
    [InlineData(-1f, CameraMovement.DefaultMaximumSize)]
    [InlineData(0f, 15f)]
    public void The_wheel_scales_the_size_by_its_step_within_the_limits(float notches, float expected)
    {
        _host.RunFrame();
        _host.Input.AddScroll(0f, notches);
        _host.RunFrame();

        Assert.Equal(expected, _camera.OrthographicSize, 3);
    }

    /// <summary>
    /// Limits of 12 and 18 replace the defaults, and the same whole notch must now stop there.
    /// </summary>
    [Theory]
    [InlineData(1f, 12f)]
    [InlineData(-1f, 18f)]
    public void The_wheel_keeps_to_limits_the_scene_sets(float notches, float expected)
    {
        (_movement.MinimumSize, _movement.MaximumSize) = (12f, 18f);
        _host.RunFrame();
        _host.Input.AddScroll(0f, notches);
        _host.RunFrame();

        Assert.Equal(expected, _camera.OrthographicSize, 3);
    }

    [Fact]
    public void Spreading_two_fingers_zooms_in_to_the_limit_and_holds_swipes_off_until_they_lift()
    {
        _host.RunFrame();
        _host.Input.SetTouch(0, new Vector2(100, 100));
        _host.Input.SetTouch(1, new Vector2(200, 100));
        // This frame gives the pinch its starting distance of 100 pixels; the next one sees 110.
        // Without a frame in between there would be no change to measure.
        _host.RunFrame();
        _host.Input.SetTouch(1, new Vector2(210, 100));
        _host.RunFrame();

        Assert.Equal(CameraMovement.DefaultMinimumSize, _camera.OrthographicSize);
        Assert.False(_swipes.Enabled);

        _host.Input.EndTouch(0);
        _host.Input.EndTouch(1);
        // Swipes come back after the fingers have lifted, so the end of a pinch is not read as a
        // move.
        _host.RunFrames(2);
        Assert.True(_swipes.Enabled);
    }

    /// <summary>
    /// The first two fingers also move apart, from 50 to 80 pixels, so code that looked at them
    /// alone would zoom. The finger count has to rule the gesture out.
    /// </summary>
    [Fact]
    public void Three_fingers_are_no_pinch_and_leave_swipes_on()
    {
        _host.RunFrame();
        for (int finger = 0; finger < 3; finger++)
        {
            _host.Input.SetTouch(finger, new Vector2(100 + (finger * 50), 100));
        }

        _host.RunFrame();
        for (int finger = 0; finger < 3; finger++)
        {
            _host.Input.SetTouch(finger, new Vector2(100 + (finger * 80), 100));
        }

        _host.RunFrame();

        Assert.True(_swipes.Enabled);
        Assert.Equal(15f, _camera.OrthographicSize);
    }
}
