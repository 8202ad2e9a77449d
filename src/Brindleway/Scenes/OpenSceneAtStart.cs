using Engine.Core;
using Engine.Scenes;

namespace Brindleway.Scenes;

/// <summary>Opens another scene once everything in its own scene has woken: the boot scene's hand-over to the first screen.</summary>
/// <remarks>It loads directly: the boot scene shows nothing, so a wipe out of it would only hold up the start.</remarks>
public sealed class OpenSceneAtStart : Behaviour
{
    public string SceneName = string.Empty;

    protected override void Start()
    {
        if (SceneName.Length > 0)
        {
            SceneManager.LoadScene(SceneName);
        }
    }
}
