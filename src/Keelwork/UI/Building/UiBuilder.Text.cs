using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Layout;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Building;

public static partial class UiBuilder
{
    /// <summary>The smallest text of any screen, in reference units.</summary>
    /// <remarks>
    /// The smallest window the game is made for, 640×480, shows the reference layout at half size, so this is 14 pixels
    /// there; no text is made smaller, and layouts make room for their texts at these sizes instead.
    /// </remarks>
    public const int SmallTextSize = 28;

    /// <summary>Dialog bodies and the screens' running texts.</summary>
    public const int BodyTextSize = 30;

    /// <summary>The labels of buttons.</summary>
    public const int ButtonTextSize = SmallTextSize;

    /// <summary>The titles of dialogs and panels.</summary>
    public const int TitleTextSize = 40;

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
