using System.Numerics;

namespace Engine.Physics;

/// <summary>Ray casts against the current context's 3D colliders, and the layers they test.</summary>
/// <remarks>
/// What a ray cast skips: colliders that contain the ray's origin (a ray cast from inside a piece sees past it),
/// trigger colliders unless <see cref="QueryTriggers.Collide"/> is asked for (so goal, star and hazard triggers
/// never block a move), colliders on layers outside the mask (by default every layer but "Ignore Raycast"),
/// and disabled colliders or colliders on inactive objects, which are not in the world at all.
/// A hit at exactly the maximum distance counts. Casting allocates nothing.
/// </remarks>
public static class Physics
{
    public const int IgnoreRaycastLayer = 2;

    public const int AllLayers = -1;

    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>The nearest hits along the ray, nearest first, as many as <paramref name="results"/> holds; answers how many.</summary>
    public static int Raycast(
        Vector3 origin,
        Vector3 direction,
        RaycastHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers,
        QueryTriggers queryTriggers = QueryTriggers.Ignore) =>
        PhysicsWorld.Current.Raycast(origin, direction, results, maxDistance, layerMask, queryTriggers);

    /// <summary>Whether anything is hit along the ray; <paramref name="hit"/> is the nearest hit.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers,
        QueryTriggers queryTriggers = QueryTriggers.Ignore)
    {
        hit = default;
        return PhysicsWorld.Current.Raycast(origin, direction, new Span<RaycastHit>(ref hit), maxDistance, layerMask, queryTriggers) > 0;
    }
}
