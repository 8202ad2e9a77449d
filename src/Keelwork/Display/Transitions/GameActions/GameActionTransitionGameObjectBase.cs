/*
 * Turns a configured target into a live object, then lets the subclass build its step on it. At
 * each execution the inherited Execute calls the parameterless CreateTransitionStep, which
 * resolves the target and forwards to the overload, then SetupTransitionStep, then begins the
 * step. The target is not cached here, so each run sees the current one.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>The base of transition actions that animate one object: the owner's, a specified one or the colliding one.</summary>
public abstract class GameActionTransitionGameObjectBase : GameActionTransitionBase
{
    [SerializeField]
    private GameActionTargetType _targetType = GameActionTargetType.ThisGameObject;

    [SerializeField]
    private GameObject? _target;

    public GameActionTransitionMode TransitionMode;

    public GameActionTargetType TargetType
    {
        get => _targetType;
        set => _targetType = value;
    }

    public GameObject? Target
    {
        get => _target;
        set => _target = value;
    }

    public override void SetObjectReferences(EngineObject?[]? references)
    {
        // Takes exactly one reference, matching what GetObjectReferences returns; otherwise the
        // target stays unchanged.
        if (references is { Length: 1 })
        {
            _target = references[0] as GameObject;
        }
    }

    public override EngineObject?[]? GetObjectReferences() => [_target];

    /// <summary>The step for the resolved target, which is alive.</summary>
    protected abstract TransitionStep CreateTransitionStep(GameObject target);

    /// <summary>
    /// Sealed so that subclasses implement only the overload and cannot bypass the alive check.
    /// </summary>
    protected sealed override TransitionStep? CreateTransitionStep()
    {
        var target = GameActionHelper.ResolveTarget(_targetType, this, _target, true);
        if (!target.IsAlive())
        {
            GameActionHelper.LogNoTarget(this);
            // Null makes Execute stop before setup, so nothing begins.
            return null;
        }

        return CreateTransitionStep(target);
    }

    protected override void SetupTransitionStep(TransitionStep step)
    {
        base.SetupTransitionStep(step);
        ArgumentNullException.ThrowIfNull(step);
        // The cast goes by number, so both enums must keep equal values: FromCurrent is passed on
        // as 2 and ToCurrent as 4.
        step.StepMode = (TransitionStepMode)TransitionMode;
    }
}
