using System.Numerics;
using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Turns the target from a start to an end rotation, in Euler degrees.</summary>
public sealed class GameActionRotate : GameActionTransitionGameObjectBase
{
    public RotationSpace RotationMode;

    public Vector3 StartRotation;

    public Vector3 EndRotation;

    protected override TransitionStep CreateTransitionStep(GameObject target) =>
        new TransitionStepRotate(target, StartRotation, EndRotation, RotationMode == RotationSpace.Local ? CoordinateSpace.Local : CoordinateSpace.Global);
}
