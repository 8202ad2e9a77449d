using Engine.Core;
using Engine.UI.Controls;
using Keelwork.UI.Dialogs;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>Presses <see cref="Button"/> when the back key (Escape) goes down, so the key does what the screen's back or pause button does, sound and all.</summary>
/// <remarks>While a dialog has the back key, the key closes that dialog instead; a button that cannot be pressed now is left alone.</remarks>
public class OnEscapeClickButton : Behaviour
{
    public Button? Button;

    protected override void Update()
    {
        // Press itself leaves alone a button that is hidden or cannot be pressed now.
        if (EngineInput.IsBackPressed && !DialogManager.IsBackKeyTaken && Button.IsAlive())
        {
            Button.Press();
        }
    }
}
