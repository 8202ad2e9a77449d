namespace Keelwork.UI.Localisation;

/// <summary>The localisation state of one engine context, behind <see cref="GlobalLocalisation"/> and <see cref="LegacyLocalisation"/>.</summary>
internal sealed class LocalisationState
{
    public string[] SupportedLanguages = [];

    public LocalisationData? Table;

    public string? Language;

    public int LanguageIndex = -1;

    public bool LegacyErrorLogged;
}
