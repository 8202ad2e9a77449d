using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Building;

public static partial class UiBuilder
{
    // Insets of the stacked rectangles that round a corner: points on a quarter circle at 0, 30, 60 and 90 degrees.
    private static readonly (float X, float Y)[] s_cornerSteps =
    [
        (0f, 1f),
        (1f - 0.866f, 0.5f),
        (0.5f, 1f - 0.866f),
        (1f, 0f),
    ];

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

    /// <summary>A shape filling its parent less <paramref name="inset"/>, its corners rounded by stacked rectangles so it draws with plain fills alone.</summary>
    public static void RoundedShape(string name, Transform parent, Color color, float radius, float inset)
    {
        var shape = Inset(name, parent, inset);
        for (int i = 0; i < s_cornerSteps.Length; i++)
        {
            var (x, y) = s_cornerSteps[i];
            var piece = Fill($"Piece{i + 1}", shape.Transform, x * radius, x * radius, y * radius, y * radius).AddComponent<Image>();
            piece.Color = color;
        }
    }

    /// <summary>The dimmed full-screen backdrop of a dialog; it takes every click, so nothing behind the dialog reacts.</summary>
    public static void Backdrop(Transform parent)
    {
        var image = Fill("Backdrop", parent).AddComponent<Image>();
        image.Color = DialogStyle.Backdrop;
        image.RaycastTarget = true;
    }
}
