using Engine.Core;
using Engine.Platform;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;

namespace Brindleway.Gameplay.FortuneWheel;

/// <summary>Opens or closes the fortune wheel's panel; closing it redraws the results' stars and score from what the wheel won.</summary>
/// <remarks>The wheel reads the score to multiply as its panel opens, and has the results redraw their stars as it closes.</remarks>
public sealed class FortuneWheelButton : OnButtonClick
{
    public GameObject? panel;

    public bool open;

    public override void OnClick()
    {
        if (!panel.IsAlive())
        {
            return;
        }

        panel.SetActive(open);
        if (!open)
        {
            GameOver.Instance?.UpdateScore();
        }

        EngineContext.Current.Service<ReadySignals>().Signal((open ? "panel " : "closed ") + panel.Name);
    }
}
