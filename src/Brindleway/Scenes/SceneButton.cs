using Keelwork.Core.Game;
using Keelwork.UI.Buttons;

namespace Brindleway.Scenes;

/// <summary>Opens a scene when the button on its object is clicked; an empty name reopens the active scene.</summary>
public sealed class SceneButton : OnButtonClick
{
    public string SceneName = string.Empty;

    public override void OnClick()
    {
        string scene = SceneName.Length > 0 ? SceneName : Engine.Scenes.SceneManager.ActiveScene?.Name ?? string.Empty;
        if (scene.Length > 0)
        {
            GameManager.LoadSceneWithTransitions(scene);
        }
    }
}
