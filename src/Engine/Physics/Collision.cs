using Engine.Core;

namespace Engine.Physics;

/// <summary>What a collision handler learns about the other side of a contact; a value, so reporting one allocates nothing.</summary>
/// <remarks>On exit after the other side was destroyed, <see cref="Collider"/> is that destroyed collider: test it with IsAlive.</remarks>
public readonly record struct Collision(Collider Collider)
{
    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
