using Engine.Diagnostics;
using Keelwork.UI.Settings;

namespace Keelwork.UI.Buttons;

/// <summary>Opens the scene's settings dialog when its button is clicked.</summary>
public class OnButtonClickShowSettings : OnButtonClick
{
    public override void OnClick()
    {
        if (Settings.Settings.Instance is not { } settings)
        {
            Log.Warning($"{nameof(OnButtonClickShowSettings)} on '{GameObject.Name}' finds no settings dialog in the scene.");
            return;
        }

        settings.Show();
    }
}
