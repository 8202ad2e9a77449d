using Engine.Assets;
using Engine.Serialization;

namespace Keelwork.UI.Localisation;

/// <summary>Optional set-up asset: which localisation tables to load and which languages to offer the player.</summary>
public sealed class LocalisationConfiguration : DataAsset
{
    [SerializeField]
    private LocalisationSetupMode _setupMode = LocalisationSetupMode.Auto;

    [SerializeField]
    private LocalisationData[] _specifiedLocalisationData = [];

    [SerializeField]
    private string[] _supportedLanguages = [];

    public LocalisationSetupMode SetupMode
    {
        get => _setupMode;
        set => _setupMode = value;
    }

    /// <summary>The tables loaded in <see cref="LocalisationSetupMode.Specified"/> mode, in order; later ones override earlier ones.</summary>
    public LocalisationData[] SpecifiedLocalisationData
    {
        get => _specifiedLocalisationData;
        set => _specifiedLocalisationData = value ?? [];
    }

    /// <summary>Language names offered to the player; empty means the languages of the last table loaded.</summary>
    public string[] SupportedLanguages
    {
        get => _supportedLanguages;
        set => _supportedLanguages = value ?? [];
    }
}
