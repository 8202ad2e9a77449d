using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Physics;

/// <summary>
/// The registered colliders of one dimension and the pairs touching after the last step, with the events between steps.
/// </summary>
/// <remarks>
/// A step snapshots every collider's world shape, sorts the shapes' boxes by their lowest x and sweeps them so only
/// neighbours along x are compared, then compares the touching pairs with the previous step's: new pairs enter,
/// kept pairs stay, lost pairs exit. Exits come first, so a shape moving from one trigger to the next leaves before it enters.
/// Buffers and pair sets are kept between steps, so a step in steady state allocates nothing.
/// </remarks>
internal abstract class ContactSpace<TCollider, TShape>
    where TCollider : Behaviour
    where TShape : struct
{
    private readonly List<TCollider> _members = [];
    private readonly List<ContactEvent> _events = [];
    private Dictionary<ContactKey, Contact<TCollider>> _touching = [];
    private Dictionary<ContactKey, Contact<TCollider>> _found = [];
    private ColliderSnapshot<TShape>[] _snapshots = new ColliderSnapshot<TShape>[16];
    private float[] _sortKeys = new float[16];
    private int[] _order = new int[16];
    private int _nextId;

    public int Count => _members.Count;

    public TCollider this[int slot] => _members[slot];

    public void Register(TCollider collider)
    {
        var registration = RegistrationOf(collider);
        if (registration.IsRegistered)
        {
            return;
        }

        registration.Id = ++_nextId;
        registration.Slot = _members.Count;
        _members.Add(collider);
    }

    public void Unregister(TCollider collider)
    {
        var registration = RegistrationOf(collider);
        if (!registration.IsRegistered)
        {
            return;
        }

        int last = _members.Count - 1;
        var moved = _members[last];
        _members[registration.Slot] = moved;
        RegistrationOf(moved).Slot = registration.Slot;
        _members.RemoveAt(last);
        registration.Slot = ContactRegistration.Unregistered;
    }

    /// <summary>Registers the collider afresh under a new id, which ends its old contacts.</summary>
    public void Rejoin(TCollider collider)
    {
        Unregister(collider);
        Register(collider);
    }

    public void Step()
    {
        int live = TakeSnapshots();
        FindTouchingPairs(live);
        CollectEvents();
        (_touching, _found) = (_found, _touching);
        _found.Clear();
        Deliver();
    }

    protected abstract ContactRegistration RegistrationOf(TCollider collider);

    /// <summary>Reads the collider's shape and box for this step; false when it takes no part in contacts.</summary>
    protected abstract bool TrySnapshot(TCollider collider, out ColliderSnapshot<TShape> snapshot);

    protected abstract bool Overlaps(in TShape a, in TShape b);

    protected abstract void Notify(Behaviour receiver, ContactPhase phase, bool trigger, TCollider other);

    private int TakeSnapshots()
    {
        int count = _members.Count;
        if (_snapshots.Length < count)
        {
            int capacity = Math.Max(count, _snapshots.Length * 2);
            Array.Resize(ref _snapshots, capacity);
            Array.Resize(ref _sortKeys, capacity);
            Array.Resize(ref _order, capacity);
        }

        int live = 0;
        for (int slot = 0; slot < count; slot++)
        {
            if (!TrySnapshot(_members[slot], out _snapshots[slot]))
            {
                continue;
            }

            _sortKeys[live] = _snapshots[slot].Min.X;
            _order[live] = slot;
            live++;
        }

        Array.Sort(_sortKeys, _order, 0, live);
        return live;
    }

    private void FindTouchingPairs(int live)
    {
        for (int i = 0; i < live; i++)
        {
            int a = _order[i];
            ref readonly var snapshotA = ref _snapshots[a];
            float reach = snapshotA.Max.X;
            for (int j = i + 1; j < live && _sortKeys[j] <= reach; j++)
            {
                int b = _order[j];
                ref readonly var snapshotB = ref _snapshots[b];
                var first = _members[a];
                var second = _members[b];
                bool trigger = snapshotA.IsTrigger || snapshotB.IsTrigger;

                // The pair rule: a pair is tested when a trigger or a body takes part.
                // Colliders of one object are parts of one shape, never a pair.
                if (BoxesApartOnYOrZ(snapshotA, snapshotB)
                    || ReferenceEquals(first.GameObject, second.GameObject)
                    || !(trigger || snapshotA.HasBody || snapshotB.HasBody)
                    || !Overlaps(snapshotA.Shape, snapshotB.Shape))
                {
                    continue;
                }

                int idA = RegistrationOf(first).Id;
                int idB = RegistrationOf(second).Id;
                if (idA < idB)
                {
                    _found[new ContactKey(idA, idB)] = new Contact<TCollider>(first, second, trigger);
                }
                else
                {
                    _found[new ContactKey(idB, idA)] = new Contact<TCollider>(second, first, trigger);
                }
            }
        }
    }

    private static bool BoxesApartOnYOrZ(in ColliderSnapshot<TShape> a, in ColliderSnapshot<TShape> b) =>
        a.Min.Y > b.Max.Y || b.Min.Y > a.Max.Y || a.Min.Z > b.Max.Z || b.Min.Z > a.Max.Z;

    private void CollectEvents()
    {
        _events.Clear();
        foreach (var (key, contact) in _touching)
        {
            if (!_found.ContainsKey(key))
            {
                _events.Add(new ContactEvent(ContactPhase.Exit, contact));
            }
        }

        foreach (var (key, contact) in _found)
        {
            _events.Add(new ContactEvent(_touching.ContainsKey(key) ? ContactPhase.Stay : ContactPhase.Enter, contact));
        }
    }

    private void Deliver()
    {
        for (int i = 0; i < _events.Count; i++)
        {
            var (phase, contact) = _events[i];
            DeliverTo(contact.First, contact.Second, phase, contact.IsTrigger);
            DeliverTo(contact.Second, contact.First, phase, contact.IsTrigger);
        }
    }

    private void DeliverTo(TCollider self, TCollider other, ContactPhase phase, bool trigger)
    {
        var components = self.GameObject.ComponentList;

        // Read the count afresh: a handler may add a component.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour { IsActiveAndEnabled: true } receiver)
            {
                continue;
            }

            try
            {
                Notify(receiver, phase, trigger, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct ContactEvent(ContactPhase Phase, Contact<TCollider> Contact);
}
