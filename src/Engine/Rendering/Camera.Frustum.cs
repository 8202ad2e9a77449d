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

        // Clip space keeps -w ≤ x ≤ w, -w ≤ y ≤ w and 0 ≤ z ≤ w; with row vectors each bound is a
        // combination of the view-projection matrix's columns.
        Matrix4x4 m = ViewMatrix * ProjectionMatrix;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        planes[0] = ToPlane(w + x);
        planes[1] = ToPlane(w - x);
        planes[2] = ToPlane(w + y);
        planes[3] = ToPlane(w - y);
        planes[4] = ToPlane(z);
        planes[5] = ToPlane(w - z);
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

    private static Plane ToPlane(Vector4 coefficients) => Plane.Normalize(new Plane(coefficients));
}
