using Engine.Animation;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Display.Tweening;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>The base of actions that animate with a transition step of their own, made and begun at each execution.</summary>
/// <remarks>The inherited delay is also the step's delay, so an action with delay d starts moving 2·d after it is executed.</remarks>
public abstract class GameActionTransitionBase : GameAction
{
    public float Duration = 1f;

    public TimeUpdateMethodType TimeUpdateMethod;

    public TweenType TransitionType = TweenType.linear;

    public AnimationCurve? AnimationCurve;

    public LoopModeType LoopMode;

    private Action<TransitionStep>? _start, _update, _complete;

    /// <summary>The step of this execution; null when there is nothing to animate.</summary>
    protected abstract TransitionStep? CreateTransitionStep();

    protected virtual void SetupTransitionStep(TransitionStep step)
    {
        ArgumentNullException.ThrowIfNull(step);
        step.Delay = Delay;
        step.Duration = Duration;
        step.TimeUpdateMethod = TimeUpdateMethod;
        step.TweenType = TransitionType;
        step.AnimationCurve = AnimationCurve;
        step.LoopMode = LoopMode;
        step.OnStart = _start ??= TransitionStepStart;
        step.OnUpdate = _update ??= TransitionStepUpdate;
        step.OnComplete = _complete ??= TransitionStepComplete;
    }

    protected virtual void TransitionStepStart(TransitionStep step)
    {
    }

    protected virtual void TransitionStepUpdate(TransitionStep step)
    {
    }

    protected virtual void TransitionStepComplete(TransitionStep step)
    {
    }

    protected override void Execute(bool isStart)
    {
        var step = CreateTransitionStep();
        if (step is null)
        {
            return;
        }

        SetupTransitionStep(step);
        step.Begin();
    }
}
