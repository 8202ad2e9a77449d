using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

public sealed partial class Camera
{
    public const int FrustumPlaneCount = 6;

    /// <summary>
    /// The view's six bounding planes in world space, in the order left, right, bottom, top, near, far.
    /// Each normal points into the view, so a point inside gives <c>Plane.DotCoordinate(plane, point) ≥ 0</c>.
    /// </summary>
    public Plane[] CalculateFrustumPlanes()
    {
        var planes = new Plane[FrustumPlaneCount];
        CalculateFrustumPlanes(planes);
        return planes;
    }

    /// <summary>Writes the six planes of <see cref="CalculateFrustumPlanes()"/> into <paramref name="planes"/>, without allocating.</summary>
    public void CalculateFrustumPlanes(Span<Plane> planes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(planes.Length, FrustumPlaneCount, nameof(planes));

        // Built in camera space, where the side planes of a perspective view pass through the origin,
        // then carried to world space: more precise than reading them off the projection matrix.
        Vector2 halfSize = HalfViewSizeAt(1f);
        if (_orthographic)
        {
            planes[0] = new Plane(Vector3.UnitX, halfSize.X);
            planes[1] = new Plane(-Vector3.UnitX, halfSize.X);
            planes[2] = new Plane(Vector3.UnitY, halfSize.Y);
            planes[3] = new Plane(-Vector3.UnitY, halfSize.Y);
        }
        else
        {
            planes[0] = new Plane(Vector3.Normalize(new Vector3(1f, 0f, halfSize.X)), 0f);
            planes[1] = new Plane(Vector3.Normalize(new Vector3(-1f, 0f, halfSize.X)), 0f);
            planes[2] = new Plane(Vector3.Normalize(new Vector3(0f, 1f, halfSize.Y)), 0f);
            planes[3] = new Plane(Vector3.Normalize(new Vector3(0f, -1f, halfSize.Y)), 0f);
        }

        planes[4] = new Plane(Vector3.UnitZ, -_nearClipPlane);
        planes[5] = new Plane(-Vector3.UnitZ, _farClipPlane);
        Quaternion rotation = Transform.Rotation;
        Vector3 position = Transform.Position;
        for (int i = 0; i < FrustumPlaneCount; i++)
        {
            Vector3 normal = Vector3.Transform(planes[i].Normal, rotation);
            planes[i] = new Plane(normal, planes[i].D - Vector3.Dot(normal, position));
        }
    }

    /// <summary>Whether the box lies at least partly on the inner side of every plane; a box merely near a corner may pass.</summary>
    public static bool TestPlanesAABB(ReadOnlySpan<Plane> planes, Bounds bounds)
    {
        foreach (Plane plane in planes)
        {
            // The corner furthest along the normal: if even it is outside, the whole box is.
            Vector3 normal = plane.Normal;
            Vector3 min = bounds.Min;
            Vector3 max = bounds.Max;
            var furthest = new Vector3(normal.X >= 0f ? max.X : min.X, normal.Y >= 0f ? max.Y : min.Y, normal.Z >= 0f ? max.Z : min.Z);
            if (Plane.DotCoordinate(plane, furthest) < 0f)
            {
                return false;
            }
        }

        return true;
    }
}
