/*
 * Holds a box or a sphere as a centre, axes and sizes, and answers overlap data and ray tests from
 * them. The two factories choose the kind and make sizes non-negative, which the tests rely on. A
 * ray is cut against a box's three pairs of faces, or solved as a quadratic for a sphere. Both
 * expect a direction of length 1, because the ray parameter is returned as the distance.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Physics;

/// <summary>A 3D collider's shape in world space at one moment: an oriented box or a sphere.</summary>
/// <remarks>Ray casts and contact tests both read this, so they always agree on what a collider covers.</remarks>
internal readonly struct WorldShape
{
    private WorldShape(ShapeKind kind, Vector3 center, Quaternion rotation, Vector3 halfExtents, float radius)
    {
        Kind = kind;
        Center = center;

        // The columns of the rotation matrix, from one set of products rather than three vector turns.
        float x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        float xx = x * x, yy = y * y, zz = z * z, xy = x * y, xz = x * z, yz = y * z, wx = w * x, wy = w * y, wz = w * z;
        // Needs a unit quaternion, or the axes lose their unit length. A quarter turn about Z has
        // z = w = 0.7071, so zz = wz = 0.5 and this axis becomes (0, 1, 0).
        AxisX = new Vector3(1f - (2f * (yy + zz)), 2f * (xy + wz), 2f * (xz - wy));
        AxisY = new Vector3(2f * (xy - wz), 1f - (2f * (xx + zz)), 2f * (yz + wx));
        AxisZ = new Vector3(2f * (xz + wy), 2f * (yz - wx), 1f - (2f * (xx + yy)));
        HalfExtents = halfExtents;
        Radius = radius;
    }

    public ShapeKind Kind { get; }

    public Vector3 Center { get; }

    public Vector3 AxisX { get; }

    public Vector3 AxisY { get; }

    public Vector3 AxisZ { get; }

    public Vector3 HalfExtents { get; }

    public float Radius { get; }

    /// <summary>The axis-aligned box that encloses the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Round)
            {
                return new Bounds(Center, new Vector3(Radius));
            }

            // Each axis adds its own reach along the world axes: half extents of 1 turned 45
            // degrees about Z reach 0.707 + 0.707 = 1.414 in x and y.
            var extents = (Vector3.Abs(AxisX) * HalfExtents.X) + (Vector3.Abs(AxisY) * HalfExtents.Y) + (Vector3.Abs(AxisZ) * HalfExtents.Z);
            return new Bounds(Center, extents);
        }
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, rotation, Vector3.Abs(halfExtents), 0f);

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Round, center, Quaternion.Identity, Vector3.Zero, MathF.Abs(radius));

    public float HalfExtentAlong(int axis) => axis switch
    {
        0 => HalfExtents.X,
        1 => HalfExtents.Y,
        _ => HalfExtents.Z,
    };

    public Vector3 Axis(int axis) => axis switch
    {
        0 => AxisX,
        1 => AxisY,
        _ => AxisZ,
    };

    /// <summary>
    /// Where a ray from outside first meets the shape, within <paramref name="maxDistance"/>.
    /// A ray whose origin lies inside the shape does not hit it; one starting on the surface and heading in hits at 0.
    /// </summary>
    public bool IntersectRay(Vector3 origin, Vector3 unitDirection, float maxDistance, out float distance, out Vector3 normal) =>
        Kind == ShapeKind.Box
            ? IntersectBox(origin, unitDirection, maxDistance, out distance, out normal)
            : IntersectSphere(origin, unitDirection, maxDistance, out distance, out normal);

    private bool IntersectBox(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var offset = origin - Center;
        // The ray is inside the box between the latest entry (near) and the earliest exit (far)
        // over the three axes.
        float near = float.NegativeInfinity;
        float far = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            float half = HalfExtentAlong(i);
            float start = Vector3.Dot(offset, axis);
            float step = Vector3.Dot(direction, axis);
            // A ray parallel to this pair of faces never crosses them, and dividing by its step
            // would give useless values; it misses if it starts beyond them, otherwise the other
            // axes decide.
            if (MathF.Abs(step) < 1e-9f)
            {
                if (MathF.Abs(start) > half)
                {
                    return false;
                }

                continue;
            }

            // With start -5, half 1 and step 1 the ray enters at 4 and leaves at 6; a negative
            // step yields them in reverse order, hence the swap.
            float enter = (-half - start) / step;
            float leave = (half - start) / step;
            if (enter > leave)
            {
                (enter, leave) = (leave, enter);
            }

            // The face entered last is the one hit, and its normal points against the ray's
            // movement. On a tie at an edge the earlier axis keeps the normal.
            if (enter > near)
            {
                near = enter;
                normal = step > 0f ? -axis : axis;
            }

            far = MathF.Min(far, leave);
        }

        // A negative near means the origin is inside or the box lies behind; near beyond far means
        // the ray left one pair of faces before entering another.
        if (near < 0f || near > far || near > maxDistance)
        {
            return false;
        }

        distance = near;
        return true;
    }

    private bool IntersectSphere(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var offset = origin - Center;
        float outside = offset.LengthSquared() - (Radius * Radius);
        float along = Vector3.Dot(offset, direction);
        // Either the origin is inside, or the ray moves away from the centre and can't come
        // closer.
        if (outside < 0f || along > 0f)
        {
            return false;
        }

        // With radius 1 and the centre 5 ahead, outside is 24 and along is -5, so this is 25 - 24
        // = 1 and the hit lies at 5 - 1 = 4. Below zero the line passes the sphere by.
        float discriminant = (along * along) - outside;
        if (discriminant < 0f)
        {
            return false;
        }

        // Rounding can push a start on the surface slightly below 0.
        float hit = MathF.Max(0f, -along - MathF.Sqrt(discriminant));
        if (hit > maxDistance)
        {
            return false;
        }

        distance = hit;
        var surface = offset + (direction * hit);
        // A sphere of radius 0 is hit at its centre, where there is no direction to normalize.
        normal = surface.LengthSquared() > 0f ? Vector3.Normalize(surface) : -direction;
        return true;
    }
}
