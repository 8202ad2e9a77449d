using System.Numerics;
using Brindleway.Art;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Keelwork.UI.Localisation;

namespace Brindleway.Scenes;

/// <summary>Builders for the screens' interface: a scaled canvas, anchored boxes, labels that follow the language, flat buttons.</summary>
/// <remarks>Every screen is laid out on a 1280 × 720 reference and scaled to the window as it is when the screen is built, so that all of the reference fits.</remarks>
public static class UiKit
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    public static Canvas Screen(string name, int sortingOrder = 0)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        var scaler = canvas.GameObject.AddComponent<CanvasScaler>();
        scaler.Mode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = ReferenceSize;
        canvas.GameObject.AddComponent<CanvasFitting>();
        return canvas;
    }

    /// <summary>Scales by the width on screens narrower than the reference and by the height on wider ones, so the whole reference layout always fits.</summary>
    public static float FittingMatch(int width, int height) =>
        height > 0 && width * ReferenceSize.Y < height * ReferenceSize.X ? 0f : 1f;

    /// <summary>A box anchored at one point of its parent, its pivot on that same point.</summary>
    public static GameObject Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var gameObject = new GameObject(name, parent);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return gameObject;
    }

    public static GameObject Fill(string name, Transform parent, float inset = 0f)
    {
        var gameObject = new GameObject(name, parent);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(inset, inset);
        rect.OffsetMax = new Vector2(-inset, -inset);
        return gameObject;
    }

    public static Image Panel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color colour)
    {
        var image = Box(name, parent, anchor, position, size).AddComponent<Image>();
        image.Color = colour;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A panel with a thin darker edge, as cards and dialogs are drawn.</summary>
    public static Image Card(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color face, Color edge)
    {
        var border = Panel(name, parent, anchor, position, size, edge);
        var inner = Fill("Face", border.Transform, 3f).AddComponent<Image>();
        inner.Color = face;
        inner.RaycastTarget = false;
        return border;
    }

    public static Text Label(Transform parent, string name, string text, int fontSize, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Fill(name, parent).AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Color = colour;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A label showing the text of <paramref name="key"/> in the current language, <paramref name="fallback"/> until then.</summary>
    public static Text LocalisedLabel(Transform parent, string name, string key, string fallback, int fontSize, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Label(parent, name, fallback, fontSize, colour, alignment);
        label.GameObject.AddComponent<LocaliseText>().Key = key;
        return label;
    }

    /// <summary>A flat button with a darker lip below its face; its label follows the language when it has a key.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string? key, string fallback, bool primary, int fontSize = 30)
    {
        var lip = Box(name, parent, anchor, position, size).AddComponent<Image>();
        lip.Color = primary ? Palette.PrimaryDark : Palette.PaperEdge;
        var faceObject = Fill("Face", lip.Transform);
        RectTransform.Of(faceObject).OffsetMin = new Vector2(0f, 5f);
        var face = faceObject.AddComponent<Image>();
        face.Color = primary ? Palette.Primary : Palette.Secondary;
        face.RaycastTarget = false;
        var button = lip.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var colour = primary ? Color.White : Palette.Ink;
        _ = key is null ? Label(face.Transform, "Label", fallback, fontSize, colour) : LocalisedLabel(face.Transform, "Label", key, fallback, fontSize, colour);
        return button;
    }
}
