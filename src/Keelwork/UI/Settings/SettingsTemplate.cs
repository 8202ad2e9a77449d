using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Layout;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Settings;

/// <summary>The settings dialog: music and effects sliders and a language drop-down on the dialogs' panel, with cancel and OK.</summary>
internal static class SettingsTemplate
{
    private const float RowWidth = 520f;
    private const float ControlWidth = 300f;
    private const float ControlHeight = 40f;

    private static readonly Vector2 s_panelSize = new(620f, 440f);

    public static GameObject Build() =>
        DialogParts.ScreenRoot(DialogTemplates.SettingsName, root =>
        {
            var dialog = root.AddComponent<DialogInstance>();
            var settings = root.AddComponent<Settings>();
            settings.SettingsDialog = dialog;
            var target = DialogParts.Fill(DialogInstance.TargetName, root);
            target.SetActive(false);
            DialogParts.Backdrop(target);
            var panel = DialogParts.RoundedPanel("Panel", target, s_panelSize);
            var title = DialogParts.Node("Heading", panel, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(RowWidth, 48f));
            DialogParts.LocalisedLabel("Title", title, new Vector2(RowWidth, 48f), DialogStyle.TitleSize, DialogStyle.TitleText, "Settings.Title", "Settings");

            // The buttons come before the rows so that the opened language list draws over them.
            var divider = DialogParts.Node("Divider", panel, new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(s_panelSize.X - 48f, 2f)).AddComponent<Image>();
            divider.Color = DialogStyle.Divider;
            divider.RaycastTarget = false;
            var buttons = DialogParts.ButtonRow(panel, 26f, s_panelSize.X - 48f);
            DialogParts.Button(DialogInstance.CancelButtonName, buttons, "Cancel", "Button.Cancel", primary: false, dialog, nameof(DialogInstance.DoneCancel));
            DialogParts.Button(DialogInstance.OkButtonName, buttons, "OK", "Button.Ok", primary: true, dialog, nameof(DialogInstance.DoneOk));

            var music = Row(panel, "Music", 70f, "Settings.Music", "Music");
            settings.MusicVolume = VolumeSlider("MusicVolume", music);
            settings.MusicVolume.OnValueChanged.AddPersistentListener(settings, nameof(Settings.MusicVolumeChanged));
            var effects = Row(panel, "Effects", 0f, "Settings.Effects", "Effects");
            settings.SfxVolume = VolumeSlider("EffectsVolume", effects);
            var language = Row(panel, "Language", -70f, "Settings.Language", "Language");
            settings.Language = LanguageDropdown(language);
            settings.Language.OnValueChanged.AddPersistentListener(settings, nameof(Settings.LanguageChanged), ListenerArgument.EventValue);
        });

    /// <summary>A captioned row: the caption on the left, the control's slot on the right.</summary>
    private static GameObject Row(GameObject panel, string name, float y, string captionKey, string caption)
    {
        var row = DialogParts.Node(name, panel, new Vector2(0.5f, 0.5f), new Vector2(0f, y + 30f), new Vector2(RowWidth, ControlHeight));
        var label = DialogParts.LocalisedLabel("Caption", row, new Vector2(RowWidth - ControlWidth - 20f, ControlHeight), DialogStyle.BodySize, DialogStyle.BodyText, captionKey, caption);
        label.Alignment = TextAnchor.MiddleLeft;
        RectTransform.Of(label.GameObject).AnchoredPosition = new Vector2(-(ControlWidth + 20f) / 2f, 0f);
        return DialogParts.Node("Control", row, new Vector2(1f, 0.5f), new Vector2(-ControlWidth / 2f, 0f), new Vector2(ControlWidth, ControlHeight));
    }

    /// <summary>A slider from 0 to 1: a grey track, a sea-green fill and a round-cornered handle.</summary>
    private static Slider VolumeSlider(string name, GameObject slot)
    {
        var track = DialogParts.Fill(name, slot, top: 14f, bottom: 14f).AddComponent<Image>();
        track.Color = DialogStyle.Divider;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.Transition = SelectableTransition.None;

        var fillArea = DialogParts.Fill("Fill Area", track.GameObject);
        var fill = DialogParts.Fill("Fill", fillArea).AddComponent<Image>();
        fill.Color = DialogStyle.PrimaryButton;
        fill.RaycastTarget = false;
        slider.FillRect = RectTransform.Of(fill.GameObject);

        var handleArea = DialogParts.Fill("Handle Slide Area", track.GameObject);
        var handle = DialogParts.Fill("Handle", handleArea, left: -14f, right: -14f, top: -14f, bottom: -14f);
        DialogParts.RoundedShape("Rim", handle, DialogStyle.PrimaryLip, 12f, 0f);
        DialogParts.RoundedShape("Knob", handle, DialogStyle.PanelFill, 9f, 4f);
        foreach (var piece in handle.GetComponentsInChildren<Image>(includeInactive: true))
        {
            piece.RaycastTarget = false;
        }

        slider.HandleRect = RectTransform.Of(handle);
        slider.Value = 1f;
        return slider;
    }

    /// <summary>A drop-down whose list opens below it, two columns of languages on the panel colour.</summary>
    private static Dropdown LanguageDropdown(GameObject slot)
    {
        var lip = DialogParts.Fill("LanguageDropdown", slot).AddComponent<Image>();
        lip.Color = DialogStyle.SecondaryLip;
        var face = DialogParts.Fill("Face", lip.GameObject, bottom: DialogStyle.ButtonLip).AddComponent<Image>();
        face.Color = DialogStyle.SecondaryButton;
        var dropdown = lip.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = face;
        var caption = DialogParts.Label("Label", face.GameObject, new Vector2(ControlWidth - 56f, ControlHeight), DialogStyle.BodySize, DialogStyle.SecondaryButtonText, TextAnchor.MiddleLeft);
        RectTransform.Of(caption.GameObject).AnchoredPosition = new Vector2(-12f, 0f);
        dropdown.CaptionText = caption;
        var arrow = DialogParts.Label("Arrow", face.GameObject, new Vector2(32f, ControlHeight), DialogStyle.BodySize, DialogStyle.DetailText);
        arrow.Value = "▾";
        RectTransform.Of(arrow.GameObject).AnchoredPosition = new Vector2((ControlWidth / 2f) - 22f, 0f);

        // The list is the template itself: the drop-down fills it with a copy of its first child, "Item", per language.
        var list = DialogParts.Node("Template", lip.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, -104f), new Vector2(ControlWidth + 20f, 200f));
        var listFace = list.AddComponent<Image>();
        listFace.Color = DialogStyle.PanelFill;
        var border = list.AddComponent<Outline>();
        border.EffectColor = DialogStyle.PanelBorder;
        border.EffectDistance = new Vector2(DialogStyle.BorderWidth, -DialogStyle.BorderWidth);
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.Padding = new Padding(8, 8, 8, 8);
        grid.CellSize = new Vector2(148f, 32f);
        grid.Spacing = new Vector2(8f, 4f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        dropdown.Template = RectTransform.Of(list);
        var item = DialogParts.Node("Item", list, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(148f, 32f)).AddComponent<Image>();
        item.Color = DialogStyle.PanelFill;
        var itemButton = item.GameObject.AddComponent<Button>();
        itemButton.TargetGraphic = item;
        DialogParts.Label("Text", item.GameObject, new Vector2(140f, 32f), DialogStyle.DetailSize, DialogStyle.TitleText);
        list.SetActive(false);
        return dropdown;
    }
}
