namespace Engine.Physics;

internal abstract partial class ContactSpace<TCollider, TShape>
{
    private readonly HashSet<int> _retestedIds = [];
    private readonly List<ContactKey> _entered = [];

    // Made once, so taking the retested pairs out of the heard list allocates nothing.
    private readonly Predicate<ContactKey> _isRetested;
    private Dictionary<ContactKey, Contact<TCollider>> _touching = [];
    private Dictionary<ContactKey, Contact<TCollider>> _found = [];
    private float[] _sortKeys = new float[16];
    private int[] _order = new int[16];

    protected ContactSpace()
    {
        _isRetested = IsRetested;
    }

    /// <summary>Takes out the pairs of the colliders that changed or left and tests each changed collider against every other.</summary>
    private void RetestChangedPairs()
    {
        EnsureHeard();
        foreach (int slot in _changedSlots)
        {
            _retestedIds.Add(RegistrationOf(_members[slot]).Id);
        }

        _retestedIds.UnionWith(_departedIds);

        // The pairs taken out wait in _found: those found again stay, the rest exit.
        _found.Clear();
        foreach (var (key, contact) in _touching)
        {
            if (IsRetested(key))
            {
                _found.Add(key, contact);
                _touching.Remove(key);
            }
        }

        _heard.RemoveAll(_isRetested);
        _entered.Clear();
        foreach (int a in _changedSlots)
        {
            if (!_takesPart[a])
            {
                continue;
            }

            for (int b = 0; b < _members.Count; b++)
            {
                // A pair of two changed colliders is tested once, from the lower slot.
                if (b == a || !_takesPart[b] || (_changed[b] && b < a) || !Touch(a, b, out var key, out var contact))
                {
                    continue;
                }

                if (_found.Remove(key, out var kept))
                {
                    _touching.Add(key, kept);
                    if (IsHeard(kept))
                    {
                        _heard.Add(key);
                    }
                }
                else
                {
                    _touching.Add(key, contact);
                    _entered.Add(key);
                }
            }
        }

        CollectRetestedEvents();
        _retestedIds.Clear();
        _found.Clear();
    }

    private bool IsRetested(ContactKey key) => _retestedIds.Contains(key.Low) || _retestedIds.Contains(key.High);

    /// <summary>Sorts every box by its lowest x and sweeps them, then compares what touches with what touched before.</summary>
    private void SweepAllPairs()
    {
        FindTouchingPairs(SortTakingPart());
        CollectEvents();
        (_touching, _found) = (_found, _touching);
        _found.Clear();
        _heardAt = NotRead;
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
            float reach = _snapshots[a].Max.X;
            for (int j = i + 1; j < live && _sortKeys[j] <= reach; j++)
            {
                int b = _order[j];

                // Two colliders that have not changed since the last step touch exactly as they did then.
                if (!_changed[a] && !_changed[b])
                {
                    if (!BoxesApart(_snapshots[a], _snapshots[b]))
                    {
                        var pair = KeyOf(a, b);
                        if (_touching.TryGetValue(pair, out var kept))
                        {
                            _found[pair] = kept;
                        }
                    }

                    continue;
                }

                if (Touch(a, b, out var key, out var contact))
                {
                    _found[key] = contact;
                }
            }
        }
    }

    /// <summary>Tests one pair of colliders taking part; when they touch, gives the pair's key and contact.</summary>
    private bool Touch(int a, int b, out ContactKey key, out Contact<TCollider> contact)
    {
        ref readonly var snapshotA = ref _snapshots[a];
        ref readonly var snapshotB = ref _snapshots[b];
        var first = _members[a];
        var second = _members[b];
        bool trigger = snapshotA.IsTrigger || snapshotB.IsTrigger;

        // The pair rule: a pair is tested when a trigger or a body takes part.
        // Colliders of one object are parts of one shape, never a pair.
        if (BoxesApart(snapshotA, snapshotB)
            || ReferenceEquals(first.GameObject, second.GameObject)
            || !(trigger || snapshotA.HasBody || snapshotB.HasBody)
            || !Overlaps(snapshotA.Shape, snapshotB.Shape))
        {
            key = default;
            contact = default;
            return false;
        }

        key = KeyOf(a, b);
        contact = RegistrationOf(first).Id < RegistrationOf(second).Id
            ? new Contact<TCollider>(first, second, trigger)
            : new Contact<TCollider>(second, first, trigger);
        return true;
    }

    private ContactKey KeyOf(int a, int b)
    {
        int idA = RegistrationOf(_members[a]).Id;
        int idB = RegistrationOf(_members[b]).Id;
        return idA < idB ? new ContactKey(idA, idB) : new ContactKey(idB, idA);
    }

    private static bool BoxesApart(in ColliderSnapshot<TShape> a, in ColliderSnapshot<TShape> b) =>
        a.Min.X > b.Max.X || b.Min.X > a.Max.X || a.Min.Y > b.Max.Y || b.Min.Y > a.Max.Y || a.Min.Z > b.Max.Z || b.Min.Z > a.Max.Z;
}
