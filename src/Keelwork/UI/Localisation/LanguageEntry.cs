namespace Keelwork.UI.Localisation;

/// <summary>A language of <see cref="LanguageTable"/>: its English display name and its short code.</summary>
public sealed record LanguageEntry(string DisplayName, string Code);
