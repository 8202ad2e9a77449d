using System.Numerics;
using Engine.Serialization;

namespace Engine.UI.Layout;

/// <summary>Lines the children up along one axis with spacing between them.</summary>
/// <remarks>
/// When the group controls a child's size along an axis, the child gets its preferred size (at least its minimum);
/// otherwise its current size stays. Spare room along the line goes to the flexible children (force expand counts each
/// as at least 1), growing them when the group controls their size and widening only their slot when it does not.
/// Across the line, a controlled, force-expanded child fills the group. What is left over is placed by the child alignment.
/// </remarks>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    [SerializeField]
    private float _spacing;

    [SerializeField]
    private bool _childControlWidth;

    [SerializeField]
    private bool _childControlHeight;

    [SerializeField]
    private bool _childForceExpandWidth = true;

    [SerializeField]
    private bool _childForceExpandHeight = true;

    public float Spacing
    {
        get => _spacing;
        set
        {
            _spacing = value;
            SetDirty();
        }
    }

    public bool ChildControlWidth
    {
        get => _childControlWidth;
        set
        {
            _childControlWidth = value;
            SetDirty();
        }
    }

    public bool ChildControlHeight
    {
        get => _childControlHeight;
        set
        {
            _childControlHeight = value;
            SetDirty();
        }
    }

    public bool ChildForceExpandWidth
    {
        get => _childForceExpandWidth;
        set
        {
            _childForceExpandWidth = value;
            SetDirty();
        }
    }

    public bool ChildForceExpandHeight
    {
        get => _childForceExpandHeight;
        set
        {
            _childForceExpandHeight = value;
            SetDirty();
        }
    }

    protected abstract RectAxis MainAxis { get; }

    protected override void ApplyLayout(Vector2 size, IReadOnlyList<RectTransform> children)
    {
        if (children.Count == 0)
        {
            return;
        }

        bool horizontal = MainAxis == RectAxis.Horizontal;
        RectAxis crossAxis = horizontal ? RectAxis.Vertical : RectAxis.Horizontal;
        bool controlMain = horizontal ? _childControlWidth : _childControlHeight;
        bool controlCross = horizontal ? _childControlHeight : _childControlWidth;
        bool expandMain = horizontal ? _childForceExpandWidth : _childForceExpandHeight;
        bool expandCross = horizontal ? _childForceExpandHeight : _childForceExpandWidth;
        float mainLead = horizontal ? Padding.Left : Padding.Top;
        float crossLead = horizontal ? Padding.Top : Padding.Left;
        float mainRoom = (horizontal ? size.X - Padding.Horizontal : size.Y - Padding.Vertical);
        float crossRoom = (horizontal ? size.Y - Padding.Vertical : size.X - Padding.Horizontal);

        float used = _spacing * (children.Count - 1);
        float flexibleTotal = 0f;
        foreach (var child in children)
        {
            used += MainSize(child, controlMain);
            flexibleTotal += MainFlexible(child, controlMain, expandMain);
        }

        float spare = mainRoom - used;
        float position = mainLead;
        if (spare > 0f && flexibleTotal <= 0f)
        {
            position += spare * AlignmentFraction(MainAxis);
        }

        foreach (var child in children)
        {
            float mainSize = MainSize(child, controlMain);
            float slot = mainSize;
            if (spare > 0f && flexibleTotal > 0f)
            {
                slot += spare * MainFlexible(child, controlMain, expandMain) / flexibleTotal;
            }

            float childMain = controlMain ? slot : mainSize;
            float mainOffset = (slot - childMain) * AlignmentFraction(MainAxis);

            float childCross = controlCross
                ? expandCross ? crossRoom : LayoutSizes.Preferred(child, crossAxis)
                : Axis(CurrentSize(child), crossAxis);
            float crossOffset = crossLead + ((crossRoom - childCross) * AlignmentFraction(crossAxis));

            if (horizontal)
            {
                PlaceChild(child, position + mainOffset, crossOffset, new Vector2(childMain, childCross));
            }
            else
            {
                PlaceChild(child, crossOffset, position + mainOffset, new Vector2(childCross, childMain));
            }

            position += slot + _spacing;
        }
    }

    private float MainSize(RectTransform child, bool control) =>
        control ? LayoutSizes.Preferred(child, MainAxis) : Axis(CurrentSize(child), MainAxis);

    private float MainFlexible(RectTransform child, bool control, bool expand)
    {
        float flexible = control ? LayoutSizes.Flexible(child, MainAxis) : 0f;
        return expand ? MathF.Max(flexible, 1f) : flexible;
    }

    private static float Axis(Vector2 value, RectAxis axis) => axis == RectAxis.Horizontal ? value.X : value.Y;
}
