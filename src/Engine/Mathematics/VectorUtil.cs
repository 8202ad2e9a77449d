using System.Numerics;

namespace Engine.Mathematics;

/// <summary>Comparisons and steps for the System.Numerics vectors the engine uses.</summary>
public static class VectorUtil
{
    // Vectors compare by distance: per-component relative tolerance is too strict near zero
    // for values that come out of rotations.
    private const float SquaredTolerance = 1e-10f;

    public static bool Approximately(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SquaredTolerance;

    public static bool Approximately(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredTolerance;

    public static bool Approximately(Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) < SquaredTolerance;

    /// <summary>Steps from <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDistance"/>.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance)
    {
        Vector2 offset = target - current;
        float distance = offset.Length();
        return distance <= maxDistance || distance == 0f ? target : current + (offset / distance * maxDistance);
    }

    /// <summary>Steps from <paramref name="current"/> towards <paramref name="target"/> by at most <paramref name="maxDistance"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 offset = target - current;
        float distance = offset.Length();
        return distance <= maxDistance || distance == 0f ? target : current + (offset / distance * maxDistance);
    }
}
