using System.Numerics;
using Brindleway.Gameplay.Swipes;

namespace Brindleway.Gameplay.Controller;

/// <summary>The four directions that lay pieces: up is +z, right is +x, and a yaw of +90 turns +z into +x.</summary>
public static class PlacementDirections
{
    public static readonly PlacementDirection Up = new(SwipeDirection.Up, 0f, new Vector3(0f, 90f, 0f));

    public static readonly PlacementDirection Down = new(SwipeDirection.Down, 180f, new Vector3(180f, 90f, 0f));

    public static readonly PlacementDirection Left = new(SwipeDirection.Left, -90f, new Vector3(-90f, 90f, 0f));

    public static readonly PlacementDirection Right = new(SwipeDirection.Right, 90f, new Vector3(90f, 90f, 0f));

    /// <summary>The placement of an axis direction; the diagonals and none lay nothing.</summary>
    public static bool TryGet(SwipeDirection direction, out PlacementDirection placement)
    {
        placement = direction switch
        {
            SwipeDirection.Up => Up,
            SwipeDirection.Down => Down,
            SwipeDirection.Left => Left,
            SwipeDirection.Right => Right,
            _ => default,
        };
        return placement.Direction != SwipeDirection.None;
    }
}
