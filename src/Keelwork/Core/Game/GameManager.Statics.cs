using Engine.Core;
using Engine.Resources;
using Engine.Scenes;
using Keelwork.Core.Messaging;

namespace Keelwork.Core.Game;

// The static helpers are safe to call when no game manager is active: they then do nothing and answer false or null.
public sealed partial class GameManager
{
    /// <summary>The active instance's message bus, or null when no game manager is active.</summary>
    public static MessageBroker? SafeMessenger => Instance?.Messenger;

    public static bool SafeQueueMessage(Message message) => SafeMessenger?.QueueMessage(message) ?? false;

    public static bool SafeTriggerMessage(Message message) => SafeMessenger?.TriggerMessage(message) ?? false;

    public static bool SafeAddListener(Type type, MessageHandler handler)
    {
        var messenger = SafeMessenger;
        messenger?.AddListener(type, handler);
        return messenger is not null;
    }

    public static bool SafeAddListener<T>(MessageHandler handler)
        where T : Message => SafeAddListener(typeof(T), handler);

    public static bool SafeRemoveListener(Type type, MessageHandler handler)
    {
        var messenger = SafeMessenger;
        messenger?.RemoveListener(type, handler);
        return messenger is not null;
    }

    public static bool SafeRemoveListener<T>(MessageHandler handler)
        where T : Message => SafeRemoveListener(typeof(T), handler);

    /// <summary>The active instance's identifier, or null when there is no active instance or no identifier.</summary>
    public static string? GetIdentifierBase()
    {
        string? identifier = Instance?.IdentifierBase;
        return string.IsNullOrEmpty(identifier) ? null : identifier;
    }

    /// <summary>The scene name as loaded: the identifier, a hyphen and the name when there is an identifier.</summary>
    public static string GetIdentifierScene(string name) =>
        GetIdentifierBase() is { } identifier ? $"{identifier}-{name}" : name;

    /// <summary>Loads the scene under the identifier, behind a transition when a transition loader is active.</summary>
    public static void LoadSceneWithTransitions(string name)
    {
        string sceneName = GetIdentifierScene(name);
        var transitions = EngineContext.Current.FindService<ISceneTransitionLoader>();
        if (transitions is { IsActive: true })
        {
            transitions.TransitionOutAndLoadScene(sceneName);
        }
        else
        {
            SceneManager.LoadScene(sceneName);
        }
    }

    /// <summary>Looks under the identifier folder, then, with fallbacks, at the bare name and under "Default/".</summary>
    public static T? LoadResource<T>(string name, bool useFallbacks)
        where T : EngineObject
    {
        T? result = null;
        if (GetIdentifierBase() is { } identifier)
        {
            result = ResourceStore.Load<T>($"{identifier}/{name}");
        }

        if (!result.IsAlive() && useFallbacks)
        {
            result = ResourceStore.Load<T>(name);
        }

        if (!result.IsAlive() && useFallbacks)
        {
            result = ResourceStore.Load<T>("Default/" + name);
        }

        return result.IsAlive() ? result : null;
    }
}
