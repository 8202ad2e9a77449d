/*
 * Keeps an object's components in one packed array and searches them, on the object itself or up
 * and down the hierarchy. Adding goes through AttachDormant, which links and stores the component,
 * and then wakes it if the object is live and active. Searches follow array order, take an object
 * before its relatives, and pass over destroyed components, which stay in the array when a whole
 * object is torn down.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Core;

public sealed partial class GameObject
{
    /// <summary>
    /// The constructor runs before the component is attached, so reading Transform or GameObject
    /// there throws.
    /// </summary>
    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type)
    {
        // An object makes its one transform in its own constructor, so a second is refused here. A
        // type without a public parameterless constructor passes this test and fails in
        // CreateInstance.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type == typeof(Transform))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        }

        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    /// <summary>Attaches a component made by the cloner, without waking it.</summary>
    internal Component AttachDormant(Component component)
    {
        component.Attach(this);
        AppendComponent(component);
        return component;
    }

    private Component AddComponent(Component component)
    {
        AttachDormant(component);
        // On a dormant or inactive object the component sleeps until the scene wakes or
        // OnActivated reaches it. Otherwise a behaviour's Awake has run by the time the caller
        // gets it back, while its Start waits for RunPendingStarts.
        if (IsLive && ActiveInHierarchy)
        {
            GameLoop.Current.Wake(component);
        }

        return component;
    }

    /// <summary>
    /// T may be an interface as well as a component class. The earliest added match wins, with the
    /// transform ahead of the rest.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _componentCount; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return [.. found];
    }

    /// <summary>Appends this object's components of the type to the caller's list, allocating nothing itself.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < _componentCount; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object has no active descendants, so the whole branch can be skipped.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>All components of the type on this object and its descendants, in pre-order.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class =>
        CollectInChildren(results, includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        // Starts with the object itself. An inactive one is passed over but the climb goes on,
        // since its parent may still be active.
        for (var current = this; current is not null; current = current.Transform.Parent?.GameObject)
        {
            if (includeInactive || current.ActiveInHierarchy)
            {
                var found = current.GetComponent<T>();
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    /// <summary>The components as they are now, for a walk whose calls may change them.</summary>
    internal Component[] CopyComponents() => _components.AsSpan(0, _componentCount).ToArray();

    internal void RemoveComponent(Component component)
    {
        int index = Array.IndexOf(_components, component, 0, _componentCount);
        if (index < 0)
        {
            return;
        }

        _componentCount--;
        // Closes the gap so the order is kept: removing index 1 of 4 moves two entries down and
        // clears slot 3, which would otherwise keep hold of a component.
        Array.Copy(_components, index + 1, _components, index, _componentCount - index);
        _components[_componentCount] = null!;
    }

    private void AppendComponent(Component component)
    {
        if (_componentCount == _components.Length)
        {
            // The array starts with four slots and never shrinks, so doubling makes room; the
            // fifth component takes it to eight.
            Array.Resize(ref _components, _componentCount * 2);
        }

        _components[_componentCount++] = component;
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        GetComponents(results);
        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(results, includeInactive);
        }
    }
}
