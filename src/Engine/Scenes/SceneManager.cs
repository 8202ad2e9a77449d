/*
 * Gives game code static access to scene loading by forwarding calls and event subscriptions to
 * the SceneDirector of the current context. It holds no state of its own, so queuing, unloading
 * and the choice of active scene follow the director's rules.
 */
using Engine.Core;
using Engine.Routines;

namespace Engine.Scenes;

/// <summary>Scene loading for game code, over the current context's <see cref="SceneDirector"/>.</summary>
public static class SceneManager
{
    /// <summary>
    /// Looked up on each use rather than cached, so a call reaches whichever context is current
    /// then. An event handler must therefore be removed under the same context it was added in.
    /// </summary>
    private static SceneDirector Director => SceneDirector.Current;

    public static event Action<Scene, LoadSceneMode>? SceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    public static event Action<Scene?, Scene>? ActiveSceneChanged
    {
        add => Director.ActiveSceneChanged += value;
        remove => Director.ActiveSceneChanged -= value;
    }

    public static Scene? ActiveScene => Director.ActiveScene;

    public static int SceneCount => Director.SceneCount;

    public static int SceneCountInBuildList => Director.BuildList.Count;

    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Director.LoadScene(name, mode);

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Director.LoadScene(buildIndex, mode);

    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Director.LoadSceneAsync(name, mode);

    public static AsyncOperation UnloadSceneAsync(string name) => Director.UnloadSceneAsync(name);

    public static bool SetActiveScene(Scene scene) => Director.SetActiveScene(scene);

    public static Scene? GetSceneByName(string name) => Director.GetSceneByName(name);

    public static Scene GetSceneAt(int index) => Director.GetSceneAt(index);
}
