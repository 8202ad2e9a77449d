/*
 * Covers the static GlobalLocalisation class: which tables it loads and merges, which languages it
 * offers, how it picks the current one, and how lookups and language changes behave. Tests
 * register tables or a configuration on the headless host's Resources and set the device language
 * before the first call that loads, because loading happens on demand and reads them at that
 * moment. Language changes are announced through the GameManager's messenger, where they wait in a
 * queue until RunFrame delivers them. The class under test is static, and the tests count on it
 * being unloaded when they begin.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Persistence;
using Keelwork.Tests.Core.Game;
using Keelwork.UI.Localisation;
using static Keelwork.Tests.UI.Localisation.LocalisationTables;

namespace Keelwork.Tests.UI.Localisation;

public sealed class GlobalLocalisationTests
{
    private readonly HeadlessHost _host = new();

    private void Register(string path, LocalisationData table) => _host.Resources.Register(path, table);

    /// <summary>
    /// Starts a GameManager and records the language messages it delivers. Call it before anything
    /// loads the tables, or the message for the start language is missed. The returned list keeps
    /// filling as later frames run.
    /// </summary>
    private List<LocalisationChangedMessage> StartGameManager(string? identifier = null)
    {
        _host.Load(GameManagerScene.With(manager => manager.IdentifierBase = identifier));
        var received = new List<LocalisationChangedMessage>();
        GameManager.SafeMessenger!.AddListener<LocalisationChangedMessage>(message =>
        {
            received.Add((LocalisationChangedMessage)message);
            return true;
        });
        return received;
    }

    /// <summary>
    /// The game table offers English alone, yet French texts from the default table stay reachable
    /// when the language is named. The empty "Button.No" replaces "No" because an empty string
    /// counts as a translation, so no key fallback takes place. The last assertions show that the
    /// registered default table is not changed by the merge.
    /// </summary>
    [Fact]
    public void The_game_table_is_merged_over_a_copy_of_the_default_one_and_only_its_languages_are_offered()
    {
        var framework = Framework();
        Register("Default/Localisation", framework);
        Register("Localisation", Make(["English"], ("W1.Name", ["Willow Meadows"]), ("Button.No", [""])));

        Assert.Equal(["English"], GlobalLocalisation.SupportedLanguages);
        Assert.Equal("Valider", GlobalLocalisation.GetText("Button.Ok", "French"));
        Assert.Equal("Willow Meadows", GlobalLocalisation.GetText("W1.Name"));
        Assert.Equal(string.Empty, GlobalLocalisation.GetText("Button.No", keyAsFallback: true));
        Assert.Equal("Non", GlobalLocalisation.GetText("Button.No", "French"));
        Assert.NotSame(framework, GlobalLocalisation.LocalisationData);
        Assert.False(framework.ContainsKey("W1.Name"));
        Assert.Equal("No", framework.GetText("Button.No", "English"));
    }

    [Fact]
    public void Without_a_default_table_the_game_table_itself_is_used()
    {
        var game = Make(["German", "English"], ("W1.Name", ["Weidenwiesen", "Willow Meadows"]));
        Register("Localisation", game);
        // Italian is in neither column, so the first language of the table, German, becomes
        // current.
        _host.Application.SystemLanguage = "Italian";

        Assert.Equal(["German", "English"], GlobalLocalisation.SupportedLanguages);
        Assert.Same(game, GlobalLocalisation.LocalisationData);
        Assert.Equal("German", GlobalLocalisation.Language);
    }

    [Theory]
    [InlineData(true, "Blue variant")]
    [InlineData(false, "Plain")]
    public void With_an_identifier_the_game_table_comes_from_its_folder_when_there_is_one(bool identifierTable, string expected)
    {
        // Tables can be registered after the manager has started because they are loaded at the
        // first lookup. The identifier "Blue" makes "Blue/Localisation" the first choice, with
        // plain "Localisation" used when that is absent.
        StartGameManager(identifier: "Blue");
        Register("Localisation", Make(["English"], ("Title", ["Plain"])));
        if (identifierTable)
        {
            Register("Blue/Localisation", Make(["English"], ("Title", ["Blue variant"])));
        }

        Assert.Equal(expected, GlobalLocalisation.GetText("Title"));
    }

    [Fact]
    public void Without_any_table_there_is_an_empty_English_table_and_lookups_find_nothing()
    {
        // Reading this property does not load, so it is still null here; the GetText call below
        // triggers the load.
        Assert.Null(GlobalLocalisation.LocalisationData);

        Assert.Equal("Button.Ok", GlobalLocalisation.GetText("Button.Ok", keyAsFallback: true));
        Assert.Null(GlobalLocalisation.GetText("Button.Ok"));
        Assert.Equal(["English"], GlobalLocalisation.SupportedLanguages);
        Assert.Equal("English", GlobalLocalisation.Language);
        Assert.Equal(0, GlobalLocalisation.LanguageIndex);
        Assert.False(GlobalLocalisation.HasKey("Button.Ok"));
    }

    [Fact]
    public void A_malformed_default_table_is_reported_and_the_game_table_still_loads()
    {
        string folder = Directory.CreateTempSubdirectory("brindleway-global-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "Default"));
            // The record has three fields under a two-column header, which makes the default table
            // malformed. The error must name the resource path, while the game table beside it
            // still loads.
            File.WriteAllText(Path.Combine(folder, "Default", "Localisation.csv"), "KEY,English\nButton.Ok,OK,extra\n");
            File.WriteAllText(Path.Combine(folder, "Localisation.csv"), "KEY,English,French\nW1.Name,Willow Meadows,Prés des Saules\n");
            _host.Resources.Folder = folder;

            Assert.Equal(["English", "French"], GlobalLocalisation.SupportedLanguages);
            Assert.Equal("Prés des Saules", GlobalLocalisation.GetText("W1.Name", "French"));
            Assert.Contains(_host.Logs, entry => entry.Type == LogType.Error && entry.Text.Contains("'Default/Localisation'", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Tables merge in list order, so the later "Okay" replaces "OK" while "Valider" survives from
    /// the first. The offered languages and their order come from the last table. The registered
    /// "Localisation" table must be ignored in this mode, which the absence of German proves.
    /// </summary>
    [Fact]
    public void A_specified_configuration_merges_its_tables_in_order_and_offers_the_last_ones_languages()
    {
        var configuration = Engine.Assets.DataAsset.CreateInstance<LocalisationConfiguration>();
        configuration.SetupMode = LocalisationSetupMode.Specified;
        configuration.SpecifiedLocalisationData =
        [
            Framework(),
            Make(["Spanish", "English"], ("Button.Ok", ["Aceptar", "Okay"])),
        ];
        Register("Localisation", Make(["German"], ("Button.Ok", ["Nicht geladen"])));

        GlobalLocalisation.Load(configuration);

        Assert.Equal(["Spanish", "English"], GlobalLocalisation.SupportedLanguages);
        Assert.Equal("Okay", GlobalLocalisation.GetText("Button.Ok", "English"));
        Assert.Equal("Valider", GlobalLocalisation.GetText("Button.Ok", "French"));
        Assert.False(GlobalLocalisation.LocalisationData!.ContainsLanguage("German"));
    }

    [Fact]
    public void Configured_supported_languages_keep_their_order_and_leave_out_missing_ones_with_a_note()
    {
        var configuration = Engine.Assets.DataAsset.CreateInstance<LocalisationConfiguration>();
        configuration.SupportedLanguages = ["French", "Klingon", "English"];
        // Registered under this path, the configuration is found by the on-demand load without
        // being passed to Load.
        _host.Resources.Register("Default/LocalisationConfiguration", configuration);
        Register("Localisation", Framework());

        // The order follows the configuration, not the table, where English comes first. Klingon
        // has no column and is dropped with an info entry.
        Assert.Equal(["French", "English"], GlobalLocalisation.SupportedLanguages);
        var note = Assert.Single(_host.Logs, entry => entry.Type == LogType.Info);
        Assert.Equal("GlobalLocalisation: Localisation files do not contain definitions for the specified supported language 'Klingon'", note.Text);
    }

    /// <summary>
    /// The one configured language is missing from the table, so the offered list is empty and
    /// there is no current language: null, with index -1. The table itself is loaded, so a lookup
    /// that names English still works.
    /// </summary>
    [Fact]
    public void With_no_supported_language_none_is_chosen_and_lookups_by_the_current_language_find_nothing()
    {
        var configuration = Engine.Assets.DataAsset.CreateInstance<LocalisationConfiguration>();
        configuration.SupportedLanguages = ["Klingon"];
        Register("Localisation", Framework());

        GlobalLocalisation.Load(configuration);

        Assert.Empty(GlobalLocalisation.SupportedLanguages);
        Assert.Null(GlobalLocalisation.Language);
        Assert.Equal(-1, GlobalLocalisation.LanguageIndex);
        Assert.Null(GlobalLocalisation.GetText("Button.Ok"));
        Assert.Equal("OK", GlobalLocalisation.GetText("Button.Ok", "English"));
    }

    /// <summary>
    /// A saved language counts only if it is supported: German gives way to the device's French,
    /// while a saved French beats an English device. An empty saved value counts as none, and null
    /// means nothing is saved at all. If the device language is unsupported too, the first table
    /// language, English, is taken.
    /// </summary>
    [Theory]
    [InlineData("German", "French", "French")]
    [InlineData("French", "English", "French")]
    [InlineData("", "French", "French")]
    [InlineData(null, "Japanese", "English")]
    [InlineData("Klingon", "Unknown", "English")]
    public void The_start_language_is_the_saved_one_then_the_device_one_then_the_first_supported_and_is_stored(
        string? saved, string device, string expected)
    {
        if (saved is not null)
        {
            Preferences.SetString("Language", saved);
        }

        _host.Application.SystemLanguage = device;
        Register("Localisation", Framework());

        GlobalLocalisation.EnsureLoaded();

        Assert.Equal(expected, GlobalLocalisation.Language);
        // The chosen language replaces an unsupported saved one, so after the first row the
        // preference holds French instead of German.
        Assert.Equal(expected, Preferences.GetString("Language", useSecurePrefs: false));
        Assert.Equal(expected == "French" ? 1 : 0, GlobalLocalisation.LanguageIndex);
    }

    /// <summary>
    /// Fallback to the key happens when the text is null, whether the key, the language or only
    /// that translation is missing. An empty translation is returned as it is.
    /// </summary>
    [Theory]
    [InlineData("Button.Ok", null, false, "Valider")]
    [InlineData("Button.Ok", "English", false, "OK")]
    [InlineData("Missing", null, true, "Missing")]
    [InlineData("Missing", null, false, null)]
    [InlineData("Button.Ok", "German", true, "Button.Ok")]
    [InlineData("Button.Ok", "German", false, null)]
    [InlineData("Unset", null, true, "Unset")]
    [InlineData("Empty", null, true, "")]
    public void Lookups_give_the_text_else_the_key_with_fallback_else_null(string key, string? language, bool keyAsFallback, string? expected)
    {
        var table = Framework();
        table.AddEntry("Unset");
        // Slot 1 is the French column, the current language here. "Unset" keeps its slots null,
        // which is what separates the two cases.
        table.AddEntry("Empty").Languages[1] = string.Empty;
        Register("Localisation", table);
        _host.Application.SystemLanguage = "French";

        Assert.Equal(expected, GlobalLocalisation.GetText(key, language, keyAsFallback));
    }

    [Fact]
    public void Formatting_fills_placeholders_and_a_missing_text_gives_null()
    {
        Register("Localisation", Make(["English"], ("Coins", ["{0} of {1}"]), ("Broken", ["{0} of {1"])));

        Assert.Equal("3 of 7", GlobalLocalisation.FormatText("Coins", 3, 7));
        Assert.Null(GlobalLocalisation.FormatText("Missing", 3));
        // The "Broken" entry has been loaded but not formatted, and a missing key is not logged
        // either, so the log stays empty.
        Assert.Empty(_host.Logs);
    }

    /// <summary>
    /// The rows are an unclosed placeholder, an index beyond the two arguments, and a placeholder
    /// with no arguments at all. Each makes formatting fail, and the raw text is returned instead
    /// of an exception.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1", 3, 7)]
    [InlineData("{0} of {2}", 3, 7)]
    [InlineData("Coins: {0}", null, null)]
    public void A_malformed_translation_logs_a_warning_naming_its_key_and_shows_unformatted(string text, object? first, object? second)
    {
        Register("Localisation", Make(["English"], ("GameOver.TargetCoins", [text])));
        // A null first value stands for an empty argument list, not for a null argument.
        object?[] arguments = first is null ? [] : [first, second];

        Assert.Equal(text, GlobalLocalisation.FormatText("GameOver.TargetCoins", arguments));

        var warning = Assert.Single(_host.Logs, entry => entry.Type == LogType.Warning);
        Assert.Contains("'GameOver.TargetCoins'", warning.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void SetLanguage_queues_exactly_one_message_for_a_new_supported_language_and_none_otherwise()
    {
        var received = StartGameManager();
        _host.Application.SystemLanguage = "English";
        Register("Localisation", Framework());
        GlobalLocalisation.EnsureLoaded();
        // The first load queues a message of its own, with an empty old language. It is delivered
        // and cleared here so that the checks below count only later changes.
        _host.RunFrame();
        var start = Assert.Single(received);
        Assert.Equal(("English", string.Empty), (start.NewLanguage, start.OldLanguage));
        received.Clear();

        // The current language, an unsupported one and null each leave the language as it is and
        // queue nothing.
        GlobalLocalisation.SetLanguage("English");
        GlobalLocalisation.SetLanguage("Klingon");
        GlobalLocalisation.SetLanguage(null);
        _host.RunFrame();
        Assert.Empty(received);

        GlobalLocalisation.SetLanguage("French");
        // Still empty, because the message is only queued; the next frame delivers it.
        Assert.Empty(received);
        _host.RunFrame();

        var change = Assert.Single(received);
        Assert.Equal(("French", "English"), (change.NewLanguage, change.OldLanguage));
        Assert.Equal("Old Localisation English, New Localisation French", change.ToString());
        Assert.Equal("French", GlobalLocalisation.Language);
        Assert.Equal(1, GlobalLocalisation.LanguageIndex);
        Assert.Equal("French", Preferences.GetString("Language", useSecurePrefs: false));
    }

    /// <summary>
    /// SetLanguage loads first, and that load queues the message for the start language, English.
    /// Asking for English then changes nothing, giving one message; asking for French adds a
    /// second, which must come last.
    /// </summary>
    [Theory]
    [InlineData("English", 1)]
    [InlineData("French", 2)]
    public void SetLanguage_before_loading_loads_first_and_queues_no_second_message_for_the_start_language(string language, int expected)
    {
        var received = StartGameManager();
        _host.Application.SystemLanguage = "English";
        Register("Localisation", Framework());

        GlobalLocalisation.SetLanguage(language);
        _host.RunFrame();

        Assert.Equal(expected, received.Count);
        Assert.Equal(language, received[^1].NewLanguage);
    }

    [Fact]
    public void TrySetLanguage_answers_whether_the_language_is_now_the_current_one()
    {
        Register("Localisation", Framework());
        GlobalLocalisation.EnsureLoaded();

        Assert.True(GlobalLocalisation.TrySetLanguage("French"));
        // Repeating the current language still answers true, since the answer is about the
        // resulting state and not about whether anything changed.
        Assert.True(GlobalLocalisation.TrySetLanguage("French"));
        Assert.False(GlobalLocalisation.TrySetLanguage("German"));
        Assert.Equal("French", GlobalLocalisation.Language);
    }

    /// <summary>
    /// French exists in the merged table but is not in the game table's languages, so it does not
    /// count as supported. Names are compared with case, and null gives false.
    /// </summary>
    [Fact]
    public void Asking_whether_a_language_is_supported_loads_the_tables_and_only_offered_languages_count()
    {
        Register("Default/Localisation", Framework());
        Register("Localisation", Make(["English"], ("W1.Name", ["Willow Meadows"])));

        Assert.True(GlobalLocalisation.IsSupportedLanguage("English"));
        Assert.NotNull(GlobalLocalisation.LocalisationData);
        Assert.False(GlobalLocalisation.IsSupportedLanguage("French"));
        Assert.False(GlobalLocalisation.IsSupportedLanguage("english"));
        Assert.False(GlobalLocalisation.IsSupportedLanguage(null));
    }

    /// <summary>
    /// The table, language and index properties only report the present state, giving null, null
    /// and -1 before a load. Callers that need values must call EnsureLoaded or make a lookup
    /// first.
    /// </summary>
    [Fact]
    public void Reading_the_table_or_the_language_does_not_load()
    {
        Register("Localisation", Framework());

        Assert.Null(GlobalLocalisation.Language);
        Assert.Null(GlobalLocalisation.LocalisationData);
        Assert.Equal(-1, GlobalLocalisation.LanguageIndex);
    }
}
