using Engine.Core;

namespace Keelwork.Display.Transitions;

/// <summary>Adds its object to the transition manager's scene-change transitions while it is enabled, so it transitions out when the scene changes.</summary>
/// <remarks>The manager lives across scenes while this object does not, so the object joins and leaves the list itself.</remarks>
public sealed class TransitionOutWithScene : Behaviour
{
    protected override void OnEnable()
    {
        if (TransitionManager.Instance is { } manager && Array.IndexOf(manager.DefaultSceneTransitions, GameObject) < 0)
        {
            manager.DefaultSceneTransitions = [.. manager.DefaultSceneTransitions, GameObject];
        }
    }

    protected override void OnDisable()
    {
        if (TransitionManager.Instance is { } manager && Array.IndexOf(manager.DefaultSceneTransitions, GameObject) >= 0)
        {
            manager.DefaultSceneTransitions = Array.FindAll(manager.DefaultSceneTransitions, entry => entry != GameObject);
        }
    }
}
