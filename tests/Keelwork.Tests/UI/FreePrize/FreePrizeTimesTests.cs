/*
 * Holds FreePrizeTimes to the behaviour of .NET's own invariant date parser. One test feeds both
 * parsers the same texts and compares result, value and kind; the other formats moments and parses
 * them back, including the two ends of DateTime's range.
 */
using System.Globalization;
using Keelwork.UI.FreePrize;

namespace Keelwork.Tests.UI.FreePrize;

/// <summary>Stored moments read back as they were written, and any other text reads as the invariant culture's parser reads it.</summary>
public class FreePrizeTimesTests
{
    /// <summary>
    /// The rows carry no expected result, because the invariant parser supplies it. They mix
    /// well-formed text with impossible dates and times, missing padding, a trailing space, other
    /// separators, full-width digits and null.
    /// </summary>
    [Theory]
    [InlineData("12/30/2026 15:39:20")]
    [InlineData("02/29/2024 00:00:00")]
    [InlineData("12/31/9999 23:59:59")]
    [InlineData("01/01/0001 00:00:00")]
    [InlineData("02/29/2023 10:00:00")]
    [InlineData("13/01/2026 10:00:00")]
    [InlineData("00/10/2026 10:00:00")]
    [InlineData("12/30/2026 24:00:00")]
    [InlineData("12/30/2026 23:60:00")]
    [InlineData("12/30/0000 10:00:00")]
    [InlineData("1/2/2026 3:04:05")]
    [InlineData("12/30/2026 15:39:20 ")]
    [InlineData("2026-12-30T15:39:20Z")]
    [InlineData("12-30-2026 15:39:20")]
    [InlineData("１２/３０/２０２６ １５:３９:２０")]
    [InlineData("12/3a/2026 15:39:20")]
    [InlineData("soon")]
    [InlineData("")]
    [InlineData(null)]
    public void Reads_any_text_as_the_invariant_parser_does(string? text)
    {
        bool expected = DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var expectedMoment);

        bool read = FreePrizeTimes.TryParse(text, out var moment);

        Assert.Equal(expected, read);
        Assert.Equal(expected ? expectedMoment : default, moment);
        // AdjustToUniversal gives a parsed moment the Utc kind, while a failed parse leaves the
        // default value, whose kind is Unspecified.
        Assert.Equal(expected ? DateTimeKind.Utc : DateTimeKind.Unspecified, moment.Kind);
    }

    [Fact]
    public void A_written_moment_reads_back_to_the_second_in_utc()
    {
        var moments = new[] { new DateTime(2026, 12, 30, 15, 39, 20, 750, DateTimeKind.Utc), DateTime.MaxValue, DateTime.MinValue };

        foreach (var written in moments)
        {
            Assert.True(FreePrizeTimes.TryParse(FreePrizeTimes.Format(written), out var read));
            // The text ends at whole seconds, so the 750 milliseconds and the last fraction of
            // MaxValue are lost. Dividing the ticks drops the same part from both sides.
            Assert.Equal(written.Ticks / TimeSpan.TicksPerSecond, read.Ticks / TimeSpan.TicksPerSecond);
            Assert.Equal(DateTimeKind.Utc, read.Kind);
        }
    }
}
