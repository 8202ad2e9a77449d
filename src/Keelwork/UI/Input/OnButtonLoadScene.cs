using Engine.Core;
using Keelwork.Core.Game;
using EngineInput = Engine.Input.Input;

namespace Keelwork.UI.Input;

/// <summary>Loads <see cref="SceneName"/> when any of the named input buttons goes down; several in one frame load it once.</summary>
public class OnButtonLoadScene : Behaviour
{
    public string[] ButtonNames = [];
    public string SceneName = string.Empty;

    protected override void Update()
    {
        foreach (string name in ButtonNames)
        {
            if (EngineInput.GetButtonDown(name))
            {
                GameManager.LoadSceneWithTransitions(SceneName);
                return;
            }
        }
    }
}
