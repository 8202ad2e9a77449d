using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>Contacts between 3D colliders, reported through the 3D handler interfaces.</summary>
/// <remarks>
/// Pair rule: two colliders are tested when at least one is a trigger or has an enabled <see cref="Rigidbody"/>.
/// A pair with a trigger gives trigger events; two solid colliders give collision events.
/// </remarks>
internal sealed class ContactSpace3D : ContactSpace<Collider>
{
    private WorldShape[] _shapes = new WorldShape[16];
    private bool[] _isTrigger = new bool[16];
    private bool[] _hasBody = new bool[16];

    protected override ContactRegistration RegistrationOf(Collider collider) => collider.Registration;

    protected override void Reserve(int capacity)
    {
        if (_shapes.Length >= capacity)
        {
            return;
        }

        int size = Math.Max(capacity, _shapes.Length * 2);
        Array.Resize(ref _shapes, size);
        Array.Resize(ref _isTrigger, size);
        Array.Resize(ref _hasBody, size);
    }

    protected override bool Snapshot(int slot, Collider collider, out Vector3 min, out Vector3 max)
    {
        var shape = collider.GetWorldShape();
        var bounds = shape.Bounds;
        _shapes[slot] = shape;
        _isTrigger[slot] = collider.IsTrigger;
        _hasBody[slot] = collider.AttachedRigidbody is not null;
        min = bounds.Min;
        max = bounds.Max;
        return true;
    }

    protected override bool IsTested(int slotA, int slotB) =>
        _isTrigger[slotA] || _isTrigger[slotB] || _hasBody[slotA] || _hasBody[slotB];

    protected override bool IsTriggerPair(int slotA, int slotB) => _isTrigger[slotA] || _isTrigger[slotB];

    protected override bool Overlaps(int slotA, int slotB) => ShapeOverlap.Overlaps(_shapes[slotA], _shapes[slotB]);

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
