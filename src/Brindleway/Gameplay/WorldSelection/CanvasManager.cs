using Engine.Core;
using Engine.Diagnostics;
using Engine.Scenes;
using Keelwork.Core.Game;

namespace Brindleway.Gameplay.WorldSelection;

/// <summary>Scene switching for the screens' buttons.</summary>
public class CanvasManager : Behaviour
{
    public void ChangeScene(string sceneName) => GameManager.LoadSceneWithTransitions(sceneName);

    public void AddScene(int buildIndex) => SceneManager.LoadScene(buildIndex, LoadSceneMode.Additive);

    /// <summary>Starts unloading the scene of that build index and does not wait for it.</summary>
    public void RemoveScene(int buildIndex)
    {
        var buildList = SceneDirector.Current.BuildList;
        if (buildIndex < 0 || buildIndex >= buildList.Count)
        {
            Log.Warning($"CanvasManager: there is no scene with build index {buildIndex} to remove.");
            return;
        }

        SceneManager.UnloadSceneAsync(buildList[buildIndex].Name);
    }
}
