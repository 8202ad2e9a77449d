using Engine.Core;

namespace Keelwork.Structure.GameActions;

/// <summary>What one run of an action list was caused by; shared by every action of that run.</summary>
public class GameActionInvocationContext
{
    /// <summary>The other object of the contact that caused the run; null for runners not driven by contact.</summary>
    public GameObject? CollidingObject { get; set; }
}
