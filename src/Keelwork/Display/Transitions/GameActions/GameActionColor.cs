/*
 * Builds a new colour step on the resolved target at each execution, with the gradient held at
 * that moment; the inherited setup then adds timing, easing and step mode.
 */
using Engine.Core;
using Engine.Mathematics;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Colours the target along a gradient.</summary>
public sealed class GameActionColor : GameActionTransitionGameObjectBase
{
    public Gradient? Gradient;

    protected override TransitionStep CreateTransitionStep(GameObject target) => new TransitionStepColor(target, gradient: Gradient);
}
