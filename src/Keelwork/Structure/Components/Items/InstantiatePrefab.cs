using Engine.Core;
using Engine.Serialization;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Makes a copy of one of an item's object templates, at the moment <see cref="RunOnState"/> chooses.</summary>
/// <remarks>The item is the kind's selected item when the component is created; every run makes another copy.</remarks>
public abstract class InstantiatePrefab<T> : RunOnState
    where T : GameItem
{
    [SerializeField]
    private LocalisablePrefabType _prefabType;

    [SerializeField]
    private string _name = string.Empty;

    [SerializeField]
    private GameObject? _parent;

    [SerializeField]
    private bool _worldPositionStays;

    public LocalisablePrefabType PrefabType
    {
        get => _prefabType;
        set => _prefabType = value;
    }

    /// <summary>The template's name when its type is Custom; hides the object name, which <c>GameObject.Name</c> still gives.</summary>
    public new string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>Where the copies go; empty means this component's own object.</summary>
    public GameObject? Parent
    {
        get => _parent;
        set => _parent = value;
    }

    public bool WorldPositionStays
    {
        get => _worldPositionStays;
        set => _worldPositionStays = value;
    }

    public T? CurrentItem { get; private set; }

    public abstract T? GetSelectedItem();

    public override void RunMethod() =>
        CurrentItem?.InstantiateTemplateByType(_prefabType, _name, _parent.IsAlive() ? _parent.Transform : Transform, _worldPositionStays);

    protected override void Awake()
    {
        CurrentItem = GetSelectedItem();
        base.Awake();
    }
}
