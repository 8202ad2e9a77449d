using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>Contacts between 3D colliders, reported through the 3D handler interfaces.</summary>
/// <remarks>
/// Pair rule: two colliders are tested when at least one is a trigger or has an enabled <see cref="Rigidbody"/>.
/// A pair with a trigger gives trigger events; two solid colliders give collision events.
/// </remarks>
internal sealed class ContactSpace3D : ContactSpace<Collider, WorldShape>
{
    protected override ContactRegistration RegistrationOf(Collider collider) => collider.Registration;

    protected override bool TrySnapshot(Collider collider, out ColliderSnapshot<WorldShape> snapshot)
    {
        var shape = collider.GetWorldShape();
        var bounds = shape.Bounds;
        snapshot = new ColliderSnapshot<WorldShape>(shape, collider.IsTrigger, collider.AttachedRigidbody is not null, bounds.Min, bounds.Max);
        return true;
    }

    protected override bool Overlaps(in WorldShape a, in WorldShape b) => ShapeOverlap.Overlaps(a, b);
    protected override void Notify(Behaviour receiver, ContactPhase phase, bool trigger, Collider other)
    {
        if (trigger)
        {
            switch (phase)
            {
                case ContactPhase.Enter when receiver is ITriggerEnterHandler handler:
                    handler.OnTriggerEnter(other);
                    break;
                case ContactPhase.Stay when receiver is ITriggerStayHandler handler:
                    handler.OnTriggerStay(other);
                    break;
                case ContactPhase.Exit when receiver is ITriggerExitHandler handler:
                    handler.OnTriggerExit(other);
                    break;
            }

            return;
        }

        switch (phase)
        {
            case ContactPhase.Enter when receiver is ICollisionEnterHandler handler:
                handler.OnCollisionEnter(new Collision(other));
                break;
            case ContactPhase.Stay when receiver is ICollisionStayHandler handler:
                handler.OnCollisionStay(new Collision(other));
                break;
            case ContactPhase.Exit when receiver is ICollisionExitHandler handler:
                handler.OnCollisionExit(new Collision(other));
                break;
        }
    }
}
