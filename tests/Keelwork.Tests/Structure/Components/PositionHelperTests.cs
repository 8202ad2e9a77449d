/*
 * Checks PositionHelper's geometry: casting a screen point onto a plane, rotating a point about a
 * pivot and finding the box around an object's colliders. The screen tests first call
 * WithMainCamera, because the helper takes no camera argument and looks for the main camera
 * itself. The other tests need no camera and work from plain vectors or from objects made directly
 * under a host. Results that pass through rotations are compared with AssertNear, which allows a
 * small distance.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public class PositionHelperTests
{
    private static readonly Vector3 s_screenCentre = new(HeadlessHost.DefaultWidth / 2f, HeadlessHost.DefaultHeight / 2f, 0f);

    /// <summary>
    /// The tag makes this the main camera, and the frame lets the scene settle before a test asks
    /// for a position. Pitch is the X angle: 90 looks straight down, -90 straight up.
    /// </summary>
    private static void WithMainCamera(Vector3 position, Vector3 eulerDegrees)
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Camera", () =>
        {
            var camera = new GameObject("Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            camera.Transform.SetPositionAndRotation(position, Rotation.Euler(eulerDegrees));
        }));
        host.RunFrame();
    }

    [Fact]
    public void A_camera_looking_down_maps_the_screen_centre_onto_the_ground_below_it()
    {
        WithMainCamera(new Vector3(3, 10, -2), new Vector3(90, 0, 0));

        AssertNear(new Vector3(3, 0, -2), PositionHelper.GetPositionOnXzPlane(s_screenCentre));
        // The optional argument is the height of the plane, so the same ray stops at Y = 2 instead
        // of 0.
        AssertNear(new Vector3(3, 2, -2), PositionHelper.GetPositionOnXzPlane(s_screenCentre, 2f));
    }

    [Fact]
    public void An_off_centre_point_lands_on_the_plane_on_its_side_of_the_camera()
    {
        WithMainCamera(new Vector3(0, 10, 0), new Vector3(90, 0, 0));

        var point = PositionHelper.GetPositionOnXzPlane(s_screenCentre + new Vector3(200, 0, 0));

        // Only a lower bound is checked, since the exact X depends on the camera's field of view.
        Assert.True(point.X > 0.5f);
        Assert.Equal(0f, point.Y, precision: 4);
    }

    /// <summary>
    /// At pitch 0 the ray stays at height 5 and never meets the ground; at -90 it climbs away and
    /// the plane lies behind it. Both give the origin rather than an error, so a caller cannot tell
    /// this from a real hit there.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-90f)]
    public void A_ray_parallel_to_the_ground_or_pointing_away_gives_the_origin(float pitch)
    {
        WithMainCamera(new Vector3(0, 5, 0), new Vector3(pitch, 0, 0));

        Assert.Equal(Vector3.Zero, PositionHelper.GetPositionOnXzPlane(s_screenCentre));
    }

    [Fact]
    public void Without_a_main_camera_the_answer_is_the_origin()
    {
        _ = new HeadlessHost();

        Assert.Equal(Vector3.Zero, PositionHelper.GetPositionOnPlane(s_screenCentre, PositionHelper.XyPlane));
    }

    [Fact]
    public void Rotating_about_a_pivot_matches_for_both_overloads()
    {
        // A quarter turn about Y takes +X to -Z.
        AssertNear(new Vector3(0, 0, -1), PositionHelper.RotatePointAroundPivot(Vector3.UnitX, Vector3.Zero, new Vector3(0, 90, 0)));
        // Relative to the pivot the point is (1, 0, 0); it turns to (0, 0, -1), and adding the
        // pivot (1, 0, 2) back gives (1, 0, 1).
        AssertNear(new Vector3(1, 0, 1), PositionHelper.RotatePointAroundPivot(new Vector3(2, 0, 2), new Vector3(1, 0, 2), Rotation.AngleAxis(90, Vector3.UnitY)));
    }

    [Fact]
    public void The_collider_box_is_the_one_collider_or_the_box_around_all_active_ones()
    {
        _ = new HeadlessHost();
        var owner = new GameObject("Owner");
        // Without colliders the answer is an empty box at the origin, not a failure.
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.Zero), PositionHelper.GetBoundsFromColliders(owner));

        var first = owner.AddComponent<BoxCollider>();
        first.Center = new Vector3(1, 0, 0);
        Assert.Equal(first.Bounds, PositionHelper.GetBoundsFromColliders(owner));

        var child = new GameObject("Child", owner.Transform);
        child.Transform.LocalPosition = new Vector3(5, 0, 0);
        child.AddComponent<BoxCollider>().Size = new Vector3(2, 2, 2);
        var hidden = new GameObject("Hidden", owner.Transform);
        hidden.Transform.LocalPosition = new Vector3(-50, 0, 0);
        hidden.AddComponent<BoxCollider>();
        // Were this box counted, the minimum X would lie near -50.
        hidden.SetActive(false);

        var box = PositionHelper.GetBoundsFromColliders(owner);
        // The owner's box spans X 0.5 to 1.5 and the child's 4 to 6, so together they reach from
        // 0.5 to 6. Y and Z come from the child's larger size of 2.
        AssertNear(new Vector3(0.5f, -1, -1), box.Min);
        AssertNear(new Vector3(6, 1, 1), box.Max);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
