using Keelwork.UI.Buttons;

namespace Keelwork.UI.Localisation;

/// <summary>Switches to <see cref="Language"/> when its button is clicked; an unsupported or current language changes nothing.</summary>
public class OnButtonClickSetLanguage : OnButtonClick
{
    public string Language = string.Empty;

    public override void OnClick() => GlobalLocalisation.SetLanguage(Language);
}
