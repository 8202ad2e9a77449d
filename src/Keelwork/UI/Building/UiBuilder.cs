using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Events;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Building;

/// <summary>Builds the interface of every screen and dialog: scaled canvases, anchored boxes, panels, labels that follow the language, and flat buttons.</summary>
/// <remarks>
/// Everything is laid out on one reference screen of <see cref="ReferenceSize"/> and scaled to the window so that all
/// of the reference stays in view, also as the window is resized.
/// </remarks>
public static partial class UiBuilder
{
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>A scene's screen: its canvas at <paramref name="sortingOrder"/>, with the event system that routes the pointer to it.</summary>
    public static Canvas Screen(string name, int sortingOrder = 0)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        return ScaledCanvas(new GameObject(name), sortingOrder);
    }

    /// <summary>A template whose root is its own canvas over the game, as the dialogs are.</summary>
    public static GameObject ScreenTemplate(string name, Action<GameObject> build) =>
        Engine.Assets.Template.Create(name, root =>
        {
            ScaledCanvas(root, DialogStyle.SortingOrder);
            build(root);
        });

    /// <summary>Scales by the width on screens narrower than the reference and by the height on wider ones, so the whole reference layout always fits.</summary>
    public static float FittingMatch(int width, int height) =>
        height > 0 && width * ReferenceSize.Y < height * ReferenceSize.X ? 0f : 1f;

    /// <summary>A box anchored at one point of its parent; its pivot is that same point unless another is given.</summary>
    public static GameObject Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var gameObject = new GameObject(name, parent);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = pivot ?? anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return gameObject;
    }

    /// <summary>An object filling its parent, less the given insets.</summary>
    public static GameObject Fill(string name, Transform parent, float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        var gameObject = new GameObject(name, parent);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return gameObject;
    }

    /// <summary>An object filling its parent less the same inset on every side.</summary>
    public static GameObject Inset(string name, Transform parent, float inset) => Fill(name, parent, inset, inset, inset, inset);

    private static Canvas ScaledCanvas(GameObject root, int sortingOrder)
    {
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.Mode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = ReferenceSize;
        root.AddComponent<CanvasFitting>();
        return canvas;
    }
}
