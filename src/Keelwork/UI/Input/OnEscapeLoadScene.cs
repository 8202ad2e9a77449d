using Engine.Core;
using Keelwork.Core.Game;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>Loads <see cref="SceneName"/> through the game manager's scene loading when the back key (Escape) goes down.</summary>
public class OnEscapeLoadScene : Behaviour
{
    public string SceneName = string.Empty;

    protected override void Update()
    {
        if (EngineInput.IsBackPressed)
        {
            GameManager.LoadSceneWithTransitions(SceneName);
        }
    }
}
