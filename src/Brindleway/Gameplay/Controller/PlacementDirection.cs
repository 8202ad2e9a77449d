using System.Numerics;
using Brindleway.Gameplay.Swipes;

namespace Brindleway.Gameplay.Controller;

/// <summary>How a swipe direction lays a piece on the horizontal plane: the unit step, the piece's yaw and the particles' turn.</summary>
public readonly record struct PlacementDirection(
    SwipeDirection Direction,
    int StepX,
    int StepZ,
    float PieceYaw,
    Vector3 ParticleRotation,
    SwipeDirection Opposite)
{
    /// <summary>The move of a piece of the given length: the step scaled by it.</summary>
    public Vector3 MoveVector(int length) => new(StepX * length, 0f, StepZ * length);
}
