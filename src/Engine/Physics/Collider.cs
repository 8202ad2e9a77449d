using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A 3D shape on a scene object that ray casts can hit and that reports contacts with other colliders.</summary>
/// <remarks>
/// Joins the context's <see cref="PhysicsWorld"/> when enabled on an active object and leaves it when disabled,
/// deactivated or destroyed; a collider in a template never joins. Its shape follows the object's current
/// position, rotation and scale, read afresh by every ray cast and every physics step.
/// </remarks>
public abstract class Collider : Behaviour
{
    [SerializeField]
    private bool _isTrigger;

    /// <summary>A trigger reports overlaps as trigger events, never blocks a default ray cast and never collides.</summary>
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

    /// <summary>The world-space axis-aligned box that encloses the collider.</summary>
    public Bounds Bounds => GetWorldShape().Bounds;

    /// <summary>The enabled body on this object or its nearest ancestor that has one, if any.</summary>
    public Rigidbody? AttachedRigidbody => GetComponentInParent<Rigidbody>() is { IsActiveAndEnabled: true } body ? body : null;

    internal ContactRegistration Registration { get; } = new();

    internal abstract WorldShape GetWorldShape();

    protected internal sealed override void OnEnable() => PhysicsWorld.Current.Register(this);

    protected internal sealed override void OnDisable() => PhysicsWorld.Current.Unregister(this);
}
