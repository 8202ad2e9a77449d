/*
 * Checks the 2D overlap test on pairs of boxes and circles placed just inside and just outside the
 * distance where they touch. Expected results come from plain geometry, and touching exactly does
 * not count as overlap.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ShapeOverlap2DTests
{
    private static WorldShape2D Square(float x, float y, float degrees = 0f)
    {
        float radians = degrees * MathF.PI / 180f;
        return WorldShape2D.Box(new Vector2(x, y), new Vector2(MathF.Cos(radians), MathF.Sin(radians)), new Vector2(0.5f));
    }

    /// <summary>
    /// A square turned by 45 degrees reaches 0.707 along x, so the limit is 0.5 + 0.707 = 1.207. At
    /// (1.05, 1.05) the bounds overlap, yet along the diagonal the centres are 1.485 apart, beyond
    /// that limit.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0f, 0f, true)]
    [InlineData(1f, 0f, 0f, false)]
    [InlineData(1.05f, 1.05f, 45f, false)]
    [InlineData(0.8f, 0.8f, 45f, true)]
    [InlineData(1.2f, 0f, 45f, true)]
    [InlineData(1.25f, 0f, 45f, false)]
    public void Squares_overlap_by_their_turned_edges(float x, float y, float degrees, bool expected)
    {
        Assert.Equal(expected, ShapeOverlap2D.Overlaps(Square(0, 0), Square(x, y, degrees)));
    }

    /// <summary>
    /// From (0.8, 0.8) to the corner (0.5, 0.5) is 0.424, between the radii 0.4 and 0.45.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.8f, 0.45f, true)]
    [InlineData(0.8f, 0.8f, 0.4f, false)]
    [InlineData(1.4f, 0f, 1f, true)]
    [InlineData(1.5f, 0f, 1f, false)]
    public void Circles_meet_boxes_at_the_closest_point(float x, float y, float radius, bool expected)
    {
        var circle = WorldShape2D.Circle(new Vector2(x, y), radius);

        Assert.Equal(expected, ShapeOverlap2D.Overlaps(Square(0, 0), circle));
        Assert.Equal(expected, ShapeOverlap2D.Overlaps(circle, Square(0, 0)));
        // Both circles share y and radius, so their centres are exactly x apart.
        Assert.Equal(x < 2f * radius, ShapeOverlap2D.Overlaps(circle, WorldShape2D.Circle(new Vector2(0, y), radius)));
    }
}
