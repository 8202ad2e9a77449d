using System.Numerics;
using Engine.Core;
using Engine.Serialization;
using Engine.Time;

namespace Engine.Physics;

/// <summary>A 2D body: it decides whether the 2D colliders of its object and children take part in contacts, and how they move.</summary>
/// <remarks>
/// Not simulated: its colliders have no contacts at all. Static: its colliders behave as if they had no body.
/// Kinematic: moved by its transform and by <see cref="Velocity"/>. Dynamic: also pulled by gravity times <see cref="GravityScale"/>.
/// There is no collision response. A disabled body counts as absent.
/// </remarks>
public sealed class Rigidbody2D : Behaviour
{
    [SerializeField]
    private RigidbodyType2D _bodyType;

    [SerializeField]
    private bool _simulated = true;

    [SerializeField]
    private float _gravityScale = 1f;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            _bodyType = value;
            Transform.MarkChanged();
        }
    }

    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            Transform.MarkChanged();
        }
    }

    public float GravityScale
    {
        get => _gravityScale;
        set => _gravityScale = value;
    }

    /// <summary>World units per second in the x-y plane.</summary>
    public Vector2 Velocity { get; set; }

    // Colliders below read whether a body carries them; any change to that must reach their next contact step.
    protected internal override void Awake() => Transform.MarkChanged();

    protected internal override void OnEnable() => Transform.MarkChanged();

    protected internal override void OnDisable() => Transform.MarkChanged();

    protected internal override void OnDestroy() => Transform.MarkChanged();

    protected internal override void FixedUpdate()
    {
        if (!_simulated || _bodyType == RigidbodyType2D.Static)
        {
            return;
        }

        float step = GameTime.FixedDeltaTime;
        if (_bodyType == RigidbodyType2D.Dynamic)
        {
            Velocity += PhysicsWorld.Current.Gravity2D * (_gravityScale * step);
        }

        if (Velocity != Vector2.Zero)
        {
            Transform.Position += new Vector3(Velocity * step, 0f);
        }
    }
}
