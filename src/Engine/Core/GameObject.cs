using Engine.Scenes;

namespace Engine.Core;

/// <summary>A named object in a scene: a transform, ordered components, a tag, a layer and an active flag.</summary>
/// <remarks>
/// Made while a scene is being built or a template is being made, it stays dormant until the scene wakes;
/// made at run time, it lands in the active scene and its components wake as they are added.
/// </remarks>
public sealed partial class GameObject : NamedObject
{
    public const string DefaultTag = "Untagged";

    // The transform first, then the others in the order they were added. A bare array rather than a list: one
    // allocation and one step less per object, which keeps a scene's objects closer together.
    private Component[] _components = new Component[4];
    private int _componentCount;
    private bool _activeSelf = true;
    private string _tag = DefaultTag;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Transform.Attach(this);
        AppendComponent(Transform);
        if (parent is not null)
        {
            Scene = parent.GameObject.Scene;
            IsTemplate = parent.GameObject.IsTemplate;
            Transform.SetParentQuietly(parent);
        }
        else
        {
            var home = SceneDirector.Current.HomeForNewObject(out bool template);
            IsTemplate = template;
            Scene = home;
            home?.AddRoot(this);
        }

        ActiveInHierarchy = ComputeActiveInHierarchy();
    }

    public Transform Transform { get; }

    public string Tag
    {
        get => _tag;
        set => _tag = value ?? DefaultTag;
    }

    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Own flag and every ancestor's flag are on. Kept current so the per-frame check is a field read.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The scene the object belongs to; none for a template's objects.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Part of a dormant template hierarchy, which never wakes.</summary>
    internal bool IsTemplate { get; set; }

    /// <summary>Whether the object lives in a loaded scene, where components wake.</summary>
    internal bool IsLive => !IsTemplate && Scene is { IsLoaded: true } && !IsDestroyed;

    /// <summary>How many components the object has; read it afresh in a loop whose calls may add or remove one.</summary>
    internal int ComponentCount => _componentCount;

    internal Component ComponentAt(int index) => _components[index];

    /// <summary>How many of the object's behaviours that take contacts are enabled; contacts skip an object with none.</summary>
    internal int ContactHandlerCount { get; private set; }

    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        _activeSelf = active;
        RefreshActiveInHierarchy();
    }

    /// <summary>Depth-first pre-order search of this object and its descendants by exact name; first match wins.</summary>
    public GameObject? FindInHierarchy(string name, bool includeInactive = false)
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        if (string.Equals(Name, name, StringComparison.Ordinal))
        {
            return this;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.FindInHierarchy(name, includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first active object of that name in the loaded scenes, or none.</summary>
    public static GameObject? Find(string name)
    {
        foreach (var scene in SceneDirector.Current.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                var found = root.FindInHierarchy(name);
                if (found is not null)
                {
                    return found;
                }
            }
        }

        return null;
    }

    internal void CountContactHandler(bool enabled)
    {
        ContactHandlerCount += enabled ? 1 : -1;
        EngineContext.Current.Service<ChangeClock>().HandlersChanged();
    }

    /// <summary>Updates the cached flags of the whole subtree first, then runs the enable or disable hooks.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var loop = GameLoop.Current;
        var changed = loop.RentObjectList();
        CollectActivationChanges(changed);
        foreach (var gameObject in changed)
        {
            if (gameObject.ActiveInHierarchy)
            {
                loop.OnActivated(gameObject);
            }
            else
            {
                loop.OnDeactivated(gameObject);
            }
        }

        loop.ReturnObjectList(changed);
    }

    private void CollectActivationChanges(List<GameObject> changed)
    {
        bool now = ComputeActiveInHierarchy();
        if (now == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = now;
        changed.Add(this);
        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectActivationChanges(changed);
        }
    }

    private bool ComputeActiveInHierarchy() =>
        _activeSelf && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);
}
