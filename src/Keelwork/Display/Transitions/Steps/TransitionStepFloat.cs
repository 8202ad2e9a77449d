/*
 * Gives steps over a single float their linear blend: from 2 to 6, an eased 0.25 gives 3.
 */
using Engine.Core;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>A value step over one float.</summary>
public abstract class TransitionStepFloat(GameObject? target, TransitionStepMode stepMode)
    : TransitionStepValue<float>(target, stepMode)
{
    protected override float Blend(float start, float end, float value) => start + ((end - start) * value);
}
