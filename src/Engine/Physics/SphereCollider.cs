/*
 * Computes its world sphere afresh from the transform on each request, and its setters mark the
 * transform as changed so that the new size or place reaches the contact step.
 */
using System.Numerics;
using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A sphere of <see cref="Radius"/> around <see cref="Center"/>; the radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    [SerializeField]
    private Vector3 _center;

    [SerializeField]
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            Transform.MarkChanged();
        }
    }

    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Transform.MarkChanged();
        }
    }

    internal override WorldShape GetWorldShape()
    {
        var transform = Transform;
        var scale = Vector3.Abs(transform.LossyScale);
        // The offset keeps the scale's sign, so a mirrored object mirrors it.
        var center = transform.Position + Vector3.Transform(_center * transform.LossyScale, transform.Rotation);
        // Scale (1, -3, 2) with radius 0.5 gives 0.5 * 3 = 1.5.
        return WorldShape.Sphere(center, _radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
