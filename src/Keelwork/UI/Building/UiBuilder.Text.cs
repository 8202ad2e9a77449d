using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Layout;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Building;

public static partial class UiBuilder
{
    /// <summary>A text that lets clicks through; it fills its parent, or with a <paramref name="size"/> sits centred in it.</summary>
    public static Text Label(string name, Transform parent, string text, int fontSize, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? size = null)
    {
        var holder = size is { } box ? Box(name, parent, Centre, Vector2.Zero, box) : Fill(name, parent);
        var label = holder.AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Color = colour;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label showing the text of <paramref name="key"/> in the current language, <paramref name="fallback"/> until then.</summary>
    public static Text LocalisedLabel(string name, Transform parent, string key, string fallback, int fontSize, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter, Vector2? size = null)
    {
        var label = Label(name, parent, fallback, fontSize, colour, alignment, size);
        label.GameObject.AddComponent<LocaliseText>().Key = key;
        return label;
    }

    /// <summary>Gives a child of a layout group a fixed height.</summary>
    public static LayoutElement Sized(Component component, float preferredHeight)
    {
        var element = component.GameObject.AddComponent<LayoutElement>();
        element.PreferredHeight = preferredHeight;
        element.MinHeight = preferredHeight;
        return element;
    }
}
