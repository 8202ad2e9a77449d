using System.Numerics;
using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Moves the target from a start to an end position; a <see cref="PositionType.Delta"/> position is added to the current one.</summary>
public sealed class GameActionMove : GameActionTransitionGameObjectBase
{
    public CoordinateSpace CoordinateMode;

    public PositionType StartPositionType;

    public Vector3 StartPosition;

    public PositionType EndPositionType;

    public Vector3 EndPosition;

    protected override TransitionStep CreateTransitionStep(GameObject target)
    {
        var step = new TransitionStepMove(target, coordinateSpace: CoordinateMode);
        var current = step.OriginalValue;
        step.StartValue = StartPositionType == PositionType.Delta ? current + StartPosition : StartPosition;
        step.EndValue = EndPositionType == PositionType.Delta ? current + EndPosition : EndPosition;
        return step;
    }
}
