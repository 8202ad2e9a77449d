namespace Engine.Core;

/// <summary>
/// Everything one running game owns: time, input, scenes, resources, preferences and the services
/// that the static facades reach. One context is current per thread, so each test host is isolated.
/// </summary>
public sealed class EngineContext
{
    [ThreadStatic]
    private static EngineContext? s_current;

    private object?[] _services = new object?[16];

    /// <summary>The context of this thread; made on first use when no host has made one.</summary>
    public static EngineContext Current
    {
        get => s_current ??= new EngineContext();
        set => s_current = value;
    }

    /// <summary>The service of type <typeparamref name="T"/> for this context, made on first use.</summary>
    public T Service<T>() where T : class, new()
    {
        int slot = ServiceSlot<T>.Index;
        if (slot < _services.Length && _services[slot] is T existing)
        {
            return existing;
        }

        var made = new T();
        SetService(made);
        return made;
    }

    /// <summary>The service of type <typeparamref name="T"/> if one was made or set, otherwise null.</summary>
    public T? FindService<T>() where T : class
    {
        int slot = ServiceSlot<T>.Index;
        return slot < _services.Length ? _services[slot] as T : null;
    }

    /// <summary>Replaces the service of type <typeparamref name="T"/>; hosts use it to configure a context.</summary>
    public void SetService<T>(T service) where T : class
    {
        int slot = ServiceSlot<T>.Index;
        if (slot >= _services.Length)
        {
            Array.Resize(ref _services, Math.Max(slot + 1, _services.Length * 2));
        }

        _services[slot] = service;
    }

    private static class ServiceSlot<T>
    {
        public static readonly int Index = ServiceSlots.Next();
    }

    private static class ServiceSlots
    {
        private static int s_next = -1;

        public static int Next() => Interlocked.Increment(ref s_next);
    }
}
