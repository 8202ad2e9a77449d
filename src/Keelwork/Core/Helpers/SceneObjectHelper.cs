/*
 * Walks the transform hierarchy upwards or downwards to find objects and components by exact,
 * case-sensitive name, and applies active state or layer to objects. A search without a match
 * gives null rather than throwing.
 */
using Engine.Core;

namespace Keelwork.Core.Helpers;

/// <summary>Finding named objects and components in a hierarchy; the object itself comes first, then descendants in order.</summary>
public static class SceneObjectHelper
{
    /// <summary>
    /// The result tells whether the object was alive and SetActive was called, not whether its
    /// state changed.
    /// </summary>
    public static bool SetActiveSafe(GameObject? gameObject, bool active)
    {
        if (!gameObject.IsAlive())
        {
            return false;
        }

        gameObject.SetActive(active);
        return true;
    }

    /// <summary>The object itself or its nearest ancestor of that name.</summary>
    public static GameObject? GetParentNamedObject(GameObject gameObject, string name)
    {
        for (var current = gameObject.Transform; current is not null; current = current.Parent)
        {
            if (string.Equals(current.GameObject.Name, name, StringComparison.Ordinal))
            {
                return current.GameObject;
            }
        }

        return null;
    }

    public static GameObject? GetChildNamedObject(GameObject gameObject, string name, bool includeInactive = false) =>
        gameObject.FindInHierarchy(name, includeInactive);

    /// <summary>
    /// Goes through the components rather than the objects, so an object of the right name that
    /// lacks a T is passed over and the search continues.
    /// </summary>
    public static T? GetChildNamedComponent<T>(GameObject gameObject, string name, bool includeInactive = false) where T : class
    {
        foreach (var component in gameObject.GetComponentsInChildren<T>(includeInactive))
        {
            // T may be an interface, so the pattern tests for an engine component before reading
            // its owner's name.
            if (component is Component { GameObject.Name: var owner } && string.Equals(owner, name, StringComparison.Ordinal))
            {
                return component;
            }
        }

        return null;
    }

    public static void SetLayerRecursively(GameObject gameObject, int layer)
    {
        gameObject.Layer = layer;
        foreach (var child in gameObject.Transform.Children)
        {
            SetLayerRecursively(child.GameObject, layer);
        }
    }
}
