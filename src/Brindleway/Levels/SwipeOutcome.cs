namespace Brindleway.Levels;

/// <summary>What a swipe did.</summary>
public enum SwipeOutcome
{
    Ignored = 0,
    Undone = 1,
    Placed = 2,
    Refused = 3,
}
