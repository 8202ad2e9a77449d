/*
 * Lets steps be composed in code: each builder makes a child step, and Attach sets its timing,
 * links it to this step and returns it. Object steps reuse this step's target, while screen steps
 * need none. Since the child is returned, chaining nests: a.Move(...).Fade(...) puts the fade in
 * the move's list, whereas two calls on a make siblings.
 */
using System.Numerics;
using Keelwork.Display.Tweening;

namespace Keelwork.Display.Transitions.Steps;

public partial class TransitionStep
{
    private readonly List<TransitionStep> _childSteps = [];

    /// <summary>The steps built from this one, in the order they were made; they run only when begun themselves.</summary>
    public IReadOnlyList<TransitionStep> ChildSteps => _childSteps;

    /// <summary>
    /// RequireTarget runs before Attach, so a step without a target throws and leaves the child
    /// list unchanged.
    /// </summary>
    public TransitionStepMove Move(
        Vector3? start, Vector3? end, float delay, float duration, TweenType tweenType = TweenType.linear, CoordinateSpace coordinateSpace = CoordinateSpace.Global) =>
        Attach(new TransitionStepMove(RequireTarget(), start, end, coordinateSpace), delay, duration, tweenType);

    public TransitionStepRotate Rotate(
        Vector3? start, Vector3? end, float delay, float duration, TweenType tweenType = TweenType.linear, CoordinateSpace coordinateSpace = CoordinateSpace.Global) =>
        Attach(new TransitionStepRotate(RequireTarget(), start, end, coordinateSpace), delay, duration, tweenType);

    public TransitionStepScale Scale(Vector3? start, Vector3? end, float delay, float duration, TweenType tweenType = TweenType.linear) =>
        Attach(new TransitionStepScale(RequireTarget(), start, end), delay, duration, tweenType);

    public TransitionStepFade Fade(float? start, float? end, float delay, float duration, TweenType tweenType = TweenType.linear) =>
        Attach(new TransitionStepFade(RequireTarget(), start, end), delay, duration, tweenType);

    /// <summary>
    /// Takes no duration or easing; the child gets a duration of 0 and linear easing.
    /// </summary>
    public TransitionStepAnimation Animation(float speed, string? trigger, string? stateName, float delay) =>
        Attach(new TransitionStepAnimation(RequireTarget(), speed, trigger, stateName), delay, 0f, TweenType.linear);

    /// <summary>
    /// Works on a step without a target, because the screen step is built from its start and end
    /// values only.
    /// </summary>
    public TransitionStepScreenFade ScreenFade(float? start, float? end, float delay, float duration, TweenType tweenType = TweenType.linear) =>
        Attach(new TransitionStepScreenFade(start, end), delay, duration, tweenType);

    public TransitionStepScreenWipe ScreenWipe(float? start, float? end, float delay, float duration, TweenType tweenType = TweenType.linear) =>
        Attach(new TransitionStepScreenWipe(start, end), delay, duration, tweenType);

    /// <summary>
    /// Generic so that callers get the concrete step type back and can set its own members before
    /// beginning it.
    /// </summary>
    private T Attach<T>(T child, float delay, float duration, TweenType tweenType)
        where T : TransitionStep
    {
        child.Delay = delay;
        child.Duration = duration;
        child.TweenType = tweenType;
        // The clock is copied once, at this point, so set it on the parent before building
        // children.
        child.TimeUpdateMethod = TimeUpdateMethod;
        child.Parent = this;
        _childSteps.Add(child);
        return child;
    }

    private Engine.Core.GameObject RequireTarget() =>
        Target ?? throw new InvalidOperationException("A step without a target cannot build an object step on it.");
}
