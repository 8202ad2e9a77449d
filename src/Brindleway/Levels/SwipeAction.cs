namespace Brindleway.Levels;

/// <summary>What a swipe asks for, before the way is tested.</summary>
public enum SwipeAction
{
    Ignore = 0,
    Undo = 1,
    Place = 2,
}
