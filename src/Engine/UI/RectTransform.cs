using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Places a UI object inside its parent's rectangle by anchors, pivot and size.</summary>
/// <remarks>
/// Lives beside the object's <see cref="Core.Transform"/>. Layout is in canvas units (screen pixels divided by the
/// canvas's scale factor), y up. The Transform plays one part: the x and y of its LocalScale scale the rectangle about
/// its pivot, and that scale carries down to the children; Transform position and rotation are ignored by the UI.
/// The rectangle of a root canvas always covers the screen. Nothing is cached: values are derived from the parent chain on read.
/// </remarks>
public sealed class RectTransform : Component
{
    [SerializeField]
    private Vector2 _anchorMin = new(0.5f, 0.5f);

    [SerializeField]
    private Vector2 _anchorMax = new(0.5f, 0.5f);

    [SerializeField]
    private Vector2 _pivot = new(0.5f, 0.5f);

    [SerializeField]
    private Vector2 _sizeDelta = new(100f, 100f);

    [SerializeField]
    private Vector2 _anchoredPosition;

    /// <summary>Where the lower-left corner is anchored, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => _anchorMin = value;
    }

    /// <summary>Where the upper-right corner is anchored, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => _anchorMax = value;
    }

    /// <summary>The point the rectangle is placed and scaled by, as a fraction of its own size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => _pivot = value;
    }

    /// <summary>The size beyond the span between the anchors: the size itself when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => _sizeDelta = value;
    }

    /// <summary>The pivot's offset from the anchor point that the pivot picks between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => _anchoredPosition = value;
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set
        {
            Vector2 change = value - OffsetMin;
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + (_sizeDelta * (Vector2.One - _pivot));
        set
        {
            Vector2 change = value - OffsetMax;
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
        }
    }

    /// <summary>The rectangle in its own units, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The nearest ancestor's rect transform; none for a root.</summary>
    public RectTransform? Parent
    {
        get
        {
            for (var current = Transform.Parent; current is not null; current = current.Parent)
            {
                var found = current.GameObject.GetComponent<RectTransform>();
                if (found is not null)
                {
                    return found;
                }
            }

            return null;
        }
    }

    private Vector2 Size
    {
        get
        {
            if (IsCanvasRoot(out var canvas))
            {
                return canvas.Size;
            }

            return (ParentRect.Size * (_anchorMax - _anchorMin)) + _sizeDelta;
        }
    }

    private Rect ParentRect
    {
        get
        {
            var parent = Parent;
            if (parent is not null)
            {
                return parent.Rect;
            }

            float scale = CanvasScaleFactor;
            return new Rect(0f, 0f, Screen.Width / scale, Screen.Height / scale);
        }
    }

    private float CanvasScaleFactor => GetComponentInParent<Canvas>(includeInactive: true)?.ScaleFactor ?? 1f;

    /// <summary>The rect transform of the object, added when it has none.</summary>
    public static RectTransform Of(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>The rectangle on screen in pixels, origin bottom-left.</summary>
    public Rect GetScreenRect()
    {
        var (origin, scale) = CanvasMapping();
        Rect local = Rect;
        float factor = CanvasScaleFactor;
        Vector2 a = (origin + (scale * local.Position)) * factor;
        Vector2 b = (origin + (scale * (local.Position + local.Size))) * factor;
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>Writes the four screen corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(corners.Length, 4, nameof(corners));
        Rect screen = GetScreenRect();
        corners[0] = new Vector2(screen.XMin, screen.YMin);
        corners[1] = new Vector2(screen.XMin, screen.YMax);
        corners[2] = new Vector2(screen.XMax, screen.YMax);
        corners[3] = new Vector2(screen.XMax, screen.YMin);
    }

    public bool RectangleContainsScreenPoint(Vector2 screenPoint) => GetScreenRect().Contains(screenPoint);

    /// <summary>Sets the size along one axis, keeping the anchors, by changing the size delta.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        Vector2 parentSize = ParentRect.Size;
        if (axis == RectAxis.Horizontal)
        {
            _sizeDelta.X = size - (parentSize.X * (_anchorMax.X - _anchorMin.X));
        }
        else
        {
            _sizeDelta.Y = size - (parentSize.Y * (_anchorMax.Y - _anchorMin.Y));
        }
    }

    /// <summary>Maps a point of this rectangle (relative to the pivot) into canvas units: origin plus scale times point.</summary>
    public (Vector2 Origin, Vector2 Scale) CanvasMapping()
    {
        if (IsCanvasRoot(out var canvas))
        {
            return (canvas.Size * _pivot, Vector2.One);
        }

        var parent = Parent;
        Rect parentRect = ParentRect;
        var (parentOrigin, parentScale) = parent is null ? (Vector2.Zero, Vector2.One) : parent.CanvasMapping();
        Vector2 anchorPoint = parentRect.Position + (parentRect.Size * (_anchorMin + ((_anchorMax - _anchorMin) * _pivot)));
        Vector2 pivotInParent = anchorPoint + _anchoredPosition;
        var ownScale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        return (parentOrigin + (parentScale * pivotInParent), parentScale * ownScale);
    }

    private bool IsCanvasRoot(out Canvas canvas)
    {
        var own = GameObject.GetComponent<Canvas>();
        if (own is not null && own.IsRootCanvas)
        {
            canvas = own;
            return true;
        }

        canvas = null!;
        return false;
    }
}
