using System.Globalization;

namespace Keelwork.UI.FreePrize;

/// <summary>The stored text form of the free prize's moments, and arithmetic on them that cannot overflow.</summary>
/// <remarks>The invariant culture's general format, so a value written in one device language reads back in any other.</remarks>
public static class FreePrizeTimes
{
    public static string Format(DateTime utc) => utc.ToString("G", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime utc)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out utc))
        {
            return true;
        }

        utc = default;
        return false;
    }

    /// <summary>The moment <paramref name="seconds"/> later, held within the calendar's range rather than throwing.</summary>
    public static DateTime AddSeconds(DateTime moment, double seconds)
    {
        double room = seconds >= 0 ? (DateTime.MaxValue - moment).TotalSeconds : (DateTime.MinValue - moment).TotalSeconds;
        var result = Math.Abs(seconds) >= Math.Abs(room) ? (seconds >= 0 ? DateTime.MaxValue : DateTime.MinValue) : moment.AddSeconds(seconds);
        return DateTime.SpecifyKind(result, DateTimeKind.Utc);
    }
}
