/*
 * Drives a game frame by frame and takes each behaviour from dormant to awake, enabled and
 * started. Wake and RefreshEnabled call the Awake and enable hooks at once, while Start is put
 * off: RefreshEnabled adds the behaviour to _pendingStart, and RunPendingStarts later starts it
 * and enters it in the phase lists its traits call for. RunFrame runs those lists in a fixed
 * order, then the deferred destroys, and hands over to scene loading. Flags on the behaviour
 * record how far it has come; they are set before the matching hook, so a nested call does not
 * repeat it.
 */
using Engine.Animation;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Routines;
using Engine.Scenes;
using Engine.Time;

namespace Engine.Core;

/// <summary>Runs the life cycle of one context: wakes, starts, per-frame phases, routines and deferred destruction.</summary>
/// <remarks>
/// A frame: starts pending, fixed steps (with physics after each), Update, animation, routines, LateUpdate, drawing,
/// end-of-frame routines, then deferred destroys and scene loads. Every hook is isolated: a throw is logged.
/// </remarks>
public sealed partial class GameLoop
{
    private readonly TimeState _time;
    private readonly AnimationSystem _animation;
    private readonly OrderedBehaviourList _updaters = new();
    private readonly OrderedBehaviourList _lateUpdaters = new();
    private readonly OrderedBehaviourList _fixedUpdaters = new();
    private readonly List<Behaviour> _pendingStart = [];
    private readonly Stack<List<GameObject>> _spareObjectLists = new();
    private bool _listsNeedCompaction;

    /// <summary>
    /// Services come from the current context, so the loop belongs to whichever context is current
    /// when it is made. The context stores the loop only after this constructor returns: asking for
    /// GameLoop.Current in here would begin making another.
    /// </summary>
    public GameLoop()
    {
        _time = EngineContext.Current.Service<TimeState>();
        _animation = EngineContext.Current.Service<AnimationSystem>();
        Routines = new RoutineScheduler(_time);
        var application = EngineContext.Current.Service<ApplicationState>();
        application.Quitting += BroadcastQuit;
        application.PauseChanged += BroadcastPause;
        application.FocusChanged += BroadcastFocus;
    }

    public static GameLoop Current => EngineContext.Current.Service<GameLoop>();

    /// <summary>Raised after each fixed step's FixedUpdate calls; physics steps here.</summary>
    public event Action? FixedStepped;

    /// <summary>Raised after LateUpdate, before end-of-frame routines; hosts draw here.</summary>
    public event Action? Drawing;

    public bool InFrame { get; private set; }

    internal RoutineScheduler Routines { get; }

    /// <summary>Runs one frame of the given unscaled length.</summary>
    public void RunFrame(float unscaledSeconds)
    {
        InFrame = true;
        try
        {
            _time.Advance(unscaledSeconds);
            RunPendingStarts();
            int steps = _time.TakeFixedSteps();
            for (int step = 0; step < steps; step++)
            {
                _time.BeginFixedStep();
                try
                {
                    RunFixedUpdate();
                    FixedStepped?.Invoke();
                }
                finally
                {
                    _time.EndFixedStep();
                }

                // Behaviours enabled during this step start now, so they can take part in the next
                // step of the same frame.
                RunPendingStarts();
            }

            RunPendingStarts();
            RunUpdate();

            // Before the routines, so that one waiting on an animator sees this frame's step of it.
            _animation.Advance(_time);
            Routines.ResumeFrame();
            RunLateUpdate();
            Drawing?.Invoke();
            Routines.ResumeEndOfFrame();
            ProcessDestroys();
        }
        finally
        {
            // Reset even when a FixedStepped or Drawing subscriber throws. The remaining phases
            // are then skipped, and queued destroys wait for the next frame.
            InFrame = false;
        }

        // Runs with InFrame off, so a Destroy without a delay made during a load takes effect at
        // once.
        SceneDirector.Current.ProcessPendingLoads();
    }

    /// <summary>Awake and enable for every dormant component of a scene that has just been built, in execution order.</summary>
    internal void WakeScene(Scene scene)
    {
        var behaviours = new List<Behaviour>();
        // One list for all roots makes execution order hold across the scene rather than root by
        // root. Inactive objects are left out; OnActivated wakes their behaviours when they are
        // switched on.
        foreach (var root in scene.GetRootGameObjects())
        {
            root.GetComponentsInChildren(behaviours);
        }

        WakeInOrder(behaviours);
    }

    internal void WakeHierarchy(GameObject root)
    {
        var behaviours = new List<Behaviour>();
        root.GetComponentsInChildren(behaviours);
        WakeInOrder(behaviours);
    }

