/*
 * Wraps the engine's component lookups in a runtime check that the type argument is an interface,
 * which the class constraint cannot express, and adds child removal and path building over the
 * transform hierarchy.
 */
using Engine.Core;

namespace Keelwork.Core.Helpers;

/// <summary>Components looked up by an interface their class implements, and a few hierarchy utilities.</summary>
public static class InterfaceHelper
{
    public static T[] GetInterfaces<T>(GameObject gameObject) where T : class
    {
        RequireInterface<T>();
        return gameObject.GetComponents<T>();
    }

    public static T[] GetInterfacesInChildren<T>(GameObject gameObject) where T : class
    {
        RequireInterface<T>();
        return gameObject.GetComponentsInChildren<T>();
    }

    public static T? GetInterface<T>(GameObject gameObject) where T : class
    {
        RequireInterface<T>();
        return gameObject.GetComponent<T>();
    }

    public static T? GetInterfaceInChildren<T>(GameObject gameObject) where T : class
    {
        RequireInterface<T>();
        return gameObject.GetComponentInChildren<T>();
    }

    /// <summary>Destroys every child, last first, and detaches them at once so the hierarchy is empty now.</summary>
    public static void DestroyChildren(GameObject gameObject)
    {
        // Taken as an array so that detaching children below cannot disturb either walk.
        var children = gameObject.Transform.Children.ToArray();
        for (int i = children.Length - 1; i >= 0; i--)
        {
            EngineObject.Destroy(children[i].GameObject);
        }

        foreach (var child in children)
        {
            child.SetParent(null);
        }
    }

    public static string GetPath(GameObject gameObject)
    {
        // The walk goes from the object up to the root and the stack reverses it: Gun under Player
        // under Level gives "/Level/Player/Gun".
        var names = new Stack<string>();
        for (var current = gameObject.Transform; current is not null; current = current.Parent)
        {
            names.Push(current.GameObject.Name);
        }

        return "/" + string.Join('/', names);
    }

    /// <summary>
    /// The class constraint also admits concrete classes, so they are refused here, before a lookup
    /// starts.
    /// </summary>
    private static void RequireInterface<T>()
    {
        if (!typeof(T).IsInterface)
        {
            throw new ArgumentException("Specified type is not an interface!");
        }
    }
}
