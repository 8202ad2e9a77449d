using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>Contacts between 2D colliders, reported through the 2D handler interfaces.</summary>
/// <remarks>
/// A collider whose body is not simulated takes no part. Pair rule: two colliders are tested when at least one is a
/// trigger or has a moving body (Dynamic or Kinematic; a Static body counts as none). A pair with a trigger gives
/// trigger events; two solid colliders give collision events.
/// </remarks>
internal sealed class ContactSpace2D : ContactSpace<Collider2D, WorldShape2D>
{
    protected override ContactRegistration RegistrationOf(Collider2D collider) => collider.Registration;

    protected override bool TrySnapshot(Collider2D collider, out ColliderSnapshot<WorldShape2D> snapshot)
    {
        var body = collider.AttachedRigidbody;
        if (body is { Simulated: false })
        {
            snapshot = default;
            return false;
        }

        var shape = collider.GetWorldShape();
        bool isMoving = body is not null && body.BodyType != RigidbodyType2D.Static;

        // Flat in z, so depth never keeps two 2D shapes apart.
        snapshot = new ColliderSnapshot<WorldShape2D>(shape, collider.IsTrigger, isMoving, new Vector3(shape.Min, 0f), new Vector3(shape.Max, 0f));
        return true;
    }

    protected override bool Overlaps(in WorldShape2D a, in WorldShape2D b) => ShapeOverlap2D.Overlaps(a, b);
    protected override void Notify(Behaviour receiver, ContactPhase phase, bool trigger, Collider2D other)
    {
        if (trigger)
        {
            switch (phase)
            {
                case ContactPhase.Enter when receiver is ITriggerEnter2DHandler handler:
                    handler.OnTriggerEnter2D(other);
                    break;
                case ContactPhase.Stay when receiver is ITriggerStay2DHandler handler:
                    handler.OnTriggerStay2D(other);
                    break;
                case ContactPhase.Exit when receiver is ITriggerExit2DHandler handler:
                    handler.OnTriggerExit2D(other);
                    break;
            }

            return;
        }

        switch (phase)
        {
            case ContactPhase.Enter when receiver is ICollisionEnter2DHandler handler:
                handler.OnCollisionEnter2D(new Collision2D(other));
                break;
            case ContactPhase.Stay when receiver is ICollisionStay2DHandler handler:
                handler.OnCollisionStay2D(new Collision2D(other));
                break;
            case ContactPhase.Exit when receiver is ICollisionExit2DHandler handler:
                handler.OnCollisionExit2D(new Collision2D(other));
                break;
        }
    }
}
