using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A 2D shape in the x-y plane of its object that reports contacts with other 2D colliders.</summary>
/// <remarks>
/// Joins the context's <see cref="PhysicsWorld"/> when enabled on an active object and leaves it when disabled,
/// deactivated or destroyed. The shape takes the object's x and y, its turn about z and its x and y scale;
/// z and any other turn are ignored. 2D and 3D colliders never meet.
/// </remarks>
public abstract class Collider2D : Behaviour
{
    [SerializeField]
    private bool _isTrigger;

    [SerializeField]
    private Vector2 _offset;

    /// <summary>A trigger reports overlaps as trigger events and never collides.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value)
            {
                return;
            }

            _isTrigger = value;

            // Rejoining ends the old contacts and lets the new kind of contact begin on the next step.
            if (Registration.IsRegistered)
            {
                PhysicsWorld.Current.Rejoin(this);
            }
        }
    }

    /// <summary>The shape's centre in the object's own x-y plane.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            Transform.MarkChanged();
        }
    }

    /// <summary>The world-space box that encloses the shape, flat in z at the object's depth.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = GetWorldShape();
            return Bounds.FromMinMax(new Vector3(shape.Min, Transform.Position.Z), new Vector3(shape.Max, Transform.Position.Z));
        }
    }

    /// <summary>The enabled body on this object or its nearest ancestor that has one, if any.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>() is { IsActiveAndEnabled: true } body ? body : null;

    internal ContactRegistration Registration { get; } = new();

    internal WorldShape2D GetWorldShape()
    {
        var transform = Transform;
        var scale = transform.LossyScale;
        var planeScale = new Vector2(scale.X, scale.Y);
        var turned = Vector3.Transform(Vector3.UnitX, transform.Rotation);
        var axisX = new Vector2(turned.X, turned.Y);

        // Turned edge-on to the plane, the shape keeps its last meaningful direction: none, so take x.
        axisX = axisX.LengthSquared() > 1e-12f ? Vector2.Normalize(axisX) : Vector2.UnitX;
        var axisY = new Vector2(-axisX.Y, axisX.X);
        var position = transform.Position;
        var offset = _offset * planeScale;
        var center = new Vector2(position.X, position.Y) + (axisX * offset.X) + (axisY * offset.Y);
        return ShapeInPlane(center, axisX, Vector2.Abs(planeScale));
    }

    private protected abstract WorldShape2D ShapeInPlane(Vector2 center, Vector2 axisX, Vector2 scale);

    protected internal sealed override void OnEnable() => PhysicsWorld.Current.Register(this);

    protected internal sealed override void OnDisable() => PhysicsWorld.Current.Unregister(this);
}
