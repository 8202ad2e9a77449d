using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Diagnostics;

namespace Engine.Core;

/// <summary>Behaviours kept in execution order (stable for equal orders), for one per-frame phase.</summary>
/// <remarks>Changes only between phases (started behaviours join, destroyed ones leave), never while a phase runs.</remarks>
internal sealed class OrderedBehaviourList
{
    // Past about this many, what a walk reaches no longer stays in the processor's caches from one frame to the
    // next, and the walk waits on memory behaviour after behaviour unless it asks for each behaviour and its
    // transform some turns before calling it. A shorter list is already near, and asking would only cost.
    private const int FetchAheadFrom = 32_768;
    private const int BehavioursAhead = 64;
    private const int TransformsAhead = 32;

    private static readonly Predicate<Behaviour> s_isDestroyed = behaviour => behaviour.IsDestroyed;

    private readonly List<Behaviour> _items = [];

    // The index of the behaviour being called; a field rather than a local, so the walk's guard can resume after it.
    private int _calling;

    public int Count => _items.Count;

    public Behaviour this[int index] => _items[index];

    public void Add(Behaviour behaviour)
    {
        int order = behaviour.ExecutionOrder;
        int index = _items.Count;
        while (index > 0 && _items[index - 1].ExecutionOrder > order)
        {
            index--;
        }

        _items.Insert(index, behaviour);
    }

    public void RemoveDestroyed() => _items.RemoveAll(s_isDestroyed);

    /// <summary>Calls the phase's hook on every behaviour that is enabled when its turn comes; a throw is logged and the walk goes on.</summary>
    public void Run<THook>()
        where THook : struct, IPhaseHook
    {
        // One guard around the walk rather than one per call; the walk notes where it is, so it can go on after a throw.
        int from = 0;
        while (true)
        {
            try
            {
                if (_items.Count - from >= FetchAheadFrom)
                {
                    Walk<THook, FetchingAhead>(from);
                }
                else
                {
                    Walk<THook, NotFetching>(from);
                }

                return;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                from = _calling + 1;
            }
        }
    }

    // Not inlined into the guarded caller, where the loop's registers would be spilled around the guard; the loop
    // runs from index 0 of its slice, so it needs no bounds checks. Few instructions per call let the processor fetch
    // more behaviours at once.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Walk<THook, TAhead>(int from)
        where THook : struct, IPhaseHook
        where TAhead : struct, IAhead
    {
        var items = CollectionsMarshal.AsSpan(_items)[from..];
        for (int i = 0; i < items.Length; i++)
        {
            TAhead.Fetch(items, i);
            var behaviour = items[i];
            if (behaviour.IsEnabledInLoop)
            {
                _calling = from + i;
                THook.Call(behaviour);
            }
        }
    }

    // What a walk asks for ahead of each turn, as a type: the walk is compiled once for each, and a short list's
    // walk carries nothing of the long one's.
    private interface IAhead
    {
        static abstract void Fetch(Span<Behaviour> items, int index);
    }

    private readonly struct NotFetching : IAhead
    {
        public static void Fetch(Span<Behaviour> items, int index)
        {
        }
    }

    // The transform's turn comes later than the behaviour's: reading which transform it is needs the behaviour near.
    private readonly struct FetchingAhead : IAhead
    {
        public static void Fetch(Span<Behaviour> items, int index)
        {
            if (index + BehavioursAhead < items.Length)
            {
                CacheHint.Fetch(items[index + BehavioursAhead]);
            }

            if (index + TransformsAhead < items.Length && items[index + TransformsAhead].AttachedTransform is { } transform)
            {
                transform.FetchPlacementAhead();
            }
        }
    }
}
