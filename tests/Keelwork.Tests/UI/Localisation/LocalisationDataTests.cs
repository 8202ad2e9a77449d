/*
 * Checks the localisation table from its creation in code to merging, copying and loading from
 * JSON. A table holds a list of languages and a list of entries, and an entry's texts are matched
 * to languages by position, so the tests keep checking that slots and languages stay in step.
 * Beside the entry list there is a key index, which must be rebuilt after a copy or a load.
 * ValidateDictionary returns null for a consistent table and a message for a broken one, so
 * several tests end by calling it.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Serialization;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocalisationDataTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Takes the language code from the first two letters of the name in lower case, so "French"
    /// gives "fr" and "German" gives "ge", not the usual "de". A name shorter than two letters
    /// would throw.
    /// </summary>
    private static LocalisationData Table(params string[] languages)
    {
        var table = DataAsset.CreateInstance<LocalisationData>();
        foreach (string language in languages)
        {
            table.AddLanguage(language, language[..2].ToLowerInvariant());
        }

        return table;
    }

    /// <summary>
    /// Relies on AddEntry giving back the existing entry for a known key, so two calls with one key
    /// fill two slots of the same entry. The language must already be in the table, because an
    /// unknown one has index -1 and the slot access would throw.
    /// </summary>
    private static void Set(LocalisationData table, string key, string language, string? text) =>
        table.AddEntry(key).Languages[table.GetLanguageIndex(language)] = text;

    [Fact]
    public void Adding_a_language_grows_every_entry_and_keeps_an_existing_one_unchanged()
    {
        var table = Table("English");
        Set(table, "Button.Ok", "English", "OK");

        var french = table.AddLanguage("French", "fr");
        // The different code "xx" shows that a repeated name returns the stored language without
        // updating it: the code stays "fr".
        var again = table.AddLanguage("French", "xx");

        Assert.Same(french, again);
        Assert.Equal("fr", again.Code);
        Assert.Equal(["English", "French"], table.GetLanguageNames());
        Assert.Equal(new List<string?> { "OK", null }, table.GetEntry("Button.Ok")!.Languages);
        Assert.Null(table.ValidateDictionary());
    }

    [Fact]
    public void An_entry_in_an_empty_table_brings_English_and_an_existing_key_gives_its_entry()
    {
        var table = DataAsset.CreateInstance<LocalisationData>();

        // No language has been added yet, so AddEntry itself has to supply English, which gives
        // the new entry exactly one slot, still null.
        var entry = table.AddEntry("Key");

        Assert.Equal("English", Assert.Single(table.Languages).Name);
        Assert.Equal("en", table.Languages[0].Code);
        Assert.Equal(new List<string?> { null }, entry.Languages);
        Assert.Equal(string.Empty, entry.Description);
        Assert.Same(entry, table.AddEntry("Key"));
        Assert.Single(table.Entries);
    }

    [Fact]
    public void Lookups_compare_ordinally_and_a_miss_of_key_language_or_slot_gives_null()
    {
        var table = Table("English", "French");
        Set(table, "Hello", "English", "Hello");
        // An empty string is a stored text and is returned as such, unlike null, which stands for
        // a miss.
        Set(table, "Hello", "French", string.Empty);

        Assert.Equal("Hello", table.GetText("Hello", "English"));
        Assert.Equal(string.Empty, table.GetText("Hello", 1));
        Assert.Null(table.GetText("hello", "English"));
        Assert.Null(table.GetText("Hello", "english"));
        // With two languages the valid slots are 0 and 1, so -1 and 2 are the nearest indexes
        // outside on either side.
        Assert.Null(table.GetText("Hello", -1));
        Assert.Null(table.GetText("Hello", 2));
        Assert.False(table.ContainsKey("hello"));
        Assert.True(table.ContainsLanguage("French"));
        Assert.Equal(-1, table.GetLanguageIndex("German"));
    }

    [Fact]
    public void Merging_adds_languages_and_keys_and_the_later_table_wins_every_slot_it_has()
    {
        var framework = Table("English", "French");
        Set(framework, "Button.Ok", "English", "OK");
        Set(framework, "Button.Ok", "French", "Valider");
        Set(framework, "Button.No", "French", "Non");
        // English is slot 0 in the framework table but slot 1 here, so a merge that copied by
        // position instead of by name would put texts under the wrong language.
        var game = Table("German", "English");
        // The empty text must replace "OK", because only a null slot counts as having nothing to
        // say. This table has no French, so "Valider" survives the merge.
        Set(game, "Button.Ok", "English", string.Empty);
        Set(game, "Button.No", "German", "Nein");
        Set(game, "W1.Name", "German", "Mooswald");

        framework.Merge(game);

        Assert.Equal(["English", "French", "German"], framework.GetLanguageNames());
        Assert.Equal("ge", framework.GetLanguage("German")!.Code);
        Assert.Equal(string.Empty, framework.GetText("Button.Ok", "English"));
        Assert.Equal("Valider", framework.GetText("Button.Ok", "French"));
        Assert.Null(framework.GetText("Button.Ok", "German"));
        Assert.Equal("Non", framework.GetText("Button.No", "French"));
        Assert.Equal("Nein", framework.GetText("Button.No", "German"));
        Assert.Equal("Mooswald", framework.GetText("W1.Name", "German"));
        // Known keys keep their place and new ones go to the end, so W1.Name comes last.
        Assert.Equal(["Button.Ok", "Button.No", "W1.Name"], framework.Entries.Select(entry => entry.Key));
        Assert.Null(framework.ValidateDictionary());
    }

    [Fact]
    public void A_copy_has_its_own_entries_and_a_rebuilt_key_index()
    {
        var original = Table("English");
        Set(original, "Key", "English", "Text");

        var copy = EngineObject.Instantiate(original);
        // Goes through the copy's key index. If that index still pointed at the original's
        // entries, this would change the original's text and the first assertion below would fail.
        Set(copy, "Key", "English", "Changed");
        copy.AddEntry("Other");

        Assert.Equal("Text", original.GetText("Key", "English"));
        Assert.False(original.ContainsKey("Other"));
        Assert.Equal("Changed", copy.GetText("Key", "English"));
        Assert.Null(copy.ValidateDictionary());
    }

    [Fact]
    public void Loading_rebuilds_the_key_index_and_a_repeated_key_takes_the_later_entry_with_a_warning()
    {
        var table = DataAsset.CreateInstance<LocalisationData>();
        table.Name = "Broken";
        const string Json = """
            {
              "_languages": [ { "Name": "English", "Code": "en" } ],
              "_entries": [
                { "Key": "Title", "Languages": [ "First" ] },
                { "Key": "Other", "Languages": [ "Other" ] },
                { "Key": "Title", "Languages": [ "Second" ] }
              ]
            }
            """;

        // The reader fills the fields directly and does not go through AddEntry, which is how two
        // entries with the key Title can get into one table.
        Assert.True(JsonFieldReader.Overwrite(table, Json));

        Assert.Equal("Second", table.GetText("Title", "English"));
        Assert.Equal("Other", table.GetText("Other", 0));
        var warning = Assert.Single(_host.Logs, entry => entry.Type == LogType.Warning);
        Assert.Contains("'Title'", warning.Text, StringComparison.Ordinal);
        Assert.Contains("'Broken'", warning.Text, StringComparison.Ordinal);
        // All three entries stay in the list while the index holds two distinct keys, Title and
        // Other, hence 3 against 2.
        Assert.Equal("Counts different - 3 different from 2", table.ValidateDictionary());
    }

    [Fact]
    public void Validation_reports_the_first_entry_whose_slots_do_not_match_the_languages()
    {
        var table = DataAsset.CreateInstance<LocalisationData>();
        JsonFieldReader.Overwrite(table, """
            {
              "_languages": [ { "Name": "English", "Code": "en" }, { "Name": "French", "Code": "fr" } ],
              "_entries": [ { "Key": "Good", "Languages": [ "a", "b" ] }, { "Key": "Short", "Languages": [ "a" ] } ]
            }
            """);

        // Two entries and two keys agree in number, so validation goes on to the slots: Good has
        // two for two languages, Short only one.
        Assert.Equal("Missing languages from Short", table.ValidateDictionary());
    }
}
