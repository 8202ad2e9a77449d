using System.Numerics;

namespace Brindleway.Gameplay.Swipes;

/// <summary>Listener of detected swipes; the velocity is the swipe vector times its duration.</summary>
public delegate void SwipeDetectedHandler(SwipeDirection direction, Vector2 velocity);
