using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;
using Engine.Time;
using Engine.UI.Events;

namespace Engine.UI.Controls;

/// <summary>Scrolls a content rectangle inside a viewport by dragging, with optional inertia, kept from leaving the viewport.</summary>
/// <remarks>
/// Movement is in canvas units along the enabled axes. While the content is larger than the viewport its edges may not
/// come inside the viewport's; a smaller content keeps its start edge (left or top) at the viewport's. Inertia runs in
/// unscaled time, so a paused game still scrolls.
/// </remarks>
public class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [SerializeField]
    private RectTransform? _content;

    [SerializeField]
    private RectTransform? _viewport;

    [SerializeField]
    private bool _horizontal = true;

    [SerializeField]
    private bool _vertical = true;

    [SerializeField]
    private bool _inertia = true;

    [SerializeField]
    private float _decelerationRate = 0.135f;

    public RectTransform? Content
    {
        get => _content;
        set => _content = value;
    }

    /// <summary>The visible area; the scroll rect's own rectangle when none is set.</summary>
    public RectTransform Viewport
    {
        get => _viewport.IsAlive() ? _viewport : RectTransform.Of(GameObject);
        set => _viewport = value;
    }

    public bool Horizontal
    {
        get => _horizontal;
        set => _horizontal = value;
    }

    public bool Vertical
    {
        get => _vertical;
        set => _vertical = value;
    }

    public bool Inertia
    {
        get => _inertia;
        set => _inertia = value;
    }

    /// <summary>The fraction of the velocity left after one second of coasting.</summary>
    public float DecelerationRate
    {
        get => _decelerationRate;
        set => _decelerationRate = value;
    }

    /// <summary>In canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public void StopMovement() => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        IsDragging = true;
        StopMovement();
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_content.IsAlive())
        {
            return;
        }

        Vector2 step = Masked(eventData.Delta / ScaleFactor);
        _content.AnchoredPosition += step;
        Clamp();
        float seconds = GameTime.UnscaledDeltaTime;
        if (seconds > 0f)
        {
            Velocity = step / seconds;
        }
    }

    public virtual void OnEndDrag(PointerEventData eventData) => IsDragging = false;

    protected internal override void LateUpdate()
    {
        if (IsDragging || !_inertia || !_content.IsAlive() || Velocity == Vector2.Zero)
        {
            return;
        }

        float seconds = GameTime.UnscaledDeltaTime;
        Velocity *= MathF.Pow(_decelerationRate, seconds);
        if (Velocity.Length() < 1f)
        {
            Velocity = Vector2.Zero;
        }

        _content.AnchoredPosition += Masked(Velocity * seconds);
        if (Clamp())
        {
            StopMovement();
        }
    }

    private float ScaleFactor => GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;

    private Vector2 Masked(Vector2 value) => new(_horizontal ? value.X : 0f, _vertical ? value.Y : 0f);

    /// <summary>Pulls the content back so it covers the viewport; answers whether it had to.</summary>
    private bool Clamp()
    {
        Rect view = Viewport.GetScreenRect();
        Rect content = _content!.GetScreenRect();
        var shift = new Vector2(
            _horizontal ? AxisShift(content.XMin, content.XMax, view.XMin, view.XMax, startAtMin: true) : 0f,
            _vertical ? AxisShift(content.YMin, content.YMax, view.YMin, view.YMax, startAtMin: false) : 0f);
        if (shift == Vector2.Zero)
        {
            return false;
        }

        _content.AnchoredPosition += shift / ScaleFactor;
        return true;
    }

    private static float AxisShift(float contentMin, float contentMax, float viewMin, float viewMax, bool startAtMin)
    {
        if (contentMax - contentMin <= viewMax - viewMin)
        {
            return startAtMin ? viewMin - contentMin : viewMax - contentMax;
        }

        return contentMin > viewMin ? viewMin - contentMin
            : contentMax < viewMax ? viewMax - contentMax
            : 0f;
    }
}
