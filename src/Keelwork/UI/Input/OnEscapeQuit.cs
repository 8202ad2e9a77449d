using Engine.Core;
using Engine.Platform;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>Quits the application when the back key (Escape) goes down.</summary>
public class OnEscapeQuit : Behaviour
{
    protected override void Update()
    {
        if (EngineInput.IsBackPressed)
        {
            Application.Quit();
        }
    }
}
