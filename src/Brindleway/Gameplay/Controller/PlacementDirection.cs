using System.Numerics;
using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;

namespace Brindleway.Gameplay.Controller;

/// <summary>How a swipe direction lays a piece on the horizontal plane: the grid's unit step, the piece's yaw and the particles' turn.</summary>
public readonly record struct PlacementDirection(SwipeDirection Direction, float PieceYaw, Vector3 ParticleRotation)
{
    public GridPoint Step => PatternRules.StepOf(Direction);

    /// <summary>The move of a piece of the given length: the step scaled by it.</summary>
    public Vector3 MoveVector(int length)
    {
        var step = Step;
        return new Vector3(step.X * length, 0f, step.Z * length);
    }
}
