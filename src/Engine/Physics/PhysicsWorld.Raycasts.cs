using System.Numerics;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Fills <paramref name="results"/> with the nearest hits along the ray, nearest first, and answers how many it wrote.
    /// When more colliders are hit than the buffer holds, the farthest are left out.
    /// </summary>
    public int Raycast(
        Vector3 origin, Vector3 direction, Span<RaycastHit> results, float maxDistance, int layerMask, QueryTriggers queryTriggers)
    {
        if (results.IsEmpty || !(maxDistance >= 0f) || direction.LengthSquared() <= 0f)
        {
            return 0;
        }

        var unit = Vector3.Normalize(direction);
        bool includeTriggers = queryTriggers == QueryTriggers.Collide;
        int count = 0;
        for (int i = 0; i < _space.Count; i++)
        {
            var collider = _space[i];
            if ((layerMask & (1 << collider.GameObject.Layer)) == 0 || (collider.IsTrigger && !includeTriggers))
            {
                continue;
            }

            if (!collider.GetWorldShape().IntersectRay(origin, unit, maxDistance, out float distance, out var normal))
            {
                continue;
            }

            count = Insert(results, count, new RaycastHit(collider, origin + (unit * distance), normal, distance));
        }

        return count;
    }

    /// <summary>Adds a hit to the distance-sorted buffer, dropping the farthest when it is full; answers the new count.</summary>
    private static int Insert(Span<RaycastHit> results, int count, RaycastHit hit)
    {
        int index;
        if (count < results.Length)
        {
            index = count++;
        }
        else if (hit.Distance < results[^1].Distance)
        {
            index = results.Length - 1;
        }
        else
        {
            return count;
        }

        while (index > 0 && results[index - 1].Distance > hit.Distance)
        {
            results[index] = results[index - 1];
            index--;
        }

        results[index] = hit;
        return count;
    }
}
