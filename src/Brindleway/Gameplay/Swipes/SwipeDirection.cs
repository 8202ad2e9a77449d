namespace Brindleway.Gameplay.Swipes;

/// <summary>Direction of a swipe on the screen; up is towards the top edge. Gameplay acts on the first four.</summary>
public enum SwipeDirection
{
    None = 0,
    Up = 1,
    Down = 2,
    Left = 3,
    Right = 4,
    UpLeft = 5,
    UpRight = 6,
    DownLeft = 7,
    DownRight = 8,
}
