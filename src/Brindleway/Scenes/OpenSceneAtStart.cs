using Engine.Core;
using Keelwork.Core.Game;

namespace Brindleway.Scenes;

/// <summary>Opens another scene once everything in its own scene has woken: the boot scene's hand-over to the menu.</summary>
public sealed class OpenSceneAtStart : Behaviour
{
    public string SceneName = string.Empty;

    protected override void Start()
    {
        if (SceneName.Length > 0)
        {
            GameManager.LoadSceneWithTransitions(SceneName);
        }
    }
}
