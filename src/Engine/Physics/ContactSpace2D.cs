using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>Contacts between 2D colliders, reported through the 2D handler interfaces.</summary>
/// <remarks>
/// A collider whose body is not simulated takes no part. Pair rule: two colliders are tested when at least one is a
/// trigger or has a moving body (Dynamic or Kinematic; a Static body counts as none). A pair with a trigger gives
/// trigger events; two solid colliders give collision events.
/// </remarks>
internal sealed class ContactSpace2D : ContactSpace<Collider2D>
{
    private WorldShape2D[] _shapes = new WorldShape2D[16];
    private bool[] _isTrigger = new bool[16];
    private bool[] _isMoving = new bool[16];

    protected override ContactRegistration RegistrationOf(Collider2D collider) => collider.Registration;

    protected override void Reserve(int capacity)
    {
        if (_shapes.Length >= capacity)
        {
            return;
        }

        int size = Math.Max(capacity, _shapes.Length * 2);
        Array.Resize(ref _shapes, size);
        Array.Resize(ref _isTrigger, size);
        Array.Resize(ref _isMoving, size);
    }

    protected override bool Snapshot(int slot, Collider2D collider, out Vector3 min, out Vector3 max)
    {
        var body = collider.AttachedRigidbody;
        if (body is { Simulated: false })
        {
            min = max = Vector3.Zero;
            return false;
        }

        var shape = collider.GetWorldShape();
        _shapes[slot] = shape;
        _isTrigger[slot] = collider.IsTrigger;
        _isMoving[slot] = body is not null && body.BodyType != RigidbodyType2D.Static;

        // Flat in z, so depth never keeps two 2D shapes apart.
        min = new Vector3(shape.Min, 0f);
        max = new Vector3(shape.Max, 0f);
        return true;
    }

    protected override bool IsTested(int slotA, int slotB) =>
        _isTrigger[slotA] || _isTrigger[slotB] || _isMoving[slotA] || _isMoving[slotB];

    protected override bool IsTriggerPair(int slotA, int slotB) => _isTrigger[slotA] || _isTrigger[slotB];

    protected override bool Overlaps(int slotA, int slotB) => ShapeOverlap2D.Overlaps(_shapes[slotA], _shapes[slotB]);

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
