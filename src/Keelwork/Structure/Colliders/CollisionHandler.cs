using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.GameActions;

namespace Keelwork.Structure.Colliders;

/// <summary>Runs action lists when an object with the colliding tag enters, stays in or leaves this object's colliders.</summary>
/// <remarks>
/// Reacts to triggers and solid contacts in 3D and 2D. Takes this object's colliders when created and initialises its
/// actions with itself as owner at start. Each run gets a context whose colliding object is the other object.
/// </remarks>
public partial class CollisionHandler : Behaviour
{
    [SerializeField]
    private string _collidingTag = "Player";

    [SerializeField]
    private float _interval;

    [SerializeField]
    private DisableAfterUseType _disableAfterUse = DisableAfterUseType.None;

    [SerializeField]
    private bool _onlyWhenLevelRunning = true;

    [SerializeField]
    private TriggerData _enter = new();

    [SerializeField]
    private bool _processWithin;

    [SerializeField]
    private float _runInterval;

    [SerializeField]
    private TriggerData _within = new();

    [SerializeField]
    private bool _processExit;

    [SerializeField]
    private TriggerData _exit = new();

    private readonly ContactGate _gate = new();

    public string CollidingTag
    {
        get => _collidingTag;
        set => _collidingTag = value;
    }

    /// <summary>Minimum seconds of game time between two enter runs.</summary>
    public float Interval
    {
        get => _interval;
        set => _interval = value;
    }

    public DisableAfterUseType DisableAfterUse
    {
        get => _disableAfterUse;
        set => _disableAfterUse = value;
    }

    public bool OnlyWhenLevelRunning
    {
        get => _onlyWhenLevelRunning;
        set => _onlyWhenLevelRunning = value;
    }

    public TriggerData Enter
    {
        get => _enter;
        set => _enter = value;
    }

    public bool ProcessWithin
    {
        get => _processWithin;
        set => _processWithin = value;
    }

    /// <summary>Minimum seconds of game time between two stay runs, counted from the last enter or stay run.</summary>
    public float RunInterval
    {
        get => _runInterval;
        set => _runInterval = value;
    }

    public TriggerData Within
    {
        get => _within;
        set => _within = value;
    }

    public bool ProcessExit
    {
        get => _processExit;
        set => _processExit = value;
    }

    public TriggerData Exit
    {
        get => _exit;
        set => _exit = value;
    }

    protected override void Awake() => _gate.RememberColliders(GameObject);

    protected override void Start()
    {
        GameActionHelper.InitialiseActions(_enter.ActionReferences, this);
        GameActionHelper.InitialiseActions(_within.ActionReferences, this);
        GameActionHelper.InitialiseActions(_exit.ActionReferences, this);
    }

    /// <summary>Called after an enter run; empty here.</summary>
    protected virtual void EnterOccurred(GameActionInvocationContext context)
    {
    }

    /// <summary>Called after an exit run; empty here.</summary>
    protected virtual void ExitOccurred(GameActionInvocationContext context)
    {
    }

    /// <summary>Called after a stay run; empty here.</summary>
    protected virtual void StayOccurred(GameActionInvocationContext context)
    {
    }

    private void ProcessEnter(GameObject other)
    {
        if (!_gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) || !_gate.TryEnter(_interval))
        {
            return;
        }

        var context = Run(_enter, other);
        EnterOccurred(context);
        _gate.DisableAfterUse(_disableAfterUse, this);
    }

    private void ProcessStay(GameObject other)
    {
        if (!_processWithin || !_gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) || !_gate.TryStay(_runInterval))
        {
            return;
        }

        StayOccurred(Run(_within, other));
    }

    private void ProcessExitContact(GameObject other)
    {
        if (!_processExit || !_gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) || _gate.IsUsedUp)
        {
            return;
        }

        ExitOccurred(Run(_exit, other));
    }

    // The context is made only for a run that happens, so contacts that are filtered out allocate nothing.
    private GameActionInvocationContext Run(TriggerData data, GameObject other)
    {
        var context = new GameActionInvocationContext { CollidingObject = other };
        GameActionHelper.ExecuteActions(data.ActionReferences, false, context, this);
        data.Callback.Invoke(other);
        return context;
    }
}
