using Keelwork.Structure.Components;

namespace Keelwork.UI.Localisation;

/// <summary>Shows one of two scene objects by whether the current language is <see cref="Language"/>.</summary>
public class EnableIfLanguage : EnableDisableGameObject
{
    public string Language = string.Empty;

    public override bool IsConditionMet() => GlobalLocalisation.Language == Language;
}
