/*
 * Stores idle instances on a stack, with a set beside it that must hold the same objects, and
 * counts the instances in play. The pool calls initialize before anything else, which fills the
 * stack; spawnInstance then takes from it through pop, which allocates more when it is empty, and
 * despawnInstance puts them back. The hard limit, when imposed, makes a spawn return null, and
 * culling touches idle instances only.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Time;

namespace Brindleway.Gameplay.Pooling;

/// <summary>Idle instances of one template: preallocated, handed out, taken back, optionally capped and trimmed.</summary>
[Serializable]
public sealed class ObjectPoolRecycleBin
{
    public Action<GameObject>? onSpawnedEvent;
    public Action<GameObject>? onDespawnedEvent;
    public GameObject? prefab;
    public int instancesToPreallocate = 25;
    public int instancesToAllocateIfEmpty = 1;
    public bool imposeHardLimit;
    public int hardLimit = 5;
    public bool cullExcessPrefabs;
    public int instancesToMaintainInPool = 25;
    /// <summary>
    /// Tested only when the pool makes its culling pass, so a value shorter than the pool's own
    /// interval has no effect.
    /// </summary>
    public float cullInterval = 10f;
    public bool automaticallyRecycleParticleSystems;
    public bool persistBetweenScenes;

    [NonSerialized]
    private Stack<GameObject> _gameObjectPool = new();

    // Mirrors the stack so a second despawn of an idle instance is recognised and ignored.
    [NonSerialized]
    private HashSet<GameObject> _idle = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The lowest value lets the first culling pass through without waiting for the interval.
    /// </summary>
    [NonSerialized]
    private float _timeOfLastCull = float.MinValue;

    [NonSerialized]
    private int _spawnedInstanceCount;

    [NonSerialized]
    private ObjectPool? _pool;

    public int IdleCount => _gameObjectPool.Count;

    public int SpawnedInstanceCount => _spawnedInstanceCount;

    internal void initialize(ObjectPool pool)
    {
        _pool = pool;
        // A negative preallocation is raised to 0 here because a stack rejects a negative
        // capacity; allocateInstances then simply makes none.
        _gameObjectPool = new Stack<GameObject>(Math.Max(0, instancesToPreallocate));
        _idle = new HashSet<GameObject>(ReferenceEqualityComparer.Instance);
        _timeOfLastCull = float.MinValue;
        _spawnedInstanceCount = 0;
        allocateInstances(instancesToPreallocate);
    }

    internal void allocateInstances(int count)
    {
        // Counts idle instances only; pop limits those in play. With 25 to preallocate and a limit
        // of 5, an empty bin makes 5. A negative result makes none.
        if (imposeHardLimit && count + _gameObjectPool.Count > hardLimit)
        {
            count = hardLimit - _gameObjectPool.Count;
        }

        for (int i = 0; i < count; i++)
        {
            var copy = EngineObject.Instantiate(prefab!);
            // Despawning looks the bin up by name, so a copy must carry the template's exact name.
            copy.Name = prefab!.Name;
            ObjectPool.ParentToPool(copy, _pool!.Transform);
            copy.SetActive(false);
            Push(copy);
        }
    }

    internal GameObject? pop()
    {
        // With a limit of 5, a sixth spawn while five are in play skips the loop and returns null.
        // Inside the loop a limit is at least 1, so allocating into an empty bin adds something
        // and the loop ends.
        while (!imposeHardLimit || _spawnedInstanceCount < hardLimit)
        {
            if (_gameObjectPool.Count > 0)
            {
                _spawnedInstanceCount++;
                var top = _gameObjectPool.Pop();
                _idle.Remove(top);
                if (top.IsAlive())
                {
                    return top;
                }

                // Something else destroyed an idle instance; it no longer counts.
                _spawnedInstanceCount--;
                continue;
            }

            // A count below 1 would never fill an empty bin.
            allocateInstances(Math.Max(1, instancesToAllocateIfEmpty));
        }

        return null;
    }

    internal GameObject? spawnInstance()
    {
        var instance = pop();
        if (instance is null)
        {
            return null;
        }

        // Handlers see the instance still inactive and not yet placed, as the pool does both after
        // this returns.
        onSpawnedEvent?.Invoke(instance);
        if (automaticallyRecycleParticleSystems)
        {
            var particles = instance.GetComponent<ParticleSystem>();
            if (particles is not null)
            {
                // Waits for the last particles too: a duration of 2 and a lifetime of 1.5 give 3.5
                // seconds.
                ObjectPool.despawnAfterDelay(instance, particles.Duration + particles.StartLifetime);
            }
            else
            {
                Log.Error("automaticallyRecycleParticleSystems is true but there is no ParticleSystem on this GameObject!");
            }
        }

        return instance;
    }

    internal void despawnInstance(GameObject instance)
    {
        if (_idle.Contains(instance))
        {
            return;
        }

        instance.SetActive(false);
        // An object that merely shares the template's name can arrive without having been popped,
        // so the count stops at 0.
        _spawnedInstanceCount = Math.Max(0, _spawnedInstanceCount - 1);
        Push(instance);
        onDespawnedEvent?.Invoke(instance);
    }

    internal void cullExcessObjects()
    {
        if (!cullExcessPrefabs || _gameObjectPool.Count <= instancesToMaintainInPool || GameTime.Time <= _timeOfLastCull + cullInterval)
        {
            return;
        }

        _timeOfLastCull = GameTime.Time;
        // The index rises while the count falls, so one pass removes about half the excess: with
        // 25 to keep and 30 idle, three go and 27 stay.
        for (int n = instancesToMaintainInPool; n <= _gameObjectPool.Count; n++)
        {
            var excess = _gameObjectPool.Pop();
            _idle.Remove(excess);
            EngineObject.Destroy(excess);
        }
    }

    internal void clearBin(bool shouldDestroyAllManagedObjects)
    {
        while (_gameObjectPool.Count > 0)
        {
            var idle = _gameObjectPool.Pop();
            // When false, the idle objects are only forgotten and stay inactive in the scene.
            if (shouldDestroyAllManagedObjects)
            {
                EngineObject.Destroy(idle);
            }
        }

        _idle.Clear();
    }

    private void Push(GameObject instance)
    {
        _gameObjectPool.Push(instance);
        _idle.Add(instance);
    }
}
