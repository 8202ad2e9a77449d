namespace Keelwork.UI.FreePrize;

/// <summary>The operating system's clock.</summary>
public sealed class SystemUtcClock : IUtcClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
