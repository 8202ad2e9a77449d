namespace Keelwork.Core.Game;

/// <summary>Loads a scene behind a transition; the game manager's scene loading uses it while it is active.</summary>
/// <remarks>
/// The transition layer registers its loader as the engine context's service
/// (<c>EngineContext.Current.SetService&lt;ISceneTransitionLoader&gt;(loader)</c>); without one, scenes load directly.
/// </remarks>
public interface ISceneTransitionLoader
{
    bool IsActive { get; }

    /// <summary>Transitions out and then loads the scene of that name in place of the loaded ones.</summary>
    void TransitionOutAndLoadScene(string sceneName);
}
