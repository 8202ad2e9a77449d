using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Physics;

/// <summary>
/// The registered colliders of one dimension and the pairs touching after the last step, with the events between steps.
/// </summary>
/// <remarks>
/// A step reads afresh only the colliders whose placement, shape or body changed since the step before, or that
/// joined since. When none did and none left, the touching pairs are the same as before and only the pairs that a
/// handler hears get their stay. Otherwise it sorts the shapes' boxes by their lowest x and sweeps them so only
/// neighbours along x are compared (a pair of two unchanged colliders keeps what it was without a test), then
/// compares the touching pairs with the previous step's: new pairs enter, kept pairs stay, lost pairs exit. Exits
/// come first, so a shape moving from one trigger to the next leaves before it enters. A pair is tracked whether or
/// not a handler hears it, so a handler switched on later gets its stays. Buffers and pair sets are kept between
/// steps, so a step in steady state allocates nothing.
/// </remarks>
internal abstract class ContactSpace<TCollider, TShape>
    where TCollider : Behaviour
    where TShape : struct
{
    private const long NotRead = -1;

    private readonly List<TCollider> _members = [];
    private readonly List<ContactEvent> _events = [];
    private readonly List<Contact<TCollider>> _heard = [];
    private readonly ChangeClock _clock = EngineContext.Current.Service<ChangeClock>();
    private Dictionary<ContactKey, Contact<TCollider>> _touching = [];
    private Dictionary<ContactKey, Contact<TCollider>> _found = [];
    private ColliderSnapshot<TShape>[] _snapshots = new ColliderSnapshot<TShape>[16];
    private long[] _readAt = new long[16];
    private bool[] _takesPart = new bool[16];
    private bool[] _changed = new bool[16];
    private float[] _sortKeys = new float[16];
    private int[] _order = new int[16];
    private int _nextId;
    private bool _membersChanged;
    private long _heardAt = NotRead;

    public int Count => _members.Count;

    public TCollider this[int slot] => _members[slot];

    public void Register(TCollider collider)
    {
        var registration = RegistrationOf(collider);
        if (registration.IsRegistered)
        {
            return;
        }

        int slot = _members.Count;
        EnsureCapacity(slot + 1);
        registration.Id = ++_nextId;
        registration.Slot = slot;
        _members.Add(collider);
        _readAt[slot] = NotRead;
        _membersChanged = true;
    }

    public void Unregister(TCollider collider)
    {
        var registration = RegistrationOf(collider);
        if (!registration.IsRegistered)
        {
            return;
        }

        int slot = registration.Slot, last = _members.Count - 1;
        var moved = _members[last];
        _members[slot] = moved;
        _snapshots[slot] = _snapshots[last];
        _readAt[slot] = _readAt[last];
        _takesPart[slot] = _takesPart[last];
        RegistrationOf(moved).Slot = slot;
        _members.RemoveAt(last);
        registration.Slot = ContactRegistration.Unregistered;
        _membersChanged = true;
    }

    /// <summary>Registers the collider afresh under a new id, which ends its old contacts.</summary>
    public void Rejoin(TCollider collider)
    {
        Unregister(collider);
        Register(collider);
    }

    public void Step()
    {
        if (ReadChangedColliders())
        {
            FindTouchingPairs(SortTakingPart());
            CollectEvents();
            (_touching, _found) = (_found, _touching);
            _found.Clear();
            _heardAt = NotRead;
        }
        else
        {
            CollectHeardStays();
        }

        Deliver();
    }

    protected abstract ContactRegistration RegistrationOf(TCollider collider);

    /// <summary>Reads the collider's shape and box for this step; false when it takes no part in contacts.</summary>
    protected abstract bool TrySnapshot(TCollider collider, out ColliderSnapshot<TShape> snapshot);

    protected abstract bool Overlaps(in TShape a, in TShape b);

    protected abstract void Notify(Behaviour receiver, ContactPhase phase, bool trigger, TCollider other);

    private void EnsureCapacity(int count)
    {
        if (_snapshots.Length >= count)
        {
            return;
        }

        int capacity = Math.Max(count, _snapshots.Length * 2);
        Array.Resize(ref _snapshots, capacity);
        Array.Resize(ref _readAt, capacity);
        Array.Resize(ref _takesPart, capacity);
        Array.Resize(ref _changed, capacity);
        Array.Resize(ref _sortKeys, capacity);
        Array.Resize(ref _order, capacity);
    }

    /// <summary>Reads the shapes of the colliders that changed or joined; false when nothing changed and nobody came or left.</summary>
    private bool ReadChangedColliders()
    {
        bool any = _membersChanged;
        _membersChanged = false;
        for (int slot = 0; slot < _members.Count; slot++)
        {
            var collider = _members[slot];
            long changedAt = collider.Transform.ChangedInChainAt;
            bool changed = changedAt != _readAt[slot];
            _changed[slot] = changed;
            if (changed)
            {
                _readAt[slot] = changedAt;
                _takesPart[slot] = TrySnapshot(collider, out _snapshots[slot]);
                any = true;
            }
        }

        return any;
    }

    private int SortTakingPart()
    {
        int live = 0;
        for (int slot = 0; slot < _members.Count; slot++)
        {
            if (_takesPart[slot])
            {
                _sortKeys[live] = _snapshots[slot].Min.X;
                _order[live] = slot;
                live++;
            }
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
                if (BoxesApartOnYOrZ(snapshotA, snapshotB))
                {
                    continue;
                }

                var first = _members[a];
                var second = _members[b];
                int idA = RegistrationOf(first).Id;
                int idB = RegistrationOf(second).Id;
                var key = idA < idB ? new ContactKey(idA, idB) : new ContactKey(idB, idA);

                // Two colliders that have not changed since the last step touch exactly as they did then.
                if (!_changed[a] && !_changed[b])
                {
                    if (_touching.TryGetValue(key, out var kept))
                    {
                        _found[key] = kept;
                    }

                    continue;
                }

                // The pair rule: a pair is tested when a trigger or a body takes part.
                // Colliders of one object are parts of one shape, never a pair.
                bool trigger = snapshotA.IsTrigger || snapshotB.IsTrigger;
                if (ReferenceEquals(first.GameObject, second.GameObject)
                    || !(trigger || snapshotA.HasBody || snapshotB.HasBody)
                    || !Overlaps(snapshotA.Shape, snapshotB.Shape))
                {
                    continue;
                }

                _found[key] = idA < idB ? new Contact<TCollider>(first, second, trigger) : new Contact<TCollider>(second, first, trigger);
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

    /// <summary>Nothing changed, so every touching pair stays; only those a handler hears are sent.</summary>
    private void CollectHeardStays()
    {
        if (_heardAt != _clock.HandlersChangedAt)
        {
            _heardAt = _clock.HandlersChangedAt;
            _heard.Clear();
            foreach (var contact in _touching.Values)
            {
                if (IsHeard(contact.First) || IsHeard(contact.Second))
                {
                    _heard.Add(contact);
                }
            }
        }

        _events.Clear();
        foreach (var contact in _heard)
        {
            _events.Add(new ContactEvent(ContactPhase.Stay, contact));
        }
    }

    private static bool IsHeard(TCollider collider) => collider.GameObject.ContactHandlerCount > 0;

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
        if (!IsHeard(self))
        {
            return;
        }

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