    internal void Wake(Component component)
    {
        if (component is not Behaviour behaviour || behaviour.IsAwake || behaviour.IsDestroyed)
        {
            return;
        }

        behaviour.IsAwake = true;
        try
        {
            behaviour.Awake();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached even when Awake threw: the behaviour is still enabled and queued for its Start.
        RefreshEnabled(behaviour);
    }

    internal void OnActivated(GameObject gameObject)
    {
        if (!gameObject.IsLive)
        {
            return;
        }

        for (int i = 0; i < gameObject.ComponentCount; i++)
        {
            var component = gameObject.ComponentAt(i);
            if (component is Behaviour { IsAwake: false } dormant)
            {
                // Wake ends in RefreshEnabled, so a behaviour woken here needs no
                // OnObjectActivated call.
                Wake(dormant);
            }
            else
            {
                component.OnObjectActivated();
            }
        }
    }

    internal void OnDeactivated(GameObject gameObject)
    {
        for (int i = 0; i < gameObject.ComponentCount; i++)
        {
            gameObject.ComponentAt(i).OnObjectDeactivated();
        }
    }

    /// <summary>Calls OnEnable or OnDisable when a behaviour's effective state changed; queues its Start.</summary>
    internal void RefreshEnabled(Behaviour behaviour)
    {
        var owner = behaviour.GameObject;
        bool shouldRun = behaviour.IsAwake && behaviour.Enabled && owner.ActiveInHierarchy && owner.IsLive && !behaviour.IsDestroyed;
        if (shouldRun == behaviour.IsEnabledInLoop)
        {
            return;
        }

        behaviour.IsEnabledInLoop = shouldRun;
        if (!owner.ActiveInHierarchy)
        {
            Routines.StopAll(behaviour);
        }

        try
        {
            if (shouldRun)
            {
                behaviour.OnEnable();
            }
            else
            {
                behaviour.OnDisable();
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Enabled, disabled and enabled again before its Start, a behaviour still has one entry in
        // the list.
        if (shouldRun && !behaviour.IsStarted && !behaviour.IsQueuedForStart)
        {
            behaviour.IsQueuedForStart = true;
            _pendingStart.Add(behaviour);
        }
    }

    /// <summary>
    /// Lists are pooled rather than shared because refreshes nest: an enable hook may call
    /// SetActive while the outer walk is still reading its own list.
    /// </summary>
    internal List<GameObject> RentObjectList() => _spareObjectLists.Count > 0 ? _spareObjectLists.Pop() : new List<GameObject>();

    internal void ReturnObjectList(List<GameObject> list)
    {
        list.Clear();
        _spareObjectLists.Push(list);
    }

    private void WakeInOrder(List<Behaviour> behaviours)
    {
        // Equal orders keep hierarchy order.
        SortByExecutionOrder(behaviours);
        foreach (var behaviour in behaviours)
        {
            // Tested for each one in turn, as an earlier Awake may have switched off or destroyed
            // the object.
            if (behaviour.GameObject.ActiveInHierarchy && behaviour.GameObject.IsLive)
            {
                Wake(behaviour);
            }
        }
    }

    private void RunPendingStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        SortByExecutionOrder(_pendingStart);
        // The count is read afresh, so a behaviour enabled by another's Start is started in this
        // same pass, but behind those already queued: if a Start adds one of order -5, it still
        // runs after a waiting one of order 0.
        for (int i = 0; i < _pendingStart.Count; i++)
        {
            var behaviour = _pendingStart[i];
            behaviour.IsQueuedForStart = false;
            // One disabled since it was queued leaves the list unstarted; with its queued flag
            // cleared, enabling it again queues it anew.
            if (behaviour.IsStarted || !behaviour.IsEnabledInLoop)
            {
                continue;
            }

            behaviour.IsStarted = true;
            var traits = behaviour.Traits;
            // The lists are joined before Start runs, so a Start that throws does not keep the
            // behaviour out of its phases.
            if (traits.HasUpdate)
            {
                _updaters.Add(behaviour);
            }

            if (traits.HasLateUpdate)
            {
                _lateUpdaters.Add(behaviour);
            }

            if (traits.HasFixedUpdate)
            {
                _fixedUpdaters.Add(behaviour);
            }

            try
            {
                behaviour.Start();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _pendingStart.Clear();
    }

    // Insertion sort: stable and allocation-free, and the lists are nearly always in order already.
    private static void SortByExecutionOrder(List<Behaviour> behaviours)
    {
        for (int i = 1; i < behaviours.Count; i++)
        {
            var item = behaviours[i];
            int j = i - 1;
            // Strictly greater, so equal orders never pass each other: 0, 5, -1, 0 becomes -1, 0,
            // 5, 0 and then -1, 0, 0, 5, with the first 0 still ahead of the second.
            while (j >= 0 && behaviours[j].ExecutionOrder > item.ExecutionOrder)
            {
                behaviours[j + 1] = behaviours[j];
                j--;
            }

            behaviours[j + 1] = item;
        }
    }

    private void RunUpdate() => _updaters.Run<PhaseHooks.Update>();

    private void RunLateUpdate() => _lateUpdaters.Run<PhaseHooks.LateUpdate>();

    private void RunFixedUpdate() => _fixedUpdaters.Run<PhaseHooks.FixedUpdate>();
}
