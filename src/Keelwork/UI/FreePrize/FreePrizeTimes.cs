using System.Globalization;

namespace Keelwork.UI.FreePrize;

/// <summary>The stored text form of the free prize's moments, and arithmetic on them that cannot overflow.</summary>
/// <remarks>The invariant culture's general format, so a value written in one device language reads back in any other.</remarks>
public static class FreePrizeTimes
{
    private const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    public static string Format(DateTime utc) => utc.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Reads a moment that <see cref="Format"/> wrote, or any other text the invariant culture reads as a date, as UTC.</summary>
    public static bool TryParse(string? text, out DateTime utc)
    {
        if (TryParseWritten(text, out utc)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, Utc, out utc))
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

    /// <summary>The exact form <see cref="Format"/> writes, "MM/dd/yyyy HH:mm:ss", read digit by digit.</summary>
    /// <remarks>
    /// The general parser's first call builds a culture-aware comparer, several milliseconds of the game's start; every
    /// other text still goes to it, so what reads and what does not is unchanged.
    /// </remarks>
    private static bool TryParseWritten(ReadOnlySpan<char> text, out DateTime utc)
    {
        utc = default;
        if (text.Length != 19 || text[2] != '/' || text[5] != '/' || text[10] != ' ' || text[13] != ':' || text[16] != ':'
            || !TryDigits(text[..2], out int month) || !TryDigits(text[3..5], out int day) || !TryDigits(text[6..10], out int year)
            || !TryDigits(text[11..13], out int hour) || !TryDigits(text[14..16], out int minute) || !TryDigits(text[17..], out int second)
            || year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour > 23 || minute > 59 || second > 59)
        {
            return false;
        }

        utc = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
        return true;
    }

    private static bool TryDigits(ReadOnlySpan<char> digits, out int value)
    {
        value = 0;
        foreach (char digit in digits)
        {
            if (!char.IsAsciiDigit(digit))
            {
                return false;
            }

            value = (value * 10) + (digit - '0');
        }

        return true;
    }
}
