using Engine.Core;
using Engine.Serialization;

namespace Keelwork.Structure.Colliders;

/// <summary>
/// The settings and contact rules that both collider families share: which tag counts, how often entries and stays
/// repeat, whether a running level is needed, what happens after use, and what each kind of contact does.
/// </summary>
/// <remarks>Takes this object's colliders when created, so that switching them off after use reaches those it had then.</remarks>
public abstract class TaggedContactBehaviour<TTriggerData> : Behaviour
    where TTriggerData : class, new()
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
    private TTriggerData _enter = new();

    [SerializeField]
    private bool _processWithin;

    [SerializeField]
    private float _runInterval;

    [SerializeField]
    private TTriggerData _within = new();

    [SerializeField]
    private TTriggerData _exit = new();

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

    public TTriggerData Enter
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

    public TTriggerData Within
    {
        get => _within;
        set => _within = value;
    }

    public TTriggerData Exit
    {
        get => _exit;
        set => _exit = value;
    }

    protected override void Awake() => _gate.RememberColliders(GameObject);

    /// <summary>Whether an entry of <paramref name="other"/> runs now; true starts the enter interval.</summary>
    private protected bool AdmitsEnter(GameObject other) =>
        _gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) && _gate.TryEnter(_interval);

    /// <summary>Whether a stay of <paramref name="other"/> runs now; true starts the stay interval.</summary>
    private protected bool AdmitsStay(GameObject other) =>
        _gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) && _gate.TryStay(_runInterval);

    private protected bool AdmitsExit(GameObject other) =>
        _gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) && !_gate.IsUsedUp;

    private protected void DisableAfterEnter() => _gate.DisableAfterUse(_disableAfterUse, this);
}
