using Engine.Diagnostics;
using Keelwork.Structure.Levels;

namespace Keelwork.UI.Buttons;

/// <summary>Pauses the running level with <see cref="TimeScale"/> when its button is clicked.</summary>
public class OnButtonClickPauseLevel : OnButtonClick
{
    public float TimeScale;

    public override void OnClick()
    {
        if (LevelManager.Instance is not { } levelManager)
        {
            Log.Warning($"{nameof(OnButtonClickPauseLevel)} on '{GameObject.Name}' finds no level manager, so nothing is paused.");
            return;
        }

        levelManager.PauseLevel(TimeScale);
    }
}
