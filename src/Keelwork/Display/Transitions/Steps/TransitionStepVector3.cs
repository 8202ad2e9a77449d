/*
 * Gives vector steps their linear blend, one factor for all components: from (0, 0, 0) to (4, 8,
 * 0), 0.5 gives (2, 4, 0).
 */
using System.Numerics;
using Engine.Core;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>A value step over a three-component vector.</summary>
public abstract class TransitionStepVector3(GameObject? target, TransitionStepMode stepMode)
    : TransitionStepValue<Vector3>(target, stepMode)
{
    protected override Vector3 Blend(Vector3 start, Vector3 end, float value) => start + ((end - start) * value);
}
