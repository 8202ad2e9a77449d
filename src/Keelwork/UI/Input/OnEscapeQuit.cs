using Engine.Core;
using Keelwork.UI.Dialogs;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>Quits the application when the back key (Escape) goes down, with <see cref="AskFirst"/> after the quit question.</summary>
/// <remarks>While a dialog has the back key, the key closes that dialog instead.</remarks>
public class OnEscapeQuit : Behaviour
{
    public bool AskFirst;

    protected override void Update()
    {
        if (EngineInput.IsBackPressed && !DialogManager.IsBackKeyTaken)
        {
            QuitQuestion.Quit(AskFirst);
        }
    }
}
