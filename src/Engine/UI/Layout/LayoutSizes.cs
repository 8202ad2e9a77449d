namespace Engine.UI.Layout;

/// <summary>The minimum, preferred and flexible sizes a layout group reads from a child.</summary>
/// <remarks>A <see cref="LayoutElement"/> wins where it sets a value; otherwise a text gives its measured size and anything else 0.</remarks>
internal static class LayoutSizes
{
    public static float Min(RectTransform child, RectAxis axis)
    {
        var element = Element(child);
        float set = element is null ? -1f : axis == RectAxis.Horizontal ? element.MinWidth : element.MinHeight;
        return MathF.Max(set, 0f);
    }

    public static float Preferred(RectTransform child, RectAxis axis)
    {
        var element = Element(child);
        float set = element is null ? -1f : axis == RectAxis.Horizontal ? element.PreferredWidth : element.PreferredHeight;
        if (set >= 0f)
        {
            return MathF.Max(set, Min(child, axis));
        }

        float measured = child.GameObject.GetComponent<Text>() is { Enabled: true } text
            ? axis == RectAxis.Horizontal ? text.PreferredWidth : text.PreferredHeight
            : 0f;
        return MathF.Max(measured, Min(child, axis));
    }

    public static float Flexible(RectTransform child, RectAxis axis)
    {
        var element = Element(child);
        float set = element is null ? -1f : axis == RectAxis.Horizontal ? element.FlexibleWidth : element.FlexibleHeight;
        return MathF.Max(set, 0f);
    }

    public static bool Ignores(RectTransform child) => Element(child) is { IgnoreLayout: true };

    private static LayoutElement? Element(RectTransform child) =>
        child.GameObject.GetComponent<LayoutElement>() is { Enabled: true } element ? element : null;
}
