using System.Text;
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocalisationDataCsvTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-csv-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static LocalisationData Import(string text) => LocalisationData.LoadCsv(new StringReader(text))!;

    [Fact]
    public void Quoted_fields_of_both_kinds_keep_their_commas_and_lose_their_quotes()
    {
        var table = Import("KEY,English,French\nGreeting,\"Hello, friend\",'Salut'\n");

        var entry = Assert.Single(table.Entries);
        Assert.Equal("Greeting", entry.Key);
        Assert.Equal(new List<string?> { "Hello, friend", "Salut" }, entry.Languages);
        Assert.Equal(["English", "French"], table.GetLanguageNames());
        Assert.All(table.Languages, language => Assert.Equal(string.Empty, language.Code));
        Assert.Null(table.ValidateDictionary());
    }

    [Theory]
    [InlineData("KEY,English,French\r\nk,a,b,\r\n", "a", "b")]
    [InlineData("KEY,English,French\nk,\"\"\"\",x", "\"", "x")]
    [InlineData("KEY,English,French\nk,,b", "", "b")]
    [InlineData("KEY,English,French\nk,a", "a", null)]
    [InlineData("KEY,English,French\nk,a,b\nk,c", "c", "b")]
    [InlineData("KEY,English,French\nk,'l''ami',\"deux\nlignes\"", "l'ami", "deux\nlignes")]
    public void Records_fill_the_slots_of_their_key(string csv, string? english, string? french)
    {
        var table = Import(csv);

        Assert.Equal(english, table.GetText("k", "English"));
        Assert.Equal(french, table.GetText("k", "French"));
        Assert.Single(table.Entries);
    }

    [Fact]
    public void A_repeated_language_in_the_header_adds_no_second_column()
    {
        var table = Import("KEY,English,French,English\nk,a,b");

        Assert.Equal(["English", "French"], table.GetLanguageNames());
        Assert.Equal("b", table.GetText("k", "French"));
    }

    [Fact]
    public void A_record_longer_than_the_header_fails_the_import()
    {
        var failure = Assert.Throws<InvalidDataException>(() => Import("KEY,English\nk,a,b"));

        Assert.Contains("'k'", failure.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("KEY\nk")]
    [InlineData("\n\nKEY,\n")]
    public void A_header_of_fewer_than_two_columns_gives_a_warning_and_no_table(string csv)
    {
        Assert.Null(LocalisationData.LoadCsv(new StringReader(csv)));

        var warning = Assert.Single(_host.Logs);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.Equal("File should contain at least 2 columns (KEY,<Language>", warning.Text);
    }

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    public void A_file_is_read_in_the_encoding_its_byte_order_mark_names(string encodingName)
    {
        string path = Path.Combine(_folder, "Localisation.csv");
        var encoding = Encoding.GetEncoding(encodingName);
        File.WriteAllText(path, "KEY,Japanese,Russian\nButton.Ok,\"はい\",'Готово'\n", encoding);

        var table = LocalisationData.LoadCsv(path)!;

        Assert.Equal("はい", table.GetText("Button.Ok", "Japanese"));
        Assert.Equal("Готово", table.GetText("Button.Ok", "Russian"));
        Assert.Equal("Localisation", table.Name);
    }

    [Fact]
    public void A_file_without_a_byte_order_mark_is_read_as_UTF_8()
    {
        string path = Path.Combine(_folder, "Plain.csv");
        File.WriteAllBytes(path, Encoding.UTF8.GetBytes("KEY,German\nk,Grüße"));

        Assert.Equal("Grüße", LocalisationData.LoadCsv(path)!.GetText("k", "German"));
    }

    [Theory]
    [InlineData("KEY,English\nk,a,b")]
    [InlineData(null)]
    public void A_failing_file_import_logs_a_warning_with_the_reason_and_gives_no_table(string? csv)
    {
        string path = Path.Combine(_folder, "Failing.csv");
        if (csv is not null)
        {
            File.WriteAllText(path, csv);
        }

        Assert.Null(LocalisationData.LoadCsv(path));

        var warning = Assert.Single(_host.Logs);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.StartsWith("An error occurred loading the csv file: ", warning.Text, StringComparison.Ordinal);
        Assert.True(warning.Text.Length > "An error occurred loading the csv file: ".Length);
    }
}
