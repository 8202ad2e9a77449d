using Engine.Core;

namespace Keelwork.Core.Singletons;

/// <summary>A component class with at most one registered instance per engine context, reached through <see cref="Instance"/>.</summary>
/// <remarks>
/// Registers when it wakes and then runs <see cref="GameSetup"/>; a later duplicate destroys its own scene object
/// at waking and never sets up. A destroyed instance counts as absent, and the next one to wake registers afresh.
/// The registered instance saves on quit, on every pause change and when it is destroyed.
/// </remarks>
public abstract class Singleton<T> : Behaviour
    where T : Singleton<T>
{
    /// <summary>The registered instance, or null when there is none or it has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            var registered = Slot.Registered;
            return registered.IsAlive() ? registered : null;
        }
    }

    public static bool IsActive => Instance is not null;

    /// <summary>The full name of <typeparamref name="T"/>, set when the component wakes.</summary>
    public string TypeName { get; private set; } = string.Empty;

    private static SingletonSlot<T> Slot => EngineContext.Current.Service<SingletonSlot<T>>();

    /// <summary>Persists the singleton's state; empty here.</summary>
    public virtual void SaveState()
    {
    }

    /// <summary>Runs when the registered instance is destroyed, after <see cref="SaveState"/>; empty here.</summary>
    protected virtual void GameDestroy()
    {
    }

    /// <summary>Runs once, when this instance becomes the registered one; empty here.</summary>
    protected virtual void GameSetup()
    {
    }

    // Sealed so that no subclass can skip registration; subclasses set up in GameSetup.
    protected sealed override void Awake()
    {
        TypeName = typeof(T).FullName ?? typeof(T).Name;
        var slot = Slot;
        if (!slot.Registered.IsAlive())
        {
            slot.Registered = (T)this;
            GameSetup();
        }
        else if (slot.Registered != this)
        {
            Destroy(GameObject);
        }
    }

    protected sealed override void OnDestroy()
    {
        if (Slot.Registered == this)
        {
            SaveState();
            GameDestroy();
        }
    }

    protected override void OnApplicationQuit() => SaveState();

    protected override void OnApplicationPause(bool paused) => SaveState();
}
