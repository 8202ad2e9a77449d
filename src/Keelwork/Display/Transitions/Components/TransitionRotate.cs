/*
 * Turns an object between configured rotations and the one recorded at set-up. The same space is
 * used to record the original and to make the step, and the configured angles are absolute values
 * in that space, not offsets from the original.
 */
using System.Numerics;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Turns its target in from a start rotation to its original one, and out to an end rotation (Euler degrees).</summary>
public sealed class TransitionRotate : TransitionGameObjectBase
{
    public RotationSpace RotationMode;

    public RotateInSettings InConfig = new();

    public RotateOutSettings OutConfig = new();

    private Vector3 _originalRotation;

    /// <summary>
    /// Any mode other than Local is treated as Global.
    /// </summary>
    private CoordinateSpace Space => RotationMode == RotationSpace.Local ? CoordinateSpace.Local : CoordinateSpace.Global;

    /// <summary>
    /// Read through a temporary step, so the angles come in the form and space that the in step
    /// later uses as its end value.
    /// </summary>
    protected override void SetupInitialState() => _originalRotation = new TransitionStepRotate(TargetObject, coordinateSpace: Space).OriginalValue;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepRotate(TargetObject, coordinateSpace: Space);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        RunIn(step, InConfig.StartRotation, _originalRotation);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        // Starts from the present rotation, so an out run set up halfway through an in run does
        // not jump to the original first.
        RunOut(step, OutConfig.EndRotation);
    }

    [Serializable]
    public sealed class RotateInSettings
    {
        public Vector3 StartRotation;
    }

    [Serializable]
    public sealed class RotateOutSettings
    {
        public Vector3 EndRotation;
    }
}
