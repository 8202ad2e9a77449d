/*
 * Exercises the CSV import of LocalisationData, from strings through a reader and from files
 * through a path. The header record names the languages, and each later record fills the language
 * slots of its key. Problems inside the content are logged and skip just the affected column or
 * record, while too short a header or an unreadable file gives null instead of a table. File tests
 * write into a temporary folder that Dispose deletes after each test.
 */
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

    /// <summary>
    /// Meant for texts whose header has at least two columns; with a shorter one LoadCsv returns
    /// null and the caller fails on its first use of the table.
    /// </summary>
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
        // Null means that validation found no problem.
        Assert.Null(table.ValidateDictionary());
    }

    /// <summary>
    /// An empty field stores an empty string, while a field missing from the end of a record leaves
    /// its slot null. The comma that ends "k,a,b," adds no field, so the record still fits. A
    /// repeated key goes on filling the same entry: "k,c" replaces "a" and leaves "b" in place.
    /// </summary>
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

    /// <summary>
    /// Columns are counted from 1 with KEY included, so the second English in the first row is
    /// column 4. Columns after an ignored one keep their own values: in the second row German still
    /// receives "d" from column 5. In the third row the first German column wins over the later
    /// "e".
    /// </summary>
    [Theory]
    [InlineData("KEY,English,French,English\nk,a,b,c", 4, "a", "b", null)]
    [InlineData("KEY,English,French,English,German\nk,a,b,c,d", 4, "a", "b", "d")]
    [InlineData("KEY,German,English,French,German\nk,d,a,b,e", 5, "a", "b", "d")]
    public void A_language_named_twice_is_an_error_naming_the_column_and_its_later_column_is_ignored(string csv, int column, string english, string french, string? german)
    {
        var table = Import(csv);

        Assert.Equal(german is null ? 2 : 3, table.Languages.Count);
        Assert.Equal((english, french, german), (table.GetText("k", "English"), table.GetText("k", "French"), table.GetText("k", "German")));
        var error = Assert.Single(_host.Logs);
        Assert.Equal(LogType.Error, error.Type);
        Assert.Contains($"column {column}", error.Text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("KEY,English,French\na,A,Á\nk,x,y,z\nb,B,Ƀ", 3)]
    [InlineData("KEY,English,French\r\na,A,Á\r\nk,x,y,,\r\nb,B,Ƀ\r\n", 3)]
    [InlineData("KEY,English,French\n\na,\"A\r\nA\",Á\nk,x,y,z\nb,B,Ƀ", 5)]
    public void A_record_with_more_fields_than_the_header_is_left_out_with_an_error_naming_its_line(string csv, int line)
    {
        var table = Import(csv);

        Assert.Equal(["a", "b"], table.Entries.Select(entry => entry.Key));
        Assert.Equal(("Á", "B"), (table.GetText("a", "French"), table.GetText("b", "English")));
        var error = Assert.Single(_host.Logs);
        Assert.Equal(LogType.Error, error.Type);
        Assert.Contains($"line {line}:", error.Text, StringComparison.Ordinal);
        Assert.Contains("'k'", error.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The text after the closing quote becomes its own field, so the record has four: k, Hi, there
    /// and Salut. That fits a header with three languages but is one too many for two, where the
    /// record is left out.
    /// </summary>
    [Theory]
    [InlineData("KEY,English,French,German\nk,\"Hi\" there,Salut", true)]
    [InlineData("KEY,English,French,German\nk,\"Hi\"'there',Salut", true)]
    [InlineData("KEY,English,French\nk,\"Hi\" there,Salut", false)]
    public void Text_after_a_closing_quote_starts_a_further_field_with_a_warning_naming_the_line(string csv, bool fits)
    {
        var table = Import(csv);

        var warning = Assert.Single(_host.Logs, entry => entry.Type == LogType.Warning);
        Assert.Contains("line 2:", warning.Text, StringComparison.Ordinal);
        Assert.Equal(fits, table.ContainsKey("k"));
        if (fits)
        {
            // Trim is needed because the unquoted " there" keeps its leading space.
            Assert.Equal(("Hi", "there", "Salut"), (table.GetText("k", "English"), table.GetText("k", "French")!.Trim(), table.GetText("k", "German")));
        }
    }

    /// <summary>
    /// The rows are a text without records, a header with KEY alone, and a header whose closing
    /// comma adds no second column. The blank lines before the last header are skipped.
    /// </summary>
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
        // WriteAllText puts the encoding's byte order mark at the start of the file, and that is
        // what the import has to recognise.
        File.WriteAllText(path, "KEY,Japanese,Russian\nButton.Ok,\"はい\",'Готово'\n", encoding);

        var table = LocalisationData.LoadCsv(path)!;

        Assert.Equal("はい", table.GetText("Button.Ok", "Japanese"));
        Assert.Equal("Готово", table.GetText("Button.Ok", "Russian"));
        // The table takes its name from the file name without the extension.
        Assert.Equal("Localisation", table.Name);
    }

    [Fact]
    public void A_file_without_a_byte_order_mark_is_read_as_UTF_8()
    {
        string path = Path.Combine(_folder, "Plain.csv");
        // Writing raw bytes leaves out the byte order mark, so the umlaut and sharp s come through
        // only if UTF-8 is the default.
        File.WriteAllBytes(path, Encoding.UTF8.GetBytes("KEY,German\nk,Grüße"));

        Assert.Equal("Grüße", LocalisationData.LoadCsv(path)!.GetText("k", "German"));
    }

    /// <summary>
    /// The path is either missing or a folder with a .csv name, and both fail when opened as a
    /// file. The failure must end in a warning and null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_file_import_logs_a_warning_with_the_reason_and_gives_no_table(bool isFolder)
    {
        string path = Path.Combine(_folder, "Failing.csv");
        if (isFolder)
        {
            Directory.CreateDirectory(path);
        }

        Assert.Null(LocalisationData.LoadCsv(path));

        var warning = Assert.Single(_host.Logs);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.StartsWith("An error occurred loading the csv file: ", warning.Text, StringComparison.Ordinal);
        // Makes sure that a reason follows the fixed prefix, without depending on the platform's
        // wording.
        Assert.True(warning.Text.Length > "An error occurred loading the csv file: ".Length);
    }
}
