using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>Loads <see cref="SceneName"/> through the game manager's scene loading when the back key (Escape) goes down.</summary>
/// <remarks>While a dialog has the back key, the key closes that dialog instead.</remarks>
public class OnEscapeLoadScene : Behaviour
{
    public string SceneName = string.Empty;

    protected override void Update()
    {
        if (EngineInput.IsBackPressed && !DialogManager.IsBackKeyTaken)
        {
            GameManager.LoadSceneWithTransitions(SceneName);
        }
    }
}
