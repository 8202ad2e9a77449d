/*
 * Tests the camera's conversions between world, screen and viewport, its rays and matrices, its
 * viewport rect and its culling mask. Each test first makes a RenderingFixture for its effect on
 * the screen size, then builds a camera through the fixture's static helpers. Screen points count
 * pixels from the bottom left, viewport points run from 0 to 1, and in both z is the distance
 * along the camera's forward in world units. Expected values are mostly worked out by hand from
 * round sizes and angles.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraTests
{
    // Orthographic size 5 on 800x600: 60 pixels per unit, half width 5 * 4/3.
    [Theory]
    [InlineData(0f, 0f, 0f, 400f, 300f, 10f)]
    [InlineData(5f, 0f, 0f, 700f, 300f, 10f)]
    [InlineData(0f, 5f, 0f, 400f, 600f, 10f)]
    [InlineData(-5f, -2.5f, 3f, 100f, 150f, 13f)]
    public void Orthographic_camera_maps_world_points_to_pixels(float x, float y, float z, float px, float py, float depth)
    {
        _ = new RenderingFixture(800, 600);
        var camera = RenderingFixture.Orthographic(5f, new Vector3(0f, 0f, -10f));

        // For the last case x is 400 - 5 * 60 = 100, y is 300 - 2.5 * 60 = 150 and the depth is 3
        // - (-10) = 13. Screen y grows upwards, so world y 5 lands on 600.
        VectorAssert.Near(new Vector3(px, py, depth), camera.WorldToScreenPoint(new Vector3(x, y, z)));
    }

    /// <summary>
    /// At 90 degrees half the view height equals the depth, and half the width is that times the
    /// aspect. At depth 3 on 800x600 half the width is 3 * 4/3 = 4, so x 4 falls on the right edge,
    /// pixel 800.
    /// </summary>
    [Theory]
    [InlineData(600, 600, 1f, 0f, 1f, 600f, 300f, 1f)]
    [InlineData(600, 600, 0f, -2f, 2f, 300f, 0f, 2f)]
    [InlineData(600, 600, 0.5f, 0.5f, 1f, 450f, 450f, 1f)]
    [InlineData(800, 600, 0f, 1f, 1f, 400f, 600f, 1f)]
    [InlineData(800, 600, 4f, 0f, 3f, 800f, 300f, 3f)]
    public void Perspective_camera_of_ninety_degrees_maps_world_points_to_pixels(
        int width, int height, float x, float y, float z, float px, float py, float depth)
    {
        _ = new RenderingFixture(width, height);
        var camera = RenderingFixture.Perspective(90f, Vector3.Zero);

        VectorAssert.Near(new Vector3(px, py, depth), camera.WorldToScreenPoint(new Vector3(x, y, z)));
    }

    [Fact]
    public void A_turned_camera_looks_along_its_own_forward()
    {
        _ = new RenderingFixture(800, 600);
        // A yaw of 90 degrees looks along +x, with its right along -z.
        var camera = RenderingFixture.Orthographic(5f, Vector3.Zero, Rotation.Euler(0f, 90f, 0f));

        VectorAssert.Near(new Vector3(400f, 300f, 10f), camera.WorldToScreenPoint(new Vector3(10f, 0f, 0f)));
        // From the centre line this point is one unit up and one along -z, the camera's right, so
        // both pixel coordinates grow by 60.
        VectorAssert.Near(new Vector3(460f, 360f, 10f), camera.WorldToScreenPoint(new Vector3(10f, 1f, -1f)));
    }

    [Fact]
    public void A_viewport_rect_narrows_the_pixels_and_the_aspect()
    {
        _ = new RenderingFixture(800, 600);
        var camera = RenderingFixture.Orthographic(5f, new Vector3(0f, 0f, -10f));
        camera.Rect = new Rect(0.5f, 0f, 0.5f, 1f);

        Assert.Equal(400, camera.PixelWidth);
        Assert.Equal(600, camera.PixelHeight);
        // The rect takes the right half of the screen, 400 by 600 pixels. Its centre is at 400 +
        // 200 = 600, because screen points count from the whole screen's corner, not the rect's.
        Assert.Equal(400f / 600f, camera.Aspect, 1e-5f);
        VectorAssert.Near(new Vector3(600f, 300f, 10f), camera.WorldToScreenPoint(Vector3.Zero));
    }

    [Fact]
    public void A_viewport_rect_is_clipped_to_the_screen()
    {
        _ = new RenderingFixture();
        var camera = RenderingFixture.Perspective(60f, Vector3.Zero);

        camera.Rect = new Rect(-0.5f, 0.5f, 2f, 1f);

        // Horizontally -0.5 to 1.5 is cut to 0 to 1, and vertically 0.5 to 1.5 becomes 0.5 to 1.
        // Both edges are clipped, so the size shrinks and the rect is not shifted.
        Assert.Equal(new Rect(0f, 0.5f, 1f, 0.5f), camera.Rect);
    }

    /// <summary>
    /// Each row holds the projection (true for orthographic), a pixel and a distance. They include
    /// a screen corner, points close to the edges, and the near plane distance of 0.3.
    /// </summary>
    public static TheoryData<bool, float, float, float> RoundTripPoints => new()
    {
        { true, 0f, 0f, 5f },
        { true, 123f, 456f, 20f },
        { false, 10f, 590f, 1f },
        { false, 799f, 3f, 250f },
        { false, 400f, 300f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(RoundTripPoints))]
    public void Screen_to_world_and_back_gives_the_same_point(bool orthographic, float x, float y, float distance)
    {
        _ = new RenderingFixture(800, 600);
        // Turning about all three axes makes a mistake in the order or sign of a rotation show up
        // in the results.
        var rotation = Rotation.Euler(20f, -35f, 10f);
        var camera = orthographic
            ? RenderingFixture.Orthographic(3f, new Vector3(1f, 2f, -8f), rotation)
            : RenderingFixture.Perspective(50f, new Vector3(1f, 2f, -8f), rotation);
        var screen = new Vector3(x, y, distance);

        Vector3 world = camera.ScreenToWorldPoint(screen);

        // The tolerance is a hundredth of a pixel for x and y, and looser than the distance check
        // below.
        VectorAssert.Near(screen, camera.WorldToScreenPoint(world), 1e-2f);
        // The distance is measured along forward, not in a straight line to the point; for pixels
        // off the centre the two differ.
        Assert.Equal(distance, Vector3.Dot(world - camera.Transform.Position, camera.Transform.Forward), 1e-3f);
    }

    [Fact]
    public void Viewport_points_span_the_view_at_a_distance()
    {
        _ = new RenderingFixture(600, 600);
        var camera = RenderingFixture.Perspective(90f, Vector3.Zero);

        // At distance 2 a square 90 degree view reaches 2 units each way, so its top right corner
        // is at (2, 2). The next line goes the other way from the bottom left corner at distance
        // 4.
        VectorAssert.Near(new Vector3(2f, 2f, 2f), camera.ViewportToWorldPoint(new Vector3(1f, 1f, 2f)));
        VectorAssert.Near(new Vector3(0f, 0f, 4f), camera.WorldToViewportPoint(new Vector3(-4f, -4f, 4f)));
    }

    [Fact]
    public void Perspective_rays_start_on_the_near_plane_and_point_away_from_the_camera()
    {
        _ = new RenderingFixture(600, 600);
        var camera = RenderingFixture.Perspective(90f, new Vector3(0f, 0f, -5f));

        Ray ray = camera.ScreenPointToRay(new Vector2(600f, 300f));

        // Pixel 600 is the right edge, where x grows as fast as z. On the near plane, 0.3 ahead of
        // z -5, that gives x 0.3 and z -4.7.
        VectorAssert.Near(new Vector3(0.3f, 0f, -4.7f), ray.Origin);
        VectorAssert.Near(Vector3.Normalize(new Vector3(1f, 0f, 1f)), ray.Direction);
        // The z of a screen point has no influence on the ray.
        VectorAssert.Near(camera.ScreenPointToRay(new Vector3(600f, 300f, 99f)).Direction, ray.Direction);
    }

    [Fact]
    public void Orthographic_rays_run_parallel_to_the_camera_forward()
    {
        _ = new RenderingFixture(800, 600);
        var camera = RenderingFixture.Orthographic(5f, new Vector3(0f, 0f, -10f), Rotation.Euler(0f, 90f, 0f));

        Ray ray = camera.ScreenPointToRay(new Vector2(460f, 300f));

        VectorAssert.Near(Vector3.UnitX, ray.Direction);
        // Pixel 460 is 60 pixels, or one unit, right of the centre. The camera's right is -z, so z
        // goes from -10 to -11, and the near plane moves the origin 0.3 along x.
        VectorAssert.Near(new Vector3(0.3f, 0f, -11f), ray.Origin);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Projection_matrix_agrees_with_the_viewport_conversion_and_maps_near_to_zero_and_far_to_one(bool orthographic)
    {
        _ = new RenderingFixture(800, 600);
        var camera = orthographic
            ? RenderingFixture.Orthographic(4f, new Vector3(2f, 0f, -3f), Rotation.Euler(10f, 30f, 0f))
            : RenderingFixture.Perspective(70f, new Vector3(2f, 0f, -3f), Rotation.Euler(10f, 30f, 0f));
        // System.Numerics multiplies row vectors from the left, so the view matrix comes first;
        // the reverse order would project before moving into camera space.
        Matrix4x4 viewProjection = camera.ViewMatrix * camera.ProjectionMatrix;

        foreach (var viewport in new[] { new Vector3(0.2f, 0.7f, camera.NearClipPlane), new Vector3(0.9f, 0.1f, camera.FarClipPlane), new Vector3(0.5f, 0.5f, 42f) })
        {
            Vector4 clip = Vector4.Transform(camera.ViewportToWorldPoint(viewport), viewProjection);
            // The division by W turns clip coordinates into normalized ones, which perspective
            // needs.
            var ndc = new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
            // Viewport 0 to 1 becomes -1 to 1, so 0.2 and 0.7 give -0.6 and 0.4.
            VectorAssert.Near(new Vector2((viewport.X * 2f) - 1f, (viewport.Y * 2f) - 1f), new Vector2(ndc.X, ndc.Y));
            // Exact comparison works because the value was taken unchanged from the same property.
            // The point at 42 matches neither branch and has only x and y checked.
            if (viewport.Z == camera.NearClipPlane)
            {
                Assert.Equal(0f, ndc.Z, 1e-4f);
            }
            else if (viewport.Z == camera.FarClipPlane)
            {
                Assert.Equal(1f, ndc.Z, 1e-4f);
            }
        }
    }

    [Fact]
    public void View_matrix_puts_the_camera_at_the_origin_looking_along_z()
    {
        _ = new RenderingFixture();
        var camera = RenderingFixture.Perspective(60f, new Vector3(3f, 4f, 5f), Rotation.Euler(0f, 90f, 0f));

        VectorAssert.Near(Vector3.Zero, Vector3.Transform(new Vector3(3f, 4f, 5f), camera.ViewMatrix));
        // The point lies 2 units along world x, which is this camera's forward, and comes out at z
        // +2: view space looks along positive z.
        VectorAssert.Near(new Vector3(0f, 0f, 2f), Vector3.Transform(new Vector3(5f, 4f, 5f), camera.ViewMatrix));
    }

    [Fact]
    public void Culling_mask_selects_layers_by_bit()
    {
        _ = new RenderingFixture();
        var camera = RenderingFixture.Perspective(60f, Vector3.Zero);
        // A new camera includes the lowest and the highest layer that an int mask has a bit for.
        Assert.True(camera.IncludesLayer(0) && camera.IncludesLayer(31));

        // Assigning replaces the whole mask, so layer 0 drops out as layer 7 is chosen.
        camera.CullingMask = 1 << 7;

        Assert.True(camera.IncludesLayer(7));
        Assert.False(camera.IncludesLayer(0));
        Assert.False(camera.IncludesLayer(32));
    }
}
