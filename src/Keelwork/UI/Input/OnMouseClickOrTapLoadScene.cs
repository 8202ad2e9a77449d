using Keelwork.Core.Game;

namespace Keelwork.UI.Input;

/// <summary>Loads <see cref="SceneName"/> through the game manager's scene loading on a click or tap.</summary>
public class OnMouseClickOrTapLoadScene : OnMouseClickOrTap
{
    public string SceneName = string.Empty;

    public override void RunMethod() => GameManager.LoadSceneWithTransitions(SceneName);
}
