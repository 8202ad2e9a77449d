using Keelwork.UI.FreePrize;

namespace Keelwork.Tests.UI.FreePrize;

/// <summary>A device clock the test sets, as a player could.</summary>
internal sealed class SettableUtcClock(DateTime utcNow) : IUtcClock
{
    public DateTime UtcNow { get; set; } = utcNow;
}
