/*
 * Keeps the build list, the loaded scenes and a queue of loads for one context. Requests are
 * checked against the build list and queued; ProcessPendingLoads drains the queue, and LoadScene
 * calls it straight away when no frame is running. Perform then unloads the old scenes for a
 * single load, builds the new one, makes it active where needed, wakes its objects and raises
 * SceneLoaded. HomeForNewObject picks the scene for a new object from the template depth, the
 * scene under construction and the active scene, so building code passes no scene.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Routines;

namespace Engine.Scenes;

/// <summary>The build list and the loaded scenes of one context; loads, unloads and keeps objects across loads.</summary>
/// <remarks>A load asked for during a frame happens at the end of that frame, so no scene is torn down mid-update.</remarks>
public sealed class SceneDirector
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly List<SceneDefinition> _buildList = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<PendingLoad> _pending = [];
    /// <summary>
    /// Kept out of _loaded, so single loads, SceneCount, lookup by name and SetActiveScene pass
    /// over it.
    /// </summary>
    private readonly Scene _persistent = new(PersistentSceneName, -1) { IsLoaded = true };
    private Scene? _underConstruction;
    /// <summary>
    /// A count rather than a flag, so a template built inside another does not end the outer one:
    /// after 0, 1, 2, 1 the depth is still above zero.
    /// </summary>
    private int _templateDepth;

    public static SceneDirector Current => EngineContext.Current.Service<SceneDirector>();

    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public event Action<Scene?, Scene>? ActiveSceneChanged;

    public Scene? ActiveScene { get; private set; }

    public IReadOnlyList<SceneDefinition> BuildList => _buildList;

    /// <summary>The loaded scenes with the scene of objects kept across loads last.</summary>
    public IEnumerable<Scene> LoadedScenes
    {
        get
        {
            foreach (var scene in _loaded)
            {
                yield return scene;
            }

            yield return _persistent;
        }
    }

    public int SceneCount => _loaded.Count;

    public Scene GetSceneAt(int index) => _loaded[index];

    /// <summary>
    /// Returns the scene loaded first when additive loads have brought in the same name twice, and
    /// null when none matches.
    /// </summary>
    public Scene? GetSceneByName(string name) => _loaded.Find(scene => scene.Name == name);

    public void AddToBuildList(SceneDefinition definition)
    {
        // Names must be unique because BuildIndexOf resolves a name to the first match.
        if (_buildList.Exists(existing => existing.Name == definition.Name))
        {
            throw new ArgumentException($"A scene named '{definition.Name}' is already in the build list.", nameof(definition));
        }

        _buildList.Add(definition);
    }

    public int BuildIndexOf(string name) => _buildList.FindIndex(definition => definition.Name == name);

    public void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Request(BuildIndexOf(name), name, mode, null);

    public void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Request(buildIndex, $"#{buildIndex}", mode, null);

    public AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var operation = new AsyncOperation();
        int index = BuildIndexOf(name);
        if (index < 0)
        {
            LogMissing(name);
            // Completed even though nothing loads, so a routine waiting on the operation resumes
            // instead of hanging.
            operation.Complete();
            return operation;
        }

        // Only queued, even outside a frame: the load runs at the next ProcessPendingLoads, and
        // the operation completes after it.
        _pending.Add(new PendingLoad(index, mode, operation));
        return operation;
    }

    public AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        buildIndex >= 0 && buildIndex < _buildList.Count
            ? LoadSceneAsync(_buildList[buildIndex].Name, mode)
            : LoadSceneAsync($"#{buildIndex}", mode);

    /// <summary>Destroys the scene's objects (disable then destroy hooks) and forgets it.</summary>
    public AsyncOperation UnloadSceneAsync(string name)
    {
        var operation = new AsyncOperation();
        var scene = GetSceneByName(name);
        if (scene is null)
        {
            Log.Warning($"Scene '{name}' cannot be unloaded because it is not loaded.");
        }
        else
        {
            Unload(scene);
        }

        operation.Complete();
        return operation;
    }

    public bool SetActiveScene(Scene scene)
    {
        // The scene must already be in _loaded, which is why Perform and CreateUntitledScene add
        // theirs before calling this.
        if (!_loaded.Contains(scene))
        {
            return false;
        }

        var previous = ActiveScene;
        ActiveScene = scene;
        if (previous != scene)
        {
            ActiveSceneChanged?.Invoke(previous, scene);
        }

        return true;
    }

    /// <summary>Keeps a root object (or the root of its hierarchy) alive across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        var root = target.Transform.Root.GameObject;
        // AddRoot does not check for duplicates, so a root that is already kept must not reach it.
        if (root.IsTemplate || root.Scene == _persistent)
        {
            return;
        }

        root.Transform.Detach();
        root.Transform.MoveToScene(_persistent, template: false);
        _persistent.AddRoot(root);
    }

    /// <summary>Runs the builder while new objects go into a dormant template rather than a scene.</summary>
    internal void BuildTemplate(Action build)
    {
        _templateDepth++;
        try
        {
            build();
        }
        finally
        {
            _templateDepth--;
        }
    }

    internal Scene? HomeForNewObject(out bool template)
    {
        template = _templateDepth > 0;
        if (template)
        {
            return null;
        }

        return _underConstruction ?? ActiveScene ?? CreateUntitledScene();
    }

    internal void ProcessPendingLoads()
    {
        while (_pending.Count > 0)
        {
            var next = _pending[0];
            // Taken off before it runs, because building or waking a scene may request another
            // load and re-enter this loop.
            _pending.RemoveAt(0);
            Perform(_buildList[next.BuildIndex], next.Mode);
            next.Operation?.Complete();
        }
    }

    private void Request(int buildIndex, string label, LoadSceneMode mode, AsyncOperation? operation)
    {
        if (buildIndex < 0 || buildIndex >= _buildList.Count)
        {
            LogMissing(label);
            return;
        }

        _pending.Add(new PendingLoad(buildIndex, mode, operation));
        if (!GameLoop.Current.InFrame)
        {
            ProcessPendingLoads();
        }
    }

    private void Perform(SceneDefinition definition, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
        {
            // Walks a copy, since Unload removes from _loaded.
            foreach (var old in _loaded.ToArray())
            {
                Unload(old);
            }
        }

        var scene = new Scene(definition.Name, _buildList.IndexOf(definition));
        _loaded.Add(scene);
        // Saved because Build may itself load a scene outside a frame; objects made after that
        // inner load must still go to this scene.
        var outer = _underConstruction;
        _underConstruction = scene;
        try
        {
            definition.Build();
        }
        catch (Exception exception)
        {
            Log.Error($"Scene '{definition.Name}' failed while being built; it loads with what was made.");
            Log.Exception(exception);
        }
        finally
        {
            _underConstruction = outer;
        }

        scene.IsLoaded = true;
        if (mode == LoadSceneMode.Single || ActiveScene is null)
        {
            SetActiveScene(scene);
        }

        // The scene is no longer under construction here, so objects created by the wake-up hooks
        // go to the active scene, which after an additive load may be a different one.
        GameLoop.Current.WakeScene(scene);
        SceneLoaded?.Invoke(scene, mode);
    }

    private void Unload(Scene scene)
    {
        GameLoop.Current.DestroySceneObjects(scene);
        scene.IsLoaded = false;
        _loaded.Remove(scene);
        if (ActiveScene == scene)
        {
            // With A active and B also loaded, unloading A makes B active; with nothing left there
            // is no active scene.
            ActiveScene = _loaded.Count > 0 ? _loaded[0] : null;
        }

        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>
    /// Gives an object made while no scene is active a home; the next such object finds it through
    /// ActiveScene.
    /// </summary>
    private Scene CreateUntitledScene()
    {
        var scene = new Scene("Untitled", -1) { IsLoaded = true };
        _loaded.Add(scene);
        SetActiveScene(scene);
        return scene;
    }

    private static void LogMissing(string name) =>
        Log.Error($"Scene '{name}' couldn't be loaded because it is not in the build list.");

    private readonly record struct PendingLoad(int BuildIndex, LoadSceneMode Mode, AsyncOperation? Operation);
}
