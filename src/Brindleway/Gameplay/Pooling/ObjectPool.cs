/*
 * Serves spawn and despawn calls through static methods that act on the one active pool, which
 * Awake stores in the registry. Awake also enters each bin into two maps, from template to bin and
 * from name to template. A spawn finds the bin, takes an instance from it, then places and
 * activates it. A despawn goes back by the object's name, lets the bin deactivate and store it,
 * then parents it under the pool. A routine trims the bins at intervals, and a scene change
 * removes those not marked to persist.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scenes;
using Engine.UI;

namespace Brindleway.Gameplay.Pooling;

/// <summary>Keeps idle instances of templates so pieces can be laid and taken back without making and destroying objects.</summary>
/// <remarks>
/// One pool is active at a time; a later duplicate destroys its own object. Instances carry exactly their
/// template's name, which is how <see cref="despawn"/> finds their bin.
/// </remarks>
public sealed class ObjectPool : Behaviour
{
    public List<ObjectPoolRecycleBin> recycleBinCollection = [];
    public float cullExcessObjectsInterval = 10f;
    public bool persistBetweenScenes;

    /// <summary>
    /// Keyed by the template object itself, not by value. Enter fills this map and the name map
    /// together and removeRecycleBin empties them together, so a template found by name can be
    /// looked up here without a check.
    /// </summary>
    [NonSerialized]
    private readonly Dictionary<GameObject, ObjectPoolRecycleBin> _instanceIdToRecycleBin = new(ReferenceEqualityComparer.Instance);

    [NonSerialized]
    private readonly Dictionary<string, GameObject> _nameToInstanceId = new(StringComparer.Ordinal);

    /// <summary>
    /// Kept so OnDestroy removes the very delegate that Awake added. It stays null on a duplicate
    /// pool, which never subscribes.
    /// </summary>
    private Action<Scene?, Scene>? _sceneWatch;

    public static ObjectPool? instance
    {
        get
        {
            // A destroyed pool still held by the registry counts as none, so callers need only a
            // null check.
            var active = EngineContext.Current.Service<ObjectPoolRegistry>().Active;
            return active.IsAlive() ? active : null;
        }

        private set => EngineContext.Current.Service<ObjectPoolRegistry>().Active = value;
    }

    /// <summary>An active instance of the template at a world placement, or a fresh copy (with a warning) when no bin has it.</summary>
    public static GameObject? spawn(GameObject template, Vector3 position, Quaternion rotation)
    {
        // The fallback copy is for templates without a bin. A bin that has reached its hard limit
        // answers null instead, so callers must handle null.
        var pool = instance;
        if (pool is not null && pool._instanceIdToRecycleBin.ContainsKey(template))
        {
            return pool.spawnById(template, position, rotation);
        }

        Log.Warning($"attempted to spawn go ({template.Name}) but there is no recycle bin setup for it. Falling back to Instantiate");
        return Instantiate(template, position, rotation);
    }

    /// <summary>
    /// A name alone gives nothing to copy, so a missing bin yields null here rather than a fresh
    /// instance.
    /// </summary>
    public static GameObject? spawn(string templateName, Vector3 position, Quaternion rotation)
    {
        var pool = instance;
        if (pool is not null && pool._nameToInstanceId.TryGetValue(templateName, out var template))
        {
            return pool.spawnById(template, position, rotation);
        }

        Log.Error($"attempted to spawn a GameObject from recycle bin ({templateName}) but there is no recycle bin setup for it");
        return null;
    }

    /// <summary>Returns an instance to its bin; an object that no bin manages is destroyed.</summary>
    public static void despawn(GameObject? go)
    {
        if (!go.IsAlive())
        {
            return;
        }

        // The name must match exactly: an instance renamed after spawning misses its bin and is
        // destroyed.
        var pool = instance;
        if (pool is null || !pool._nameToInstanceId.TryGetValue(go.Name, out var template))
        {
            Destroy(go);
            return;
        }

        // The bin deactivates the object and raises its despawn event first, so handlers run
        // before the object is moved under the pool.
        pool._instanceIdToRecycleBin[template].despawnInstance(go);
        ParentToPool(go, pool.Transform);
    }

    /// <summary>
    /// The wait runs on the pool, not on the object, so it doesn't depend on the object being
    /// active. If the object is destroyed meanwhile, despawn finds it no longer alive and does
    /// nothing.
    /// </summary>
    public static void despawnAfterDelay(GameObject? go, float delayInSeconds)
    {
        var pool = instance;
        if (go.IsAlive() && pool is not null)
        {
            pool.StartRoutine(pool.DespawnAfterDelayRoutine(go, delayInSeconds));
        }
    }

    public static ObjectPoolRecycleBin? recycleBinForGameObject(GameObject template)
    {
        var pool = instance;
        return pool is not null && pool._instanceIdToRecycleBin.TryGetValue(template, out var bin) ? bin : null;
    }

    public static ObjectPoolRecycleBin? recycleBinForGameObjectName(string templateName)
    {
        var pool = instance;
        return pool is not null && pool._nameToInstanceId.TryGetValue(templateName, out var template)
            ? pool._instanceIdToRecycleBin[template]
            : null;
    }

    public static void manageRecycleBin(ObjectPoolRecycleBin recycleBin)
    {
        var pool = instance;
        if (pool is null || recycleBin.prefab is null)
        {
            return;
        }

        // Names are the key for despawning, so a second template with the same name is refused and
        // the first keeps its bin.
        if (pool._nameToInstanceId.ContainsKey(recycleBin.prefab.Name))
        {
            Log.Error($"Cannot manage the recycle bin because there is already a GameObject with the name ({recycleBin.prefab.Name}) being managed");
            return;
        }

        // The list is what culling and scene changes walk, so a bin added at run time must join it
        // as well as the maps.
        pool.recycleBinCollection.Add(recycleBin);
        pool.Enter(recycleBin);
    }

    /// <summary>
    /// Only idle instances are cleared. Those still in play stay, and a later despawn finds no bin
    /// for their name and destroys them.
    /// </summary>
    public static void removeRecycleBin(ObjectPoolRecycleBin recycleBin, bool shouldDestroyAllManagedObjects = true)
    {
        var pool = instance;
        if (pool is null || recycleBin.prefab is null || !pool._nameToInstanceId.Remove(recycleBin.prefab.Name))
        {
            return;
        }

        pool._instanceIdToRecycleBin.Remove(recycleBin.prefab);
        pool.recycleBinCollection.Remove(recycleBin);
        recycleBin.clearBin(shouldDestroyAllManagedObjects);
    }

    /// <summary>Interface objects keep their local layout values under the pool, others their world placement.</summary>
    internal static void ParentToPool(GameObject go, Transform pool) =>
        go.Transform.SetParent(pool, worldPositionStays: go.GetComponent<RectTransform>() is null);

    protected override void Awake()
    {
        // A duplicate leaves before it registers, starts a routine or subscribes, so its own
        // OnDestroy has nothing to undo.
        if (instance is not null)
        {
            Destroy(GameObject);
            return;
        }

        instance = this;
        foreach (var bin in recycleBinCollection)
        {
            if (bin?.prefab is not null)
            {
                Enter(bin);
            }
        }

        if (persistBetweenScenes)
        {
            DontDestroyOnLoad(GameObject);
        }

        // An interval of zero or less starts no routine, which turns culling off for every bin
        // whatever its own settings.
        if (cullExcessObjectsInterval > 0f)
        {
            StartRoutine(CullRoutine());
        }

        _sceneWatch = onActiveSceneChanged;
        SceneManager.ActiveSceneChanged += _sceneWatch;
    }

    protected override void OnDestroy()
    {
        if (_sceneWatch is not null)
        {
            SceneManager.ActiveSceneChanged -= _sceneWatch;
        }

        // Compares with the registry directly, because the instance property hides a pool that no
        // longer counts as alive. A duplicate fails the test and leaves the active pool
        // registered.
        if (EngineContext.Current.Service<ObjectPoolRegistry>().Active == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// From here on despawn finds no pool and destroys objects instead of storing them.
    /// </summary>
    protected override void OnApplicationQuit() => instance = null;

    private GameObject? spawnById(GameObject template, Vector3 position, Quaternion rotation)
    {
        var go = _instanceIdToRecycleBin[template].spawnInstance();
        if (go is null)
        {
            return null;
        }

        // Placed while still inactive, so code that runs on enabling already sees the new
        // position. The parent is left as it is, which is why world values are set.
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        go.SetActive(true);
        return go;
    }

    private void Enter(ObjectPoolRecycleBin bin)
    {
        bin.initialize(this);
        _instanceIdToRecycleBin[bin.prefab!] = bin;
        _nameToInstanceId[bin.prefab!.Name] = bin.prefab;
    }

    private void onActiveSceneChanged(Scene? previous, Scene next)
    {
        // Without a named previous scene no scene is being left, so the bins entered in Awake are
        // kept.
        if (string.IsNullOrEmpty(previous?.Name))
        {
            return;
        }

        // Runs backwards because removeRecycleBin takes the bin out of this same list, which would
        // shift later entries past a rising index.
        for (int i = recycleBinCollection.Count - 1; i >= 0; i--)
        {
            if (!recycleBinCollection[i].persistBetweenScenes)
            {
                removeRecycleBin(recycleBinCollection[i], true);
            }
        }
    }

    private IEnumerator CullRoutine()
    {
        var wait = new WaitForSeconds(cullExcessObjectsInterval);
        while (true)
        {
            // The walk finishes before the routine yields, so bins may be added or removed between
            // passes without breaking the enumeration.
            foreach (var bin in recycleBinCollection)
            {
                bin.cullExcessObjects();
            }

            yield return wait;
        }
    }

    private IEnumerator DespawnAfterDelayRoutine(GameObject go, float delayInSeconds)
    {
        yield return new WaitForSeconds(delayInSeconds);
        despawn(go);
    }
}
