using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Building;

public static partial class UiBuilder
{
    /// <summary>A flat rectangle that lets clicks through.</summary>
    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color colour)
    {
        var image = Box(name, parent, anchor, position, size).AddComponent<Image>();
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A panel with a thin darker edge, as the game's bars and cards are drawn.</summary>
    public static Image Card(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color face, Color edge)
    {
        var border = Panel(name, parent, anchor, position, size, edge);
        var inner = Inset("Face", border.Transform, 3f).AddComponent<Image>();
        inner.Color = face;
        inner.RaycastTarget = false;
        return border;
    }

    /// <summary>The dialogs' bordered panel, centred in its parent, its corners rounded.</summary>
    public static GameObject RoundedPanel(string name, Transform parent, Vector2 size)
    {
        var panel = Box(name, parent, Centre, Vector2.Zero, size);
        RoundedShape("Border", panel.Transform, DialogStyle.PanelBorder, DialogStyle.CornerRadius, 0f);
        RoundedShape("Face", panel.Transform, DialogStyle.PanelFill, DialogStyle.CornerRadius - DialogStyle.BorderWidth, DialogStyle.BorderWidth);
        return panel;
    }

    /// <summary>A plain-colour shape filling its parent less <paramref name="inset"/>, its corners rounded with smooth edges.</summary>
    public static Image RoundedShape(string name, Transform parent, Color color, float radius, float inset)
    {
        var image = Inset(name, parent, inset).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    /// <summary>A five-pointed star in <paramref name="color"/>, point up, drawn with smooth edges.</summary>
    public static Image Star(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var image = Panel(name, parent, anchor, position, size, color);
        image.Shape = ImageShape.Star;
        return image;
    }

    /// <summary>The dimmed full-screen backdrop of a dialog; it takes every click, so nothing behind the dialog reacts.</summary>
    public static void Backdrop(Transform parent)
    {
        var image = Fill("Backdrop", parent).AddComponent<Image>();
        image.Color = DialogStyle.Backdrop;
        image.RaycastTarget = true;
    }
}
