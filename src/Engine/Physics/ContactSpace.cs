using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// The registered colliders of one dimension and the pairs touching after the last step, with the events between steps.
/// </summary>
/// <remarks>
/// A step reads afresh only the colliders whose placement, shape or body changed since the step before, or that
/// joined since. When none did and none left, the touching pairs are the same as before and only the pairs that a
/// handler hears get their stay. When a few did, only their pairs are tested again, each against every collider.
/// When many did, every box is sorted by its lowest x and swept, so only neighbours along x are compared (a pair
/// of two unchanged colliders keeps what it was without a test). Either way new pairs enter, kept pairs stay and
/// lost pairs exit; exits come first, so a shape moving from one trigger to the next leaves before it enters.
/// A pair is tracked whether or not a handler hears it, so a handler switched on later gets its stays. Buffers and
/// pair sets are kept between steps, so a step in steady state allocates nothing.
/// </remarks>
internal abstract partial class ContactSpace<TCollider, TShape>
    where TCollider : Behaviour
    where TShape : struct
{
    private const long NotRead = -1;

    // Past this many changed colliders, one sweep over all of them costs less than testing each against all.
    private const int MostChangedForSingleTests = 16;

    private readonly List<TCollider> _members = [];
    private readonly List<int> _changedSlots = [];
    private readonly List<int> _departedIds = [];
    private ColliderSnapshot<TShape>[] _snapshots = new ColliderSnapshot<TShape>[16];

    // Each member's transform beside it, so the check for changes does not visit the colliders themselves.
    private Transform[] _transforms = new Transform[16];
    private long[] _readAt = new long[16];
    private bool[] _takesPart = new bool[16];
    private bool[] _changed = new bool[16];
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

        int slot = _members.Count;
        EnsureCapacity(slot + 1);
        registration.Id = ++_nextId;
        registration.Slot = slot;
        _members.Add(collider);
        _transforms[slot] = collider.Transform;
        _readAt[slot] = NotRead;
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
        _transforms[slot] = _transforms[last];
        _transforms[last] = null!;
        _readAt[slot] = _readAt[last];
        _takesPart[slot] = _takesPart[last];
        RegistrationOf(moved).Slot = slot;
        _members.RemoveAt(last);
        registration.Slot = ContactRegistration.Unregistered;
        _departedIds.Add(registration.Id);
    }

    /// <summary>Registers the collider afresh under a new id, which ends its old contacts.</summary>
    public void Rejoin(TCollider collider)
    {
        Unregister(collider);
        Register(collider);
    }

    public void Step()
    {
        ReadChangedColliders();
        if (_changedSlots.Count == 0 && _departedIds.Count == 0)
        {
            CollectHeardStays();
        }
        else if (_changedSlots.Count <= MostChangedForSingleTests)
        {
            RetestChangedPairs();
        }
        else
        {
            SweepAllPairs();
        }

        _departedIds.Clear();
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
        Array.Resize(ref _transforms, capacity);
        Array.Resize(ref _readAt, capacity);
        Array.Resize(ref _takesPart, capacity);
        Array.Resize(ref _changed, capacity);
        Array.Resize(ref _sortKeys, capacity);
        Array.Resize(ref _order, capacity);
    }

    /// <summary>Reads again the shapes of the colliders that changed or joined since the last step, and lists them.</summary>
    private void ReadChangedColliders()
    {
        _changedSlots.Clear();
        for (int slot = 0; slot < _members.Count; slot++)
        {
            long changedAt = _transforms[slot].ChangedInChainAt;
            bool changed = changedAt != _readAt[slot];
            _changed[slot] = changed;
            if (changed)
            {
                _readAt[slot] = changedAt;
                _takesPart[slot] = TrySnapshot(_members[slot], out _snapshots[slot]);
                _changedSlots.Add(slot);
            }
        }

        _clock.MoveOn();
    }
}
