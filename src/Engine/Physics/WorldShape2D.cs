/*
 * Describes a rectangle or circle by centre, axes and sizes for the 2D overlap tests, and derives
 * the enclosing Min and Max corners on each read. The factories fill only the sizes their kind
 * uses and leave the others zero.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A 2D collider's shape in the world's x-y plane at one moment: an oriented rectangle or a circle.</summary>
internal readonly struct WorldShape2D
{
    private WorldShape2D(ShapeKind kind, Vector2 center, Vector2 axisX, Vector2 halfExtents, float radius)
    {
        Kind = kind;
        Center = center;
        AxisX = axisX;
        // The X axis turned a quarter counterclockwise: (0.6, 0.8) gives (-0.8, 0.6).
        AxisY = new Vector2(-axisX.Y, axisX.X);
        HalfExtents = halfExtents;
        Radius = radius;
    }

    public ShapeKind Kind { get; }

    public Vector2 Center { get; }

    public Vector2 AxisX { get; }

    public Vector2 AxisY { get; }

    public Vector2 HalfExtents { get; }

    public float Radius { get; }

    public Vector2 Min => Center - Extents;

    public Vector2 Max => Center + Extents;

    private Vector2 Extents => Kind == ShapeKind.Round
        ? new Vector2(Radius)
        : (Vector2.Abs(AxisX) * HalfExtents.X) + (Vector2.Abs(AxisY) * HalfExtents.Y);

    /// <summary>
    /// The axis is stored as given, so the caller must pass length 1.
    /// </summary>
    public static WorldShape2D Box(Vector2 center, Vector2 unitAxisX, Vector2 halfExtents) =>
        new(ShapeKind.Box, center, unitAxisX, Vector2.Abs(halfExtents), 0f);

    public static WorldShape2D Circle(Vector2 center, float radius) =>
        new(ShapeKind.Round, center, Vector2.UnitX, Vector2.Zero, MathF.Abs(radius));
}
