using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.UI.Layout;

/// <summary>Sizes and places the active children of its object inside its rectangle, less the padding.</summary>
/// <remarks>
/// Children are anchored to the group's upper-left corner and placed from there. Layout runs when asked
/// (<see cref="LayoutRebuilder.ForceRebuild"/>) and before drawing when the settings, the children or the group's size
/// changed since the last run. Working lists are reused, so a layout allocates nothing once warm.
/// </remarks>
public abstract class LayoutGroup : Behaviour
{
    [SerializeField]
    private Padding _padding;

    [SerializeField]
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;

    private readonly List<RectTransform> _children = [];
    private bool _dirty = true;
    private int _builtHierarchyVersion = -1;
    private Vector2 _builtSize;

    public Padding Padding
    {
        get => _padding;
        set
        {
            _padding = value;
            SetDirty();
        }
    }

    /// <summary>Where children sit when they do not fill the group.</summary>
    public TextAnchor ChildAlignment
    {
        get => _childAlignment;
        set
        {
            _childAlignment = value;
            SetDirty();
        }
    }

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>Asks for a layout before the next drawing, such as after a child's size or text changed.</summary>
    public void SetDirty() => _dirty = true;

    /// <summary>Lays the children out now.</summary>
    public void Rebuild()
    {
        CollectChildren();
        Rect area = RectTransform.Rect;
        ApplyLayout(area.Size, _children);
        _dirty = false;
        _builtHierarchyVersion = EngineContext.Current.Service<HierarchyClock>().Version;
        _builtSize = area.Size;
    }

    internal void RebuildIfDirty()
    {
        if (_dirty
            || _builtHierarchyVersion != EngineContext.Current.Service<HierarchyClock>().Version
            || _builtSize != RectTransform.Rect.Size)
        {
            Rebuild();
        }
    }

    /// <summary>Places <paramref name="children"/> inside a rectangle of <paramref name="size"/>.</summary>
    protected abstract void ApplyLayout(Vector2 size, IReadOnlyList<RectTransform> children);

    /// <summary>The fraction of spare space put before the children along an axis: 0 left or top, 1 right or bottom.</summary>
    protected float AlignmentFraction(RectAxis axis)
    {
        int index = (int)_childAlignment;
        int step = axis == RectAxis.Horizontal ? index % 3 : index / 3;
        return step * 0.5f;
    }

    /// <summary>Gives a child a size and puts its upper-left corner at (x, y) measured from the group's upper-left corner, y downwards.</summary>
    protected static void PlaceChild(RectTransform child, float x, float y, Vector2 size)
    {
        child.AnchorMin = new Vector2(0f, 1f);
        child.AnchorMax = new Vector2(0f, 1f);
        child.SizeDelta = size;
        Vector2 pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + (size.X * pivot.X), -(y + (size.Y * (1f - pivot.Y))));
    }

    protected static Vector2 CurrentSize(RectTransform child) => child.Rect.Size;

    protected internal override void OnEnable()
    {
        UiRegistry.Current.Add(this);
        SetDirty();
    }

    protected internal override void OnDisable() => UiRegistry.Current.Remove(this);

    private void CollectChildren()
    {
        _children.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveInHierarchy)
            {
                continue;
            }

            var rect = child.GetComponent<RectTransform>();
            if (rect is not null && !LayoutSizes.Ignores(rect))
            {
                _children.Add(rect);
            }
        }
    }
}
