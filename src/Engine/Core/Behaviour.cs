using System.Collections;
using Engine.Routines;
using Engine.Serialization;

namespace Engine.Core;

/// <summary>A component with an enabled flag and the life-cycle hooks the engine calls.</summary>
/// <remarks>
/// Awake runs once when the object is first active in a loaded scene, after the whole scene is built;
/// every Awake and OnEnable of a scene runs before any Start; Start runs once before the first Update.
/// OnDisable always precedes OnDestroy. A hook that throws is logged and the frame goes on.
/// </remarks>
public abstract class Behaviour : Component
{
    [SerializeField]
    private bool _enabled = true;

    // The loop's bookkeeping in one byte, so a behaviour stays small: a frame walks thousands of them.
    private LoopState _state;

    [Flags]
    private enum LoopState : byte
    {
        Awake = 1,
        Started = 2,
        EnabledInLoop = 4,
        QueuedForStart = 8,
    }

    internal bool IsAwake
    {
        get => Has(LoopState.Awake);
        set => Set(LoopState.Awake, value);
    }

    internal bool IsStarted
    {
        get => Has(LoopState.Started);
        set => Set(LoopState.Started, value);
    }

    /// <summary>True between an OnEnable call and the matching OnDisable call.</summary>
    internal bool IsEnabledInLoop
    {
        get => Has(LoopState.EnabledInLoop);
        set
        {
            if (IsEnabledInLoop == value)
            {
                return;
            }

            Set(LoopState.EnabledInLoop, value);
            if (Traits.HandlesContacts)
            {
                GameObject.CountContactHandler(value);
            }
        }
    }

    internal bool IsQueuedForStart
    {
        get => Has(LoopState.QueuedForStart);
        set => Set(LoopState.QueuedForStart, value);
    }

    internal int ExecutionOrder => Traits.Order;

    internal BehaviourTraits Traits => BehaviourTraits.Of(GetType());

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            GameLoop.Current.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => IsEnabledInLoop && !IsDestroyed;

    internal override bool HasAwoken => IsAwake;

    /// <summary>Starts a routine on this behaviour; its first step runs before this call returns.</summary>
    public Routine StartRoutine(IEnumerator steps) => GameLoop.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => GameLoop.Current.Routines.StopAll(this);

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationFocus(bool focused)
    {
    }

    private bool Has(LoopState flag) => (_state & flag) != 0;

    private void Set(LoopState flag, bool on) => _state = on ? _state | flag : _state & ~flag;

    internal override void OnObjectActivated() => GameLoop.Current.RefreshEnabled(this);

    internal override void OnObjectDeactivated() => GameLoop.Current.RefreshEnabled(this);
}
