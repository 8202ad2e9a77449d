using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Rendering;

namespace Keelwork.Structure.Components;

/// <summary>Placement geometry: screen points onto planes, points turned about a pivot, and the box around an object's colliders.</summary>
public static class PositionHelper
{
    /// <summary>The ground plane: through the origin, facing up.</summary>
    public static readonly Plane XzPlane = new(Vector3.UnitY, 0f);

    /// <summary>The screen plane: through the origin, facing along z.</summary>
    public static readonly Plane XyPlane = new(Vector3.UnitZ, 0f);

    /// <summary>Where the main camera's ray through the screen point meets the plane in front of it; (0, 0, 0) when it does not, or there is no main camera.</summary>
    public static Vector3 GetPositionOnPlane(Vector3 screenPosition, Plane plane)
    {
        var camera = Camera.Main;
        if (!camera.IsAlive())
        {
            return Vector3.Zero;
        }

        var ray = camera.ScreenPointToRay(screenPosition);
        float facing = Vector3.Dot(plane.Normal, ray.Direction);
        if (MathF.Abs(facing) < 1e-6f)
        {
            return Vector3.Zero;
        }

        float distance = -(Vector3.Dot(plane.Normal, ray.Origin) + plane.D) / facing;
        return distance > 0f ? ray.GetPoint(distance) : Vector3.Zero;
    }

    public static Vector3 GetPositionOnXzPlane(Vector3 screenPosition) => GetPositionOnPlane(screenPosition, XzPlane);

    /// <summary>As <see cref="GetPositionOnXzPlane(Vector3)"/>, on the level plane at height <paramref name="y"/>.</summary>
    public static Vector3 GetPositionOnXzPlane(Vector3 screenPosition, float y) => GetPositionOnPlane(screenPosition, new Plane(Vector3.UnitY, -y));

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        Vector3.Transform(point - pivot, rotation) + pivot;

    /// <summary>As the quaternion overload, with Euler angles in degrees in the engine's order (z, then x, then y).</summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        RotatePointAroundPivot(point, pivot, Rotation.Euler(angles));

    /// <summary>The box holding every 3D collider of the object and its active children; centre and size 0 when there is none.</summary>
    public static Bounds GetBoundsFromColliders(GameObject sceneObject)
    {
        var box = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (var collider in sceneObject.GetComponentsInChildren<Collider>())
        {
            box = box.Extents == Vector3.Zero ? collider.Bounds : box.Encapsulate(collider.Bounds);
        }

        return box;
    }
}
