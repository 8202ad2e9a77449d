/*
 * Rotates the target by blending its three Euler angles separately, then turning the result into a
 * rotation on each write. Angles are not wrapped to the shorter way: from 350 to 10 the step turns
 * back through 180.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Turns the target through Euler angles in degrees, world (<see cref="CoordinateSpace.Global"/>) or local.</summary>
public sealed class TransitionStepRotate : TransitionStepVector3
{
    public TransitionStepRotate(
        GameObject target,
        Vector3? startValue = null,
        Vector3? endValue = null,
        CoordinateSpace coordinateSpace = CoordinateSpace.Global,
        TransitionStepMode stepMode = TransitionStepMode.Specified)
        : base(target, stepMode)
    {
        // Initialise reads the original angles in this space, so it has to be set first.
        CoordinateSpace = coordinateSpace;
        Initialise(startValue, endValue);
    }

    public override Vector3 GetCurrent()
    {
        var transform = Target!.Transform;
        return Rotation.ToEuler(CoordinateSpace == CoordinateSpace.Global ? transform.Rotation : transform.LocalRotation);
    }

    protected override void Write(Vector3 value)
    {
        var transform = Target!.Transform;
        // Any space other than Global is treated as local, here as in GetCurrent.
        if (CoordinateSpace == CoordinateSpace.Global)
        {
            transform.Rotation = Rotation.Euler(value);
        }
        else
        {
            transform.LocalRotation = Rotation.Euler(value);
        }
    }
}
