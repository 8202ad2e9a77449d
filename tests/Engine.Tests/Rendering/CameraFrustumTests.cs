/*
 * Tests the six planes a camera computes for its view, first through the box test that uses them
 * and then directly by order, direction and distance. Each test makes a RenderingFixture before
 * its camera and discards the instance, because the screen size it sets gives the aspect ratio.
 * The cameras have their near plane at 0.3 and their far plane at 1000.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraFrustumTests
{
    /// <summary>
    /// The extent is a half size: the box at z 1000.4 reaches back to 999.9 and still touches the
    /// view, while the one at 0.1 ends at 0.2, before the near plane. At x -13.8 the box reaches
    /// -12.8, past the edge at -13.33.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 0.5f, true)]
    [InlineData(0f, 0f, -10f, 0.5f, false)]
    [InlineData(0f, 0f, 1200f, 0.5f, false)]
    [InlineData(0f, 0f, 1000.4f, 0.5f, true)]
    [InlineData(-30f, 0f, 10f, 1f, false)]
    [InlineData(-13.8f, 0f, 10f, 1f, true)]
    [InlineData(0f, 12f, 10f, 0.5f, false)]
    [InlineData(0f, 0f, 0.1f, 0.1f, false)]
    public void Perspective_frustum_keeps_boxes_in_view_and_rejects_those_outside(float x, float y, float z, float extent, bool expected)
    {
        _ = new RenderingFixture(800, 600);
        // 90 degrees vertically: at distance 10 the view spans y in [-10, 10] and x in [-13.33, 13.33].
        var camera = RenderingFixture.Perspective(90f, Vector3.Zero);

        bool inside = Camera.TestPlanesAABB(camera.CalculateFrustumPlanes(), new Bounds(new Vector3(x, y, z), new Vector3(extent)));

        Assert.Equal(expected, inside);
    }

    /// <summary>
    /// Half the height is 5 and half the width 5 * 4/3 = 6.67. With a half size of 0.2, a box at x
    /// 7 starts at 6.8 and is outside; one at y -5.1 reaches -4.9 and is inside.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 0f, true)]
    [InlineData(7f, 0f, false)]
    [InlineData(0f, -5.1f, true)]
    [InlineData(0f, -5.3f, false)]
    public void Orthographic_frustum_is_a_box_of_the_camera_size(float x, float y, bool expected)
    {
        _ = new RenderingFixture(800, 600);
        var camera = RenderingFixture.Orthographic(5f, new Vector3(0f, 0f, -10f));

        bool inside = Camera.TestPlanesAABB(camera.CalculateFrustumPlanes(), new Bounds(new Vector3(x, y, 0f), new Vector3(0.2f)));

        Assert.Equal(expected, inside);
    }

    [Fact]
    public void Planes_come_left_right_bottom_top_near_far_with_normals_facing_inwards()
    {
        // A square screen with a 90 degree view puts all four side planes at 45 degrees, which
        // keeps the expected normals simple.
        _ = new RenderingFixture(600, 600);
        var camera = RenderingFixture.Perspective(90f, new Vector3(0f, 0f, -10f), Rotation.Euler(0f, 90f, 0f));
        Span<Plane> planes = stackalloc Plane[Camera.FrustumPlaneCount];

        camera.CalculateFrustumPlanes(planes);

        // Looking along +x: its right is -z, its up +y.
        Vector3[] expectedNormals =
        [
            Vector3.Normalize(new Vector3(1f, 0f, -1f)),
            Vector3.Normalize(new Vector3(1f, 0f, 1f)),
            Vector3.Normalize(new Vector3(1f, 1f, 0f)),
            Vector3.Normalize(new Vector3(1f, -1f, 0f)),
            Vector3.UnitX,
            -Vector3.UnitX,
        ];
        for (int i = 0; i < expectedNormals.Length; i++)
        {
            VectorAssert.Near(expectedNormals[i], planes[i].Normal);
        }

        // Signed distances are positive on the inner side. The camera sits 0.3 behind the near
        // plane, hence the minus, and 1000 in front of the far one.
        Assert.Equal(-0.3f, Plane.DotCoordinate(planes[4], camera.Transform.Position), 1e-3f);
        Assert.Equal(1000f, Plane.DotCoordinate(planes[5], camera.Transform.Position), 1e-2f);
    }
}
