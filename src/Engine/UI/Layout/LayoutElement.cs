using Engine.Core;
using Engine.Serialization;

namespace Engine.UI.Layout;

/// <summary>Overrides the sizes a layout group reads for this object; a negative value means "not set".</summary>
public sealed class LayoutElement : Behaviour
{
    [SerializeField]
    private bool _ignoreLayout;

    [SerializeField]
    private float _minWidth = -1f;

    [SerializeField]
    private float _minHeight = -1f;

    [SerializeField]
    private float _preferredWidth = -1f;

    [SerializeField]
    private float _preferredHeight = -1f;

    [SerializeField]
    private float _flexibleWidth = -1f;

    [SerializeField]
    private float _flexibleHeight = -1f;

    /// <summary>Leave the object out of its parent's layout altogether.</summary>
    public bool IgnoreLayout
    {
        get => _ignoreLayout;
        set => _ignoreLayout = value;
    }

    public float MinWidth
    {
        get => _minWidth;
        set => _minWidth = value;
    }

    public float MinHeight
    {
        get => _minHeight;
        set => _minHeight = value;
    }

    public float PreferredWidth
    {
        get => _preferredWidth;
        set => _preferredWidth = value;
    }

    public float PreferredHeight
    {
        get => _preferredHeight;
        set => _preferredHeight = value;
    }

    /// <summary>The share of spare width this object takes relative to its siblings.</summary>
    public float FlexibleWidth
    {
        get => _flexibleWidth;
        set => _flexibleWidth = value;
    }

    public float FlexibleHeight
    {
        get => _flexibleHeight;
        set => _flexibleHeight = value;
    }
}
