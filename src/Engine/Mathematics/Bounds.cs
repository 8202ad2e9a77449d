/*
 * Stores only centre and half-size; the corners are recomputed on each access, and the tests and
 * merges work on them. Extents are expected to be non-negative, since a negative one puts Min
 * above Max and nothing checks for it.
 */
using System.Numerics;

namespace Engine.Mathematics;

/// <summary>An axis-aligned box given by its centre and half-size.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public Vector3 Size => Extents * 2f;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    /// <summary>
    /// Faces count as inside, and touching boxes likewise intersect.
    /// </summary>
    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y && point.Z >= Min.Z && point.Z <= Max.Z;

    public bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>
    /// A default Bounds is a point at the origin, so growing from it keeps the origin in the box.
    /// </summary>
    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Distance along the ray to where it enters the box, if it hits within <paramref name="maxDistance"/>.</summary>
    public bool IntersectRay(Ray ray, float maxDistance, out float distance)
    {
        // Starting at 0 ignores hits behind the origin and gives distance 0 when the ray starts
        // inside.
        float near = 0f;
        float far = maxDistance;
        distance = 0f;
        for (int axis = 0; axis < 3; axis++)
        {
            float origin = ray.Origin[axis];
            float direction = ray.Direction[axis];
            float low = Min[axis];
            float high = Max[axis];
            // A nearly parallel ray can't be divided by its direction; it misses unless its origin
            // lies between the two faces.
            if (MathF.Abs(direction) < 1e-12f)
            {
                if (origin < low || origin > high)
                {
                    return false;
                }

                continue;
            }

            float t1 = (low - origin) / direction;
            float t2 = (high - origin) / direction;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            // Keeps the overlap of the axis intervals: with X giving 1 to 3 and Y giving 4 to 8,
            // near 4 exceeds far 3, a miss.
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far)
            {
                return false;
            }
        }

        distance = near;
        return true;
    }
}
