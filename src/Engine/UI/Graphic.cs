using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Something a canvas draws: a colour, a rectangle and whether the pointer can hit it.</summary>
/// <remarks>Adds a <see cref="UI.RectTransform"/> to its object when first asked for one. Enabling or disabling it refreshes the draw order.</remarks>
public abstract class Graphic : Behaviour
{
    [SerializeField]
    private Color _color = Color.White;

    [SerializeField]
    private bool _raycastTarget = true;

    [SerializeField]
    private Material? _material;

    private RectTransform? _rectTransform;
    private Canvas? _canvas;
    private int _canvasVersion = -1;

    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Whether the pointer can hit this graphic; off lets events through to what is behind.</summary>
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set => _raycastTarget = value;
    }

    /// <summary>A special shader and its values to draw with (a wipe, for example); none draws the plain way.</summary>
    public Material? Material
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>A colour the controls multiply in for their state (highlighted, pressed...); white by default.</summary>
    public Color TintColor { get; set; } = Color.White;

    public RectTransform RectTransform => _rectTransform.IsAlive() ? _rectTransform : _rectTransform = RectTransform.Of(GameObject);

    /// <summary>The nearest canvas on the object or its ancestors; looked up again only after the hierarchy changed.</summary>
    public Canvas? Canvas
    {
        get
        {
            int version = EngineContext.Current.Service<HierarchyClock>().Version;
            if (version != _canvasVersion || !_canvas.IsAlive())
            {
                _canvas = GetComponentInParent<Canvas>(includeInactive: true);
                _canvasVersion = version;
            }

            return _canvas;
        }
    }

    /// <summary>The colour to draw with: colour times tint, alpha faded by the canvas groups above.</summary>
    public Color DrawColor
    {
        get
        {
            var color = ColorMath.Multiply(_color, TintColor);
            return color.WithAlpha(color.A * CanvasGroup.AlphaOf(GameObject));
        }
    }

    /// <summary>Whether a pointer at this screen position hits the graphic; derived kinds may narrow the shape.</summary>
    public virtual bool Raycast(Vector2 screenPoint) => RectTransform.RectangleContainsScreenPoint(screenPoint);

    protected internal override void Awake() => _ = RectTransform;

    protected internal override void OnEnable() => UiRegistry.Current.MarkOrderDirty();

    protected internal override void OnDisable() => UiRegistry.Current.MarkOrderDirty();
}
