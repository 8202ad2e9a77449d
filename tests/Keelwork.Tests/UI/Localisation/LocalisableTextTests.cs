/*
 * Checks LocalisableText, a value that holds either a localisation key or literal text, and how it
 * is read, formatted and tested for an empty key. The table is registered in the constructor but
 * loaded by the first lookup, which then takes French from the device setting.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocalisableTextTests
{
    private readonly HeadlessHost _host = new();

    public LocalisableTextTests()
    {
        _host.Resources.Register("Localisation", LocalisationTables.Framework());
        _host.Application.SystemLanguage = "French";
    }

    /// <summary>
    /// A localised text uses the named language, or the current French when it is null, and shows
    /// its key if nothing is found. Literal text ignores both table and language, so "Button.Ok"
    /// comes back unchanged even though it is a valid key.
    /// </summary>
    [Theory]
    [InlineData(true, "Button.Ok", null, "Valider")]
    [InlineData(true, "Button.Ok", "English", "OK")]
    [InlineData(true, "Missing", null, "Missing")]
    [InlineData(false, "Button.Ok", null, "Button.Ok")]
    [InlineData(false, "", "English", "")]
    public void A_value_is_the_looked_up_text_the_missing_key_itself_or_the_literal(bool localised, string data, string? language, string expected) =>
        Assert.Equal(expected, new LocalisableText(localised, data).GetValue(language));

    /// <summary>
    /// A missing key serves as its own text here as well, so "Missing.Format" is shown instead of
    /// null. The literal row uses its data as the format.
    /// </summary>
    [Theory]
    [InlineData(true, "GameOver.ScoreResult", "Score : 42")]
    [InlineData(true, "Missing.Format", "Missing.Format")]
    [InlineData(false, "{0} points", "42 points")]
    public void Formatting_fills_the_localised_or_literal_format(bool localised, string data, string expected) =>
        Assert.Equal(expected, new LocalisableText(localised, data).FormatValue(42));

    /// <summary>
    /// The unclosed brace makes formatting fail; the raw text is returned and one warning is
    /// logged, as for a malformed translation.
    /// </summary>
    [Fact]
    public void A_malformed_literal_format_is_logged_and_shown_unformatted()
    {
        Assert.Equal("{0 points", LocalisableText.CreateNonLocalised("{0 points").FormatValue(42));

        Assert.Single(_host.Logs, entry => entry.Type == LogType.Warning);
    }

    /// <summary>
    /// Null and empty data count alike as an empty key, but just for localised texts. An empty
    /// literal is a valid value, not a missing key.
    /// </summary>
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(true, null, true)]
    [InlineData(true, "Button.Ok", false)]
    [InlineData(false, "", false)]
    [InlineData(false, null, false)]
    public void Only_a_localised_text_without_a_key_has_an_empty_key(bool localised, string? data, bool expected) =>
        Assert.Equal(expected, new LocalisableText(localised, data).IsKeyEmpty());

    [Fact]
    public void The_factories_set_both_fields()
    {
        var localised = LocalisableText.CreateLocalised("Button.No");
        var literal = LocalisableText.CreateNonLocalised("Hello");

        Assert.Equal((true, "Button.No"), (localised.IsLocalised, localised.Data));
        Assert.Equal((false, "Hello"), (literal.IsLocalised, literal.Data));
    }
}
