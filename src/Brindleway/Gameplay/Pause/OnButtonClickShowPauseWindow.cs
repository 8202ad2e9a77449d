using Engine.Diagnostics;
using Keelwork.UI.Buttons;
using Keelwork.UI.Pause;

namespace Brindleway.Gameplay.Pause;

/// <summary>Opens the scene's pause window when its button is clicked; the pause button beside it pauses the level.</summary>
public sealed class OnButtonClickShowPauseWindow : OnButtonClick
{
    public override void OnClick()
    {
        if (PauseWindow.Instance is not { } window)
        {
            Log.Warning($"{nameof(OnButtonClickShowPauseWindow)} on '{GameObject.Name}' finds no pause window in the scene.");
            return;
        }

        window.Show();
    }
}
