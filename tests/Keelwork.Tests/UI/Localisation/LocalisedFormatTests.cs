/*
 * Checks that LocalisedFormat fills numbered placeholders, and that a bad format gives a warning
 * with the key instead of an exception.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocalisedFormatTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Fills_numbered_placeholders_in_any_order()
    {
        Assert.Equal("3 of 7", LocalisedFormat.Apply("{1} of {0}", [7, 3], "World.Stars"));
        Assert.Empty(_host.Logs);
    }

    /// <summary>
    /// The cases are an unclosed brace, an index beyond the single argument, a stray closing brace
    /// and a placeholder that is not a number. In the last one {0:D2} alone would give "05", yet
    /// the whole text must come back untouched.
    /// </summary>
    [Theory]
    [InlineData("Score {0")]
    [InlineData("Score {1}")]
    [InlineData("Score }")]
    [InlineData("{0:D2} {x}")]
    public void A_malformed_format_logs_a_warning_naming_the_key_and_comes_back_unformatted(string format)
    {
        Assert.Equal(format, LocalisedFormat.Apply(format, [5], "GameOver.ScoreResult"));

        var warning = Assert.Single(_host.Logs);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.Contains("'GameOver.ScoreResult'", warning.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void No_arguments_leave_a_plain_text_as_it_is() =>
        Assert.Equal("Plain text", LocalisedFormat.Apply("Plain text", null, "Plain"));
}
