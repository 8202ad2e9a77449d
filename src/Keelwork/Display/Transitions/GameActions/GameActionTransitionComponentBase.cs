/*
 * Resolves a transition component, keeps it for later executions where that is valid, and passes
 * it to Run, where a subclass picks the direction. A colliding object can differ from one
 * execution to the next, so that target type is resolved afresh each time.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Display.Transitions.Components;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>The base of actions that run one transition component in or out, found once unless it is the colliding object's.</summary>
public abstract class GameActionTransitionComponentBase : GameAction
{
    [SerializeField]
    private GameActionTargetType _targetType = GameActionTargetType.ThisGameObject;

    [SerializeField]
    private TransitionBase? _target;

    /// <summary>
    /// Filled by the first execution that resolves a target; never serialized.
    /// </summary>
    [NonSerialized]
    private TransitionBase? _cachedFinalTarget;

    public GameActionTargetType TargetType
    {
        get => _targetType;
        set => _targetType = value;
    }

    public TransitionBase? Target
    {
        get => _target;
        set => _target = value;
    }

    public override void SetObjectReferences(EngineObject?[]? references)
    {
        // Null or any other length leaves the target as it was, while a single element of another
        // type sets it to null.
        if (references is { Length: 1 })
        {
            _target = references[0] as TransitionBase;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_target];

    protected abstract void Run(TransitionBase transition);

    protected override void Execute(bool isStart)
    {
        // A destroyed component counts as absent, so it is looked up again instead of being run.
        var transition = _cachedFinalTarget.IsAlive() ? _cachedFinalTarget : null;
        if (transition is null)
        {
            transition = GameActionHelper.ResolveTarget(_targetType, this, _target, true);
            if (_targetType != GameActionTargetType.CollidingGameObject)
            {
                _cachedFinalTarget = transition;
            }
        }

        // Run therefore only ever receives a live component.
        if (!transition.IsAlive())
        {
            GameActionHelper.LogNoTarget(this);
            return;
        }

        Run(transition);
    }
}
