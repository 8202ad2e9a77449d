namespace Engine.UI.Layout;

/// <summary>Runs layout on demand, outside the before-drawing pass.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out the groups on this rectangle's object and below it, parents before children so children lay out in their new sizes.</summary>
    public static void ForceRebuild(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        var gameObject = rect.GameObject;
        for (int i = 0; i < gameObject.ComponentCount; i++)
        {
            if (gameObject.ComponentAt(i) is LayoutGroup { Enabled: true } group)
            {
                group.Rebuild();
            }
        }

        var children = gameObject.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject is { ActiveInHierarchy: true } child && child.GetComponent<RectTransform>() is { } childRect)
            {
                ForceRebuild(childRect);
            }
        }
    }
}
