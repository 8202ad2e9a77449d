/*
 * Verifies that LegacyLocalisation passes its calls on to GlobalLocalisation, so both share one
 * current language and one set of tables. Across all the calls in the test, just one error about
 * its replacement is logged.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LegacyLocalisationTests
{
    private readonly HeadlessHost _host = new();

    [Fact]
    public void Forwards_every_lookup_and_logs_the_replacement_error_once_per_run()
    {
        _host.Resources.Register("Localisation", LocalisationTables.Framework());
        _host.Application.SystemLanguage = "English";
        // Nothing has loaded yet, so the forwarded language is still null.
        Assert.Null(LegacyLocalisation.Language);

        Assert.Equal("OK", LegacyLocalisation.GetText("Button.Ok"));
        Assert.Equal("Missing", LegacyLocalisation.GetText("Missing", null, true));
        Assert.Equal("Score: 5", LegacyLocalisation.FormatText("GameOver.ScoreResult", 5));
        Assert.True(LegacyLocalisation.HasKey("Button.No"));
        Assert.True(LegacyLocalisation.TrySetLanguage("French"));
        // The language was French after the line above, so the final check for English proves that
        // this setter is forwarded.
        LegacyLocalisation.Language = "English";

        var error = Assert.Single(_host.Logs);
        Assert.Equal(LogType.Error, error.Type);
        Assert.StartsWith("LocaliseText and the use of csv files", error.Text, StringComparison.Ordinal);
        Assert.Equal("English", GlobalLocalisation.Language);
    }
}
