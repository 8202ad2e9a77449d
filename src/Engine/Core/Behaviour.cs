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

    private bool _isEnabledInLoop;

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    /// <summary>True between an OnEnable call and the matching OnDisable call.</summary>
    internal bool IsEnabledInLoop
    {
        get => _isEnabledInLoop;
        set
        {
            if (_isEnabledInLoop == value)
            {
                return;
            }

            _isEnabledInLoop = value;
            if (Traits.HandlesContacts)
            {
                GameObject.CountContactHandler(value);
            }
        }
    }

    internal bool IsQueuedForStart { get; set; }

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

    internal override void OnObjectActivated() => GameLoop.Current.RefreshEnabled(this);

    internal override void OnObjectDeactivated() => GameLoop.Current.RefreshEnabled(this);
}
