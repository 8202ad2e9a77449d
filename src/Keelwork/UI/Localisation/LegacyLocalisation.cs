/*
 * Passes the older calls on to GlobalLocalisation, holding no texts or language of its own. The
 * methods first go through LogReplacedOnce, whose flag lives in the LocalisationState service, so
 * the error is limited per engine context, whichever method is called first.
 */
using Engine.Core;
using Engine.Diagnostics;

namespace Keelwork.UI.Localisation;

/// <summary>The older text front, kept for old callers: every lookup logs one replacement error per run, then forwards to <see cref="GlobalLocalisation"/>.</summary>
public static class LegacyLocalisation
{
    private const string ReplacedError =
        "LocaliseText and the use of csv files as a way of doing localisation has been replaced. Please convert csv files to Localisation files and code calls from LocaliseText to GlobalLocalisation. See the documentation for further upgrade details.";

    /// <summary>The current language; reading and writing it log nothing.</summary>
    public static string? Language
    {
        get => GlobalLocalisation.Language;
        // Null or an unsupported name changes nothing; the support test in SetLanguage may load
        // the tables.
        set => GlobalLocalisation.SetLanguage(value);
    }

    public static string? GetText(string key, string? language = null, bool keyAsFallback = false)
    {
        LogReplacedOnce();
        return GlobalLocalisation.GetText(key, language, keyAsFallback);
    }

    public static string? FormatText(string key, params object?[] arguments)
    {
        LogReplacedOnce();
        // The array is handed on as the params array itself, not nested in another, so {0} still
        // means the caller's first argument.
        return GlobalLocalisation.FormatText(key, arguments);
    }

    public static bool HasKey(string key)
    {
        LogReplacedOnce();
        return GlobalLocalisation.HasKey(key);
    }

    public static bool TrySetLanguage(string? name)
    {
        LogReplacedOnce();
        return GlobalLocalisation.TrySetLanguage(name);
    }

    private static void LogReplacedOnce()
    {
        var state = EngineContext.Current.Service<LocalisationState>();
        if (!state.LegacyErrorLogged)
        {
            // Set before logging, so a lookup made while the error is being written does not log
            // it again.
            state.LegacyErrorLogged = true;
            Log.Error(ReplacedError);
        }
    }
}
