using Engine.Core;
using Engine.Serialization;
using Keelwork.Display.Animation;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Components.Items;

/// <summary>Shows a copy of one of its item's object templates, swapping copies as the item changes.</summary>
/// <remarks>
/// A copy is made once per item number and kept, inactive while not shown, for the component's life; the swap is
/// immediate at start and animated by <see cref="GameObjectToGameObjectAnimation"/> afterwards.
/// </remarks>
public abstract class ShowPrefab<T> : GameItemContextBaseRunnable<T>
    where T : GameItem
{
    public GameObjectToGameObjectAnimation GameObjectToGameObjectAnimation = new();

    [SerializeField]
    private LocalisablePrefabType _prefabType;

    [SerializeField]
    private string _name = string.Empty;

    [SerializeField]
    private GameObject? _parent;

    [SerializeField]
    private bool _worldPositionStays;

    private readonly Dictionary<int, GameObject> _copies = [];
    private GameObject? _shown;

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

    protected override void RunMethod(bool isStart)
    {
        if (GetGameItem<T>() is not { } item)
        {
            return;
        }

        if (!_copies.TryGetValue(item.Number, out var copy) || !copy.IsAlive())
        {
            copy = item.InstantiateTemplateByType(_prefabType, _name, _parent.IsAlive() ? _parent.Transform : Transform, _worldPositionStays);
            if (copy is not null)
            {
                copy.SetActive(false);
                _copies[item.Number] = copy;
            }
        }

        if (isStart)
        {
            GameObjectToGameObjectAnimation.SwapImmediately(_shown, copy);
        }
        else
        {
            GameObjectToGameObjectAnimation.AnimateSwap(this, _shown, copy);
        }

        _shown = copy;
    }
}
