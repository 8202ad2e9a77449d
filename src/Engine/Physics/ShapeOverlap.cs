using System.Numerics;

namespace Engine.Physics;

/// <summary>Whether two 3D world shapes overlap: separating axes for two oriented boxes, closest points otherwise.</summary>
/// <remarks>Shapes that only touch (faces meeting with no depth) do not overlap, so pieces laid edge to edge stay apart.</remarks>
internal static class ShapeOverlap
{
    // Edge-edge axes from nearly parallel edges are unreliable and add nothing the face axes have not tested.
    private const float ParallelEdgeLimit = 1e-6f;

    public static bool Overlaps(in WorldShape a, in WorldShape b) => (a.Kind, b.Kind) switch
    {
        (ShapeKind.Box, ShapeKind.Box) => BoxesOverlap(a, b),
        (ShapeKind.Round, ShapeKind.Round) => SpheresOverlap(a, b),
        (ShapeKind.Round, ShapeKind.Box) => SphereOverlapsBox(a, b),
        _ => SphereOverlapsBox(b, a),
    };

    private static bool SpheresOverlap(in WorldShape a, in WorldShape b)
    {
        float reach = a.Radius + b.Radius;
        return Vector3.DistanceSquared(a.Center, b.Center) < reach * reach;
    }

    private static bool SphereOverlapsBox(in WorldShape sphere, in WorldShape box)
    {
        var offset = sphere.Center - box.Center;
        var closest = box.Center;
        for (int i = 0; i < 3; i++)
        {
            var axis = box.Axis(i);
            float half = box.HalfExtentAlong(i);
            closest += axis * Math.Clamp(Vector3.Dot(offset, axis), -half, half);
        }

        return Vector3.DistanceSquared(sphere.Center, closest) < sphere.Radius * sphere.Radius;
    }

    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        var between = b.Center - a.Center;

        // Boxes turned alike, as pieces on a grid mostly are, share their face directions and no edge axis can separate them.
        bool turnedAlike = a.AxisX == b.AxisX && a.AxisY == b.AxisY;
        for (int i = 0; i < 3; i++)
        {
            if (Separates(a.Axis(i), between, a, b) || (!turnedAlike && Separates(b.Axis(i), between, a, b)))
            {
                return false;
            }
        }

        if (turnedAlike)
        {
            return true;
        }

        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(a.Axis(i), b.Axis(j));
                if (axis.LengthSquared() > ParallelEdgeLimit && Separates(axis, between, a, b))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool Separates(Vector3 axis, Vector3 between, in WorldShape a, in WorldShape b) =>
        MathF.Abs(Vector3.Dot(between, axis)) >= Reach(a, axis) + Reach(b, axis);

    private static float Reach(in WorldShape box, Vector3 axis) =>
        (box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)))
        + (box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)))
        + (box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis)));
}
