using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Layout;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Dialogs;

/// <summary>Builders for the pieces of the built-in dialog templates: screen roots, rounded panels, labels and buttons.</summary>
internal static class DialogParts
{
    // Insets of the stacked rectangles that round a corner: points on a quarter circle at 0, 30, 60 and 90 degrees.
    private static readonly (float X, float Y)[] s_cornerSteps =
    [
        (0f, 1f),
        (1f - 0.866f, 0.5f),
        (0.5f, 1f - 0.866f),
        (1f, 0f),
    ];

    /// <summary>A template root with its own canvas over the game, scaled from the reference screen size.</summary>
    public static GameObject ScreenRoot(string name, Action<GameObject> build) =>
        Engine.Assets.Template.Create(name, root =>
        {
            root.AddComponent<Canvas>().SortingOrder = DialogStyle.SortingOrder;
            var scaler = root.AddComponent<CanvasScaler>();
            scaler.Mode = ScaleMode.ScaleWithScreenSize;
            scaler.ReferenceResolution = new Vector2(DialogStyle.ReferenceWidth, DialogStyle.ReferenceHeight);
            scaler.MatchWidthOrHeight = 0.5f;
            build(root);
        });

    public static GameObject Node(string name, GameObject parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var gameObject = new GameObject(name, parent.Transform);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return gameObject;
    }

    /// <summary>An object filling its parent, less the given insets.</summary>
    public static GameObject Fill(string name, GameObject parent, float left = 0f, float right = 0f, float top = 0f, float bottom = 0f)
    {
        var gameObject = new GameObject(name, parent.Transform);
        var rect = RectTransform.Of(gameObject);
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return gameObject;
    }

    /// <summary>The dimmed full-screen backdrop; it takes every click, so nothing behind the dialog reacts.</summary>
    public static void Backdrop(GameObject parent)
    {
        var image = Fill("Backdrop", parent).AddComponent<Image>();
        image.Color = DialogStyle.Backdrop;
        image.RaycastTarget = true;
    }

    /// <summary>A bordered panel whose corners are rounded by stacked rectangles, so it draws with plain fills alone.</summary>
    public static GameObject RoundedPanel(string name, GameObject parent, Vector2 size)
    {
        var panel = Node(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        RoundedShape("Border", panel, DialogStyle.PanelBorder, DialogStyle.CornerRadius, 0f);
        RoundedShape("Face", panel, DialogStyle.PanelFill, DialogStyle.CornerRadius - DialogStyle.BorderWidth, DialogStyle.BorderWidth);
        return panel;
    }

    public static void RoundedShape(string name, GameObject parent, Color color, float radius, float inset)
    {
        var shape = Fill(name, parent, inset, inset, inset, inset);
        for (int i = 0; i < s_cornerSteps.Length; i++)
        {
            var (x, y) = s_cornerSteps[i];
            var piece = Fill($"Piece{i + 1}", shape, x * radius, x * radius, y * radius, y * radius).AddComponent<Image>();
            piece.Color = color;
        }
    }

    public static Text Label(string name, GameObject parent, Vector2 size, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Node(name, parent, new Vector2(0.5f, 0.5f), Vector2.Zero, size).AddComponent<Text>();
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    public static LayoutElement Sized(Component component, float preferredHeight)
    {
        var element = component.GameObject.AddComponent<LayoutElement>();
        element.PreferredHeight = preferredHeight;
        element.MinHeight = preferredHeight;
        return element;
    }

    /// <summary>A horizontal row of buttons along the panel's bottom edge.</summary>
    public static GameObject ButtonRow(GameObject panel, float bottom, float width)
    {
        var row = Node("Buttons", panel, new Vector2(0.5f, 0f), new Vector2(0f, bottom + (DialogStyle.ButtonHeight / 2f)), new Vector2(width, DialogStyle.ButtonHeight));
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return row;
    }

    /// <summary>A label that shows the text of <paramref name="key"/> in the current language, <paramref name="fallback"/> until it has.</summary>
    public static Text LocalisedLabel(string name, GameObject parent, Vector2 size, int fontSize, Color color, string key, string fallback)
    {
        var text = Label(name, parent, size, fontSize, color);
        text.Value = fallback;
        text.GameObject.AddComponent<LocaliseText>().Key = key;
        return text;
    }

    /// <summary>A flat button with a darker lip below its face; clicks call <paramref name="method"/> on the target.</summary>
    /// <remarks>With a <paramref name="labelKey"/> the label follows the language; without, it keeps <paramref name="label"/>.</remarks>
    public static Button Button(
        string name,
        GameObject row,
        string label,
        string? labelKey,
        bool primary,
        EngineObject? target = null,
        string? method = null,
        ListenerArgument argument = ListenerArgument.None,
        int intArgument = 0)
    {
        var lip = Node(name, row, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(DialogStyle.ButtonWidth, DialogStyle.ButtonHeight)).AddComponent<Image>();
        lip.Color = primary ? DialogStyle.PrimaryLip : DialogStyle.SecondaryLip;
        var face = Fill("Face", lip.GameObject, bottom: DialogStyle.ButtonLip).AddComponent<Image>();
        face.Color = primary ? DialogStyle.PrimaryButton : DialogStyle.SecondaryButton;
        var button = lip.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var size = new Vector2(DialogStyle.ButtonWidth - 16f, DialogStyle.ButtonHeight - DialogStyle.ButtonLip);
        var color = primary ? DialogStyle.PrimaryButtonText : DialogStyle.SecondaryButtonText;
        var text = labelKey is null
            ? Label("Label", face.GameObject, size, DialogStyle.ButtonTextSize, color)
            : LocalisedLabel("Label", face.GameObject, size, DialogStyle.ButtonTextSize, color, labelKey, label);
        text.Value = label;
        if (target is not null && method is not null)
        {
            button.OnClick.AddPersistentListener(target, method, argument).IntArgument = intArgument;
        }

        return button;
    }
}
