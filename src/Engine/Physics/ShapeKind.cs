namespace Engine.Physics;

/// <summary>The two shapes colliders take: an oriented box, or a round shape (a sphere in 3D, a circle in 2D).</summary>
internal enum ShapeKind
{
    Box,
    Round,
}
