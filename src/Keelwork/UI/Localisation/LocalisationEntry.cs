namespace Keelwork.UI.Localisation;

/// <summary>One key of a localisation table with one text per language of the owning table.</summary>
/// <remarks>Slot i of <see cref="Languages"/> belongs to the table's language i; a slot never filled is null.</remarks>
[Serializable]
public sealed class LocalisationEntry
{
    public string Key = string.Empty;

    /// <summary>A note for translators; never read by the game.</summary>
    public string Description = string.Empty;

    public string?[] Languages = [];

    public LocalisationEntry(string key)
    {
        Key = key;
    }

    // For loading and copying, which fill the fields afterwards.
    private LocalisationEntry()
    {
    }

    /// <summary>Grows <see cref="Languages"/> by one unset slot at the end, for a language just added to the table.</summary>
    public void AddLanguage() => Array.Resize(ref Languages, Languages.Length + 1);
}
