/*
 * Drives an animator through a re-used animation step. The base class configures timing and
 * callbacks, then Play adds the speed and the name for the direction being set up.
 */
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Plays the target animator's "TransitionIn" or "TransitionOut" state, as trigger and state, at each direction's speed.</summary>
public sealed class TransitionAnimation : TransitionGameObjectBase
{
    public const string InName = "TransitionIn";
    public const string OutName = "TransitionOut";

    public AnimationSettings InConfig = new();

    public AnimationSettings OutConfig = new();

    protected override TransitionStep CreateTransitionStep() => new TransitionStepAnimation(TargetObject);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        // The cast relies on CurrentTransitionStep holding the type made by CreateTransitionStep;
        // another kind of step assigned there would throw here.
        Play((TransitionStepAnimation)step, InConfig.Speed, InName);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        Play((TransitionStepAnimation)step, OutConfig.Speed, OutName);
    }

    private static void Play(TransitionStepAnimation step, float speed, string name)
    {
        step.Speed = speed;
        // One name serves as both trigger and state, and replaces the name the other direction
        // left on the step.
        step.Trigger = name;
        step.StateName = name;
    }

    [Serializable]
    public sealed class AnimationSettings
    {
        public float Speed = 1f;
    }
}
