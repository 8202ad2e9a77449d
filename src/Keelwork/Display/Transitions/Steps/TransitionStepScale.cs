/*
 * Reads and writes the target's local scale, leaving timing and blending to the base classes; the
 * step's coordinate space has no effect here. Construction records the current scale as the
 * original.
 */
using System.Numerics;
using Engine.Core;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Scales the target through its local scale.</summary>
public sealed class TransitionStepScale : TransitionStepVector3
{
    public TransitionStepScale(
        GameObject target,
        Vector3? startValue = null,
        Vector3? endValue = null,
        TransitionStepMode stepMode = TransitionStepMode.Specified)
        : base(target, stepMode) => Initialise(startValue, endValue);

    public override Vector3 GetCurrent() => Target!.Transform.LocalScale;

    protected override void Write(Vector3 value) => Target!.Transform.LocalScale = value;
}
