using Engine.Core;

namespace Engine.UI.Events;

/// <summary>Finds the object that handles an event and calls its handlers, allocation-free with static callbacks.</summary>
internal static class EventDispatch
{
    /// <summary>The object itself or its nearest ancestor with an enabled handler of the kind.</summary>
    public static GameObject? FindHandler<THandler>(GameObject? start) where THandler : class, IEventSystemHandler
    {
        for (var current = start?.Transform; current is not null; current = current.Parent)
        {
            if (HasHandler<THandler>(current.GameObject))
            {
                return current.GameObject;
            }
        }

        return null;
    }

    /// <summary>Calls every enabled handler of the kind on the object; answers whether there was one.</summary>
    public static bool Execute<THandler, TArgument>(GameObject? target, TArgument argument, Action<THandler, TArgument> call)
        where THandler : class, IEventSystemHandler
    {
        if (!target.IsAlive())
        {
            return false;
        }

        bool handled = false;
        for (int i = 0; i < target.ComponentCount; i++)
        {
            var component = target.ComponentAt(i);
            if (component is THandler handler && IsLive(component))
            {
                call(handler, argument);
                handled = true;
            }
        }

        return handled;
    }

    private static bool HasHandler<THandler>(GameObject gameObject) where THandler : class
    {
        for (int i = 0; i < gameObject.ComponentCount; i++)
        {
            var component = gameObject.ComponentAt(i);
            if (component is THandler && IsLive(component))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsLive(Component component) =>
        !component.IsDestroyed && (component is not Behaviour behaviour || behaviour.IsActiveAndEnabled);
}
