using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>The root of a UI drawn over the screen: its rectangle covers the screen, and its graphics draw in hierarchy order.</summary>
/// <remarks>
/// Registers with the context's <see cref="UiRegistry"/> while enabled. Root canvases draw in ascending
/// <see cref="SortingOrder"/>, those that are a camera's background (<see cref="RenderMode"/>) before every overlay;
/// a canvas nested under another takes its root's order and scale.
/// </remarks>
public sealed class Canvas : Behaviour
{
    [SerializeField]
    private int _sortingOrder;

    [SerializeField]
    private Camera? _worldCamera;

    [SerializeField]
    private RenderMode _renderMode;

    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            UiRegistry.Current.MarkOrderDirty();
        }
    }

    /// <summary>The camera the canvas is placed for; screen-overlay drawing does not read it.</summary>
    public Camera? WorldCamera
    {
        get => _worldCamera;
        set
        {
            _worldCamera = value;
            UiRegistry.Current.MarkOrderDirty();
        }
    }

    public RenderMode RenderMode
    {
        get => _renderMode;
        set
        {
            _renderMode = value;
            UiRegistry.Current.MarkOrderDirty();
        }
    }

    /// <summary>The camera this root canvas is the background of; none for an overlay.</summary>
    public Camera? BackgroundOf => _renderMode == RenderMode.ScreenSpaceCamera && _worldCamera.IsAlive() ? _worldCamera : null;

    /// <summary>Whether no ancestor carries a canvas.</summary>
    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>(includeInactive: true) is null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var current = Transform.Parent; current is not null; current = current.Parent)
            {
                root = current.GameObject.GetComponent<Canvas>() ?? root;
            }

            return root;
        }
    }

    /// <summary>Screen pixels per canvas unit, from an enabled <see cref="CanvasScaler"/> on the root canvas; 1 without one.</summary>
    public float ScaleFactor
    {
        get
        {
            var scaler = RootCanvas.GetComponent<CanvasScaler>();
            return scaler is { Enabled: true } ? scaler.ScaleFactor : 1f;
        }
    }

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 Size => new Vector2(Screen.Width, Screen.Height) / ScaleFactor;

    /// <summary>The screen area the canvas covers, in pixels.</summary>
    public Rect PixelRect => new(0f, 0f, Screen.Width, Screen.Height);

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    protected internal override void Awake() => RectTransform.Of(GameObject);

    protected internal override void OnEnable() => UiRegistry.Current.Add(this);

    protected internal override void OnDisable() => UiRegistry.Current.Remove(this);
}
