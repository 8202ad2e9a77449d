using System.Numerics;

namespace Brindleway.Gameplay.Swipes;

/// <summary>The swipe state shared by every swipe detector of one running game.</summary>
internal sealed class SwipeState
{
    public SwipeManager? Instance;
    public SwipeDirection Direction;
    public Vector2 Velocity;
    public Vector2 StartPosition;
    public Vector2 EndPosition;
    public float StartTime;
    public float EndTime;
    public bool Ended;
    public float DotsPerCentimetre = SwipeManager.FallbackDotsPerInch / SwipeManager.CentimetresPerInch;
    public bool AutoDetectSwipes;
    public SwipeDetectedHandler? Handlers;
}
