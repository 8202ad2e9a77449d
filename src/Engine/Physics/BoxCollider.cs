/*
 * Holds a box in the object's own units and builds its world-space shape on request; the setters
 * mark the transform changed, since a contact step rereads only colliders whose transform chain
 * reports a change.
 */
using System.Numerics;
using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/> in the object's own space, turned and scaled with it.</summary>
public sealed class BoxCollider : Collider
{
    [SerializeField]
    private Vector3 _center;

    [SerializeField]
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set
        {
            _center = value;
            Transform.MarkChanged();
        }
    }

    public Vector3 Size
    {
        get => _size;
        set
        {
            _size = value;
            Transform.MarkChanged();
        }
    }

    internal override WorldShape GetWorldShape()
    {
        var transform = Transform;
        var rotation = transform.Rotation;
        var scale = transform.LossyScale;
        // Scaling comes before turning, so scale acts along the box's own axes.
        var center = transform.Position + Vector3.Transform(_center * scale, rotation);
        // Half extents: size (2, 4, 2) at scale (3, 1, 1) gives (3, 2, 1).
        return WorldShape.Box(center, rotation, _size * scale * 0.5f);
    }
}
