namespace Keelwork.Display.Animation;

/// <summary>Whether the incoming object waits for the outgoing one's transition, or both run together.</summary>
public enum SwapTransitionOrder
{
    OutIn = 0,
    Parallel = 1,
}
