/*
 * Decides from two world shapes alone whether they share area, keeping nothing between calls. The
 * pair of kinds picks the test, and a box against a circle is passed on with its arguments swapped
 * so that one routine serves both orders. Two rectangles are apart as soon as one of their four
 * edge directions shows a gap.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Whether two 2D world shapes overlap; as in 3D, shapes that only touch do not.</summary>
internal static class ShapeOverlap2D
{
    public static bool Overlaps(in WorldShape2D a, in WorldShape2D b) => (a.Kind, b.Kind) switch
    {
        (ShapeKind.Box, ShapeKind.Box) => BoxesOverlap(a, b),
        (ShapeKind.Round, ShapeKind.Round) => CirclesOverlap(a, b),
        (ShapeKind.Round, ShapeKind.Box) => CircleOverlapsBox(a, b),
        _ => CircleOverlapsBox(b, a),
    };

    private static bool CirclesOverlap(in WorldShape2D a, in WorldShape2D b)
    {
        float reach = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.Center, b.Center) < reach * reach;
    }

    private static bool CircleOverlapsBox(in WorldShape2D circle, in WorldShape2D box)
    {
        var offset = circle.Center - box.Center;
        // Clamping the offset along both box axes gives the rectangle's nearest point to the
        // circle's centre; a centre inside is its own nearest point, at distance 0.
        var closest = box.Center
            + (box.AxisX * Math.Clamp(Vector2.Dot(offset, box.AxisX), -box.HalfExtents.X, box.HalfExtents.X))
            + (box.AxisY * Math.Clamp(Vector2.Dot(offset, box.AxisY), -box.HalfExtents.Y, box.HalfExtents.Y));
        return Vector2.DistanceSquared(circle.Center, closest) < circle.Radius * circle.Radius;
    }

    private static bool BoxesOverlap(in WorldShape2D a, in WorldShape2D b)
    {
        var between = b.Center - a.Center;
        return !Separates(a.AxisX, between, a, b) && !Separates(a.AxisY, between, a, b)
            && !Separates(b.AxisX, between, a, b) && !Separates(b.AxisY, between, a, b);
    }

    /// <summary>
    /// A gap of exactly zero separates: half widths 1 and 1 with centres 2 apart give 2 &gt;= 2.
    /// </summary>
    private static bool Separates(Vector2 axis, Vector2 between, in WorldShape2D a, in WorldShape2D b) =>
        MathF.Abs(Vector2.Dot(between, axis)) >= Reach(a, axis) + Reach(b, axis);

    private static float Reach(in WorldShape2D box, Vector2 axis) =>
        (box.HalfExtents.X * MathF.Abs(Vector2.Dot(box.AxisX, axis))) + (box.HalfExtents.Y * MathF.Abs(Vector2.Dot(box.AxisY, axis)));
}
