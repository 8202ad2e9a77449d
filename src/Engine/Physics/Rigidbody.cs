using System.Numerics;
using Engine.Core;
using Engine.Serialization;
using Engine.Time;

namespace Engine.Physics;

/// <summary>Marks an object as a moving body, so its solid colliders report collisions with other solid colliders.</summary>
/// <remarks>
/// A kinematic body is moved only by setting its transform. A non-kinematic body also moves by itself each fixed step:
/// gravity (when <see cref="UseGravity"/>) feeds <see cref="Velocity"/> and the velocity moves the object.
/// There is no collision response: bodies report contacts but pass through each other. A disabled body counts as absent.
/// </remarks>
public sealed class Rigidbody : Behaviour
{
    [SerializeField]
    private bool _isKinematic;

    [SerializeField]
    private bool _useGravity = true;

    public bool IsKinematic
    {
        get => _isKinematic;
        set => _isKinematic = value;
    }

    public bool UseGravity
    {
        get => _useGravity;
        set => _useGravity = value;
    }

    /// <summary>World units per second; ignored while kinematic.</summary>
    public Vector3 Velocity { get; set; }

    // Colliders below read whether a body carries them; any change to that must reach their next contact step.
    protected internal override void Awake() => Transform.MarkChanged();

    protected internal override void OnEnable() => Transform.MarkChanged();

    protected internal override void OnDisable() => Transform.MarkChanged();

    protected internal override void OnDestroy() => Transform.MarkChanged();

    protected internal override void FixedUpdate()
    {
        if (_isKinematic)
        {
            return;
        }

        float step = GameTime.FixedDeltaTime;
        if (_useGravity)
        {
            Velocity += PhysicsWorld.Current.Gravity * step;
        }

        if (Velocity != Vector3.Zero)
        {
            Transform.Position += Velocity * step;
        }
    }
}
