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
internal abstract class ContactSpace<TCollider>
    where TCollider : Behaviour
{
    private readonly List<TCollider> _members = [];
    private readonly List<ContactEvent> _events = [];
    private Dictionary<ContactKey, Contact<TCollider>> _touching = [];
    private Dictionary<ContactKey, Contact<TCollider>> _found = [];
    private Vector3[] _min = new Vector3[16];
    private Vector3[] _max = new Vector3[16];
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

    /// <summary>Sizes the per-slot buffers of the subclass for this many colliders.</summary>
    protected abstract void Reserve(int capacity);

    /// <summary>Records the collider's shape for this step and its box; false when it takes no part in contacts.</summary>
    protected abstract bool Snapshot(int slot, TCollider collider, out Vector3 min, out Vector3 max);

    /// <summary>The pair rule: whether two snapshotted colliders are tested at all.</summary>
    protected abstract bool IsTested(int slotA, int slotB);

    protected abstract bool IsTriggerPair(int slotA, int slotB);

    protected abstract bool Overlaps(int slotA, int slotB);

    protected abstract void Notify(Behaviour receiver, ContactPhase phase, bool trigger, TCollider other);

    private int TakeSnapshots()
    {
        int count = _members.Count;
        if (_min.Length < count)
        {
            int capacity = Math.Max(count, _min.Length * 2);
            Array.Resize(ref _min, capacity);
            Array.Resize(ref _max, capacity);
            Array.Resize(ref _sortKeys, capacity);
            Array.Resize(ref _order, capacity);
        }

        Reserve(count);
        int live = 0;
        for (int slot = 0; slot < count; slot++)
        {
            if (!Snapshot(slot, _members[slot], out _min[slot], out _max[slot]))
            {
                continue;
            }

            _sortKeys[live] = _min[slot].X;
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
            float reach = _max[a].X;
            for (int j = i + 1; j < live && _sortKeys[j] <= reach; j++)
            {
                int b = _order[j];
                var first = _members[a];
                var second = _members[b];

                // Colliders of one object are parts of one shape, never a pair.
                if (BoxesApartOnYOrZ(a, b) || ReferenceEquals(first.GameObject, second.GameObject) || !IsTested(a, b) || !Overlaps(a, b))
                {
                    continue;
                }

                int idA = RegistrationOf(first).Id;
                int idB = RegistrationOf(second).Id;
                bool trigger = IsTriggerPair(a, b);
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

    private bool BoxesApartOnYOrZ(int a, int b) =>
        _min[a].Y > _max[b].Y || _min[b].Y > _max[a].Y || _min[a].Z > _max[b].Z || _min[b].Z > _max[a].Z;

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
