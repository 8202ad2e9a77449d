/*
 * Checks the two shipped text tables against the key lists in ShippedLocalisationKeys. Most tests
 * load one table straight from its CSV file and compare keys, languages, texts and placeholders.
 * The last one goes through GlobalLocalisation instead, to see the tables merged and the device
 * language applied. A headless host over the resource folder serves each test, and its log must
 * stay empty.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Hosting;
using Keelwork.UI.Localisation;

namespace Brindleway.Tests.Resources;

public sealed partial class LocalisationTablesTests
{
    private static readonly string ResourceFolder = Path.Combine(AppContext.BaseDirectory, "Resources");

    private readonly HeadlessHost _host = new(resourceFolder: ResourceFolder);

    public static TheoryData<string> Tables => ["Default/Localisation", "Localisation"];

    /// <summary>
    /// The game's own table is matched by name; any other name gets the framework's keys.
    /// </summary>
    private static IReadOnlyList<(string Key, int Arguments)> KeysOf(string table) =>
        table == "Localisation" ? ShippedLocalisationKeys.Game : ShippedLocalisationKeys.Framework;

    private LocalisationData Load(string table)
    {
        string file = Path.Combine(ResourceFolder, table + ".csv");
        var data = LocalisationData.LoadCsv(file);
        // The log is checked before the result, so a failed load shows its logged reason and not
        // just a null.
        Assert.Empty(_host.Logs);
        return Assert.IsType<LocalisationData>(data);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_table_holds_exactly_the_listed_keys_in_the_shipped_languages(string table)
    {
        var data = Load(table);

        Assert.Equal(ShippedLocalisationKeys.Languages, data.GetLanguageNames());
        // Sorted lists are compared, not sets, so a missing, extra or doubled key fails.
        Assert.Equal(KeysOf(table).Select(key => key.Key).Order(StringComparer.Ordinal), data.Entries.Select(entry => entry.Key).Order(StringComparer.Ordinal));
        Assert.Null(data.ValidateDictionary());
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_key_has_a_text_in_every_shipped_language(string table)
    {
        var data = Load(table);

        var missing = from key in KeysOf(table)
                      from language in ShippedLocalisationKeys.Languages
                      where string.IsNullOrWhiteSpace(data.GetText(key.Key, language))
                      select $"{key.Key} in {language}";
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_translation_formats_with_its_callers_arguments_and_keeps_the_English_placeholders(string table)
    {
        var data = Load(table);
        var problems = new List<string>();
        foreach (var (key, arguments) in KeysOf(table))
        {
            // English is the reference: a translation must use the same placeholder numbers,
            // though their order may differ.
            var english = Placeholders(data.GetText(key, "English")!);
            foreach (string language in ShippedLocalisationKeys.Languages)
            {
                string text = data.GetText(key, language)!;
                // A text without arguments is shown unformatted, so any brace would appear on
                // screen. With arguments the text must survive string.Format.
                if (arguments == 0 ? text.Contains('{', StringComparison.Ordinal) || text.Contains('}', StringComparison.Ordinal) : !Formats(text, arguments))
                {
                    problems.Add($"{key} in {language} is not a text for {arguments} argument(s): {text}");
                }
                else if (!Placeholders(text).SetEquals(english))
                {
                    problems.Add($"{key} in {language} uses other placeholders than English: {text}");
                }
            }
        }

        Assert.Empty(problems);
    }

    /// <summary>
    /// W2.Name comes from the game's table and Button.Cancel from the framework's, so together they
    /// show the merge. Klingon is not shipped and falls back to the English text.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "W2.Name", "ランタンの水辺")]
    [InlineData("Chinese(Simplified)", "Button.Cancel", "取消")]
    [InlineData("Klingon", "L16.Name", "Homeward")]
    public void The_game_merges_both_tables_and_offers_every_shipped_language(string deviceLanguage, string key, string expected)
    {
        // Set before GlobalLocalisation is used in this test, because the texts read below depend
        // on it.
        _host.Application.SystemLanguage = deviceLanguage;

        Assert.Equal(ShippedLocalisationKeys.Languages, GlobalLocalisation.SupportedLanguages);
        Assert.Equal(expected, GlobalLocalisation.GetText(key));
        Assert.All(ShippedLocalisationKeys.Framework.Concat(ShippedLocalisationKeys.Game), shipped => Assert.True(GlobalLocalisation.HasKey(shipped.Key), shipped.Key));
        Assert.Empty(_host.Logs);
    }

    /// <summary>
    /// A placeholder beyond the arguments throws, as {1} does with one argument, and so does a
    /// stray brace. An argument that the text leaves out passes here and is caught only by the
    /// comparison with English.
    /// </summary>
    private static bool Formats(string text, int arguments)
    {
        try
        {
            _ = string.Format(CultureInfo.InvariantCulture, text, Enumerable.Repeat<object?>(12, arguments).ToArray());
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Being a set, this ignores order and repetition, so a language may move or repeat a
    /// placeholder.
    /// </summary>
    private static HashSet<string> Placeholders(string text) =>
        PlaceholderPattern().Matches(text).Select(match => match.Groups[1].Value).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Captures only the index and skips alignment or format: {0} and {0:N0} both give 0.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
