using Keelwork.Core.Game;

namespace Keelwork.UI.Buttons;

/// <summary>Loads <see cref="SceneName"/> through the game manager's scene loading when its button is clicked.</summary>
public class OnButtonClickLoadScene : OnButtonClick
{
    public string SceneName = string.Empty;

    public override void OnClick() => GameManager.LoadSceneWithTransitions(SceneName);
}
