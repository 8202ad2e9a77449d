using Engine.Assets;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Keelwork.UI.Localisation;

/// <summary>One localisation table: languages as columns, keys as rows, one text per key and language.</summary>
/// <remarks>
/// Every entry has one slot per language, slot i for language i. The key index is not stored: it is rebuilt
/// whenever the table has been loaded or copied.
/// </remarks>
public sealed partial class LocalisationData : DataAsset, IAfterLoad
{
    [SerializeField]
    private List<Language> _languages = [];

    [SerializeField]
    private List<LocalisationEntry> _entries = [];

    private readonly Dictionary<string, LocalisationEntry> _entriesDictionary = new(StringComparer.Ordinal);

    public IReadOnlyList<Language> Languages => _languages;

    public IReadOnlyList<LocalisationEntry> Entries => _entries;

    public IReadOnlyDictionary<string, LocalisationEntry> EntriesDictionary => _entriesDictionary;

    /// <summary>Rebuilds the key index in entry order; of two entries with one key the later wins, with a warning.</summary>
    public void OnAfterLoad()
    {
        _entriesDictionary.Clear();
        foreach (var entry in _entries)
        {
            if (entry?.Key is null)
            {
                continue;
            }

            if (_entriesDictionary.ContainsKey(entry.Key))
            {
                Log.Warning($"Localisation table '{Name}' holds the key '{entry.Key}' more than once; the later entry is used.");
            }

            _entriesDictionary[entry.Key] = entry;
        }
    }

    public Language? GetLanguage(string name) => _languages.Find(language => language.Name == name);

    public bool ContainsLanguage(string name) => GetLanguage(name) is not null;

    public int GetLanguageIndex(string name) => _languages.FindIndex(language => language.Name == name);

    public string[] GetLanguageNames() => _languages.ConvertAll(language => language.Name).ToArray();

    /// <summary>Adds a column unless one of that name exists, in which case that one is returned with its code unchanged.</summary>
    public Language AddLanguage(string name, string code)
    {
        if (GetLanguage(name) is { } existing)
        {
            return existing;
        }

        var language = new Language(name, code);
        _languages.Add(language);
        foreach (var entry in _entries)
        {
            entry.AddLanguage();
        }

        return language;
    }

    public LocalisationEntry? GetEntry(string key) => _entriesDictionary.GetValueOrDefault(key);

    public bool ContainsKey(string key) => _entriesDictionary.ContainsKey(key);

    /// <summary>The entry of <paramref name="key"/>, made with one unset slot per language when new; an empty table gets English first.</summary>
    public LocalisationEntry AddEntry(string key)
    {
        if (GetEntry(key) is { } existing)
        {
            return existing;
        }

        if (_languages.Count == 0)
        {
            AddLanguage("English", "en");
        }

        var entry = new LocalisationEntry(key) { Languages = new string?[_languages.Count] };
        _entries.Add(entry);
        _entriesDictionary[key] = entry;
        return entry;
    }

    /// <summary>The text of <paramref name="key"/> in language column <paramref name="languageIndex"/>; null for a missing key, column or text.</summary>
    public string? GetText(string key, int languageIndex)
    {
        if (GetEntry(key)?.Languages is not { } texts || languageIndex < 0 || languageIndex >= texts.Length)
        {
            return null;
        }

        return texts[languageIndex];
    }

    public string? GetText(string key, string languageName)
    {
        int index = GetLanguageIndex(languageName);
        return index < 0 ? null : GetText(key, index);
    }

    /// <summary>
    /// Takes in the other table's languages and keys, then copies every one of its slots over this table's,
    /// unset ones too: the later table wins for every key and language it has.
    /// </summary>
    public void Merge(LocalisationData other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this))
        {
            return;
        }

        foreach (var language in other._languages)
        {
            AddLanguage(language.Name, language.Code);
        }

        int[] targetColumns = other._languages.ConvertAll(language => GetLanguageIndex(language.Name)).ToArray();
        foreach (var otherEntry in other._entries)
        {
            var entry = AddEntry(otherEntry.Key);
            string?[] texts = otherEntry.Languages ?? [];
            for (int i = 0; i < targetColumns.Length; i++)
            {
                entry.Languages[targetColumns[i]] = i < texts.Length ? texts[i] : null;
            }
        }
    }

    /// <summary>The first inconsistency between entries, key index and languages, or null when there is none.</summary>
    public string? ValidateDictionary()
    {
        foreach (var entry in _entries)
        {
            if (!_entriesDictionary.ContainsKey(entry.Key))
            {
                return $"Missing {entry.Key} from dictionary";
            }

            if ((entry.Languages?.Length ?? 0) != _languages.Count)
            {
                return $"Missing languages from {entry.Key}";
            }
        }

        return _entries.Count != _entriesDictionary.Count
            ? $"Counts different - {_entries.Count} different from {_entriesDictionary.Count}"
            : null;
    }
}
