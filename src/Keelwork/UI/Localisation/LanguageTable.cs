/*
 * Holds a fixed list of language names with their codes. Type initialisation derives a lookup by
 * display name and a list of codes from it, which serve Find and Codes. A language is therefore
 * added or changed in the entry array alone, and the other two follow.
 */
using System.Collections.Frozen;

namespace Keelwork.UI.Localisation;

/// <summary>The 41 languages a table may carry, with their codes; a reference for tools, not read during play.</summary>
public static class LanguageTable
{
    /// <summary>
    /// Must stay above the two fields derived from it: static initialisers run in textual order,
    /// and both read this array. Display names become dictionary keys, so each must be unique.
    /// </summary>
    private static readonly LanguageEntry[] s_entries =
    [
        new("Afrikaans", "af"),
        new("Arabic", "ar"),
        new("Basque", "eu"),
        new("Belarusian", "be"),
        new("Bulgarian", "bg"),
        new("Catalan", "ca"),
        new("Chinese(Simplified)", "zh-CN"),
        new("Chinese(Traditional)", "zh-TW"),
        new("Czech", "cs"),
        new("Danish", "da"),
        new("Dutch", "nl"),
        new("English", "en"),
        new("Estonian", "et"),
        new("Finnish", "fi"),
        new("French", "fr"),
        new("German", "de"),
        new("Greek", "el"),
        new("Hebrew", "iw"),
        new("Hungarian", "hu"),
        new("Icelandic", "is"),
        new("Indonesian", "id"),
        new("Italian", "it"),
        new("Japanese", "ja"),
        new("Korean", "ko"),
        new("Latvian", "lv"),
        new("Lithuanian", "lt"),
        new("Malay", "ms"),
        new("Norwegian", "no"),
        new("Polish", "pl"),
        new("Portuguese", "pt"),
        new("Romanian", "ro"),
        new("Russian", "ru"),
        new("Serbian", "sr"),
        new("Slovak", "sk"),
        new("Slovenian", "sl"),
        new("Spanish", "es"),
        new("Swedish", "sv"),
        new("Thai", "th"),
        new("Turkish", "tr"),
        new("Ukrainian", "uk"),
        new("Vietnamese", "vi"),
    ];

    /// <summary>
    /// Ordinal comparison is exact and case-sensitive: "Chinese(Simplified)" finds zh-CN, while
    /// "chinese(simplified)" finds nothing.
    /// </summary>
    private static readonly FrozenDictionary<string, LanguageEntry> s_byDisplayName =
        s_entries.ToFrozenDictionary(entry => entry.DisplayName, StringComparer.Ordinal);

    /// <summary>
    /// Shares its order with the entries, so one index fits both lists: 11 is English there and
    /// "en" here.
    /// </summary>
    private static readonly string[] s_codes = Array.ConvertAll(s_entries, entry => entry.Code);

    public static IReadOnlyList<LanguageEntry> Entries => s_entries;

    /// <summary>Every code, in table order.</summary>
    public static IReadOnlyList<string> Codes => s_codes;

    /// <summary>The entry whose display name is exactly <paramref name="displayName"/>, or null.</summary>
    public static LanguageEntry? Find(string displayName) => s_byDisplayName.GetValueOrDefault(displayName);
}
