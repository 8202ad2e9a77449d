/*
 * Checks how a localisation table is found by its resource path, either as a registered asset or
 * as a CSV file under the resource folder. WriteTable puts a file into a temporary folder that the
 * headless host uses as its resource folder, and Load then turns it into a table. Problems in a
 * file show up as log entries on the host, so the tests read both the returned table and the logs.
 */
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocalisationTableResourceTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-tables-").FullName;
    private readonly HeadlessHost _host;

    /// <summary>
    /// The folder's field initialiser runs before this body, so the directory exists when the host
    /// receives it.
    /// </summary>
    public LocalisationTableResourceTests() => _host = new HeadlessHost(resourceFolder: _folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Takes the path without its extension, as Load does, and creates the parent folder first,
    /// since a path such as Default/Localisation lies one level down.
    /// </summary>
    private void WriteTable(string path, string csv)
    {
        string file = Path.Combine(_folder, path + ".csv");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, csv);
    }

    [Fact]
    public void A_csv_file_at_the_path_becomes_a_table_named_after_it()
    {
        WriteTable("Default/Localisation", "KEY,English\nButton.Ok,OK\n");

        var table = LocalisationTableResource.Load("Default/Localisation")!;

        Assert.Equal("OK", table.GetText("Button.Ok", "English"));
        Assert.Equal("Localisation", table.Name);
        Assert.Empty(_host.Logs);
    }

    [Fact]
    public void A_registered_table_asset_wins_over_a_csv_file()
    {
        // The file exists as well, so getting the registered object back proves precedence and not
        // just a fallback.
        WriteTable("Localisation", "KEY,English\nk,from file\n");
        var registered = DataAsset.CreateInstance<LocalisationData>();
        registered.AddEntry("k").Languages[0] = "registered";
        _host.Resources.Register("Localisation", registered);

        Assert.Same(registered, LocalisationTableResource.Load("Localisation"));
    }

    [Fact]
    public void A_missing_table_gives_null_without_a_log()
    {
        Assert.Null(LocalisationTableResource.Load("Localisation"));
        Assert.Empty(_host.Logs);
    }

    [Fact]
    public void A_table_without_a_header_logs_an_error_naming_it_and_is_left_out()
    {
        WriteTable("Localisation", "just one column\n");

        Assert.Null(LocalisationTableResource.Load("Localisation"));

        var error = Assert.Single(_host.Logs, entry => entry.Type == LogType.Error);
        Assert.Contains("'Localisation'", error.Text, StringComparison.Ordinal);
        Assert.Contains("header", error.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_malformed_record_costs_only_itself_with_an_error_naming_the_table_and_line()
    {
        WriteTable("Localisation", "KEY,English\nButton.Ok,OK\nk,a,b\nButton.Cancel,Cancel\n");

        var table = LocalisationTableResource.Load("Localisation")!;

        Assert.Equal(["Button.Ok", "Button.Cancel"], table.Entries.Select(entry => entry.Key));
        var error = Assert.Single(_host.Logs, entry => entry.Type == LogType.Error);
        Assert.Contains("'Localisation', line 3:", error.Text, StringComparison.Ordinal);
    }
}
