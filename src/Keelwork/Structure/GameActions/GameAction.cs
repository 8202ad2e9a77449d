using System.Collections;
using Engine.Assets;
using Engine.Core;
using Engine.Mathematics;
using Engine.Routines;
using Engine.Serialization;
using Keelwork.Core.Containers;

namespace Keelwork.Structure.GameActions;

/// <summary>A small configurable operation that runners hold in lists and execute, at once or after a delay.</summary>
/// <remarks>
/// Uninitialised until a runner calls <see cref="Initialise"/>, which makes it the owner that hosts delayed
/// executions. An action shared by several runners is one object: its owner is the last runner that initialised it.
/// </remarks>
public abstract class GameAction : DataAsset, IObjectReferences
{
    [SerializeField]
    private float _delay;

    [NonSerialized]
    private WaitForSeconds? _waitForSeconds;

    /// <summary>Seconds of game time between the request to execute and the execution; takes effect at the next initialisation.</summary>
    public float Delay
    {
        get => _delay;
        set => _delay = value;
    }

    /// <summary>The runner that initialised the action; it hosts the delayed executions.</summary>
    public Behaviour? Owner { get; private set; }

    /// <summary>The context of the current execution; a delayed execution sees the context it was requested with.</summary>
    public GameActionInvocationContext? InvocationContext { get; set; }

    public bool IsInitialised => Owner is not null;

    public void Initialise(Behaviour owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        Owner = owner;
        if (!MathUtil.Approximately(_delay, 0f))
        {
            _waitForSeconds = new WaitForSeconds(_delay);
        }

        OnInitialise();
    }

    /// <summary>Executes now, or after <see cref="Delay"/> seconds in a routine on the owner, which cancels it by ending.</summary>
    public void ExecuteNow(bool isStart)
    {
        if (_waitForSeconds is null || Owner is null)
        {
            Execute(isStart);
            return;
        }

        Owner.StartRoutine(ExecuteDelayed(isStart, InvocationContext, _waitForSeconds));
    }

    public virtual void SetObjectReferences(EngineObject?[]? references)
    {
    }

    public virtual EngineObject?[]? GetObjectReferences() => null;

    protected virtual void OnInitialise()
    {
    }

    protected abstract void Execute(bool isStart);

    // The context is captured now: a shared action may be run again, with another context, before the delay ends.
    private IEnumerator ExecuteDelayed(bool isStart, GameActionInvocationContext? context, WaitForSeconds wait)
    {
        yield return wait;
        InvocationContext = context;
        Execute(isStart);
    }
}
