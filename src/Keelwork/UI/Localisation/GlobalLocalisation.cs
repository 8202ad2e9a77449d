using System.Diagnostics.CodeAnalysis;
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Persistence;

namespace Keelwork.UI.Localisation;

/// <summary>Texts by key in the current language; loads the tables on first use, remembers the chosen language and announces changes.</summary>
/// <remarks>
/// Loaded once per run, by the first lookup or read of <see cref="SupportedLanguages"/>; there is no reload. The
/// language persists across runs under the preference "Language". State lives in the current engine context.
/// </remarks>
public static partial class GlobalLocalisation
{
    public const string LanguagePreferenceKey = "Language";

    private static LocalisationState State => EngineContext.Current.Service<LocalisationState>();

    /// <summary>The language names the player may choose; loads the tables first.</summary>
    public static string[] SupportedLanguages
    {
        get
        {
            EnsureLoaded();
            return State.SupportedLanguages;
        }
    }

    /// <summary>The merged table in use, or null before loading; reading it does not load.</summary>
    public static LocalisationData? LocalisationData => State.Table;

    /// <summary>The current language name, or null before loading or when no language could be chosen; reading it does not load.</summary>
    public static string? Language => State.Language;

    /// <summary>The column of <see cref="Language"/> in the merged table, -1 when there is none.</summary>
    public static int LanguageIndex => State.LanguageIndex;

    /// <summary>Whether the tables hold <paramref name="name"/> and offer it to the player; loads the tables first.</summary>
    public static bool IsSupportedLanguage([NotNullWhen(true)] string? name)
    {
        // SupportedLanguages first: it loads, so the answer is the same before and after the first lookup.
        string[] supported = SupportedLanguages;
        return name is not null && State.Table is { } table && table.ContainsLanguage(name) && Array.IndexOf(supported, name) >= 0;
    }

    /// <summary>Switches to a supported language other than the current one, stores it and queues one <see cref="LocalisationChangedMessage"/>.</summary>
    /// <remarks>An unsupported name is ignored without a log. The preferences are not saved here.</remarks>
    public static void SetLanguage(string? name)
    {
        // The support test first: it may load, and loading may already choose this language.
        var state = State;
        if (!IsSupportedLanguage(name) || name == state.Language)
        {
            return;
        }

        string? old = state.Language;
        state.Language = name;
        state.LanguageIndex = state.Table!.GetLanguageIndex(name);
        Preferences.SetString(LanguagePreferenceKey, name, useSecurePrefs: false);
        GameManager.SafeQueueMessage(new LocalisationChangedMessage(name, old ?? string.Empty));
    }

    public static bool TrySetLanguage([NotNullWhen(true)] string? name)
    {
        if (!IsSupportedLanguage(name))
        {
            return false;
        }

        SetLanguage(name);
        return State.Language == name;
    }

    /// <summary>
    /// The text of <paramref name="key"/> in <paramref name="language"/>, or in the current language when none is
    /// given. An empty text is a text; a missing key, language or text gives the key when <paramref name="keyAsFallback"/>, else null.
    /// </summary>
    public static string? GetText(string key, string? language = null, bool keyAsFallback = false)
    {
        EnsureLoaded();
        var state = State;
        string? text = language is null ? state.Table!.GetText(key, state.LanguageIndex) : state.Table!.GetText(key, language);
        return text ?? (keyAsFallback ? key : null);
    }

    /// <summary>
    /// The current language's text of <paramref name="key"/> with its placeholders filled, or null for a missing
    /// text. A malformed format logs a warning naming the key and comes back unformatted.
    /// </summary>
    public static string? FormatText(string key, params object?[] arguments)
    {
        string? text = GetText(key);
        return text is null ? null : LocalisedFormat.Apply(text, arguments, key);
    }

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return State.Table!.ContainsKey(key);
    }

    public static void EnsureLoaded()
    {
        if (State.Table is null)
        {
            Load(null);
        }
    }
}
