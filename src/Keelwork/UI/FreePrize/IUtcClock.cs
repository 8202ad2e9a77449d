namespace Keelwork.UI.FreePrize;

/// <summary>The device's calendar clock in UTC, which the player can set to anything.</summary>
/// <remarks>Found as a service of the engine context; without one, <see cref="SystemUtcClock"/> is used.</remarks>
public interface IUtcClock
{
    DateTime UtcNow { get; }
}
