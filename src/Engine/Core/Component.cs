namespace Engine.Core;

/// <summary>A part of a scene object: the transform, a behaviour, a collider, a renderer.</summary>
/// <remarks>Components are made only through <see cref="GameObject.AddComponent{T}"/> or by copying.</remarks>
public abstract class Component : EngineObject
{
    // The one link to the owner: a behaviour reaches its transform in one step on the per-frame path, and its
    // object through the transform, which keeps every component a pointer smaller.
    private Transform? _transform;
    private bool _isDestroyed;

    public GameObject GameObject => Transform.Owner;

    /// <summary>The transform, or none before the component is attached.</summary>
    internal Transform? AttachedTransform => _transform;

    public Transform Transform => _transform ?? throw new InvalidOperationException("The component is not attached to a scene object.");

    /// <summary>The object's name: renaming a component renames its object.</summary>
    public override string Name
    {
        get => _transform?.Owner.Name ?? string.Empty;
        set => GameObject.Name = value;
    }

    public override bool IsDestroyed => _isDestroyed;

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInParent<T>(includeInactive);

    internal override void MarkDestroyed() => _isDestroyed = true;

    internal void Attach(GameObject owner)
    {
        _transform = owner.Transform;
    }

    /// <summary>Life-cycle entry points the loop calls; behaviours override them.</summary>
    internal virtual bool HasAwoken => true;

    internal virtual void OnObjectActivated()
    {
    }

    internal virtual void OnObjectDeactivated()
    {
    }

    internal virtual void OnComponentDestroyed()
    {
    }
}
