using Keelwork.Structure.Components;

namespace Keelwork.UI.Localisation;

/// <summary>Shows one of two scene objects by whether the player has more than one language to choose from.</summary>
public class EnableIfMultipleLanguages : EnableDisableGameObject
{
    public override bool IsConditionMet() => GlobalLocalisation.SupportedLanguages.Length > 1;
}
