/*
 * Checks the 3D overlap test for boxes and spheres, and the bounds of a turned box. Cases sit in
 * pairs on either side of the touching distance, so a wrong axis or a wrong closest point flips a
 * result. Mixed shapes and turned cubes are also tested with the arguments swapped, because the
 * order must not matter.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ShapeOverlapTests
{
    private static readonly Vector3 s_half = new(0.5f);

    private static WorldShape Cube(Vector3 center, Quaternion rotation) => WorldShape.Box(center, rotation, s_half);

    /// <summary>
    /// Half sizes add up to 1 on each axis, and the cubes must be nearer than that on x, y and z
    /// together: 1.1 on x alone separates them, and exactly 1 is only touching.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, 0f, true)]
    [InlineData(1f, 0f, 0f, false)]
    [InlineData(0f, 0.99f, 0f, true)]
    [InlineData(0.9f, 0.9f, 0.9f, true)]
    [InlineData(1.1f, 0.5f, 0f, false)]
    public void Axis_aligned_cubes_overlap_only_with_depth(float x, float y, float z, bool expected)
    {
        Assert.Equal(expected, ShapeOverlap.Overlaps(Cube(Vector3.Zero, Quaternion.Identity), Cube(new Vector3(x, y, z), Quaternion.Identity)));
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(-0.05f, true)]
    public void Cubes_meeting_edge_to_edge_are_told_apart_by_the_edge_axes(float gap, bool expected)
    {
        // The second cube turns an edge along (1, -1, 0) towards the first cube's vertical edge at (0.5, 0.5):
        // no face direction separates them, only the direction across both edges does.
        var towards = Vector3.Normalize(new Vector3(1, 1, 0));
        var edge = Vector3.Normalize(new Vector3(1, -1, 0));
        var rising = Vector3.Normalize(towards + Vector3.UnitZ);
        var falling = Vector3.Normalize(Vector3.UnitZ - towards);
        // The rows are the second cube's own x, y and z axes in world space. They are
        // perpendicular unit vectors with edge × rising = falling, as a matrix must have to become
        // a pure rotation.
        var turn = Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            edge.X, edge.Y, edge.Z, 0,
            rising.X, rising.Y, rising.Z, 0,
            falling.X, falling.Y, falling.Z, 0,
            0, 0, 0, 1));
        // Along this direction both cubes reach √2 / 2 from their centres, so they touch at √2 and
        // gap is the signed distance between the two edges.
        var center = towards * (MathF.Sqrt(2f) + gap);

        Assert.Equal(expected, ShapeOverlap.Overlaps(Cube(Vector3.Zero, Quaternion.Identity), Cube(center, turn)));
        Assert.Equal(expected, ShapeOverlap.Overlaps(Cube(center, turn), Cube(Vector3.Zero, Quaternion.Identity)));
    }

    /// <summary>
    /// Above the top face at 0.5, a centre at 1.2 is 0.7 away, between 0.69 and 0.71. Beside the
    /// vertical edge, (0.7, 0.7) is 0.283 away and (0.9, 0.9) is 0.566, on either side of radius
    /// 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1.2f, 0.71f, true)]
    [InlineData(0f, 0f, 1.2f, 0.69f, false)]
    [InlineData(0.7f, 0.7f, 0f, 0.5f, true)]
    [InlineData(0.9f, 0.9f, 0f, 0.5f, false)]
    public void A_sphere_meets_a_box_at_its_closest_point(float x, float y, float z, float radius, bool expected)
    {
        var box = Cube(Vector3.Zero, Quaternion.Identity);
        var sphere = WorldShape.Sphere(new Vector3(x, y, z), radius);

        Assert.Equal(expected, ShapeOverlap.Overlaps(box, sphere));
        Assert.Equal(expected, ShapeOverlap.Overlaps(sphere, box));
    }

    [Fact]
    public void A_sphere_meets_a_turned_box_by_its_real_corners()
    {
        var diamond = Cube(Vector3.Zero, Rotation.Euler(0, 45, 0));

        // Both answers would be the opposite for an unturned cube. The turned face lies 0.849 -
        // 0.5 = 0.349 from the first sphere's centre, beyond 0.2, while the turned corner at x =
        // 0.707 is 0.193 from the second, within 0.25.
        Assert.False(ShapeOverlap.Overlaps(diamond, WorldShape.Sphere(new Vector3(0.6f, 0, 0.6f), 0.2f)));
        Assert.True(ShapeOverlap.Overlaps(diamond, WorldShape.Sphere(new Vector3(0.9f, 0, 0), 0.25f)));
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2f, false)]
    public void Spheres_overlap_closer_than_their_radii(float distance, bool expected)
    {
        Assert.Equal(expected, ShapeOverlap.Overlaps(WorldShape.Sphere(Vector3.Zero, 1f), WorldShape.Sphere(new Vector3(0, distance, 0), 1f)));
    }

    [Fact]
    public void A_turned_box_encloses_its_corners_in_its_bounds()
    {
        // A quarter turn about y swaps the x and z half sizes, so (0.5, 0.5, 2) becomes (2, 0.5,
        // 0.5). The extents need a tolerance because the rotation is rounded, while the centre
        // comes back exactly.
        var rod = WorldShape.Box(new Vector3(1, 2, 3), Rotation.Euler(0, 90, 0), new Vector3(0.5f, 0.5f, 2f));

        Assert.True(Vector3.Distance(new Vector3(2f, 0.5f, 0.5f), rod.Bounds.Extents) < 1e-5f);
        Assert.Equal(new Vector3(1, 2, 3), rod.Bounds.Center);
    }
}
