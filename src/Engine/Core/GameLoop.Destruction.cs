/*
 * Tears down scene objects, components and whole scenes, either at once or at the end of a frame.
 * Destroy files a target in the delayed list or the frame queue, or goes straight to
 * DestroyImmediate when no frame is running; ProcessDestroys, called late in RunFrame, moves due
 * delayed targets to the queue and empties it. Hierarchies go in two passes, disabling everything
 * before the first destroy hook runs. A teardown sets _listsNeedCompaction, so that the phase
 * lists drop destroyed behaviours only once the phases are over.
 */
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Scenes;

namespace Engine.Core;

public sealed partial class GameLoop
{
    private readonly List<EngineObject> _destroyQueue = [];
    /// <summary>
    /// At is the scaled time of the request plus the delay, and is compared only at the end of a
    /// frame: 0.5 asked for at 2.0 is met by the first frame that ends with Time at 2.5 or more.
    /// </summary>
    private readonly List<(EngineObject Target, double At)> _delayedDestroys = [];

    /// <summary>Destroys at the end of the frame (at once outside a frame), or after a delay in scaled time.</summary>
    internal void Destroy(EngineObject target, float delaySeconds)
    {
        if (!target.IsAlive())
        {
            return;
        }

        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((target, _time.Time + delaySeconds));
        }
        else if (InFrame)
        {
            _destroyQueue.Add(target);
        }
        else
        {
            DestroyImmediate(target);
        }
    }

    internal void DestroyImmediate(EngineObject target)
    {
        if (!target.IsAlive())
        {
            return;
        }

        // The transform case must come before the component case, since a transform is a component
        // too. Kinds that match no case have no hooks to run here and are only marked.
        switch (target)
        {
            case GameObject gameObject:
                DestroyHierarchy(gameObject);
                break;
            case Transform:
                Log.Error("A transform cannot be destroyed on its own; destroy its scene object instead.");
                break;
            case Component component:
                DestroyComponent(component);
                break;
            default:
                target.MarkDestroyed();
                break;
        }
    }

    internal void DestroySceneObjects(Scene scene)
    {
        var roots = scene.GetRootGameObjects();
        var everything = new List<GameObject>();
        foreach (var root in roots)
        {
            CollectHierarchy(root, everything);
        }

        DisableAll(everything);
        DestroyAll(everything);
        foreach (var root in roots)
        {
            root.Transform.Detach();
        }
    }

    /// <summary>Ends a run: the quit hooks first (so progress is saved), then every loaded scene torn down.</summary>
    public void Shutdown()
    {
        EngineContext.Current.Service<ApplicationState>().NotifyQuitting();
        // Walks a copy, so a hook that changes the list of loaded scenes cannot upset the loop.
        foreach (var scene in SceneDirector.Current.LoadedScenes.ToArray())
        {
            DestroySceneObjects(scene);
        }
    }

    /// <summary>Delivers the application-quit hook to every awake behaviour of the loaded scenes.</summary>
    internal void BroadcastQuit() => ForEachAwakeBehaviour(static behaviour => behaviour.OnApplicationQuit());

    internal void BroadcastPause(bool paused) => ForEachAwakeBehaviour(behaviour => behaviour.OnApplicationPause(paused));

    internal void BroadcastFocus(bool focused) => ForEachAwakeBehaviour(behaviour => behaviour.OnApplicationFocus(focused));

    private void ProcessDestroys()
    {
        // Goes backwards, so RemoveAt shifts only entries already visited. Due targets therefore
        // join the queue last-added first: with entries due at 1, 5 and 2 and Time at 3, the third
        // is queued, then the first, and the second stays.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (_delayedDestroys[i].At <= _time.Time)
            {
                _destroyQueue.Add(_delayedDestroys[i].Target);
                _delayedDestroys.RemoveAt(i);
            }
        }

        // Read the count afresh: an OnDestroy may destroy more.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            DestroyImmediate(_destroyQueue[i]);
        }

        _destroyQueue.Clear();
        if (_listsNeedCompaction)
        {
            _updaters.RemoveDestroyed();
            _lateUpdaters.RemoveDestroyed();
            _fixedUpdaters.RemoveDestroyed();
            _listsNeedCompaction = false;
        }
    }

    private void DestroyHierarchy(GameObject root)
    {
        var everything = new List<GameObject>();
        CollectHierarchy(root, everything);
        DisableAll(everything);
        DestroyAll(everything);
        // Detaching comes last, so the hooks above run while the object is still under its parent.
        root.Transform.Detach();
    }

    /// <summary>
    /// The hooks must come before MarkDestroyed, because CallOnDestroy passes over a behaviour
    /// already marked.
    /// </summary>
    private void DestroyComponent(Component component)
    {
        if (component is Behaviour behaviour)
        {
            Disable(behaviour);
            CallOnDestroy(behaviour);
        }

        component.OnComponentDestroyed();
        component.MarkDestroyed();
        component.GameObject.RemoveComponent(component);
        _listsNeedCompaction = true;
    }

    private void DisableAll(List<GameObject> objects)
    {
        foreach (var gameObject in objects)
        {
            for (int i = 0; i < gameObject.ComponentCount; i++)
            {
                var component = gameObject.ComponentAt(i);
                if (component is Behaviour behaviour)
                {
                    Disable(behaviour);
                }
            }
        }
    }

    private void DestroyAll(List<GameObject> objects)
    {
        foreach (var gameObject in objects)
        {
            foreach (var component in gameObject.CopyComponents())
            {
                if (component is Behaviour behaviour)
                {
                    CallOnDestroy(behaviour);
                }

                component.OnComponentDestroyed();
                // Unlike DestroyComponent, this leaves the marked component in the object's array,
                // so lookups have to test IsDestroyed.
                component.MarkDestroyed();
            }

            gameObject.MarkDestroyed();
        }

        _listsNeedCompaction = true;
    }

    private void Disable(Behaviour behaviour)
    {
        // Done even for a disabled behaviour, since RefreshEnabled stops routines only when the
        // object goes inactive.
        Routines.StopAll(behaviour);
        if (!behaviour.IsEnabledInLoop)
        {
            return;
        }

        // Cleared before the hook, so a nested teardown started by OnDisable returns at the test
        // above and the hook is not repeated.
        behaviour.IsEnabledInLoop = false;
        try
        {
            behaviour.OnDisable();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void CallOnDestroy(Behaviour behaviour)
    {
        // A behaviour that never woke gets no OnDestroy, so the hook can count on Awake having
        // been called.
        if (!behaviour.IsAwake || behaviour.IsDestroyed)
        {
            return;
        }

        try
        {
            behaviour.OnDestroy();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void CollectHierarchy(GameObject root, List<GameObject> into)
    {
        into.Add(root);
        foreach (var child in root.Transform.Children)
        {
            CollectHierarchy(child.GameObject, into);
        }
    }

    /// <summary>
    /// Collects first and calls afterwards, so a hook may change scenes or hierarchies without
    /// disturbing the walk. Inactive objects are included: a behaviour that woke and was later
    /// switched off still gets the call.
    /// </summary>
    private static void ForEachAwakeBehaviour(Action<Behaviour> hook)
    {
        var behaviours = new List<Behaviour>();
        foreach (var scene in SceneDirector.Current.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                root.GetComponentsInChildren(behaviours, includeInactive: true);
            }
        }

        foreach (var behaviour in behaviours)
        {
            if (!behaviour.IsAwake || behaviour.IsDestroyed)
            {
                continue;
            }

            try
            {
                hook(behaviour);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
