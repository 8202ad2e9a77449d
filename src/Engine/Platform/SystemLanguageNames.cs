/*
 * Maps a culture name to an English language name by its first subtag, with a separate path for
 * Chinese, whose name depends on the subtags that follow. FromCultureName answers the empty name
 * itself, sends "zh" to ChineseVariant and looks other codes up in a fixed table that ignores
 * case. A language without an entry gives Unknown instead of an exception.
 */
using System.Collections.Frozen;

namespace Engine.Platform;

/// <summary>Turns a culture name such as "pt-BR" into the English name of its language, such as "Portuguese".</summary>
public static class SystemLanguageNames
{
    public const string Unknown = "Unknown";

    private const string ChineseSimplified = "Chinese(Simplified)";
    private const string ChineseTraditional = "Chinese(Traditional)";

    /// <summary>
    /// Codes may share a name: "iw" and "he" both give Hebrew. The comparer is passed again to
    /// ToFrozenDictionary because the frozen copy does not take it over from the source; without it
    /// "PT" would not be found.
    /// </summary>
    private static readonly FrozenDictionary<string, string> s_byLanguageCode = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = "Afrikaans",
        ["ar"] = "Arabic",
        ["be"] = "Belarusian",
        ["bg"] = "Bulgarian",
        ["ca"] = "Catalan",
        ["cs"] = "Czech",
        ["da"] = "Danish",
        ["de"] = "German",
        ["el"] = "Greek",
        ["en"] = "English",
        ["es"] = "Spanish",
        ["et"] = "Estonian",
        ["eu"] = "Basque",
        ["fi"] = "Finnish",
        ["fo"] = "Faroese",
        ["fr"] = "French",
        ["he"] = "Hebrew",
        ["iw"] = "Hebrew",
        ["hi"] = "Hindi",
        ["hr"] = "Croatian",
        ["hu"] = "Hungarian",
        ["id"] = "Indonesian",
        ["in"] = "Indonesian",
        ["is"] = "Icelandic",
        ["it"] = "Italian",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["lt"] = "Lithuanian",
        ["lv"] = "Latvian",
        ["ms"] = "Malay",
        ["nb"] = "Norwegian",
        ["nn"] = "Norwegian",
        ["no"] = "Norwegian",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["pt"] = "Portuguese",
        ["ro"] = "Romanian",
        ["ru"] = "Russian",
        ["sk"] = "Slovak",
        ["sl"] = "Slovenian",
        ["sr"] = "Serbian",
        ["sv"] = "Swedish",
        ["th"] = "Thai",
        ["tr"] = "Turkish",
        ["uk"] = "Ukrainian",
        ["vi"] = "Vietnamese",
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The language of <paramref name="cultureName"/>; the invariant culture (empty name) counts as English.
    /// Chinese follows its script subtag, then its region (TW, HK and MO are Traditional), else Simplified.
    /// </summary>
    public static string FromCultureName(string cultureName)
    {
        ArgumentNullException.ThrowIfNull(cultureName);
        if (cultureName.Length == 0)
        {
            return "English";
        }

        // Both separators are accepted, so "pt-BR" and "pt_BR" each give "pt" first. Split returns
        // at least one element, so subtags[0] exists.
        string[] subtags = cultureName.Split('-', '_');
        if (subtags[0].Equals("zh", StringComparison.OrdinalIgnoreCase))
        {
            return ChineseVariant(subtags);
        }

        return s_byLanguageCode.GetValueOrDefault(subtags[0], Unknown);
    }

    private static string ChineseVariant(string[] subtags)
    {
        // Scripts are sought in all later subtags before any region is looked at, so "zh-Hans-HK"
        // is Simplified although HK alone means Traditional. For plain "zh" the slice is empty.
        foreach (string subtag in subtags.AsSpan(1))
        {
            if (subtag.Equals("Hant", StringComparison.OrdinalIgnoreCase))
            {
                return ChineseTraditional;
            }

            if (subtag.Equals("Hans", StringComparison.OrdinalIgnoreCase))
            {
                return ChineseSimplified;
            }
        }

        foreach (string subtag in subtags.AsSpan(1))
        {
            if (subtag.ToUpperInvariant() is "TW" or "HK" or "MO")
            {
                return ChineseTraditional;
            }
        }

        // Reached without a known script or a Traditional region, as for "zh" or "zh-SG".
        return ChineseSimplified;
    }
}
