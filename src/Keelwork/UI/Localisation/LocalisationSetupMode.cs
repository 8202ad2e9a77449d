namespace Keelwork.UI.Localisation;

/// <summary>How <see cref="GlobalLocalisation"/> finds its tables.</summary>
public enum LocalisationSetupMode
{
    Auto = 0,
    Specified = 1,
}
