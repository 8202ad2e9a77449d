using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Core.Game;

namespace Keelwork.Structure.Colliders;

/// <summary>The older collider with a fixed set of effects: create an object, play a sound, enable and disable objects, call back.</summary>
/// <remarks>
/// Warns when created that it is to be replaced by <see cref="CollisionHandler"/>. Leaving is always processed;
/// staying only with <see cref="ProcessWithin"/>. Subclasses add their effect in the occurred hooks.
/// </remarks>
public partial class GenericCollider : Behaviour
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
    private TriggerData _exit = new();

    private readonly ContactGate _gate = new();

    public string CollidingTag
    {
        get => _collidingTag;
        set => _collidingTag = value;
    }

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

    public TriggerData Exit
    {
        get => _exit;
        set => _exit = value;
    }

    protected override void Awake()
    {
        _gate.RememberColliders(GameObject);
        Log.Warning(GameObject.Name + " : All old colliders are replaced in favour of the new, more powerful, Game Collider (Add Component | Keelwork | Game Structure | Game Collider) and will in the future be removed. Please convert your game to use this new component.");
    }

    public virtual void ProcessExit(GameObject other)
    {
        if (!_gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) || _gate.IsUsedUp)
        {
            return;
        }

        Run(_exit, other);
        ExitOccurred(other);
    }

    public virtual void EnterOccurred(GameObject other)
    {
    }

    public virtual void ProcessStay(GameObject other)
    {
        if (!_gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) || !_gate.TryStay(_runInterval))
        {
            return;
        }

        Run(_within, other);
        StayOccurred(other);
    }

    public virtual void ProcessEnter(GameObject other)
    {
        if (!_gate.Admits(this, _onlyWhenLevelRunning, _collidingTag, other) || !_gate.TryEnter(_interval))
        {
            return;
        }

        Run(_enter, other);
        EnterOccurred(other);
        _gate.DisableAfterUse(_disableAfterUse, this);
    }

    public virtual void StayOccurred(GameObject other)
    {
    }

    public virtual void ExitOccurred(GameObject other)
    {
    }

    private void Run(TriggerData data, GameObject other)
    {
        if (data.InstantiatePrefab.IsAlive())
        {
            Instantiate(data.InstantiatePrefab, Transform.Position, Quaternion.Identity);
        }

        if (data.AudioClip.IsAlive())
        {
            GameManager.Instance?.PlayEffect(data.AudioClip, 1f, 1f);
        }

        foreach (var target in data.EnableGameObjects)
        {
            if (target.IsAlive())
            {
                target.SetActive(true);
            }
        }

        foreach (var target in data.DisableGameObjects)
        {
            if (target.IsAlive())
            {
                target.SetActive(false);
            }
        }

        data.Callback.Invoke(other);
    }
}
