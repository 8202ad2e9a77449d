using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Building;

public static partial class UiBuilder
{
    /// <summary>The size of a dialog's buttons.</summary>
    public static readonly Vector2 DialogButtonSize = new(DialogStyle.ButtonWidth, DialogStyle.ButtonHeight);

    /// <summary>A flat button with a darker lip below its face; its label follows the language when it has a <paramref name="key"/>.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string? key, string fallback, bool primary, int fontSize = ButtonTextSize)
    {
        var lip = Box(name, parent, anchor, position, size).AddComponent<Image>();
        lip.Color = primary ? DialogStyle.PrimaryLip : DialogStyle.SecondaryLip;
        var face = Fill("Face", lip.Transform, bottom: DialogStyle.ButtonLip).AddComponent<Image>();
        face.Color = primary ? DialogStyle.PrimaryButton : DialogStyle.SecondaryButton;
        face.RaycastTarget = false;
        var button = lip.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        lip.GameObject.AddComponent<Buttons.OnButtonClickPlaySound>();
        if (primary)
        {
            lip.GameObject.AddComponent<Buttons.PrimaryButton>();
        }

        var colour = primary ? DialogStyle.PrimaryButtonText : DialogStyle.SecondaryButtonText;
        var label = key is null
            ? Label("Label", face.Transform, fallback, fontSize, colour)
            : LocalisedLabel("Label", face.Transform, key, fallback, fontSize, colour);
        var rect = RectTransform.Of(label.GameObject);
        rect.OffsetMin = new Vector2(DialogStyle.ButtonLabelInset, 0f);
        rect.OffsetMax = new Vector2(-DialogStyle.ButtonLabelInset, 0f);
        return button;
    }

    /// <summary>A dialog-sized button for a <see cref="ButtonRow"/> or a column.</summary>
    public static Button RowButton(string name, Transform row, string? key, string fallback, bool primary) =>
        Button(name, row, Centre, Vector2.Zero, DialogButtonSize, key, fallback, primary);

    /// <summary>A horizontal row of buttons along the bottom edge of <paramref name="panel"/>, <paramref name="bottom"/> above it.</summary>
    public static GameObject ButtonRow(Transform panel, float bottom, float width)
    {
        var row = Box("Buttons", panel, Bottom, new Vector2(0f, bottom + (DialogStyle.ButtonHeight / 2f)), new Vector2(width, DialogStyle.ButtonHeight), Centre);
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 16f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        return row;
    }
}
