/*
 * Builds the merged table, the list of offered languages and the start language in the
 * LocalisationState that lookups read. EnsureLoaded calls Load while the state has no table; Load
 * clears the state, gathers the tables automatically or from the configured list, settles the
 * offered languages and then picks one through TrySetLanguage. The order matters: the support test
 * behind TrySetLanguage itself calls EnsureLoaded, so a table must be in the state before a
 * language is chosen.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;

namespace Keelwork.UI.Localisation;

public static partial class GlobalLocalisation
{
    private const string ConfigurationResource = "LocalisationConfiguration";
    private const string DefaultTableResource = "Default/Localisation";
    private const string GameTableResource = "Localisation";

    /// <summary>
    /// Loads and merges the tables the configuration names (the "LocalisationConfiguration" resource when none is
    /// given; with none at all, the framework's "Default/Localisation" and then the game's "Localisation"), works out
    /// the supported languages and chooses the start language.
    /// </summary>
    public static void Load(LocalisationConfiguration? configuration)
    {
        var state = State;
        state.Table = null;
        state.SupportedLanguages = [];
        state.Language = null;
        state.LanguageIndex = -1;

        configuration ??= GameManager.LoadResource<LocalisationConfiguration>(ConfigurationResource, useFallbacks: true);
        string[] languages = configuration?.SetupMode == LocalisationSetupMode.Specified
            ? LoadSpecified(state, configuration.SpecifiedLocalisationData)
            : LoadAutomatic(state);

        // Guarantees a table even when no resource was found; without one, the support test below
        // would see null and enter Load again.
        if (state.Table is null)
        {
            state.Table = DataAsset.CreateInstance<LocalisationData>();
            state.Table.AddLanguage("English", "en");
            languages = state.Table.GetLanguageNames();
        }

        state.SupportedLanguages = configuration is { SupportedLanguages.Length: > 0 }
            ? ConfiguredLanguages(state.Table, configuration.SupportedLanguages)
            : languages;

        if (!IsSupportedLanguage(state.Language))
        {
            ChooseStartLanguage(state);
        }
    }

    /// <summary>The framework's table as a copy, then the game's own merged over it; the game's languages are the ones offered.</summary>
    private static string[] LoadAutomatic(LocalisationState state)
    {
        string[] languages = [];
        if (LocalisationTableResource.Load(DefaultTableResource) is { } framework)
        {
            // A copy, because the game's table is merged into it below and would otherwise alter
            // the loaded asset.
            state.Table = EngineObject.Instantiate(framework);
            languages = framework.GetLanguageNames();
        }

        LocalisationData? game = null;
        if (GameManager.GetIdentifierBase() is { } identifier)
        {
            // For the identifier "Foo" this asks for "Foo/Localisation"; the plain "Localisation"
            // is tried only when that gives nothing.
            game = LocalisationTableResource.Load(identifier + "/" + GameTableResource);
        }

        game ??= LocalisationTableResource.Load(GameTableResource);
        if (game is not null)
        {
            if (state.Table is null)
            {
                state.Table = game;
            }
            else
            {
                state.Table.Merge(game);
            }

            // Replaces the list rather than adding to it: a framework with English and French and
            // a game with only English offers English alone.
            languages = game.GetLanguageNames();
        }

        return languages;
    }

    /// <summary>
    /// Merges the live tables in order into a copy of the first; the languages returned are those
    /// of the last live one, or none without any.
    /// </summary>
    private static string[] LoadSpecified(LocalisationState state, LocalisationData[] tables)
    {
        string[] languages = [];
        foreach (var table in tables)
        {
            if (!table.IsAlive())
            {
                continue;
            }

            if (state.Table is null)
            {
                state.Table = EngineObject.Instantiate(table);
            }
            else
            {
                state.Table.Merge(table);
            }

            languages = table.GetLanguageNames();
        }

        return languages;
    }

    /// <summary>
    /// Keeps the configured order, which matters because the first name is a fallback for the start
    /// language.
    /// </summary>
    private static string[] ConfiguredLanguages(LocalisationData table, string[] configured)
    {
        var supported = new List<string>(configured.Length);
        foreach (string name in configured)
        {
            if (table.ContainsLanguage(name))
            {
                supported.Add(name);
            }
            else
            {
                Log.Info("GlobalLocalisation: Localisation files do not contain definitions for the specified supported language '" + name + "'");
            }
        }

        return [.. supported];
    }

    /// <summary>The saved choice, then the device language, then the first supported language, then the table's first.</summary>
    private static void ChooseStartLanguage(LocalisationState state)
    {
        // The first success ends the chain. A new language goes through SetLanguage, which stores
        // it and queues a change message: with "German" saved but not offered and an offered
        // "French" as device language, French is chosen and overwrites the saved name.
        if (TrySetLanguage(Preferences.GetString(LanguagePreferenceKey, string.Empty, useSecurePrefs: false))
            || TrySetLanguage(Application.SystemLanguage)
            || (state.SupportedLanguages.Length > 0 && TrySetLanguage(state.SupportedLanguages[0])))
        {
            return;
        }

        if (state.Table!.Languages.Count > 0)
        {
            TrySetLanguage(state.Table.Languages[0].Name);
        }
    }
}
