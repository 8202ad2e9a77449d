/*
 * Builds the settings dialog's object tree in code and wires it to its behaviour. Build puts
 * DialogInstance and Settings on the root, lays out the panel, heading, buttons and three rows,
 * then hands the finished sliders and drop-down to Settings through its properties. Row makes the
 * caption and returns the empty slot that VolumeSlider or LanguageDropdown fills. Listeners are
 * bound by method name on those two components. Sibling order matters throughout, since later
 * objects draw over earlier ones.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Events;
using Engine.UI.Layout;
using Keelwork.UI.Building;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Settings;

/// <summary>The settings dialog: music and effects sliders and a language drop-down on the dialogs' panel, with cancel and OK.</summary>
internal static class SettingsTemplate
{
    private const float RowWidth = 700f;
    private const float ControlWidth = 400f;
    private const float ControlHeight = 52f;
    /// <summary>
    /// Distance between row centres. Build passes 76, 0 and -76, and Row adds 16, which puts the
    /// rows at 92, 16 and -60; at 52 high they stand 24 apart.
    /// </summary>
    private const float RowSpacing = 76f;
    /// <summary>
    /// How far the handle reaches past the track on each side. The track is 52 - 20 - 20 = 12 high,
    /// so the handle is 12 + 2 × 14 = 40 high.
    /// </summary>
    private const float KnobOverhang = 14f;

    private static readonly Vector2 s_panelSize = new(820f, 480f);
    private static readonly Vector2 s_itemSize = new(190f, 44f);

    public static GameObject Build() =>
        UiBuilder.ScreenTemplate(DialogTemplates.SettingsName, root =>
        {
            var dialog = root.AddComponent<DialogInstance>();
            var settings = root.AddComponent<Settings>();
            settings.SettingsDialog = dialog;
            var target = UiBuilder.Fill(DialogInstance.TargetName, root.Transform);
            // Only this child is switched off, not the root that carries DialogInstance and
            // Settings. Everything visible hangs below it, so the dialog stays hidden until the
            // target is activated.
            target.SetActive(false);
            UiBuilder.Backdrop(target.Transform);
            var panel = UiBuilder.RoundedPanel("Panel", target.Transform, s_panelSize);
            UiBuilder.DialogTransitions(target, panel);
            var title = UiBuilder.Box("Heading", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -52f), new Vector2(RowWidth, 52f), UiBuilder.Centre);
            UiBuilder.LocalisedLabel("Title", title.Transform, "Settings.Title", "Settings", UiBuilder.TitleTextSize, DialogStyle.TitleText, size: new Vector2(RowWidth, 52f));

            // The buttons come before the rows so that the opened language list draws over them.
            var divider = UiBuilder.Box("Divider", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(s_panelSize.X - 48f, 2f), UiBuilder.Centre).AddComponent<Image>();
            divider.Color = DialogStyle.Divider;
            divider.RaycastTarget = false;
            var buttons = UiBuilder.ButtonRow(panel.Transform, 26f, s_panelSize.X - 48f);
            // Both buttons are bound to the DialogInstance, not to Settings, which learns the
            // outcome from DialogResult in its DoneCallback.
            UiBuilder.RowButton(DialogInstance.CancelButtonName, buttons.Transform, "Button.Cancel", "Cancel", primary: false).OnClick.AddPersistentListener(dialog, nameof(DialogInstance.DoneCancel));
            UiBuilder.RowButton(DialogInstance.OkButtonName, buttons.Transform, "Button.Ok", "OK", primary: true).OnClick.AddPersistentListener(dialog, nameof(DialogInstance.DoneOk));

            var music = Row(panel, "Music", RowSpacing, "Settings.Music", "Music");
            settings.MusicVolume = VolumeSlider("MusicVolume", music);
            // MusicVolumeChanged takes no argument and reads the slider itself, so the slider must
            // already be assigned to Settings.
            settings.MusicVolume.OnValueChanged.AddPersistentListener(settings, nameof(Settings.MusicVolumeChanged));
            var effects = Row(panel, "Effects", 0f, "Settings.Effects", "Effects");
            // No listener is added here: Settings reads this slider in DoneCallback, when the
            // dialog closes with OK.
            settings.SfxVolume = VolumeSlider("EffectsVolume", effects);
            var language = Row(panel, "Language", -RowSpacing, "Settings.Language", "Language");
            settings.Language = LanguageDropdown(language);
            // EventValue passes the chosen index on to LanguageChanged, which uses it to look up
            // SupportedLanguages. The options must therefore keep that array's order, as
            // PrepareLanguageList does.
            settings.Language.OnValueChanged.AddPersistentListener(settings, nameof(Settings.LanguageChanged), ListenerArgument.EventValue);
        });

    /// <summary>A captioned row: the caption on the left, the control's slot on the right.</summary>
    private static GameObject Row(GameObject panel, string name, float y, string captionKey, string caption)
    {
        var row = UiBuilder.Box(name, panel.Transform, UiBuilder.Centre, new Vector2(0f, y + 16f), new Vector2(RowWidth, ControlHeight));
        // The caption is 700 - 400 - 20 = 280 wide. Centred at -210 it spans -350 to -70, while
        // the control spans -50 to 350, leaving a gap of 20.
        var label = UiBuilder.LocalisedLabel("Caption", row.Transform, captionKey, caption, UiBuilder.BodyTextSize, DialogStyle.BodyText, size: new Vector2(RowWidth - ControlWidth - 20f, ControlHeight));
        label.Alignment = TextAnchor.MiddleLeft;
        RectTransform.Of(label.GameObject).AnchoredPosition = new Vector2(-(ControlWidth + 20f) / 2f, 0f);
        return UiBuilder.Box("Control", row.Transform, new Vector2(1f, 0.5f), new Vector2(-ControlWidth / 2f, 0f), new Vector2(ControlWidth, ControlHeight), UiBuilder.Centre);
    }

    /// <summary>A slider from 0 to 1: a grey track, a sea-green fill and a round-cornered handle.</summary>
    private static Slider VolumeSlider(string name, GameObject slot)
    {
        var track = UiBuilder.Fill(name, slot.Transform, top: 20f, bottom: 20f).AddComponent<Image>();
        track.Color = DialogStyle.Divider;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.Transition = SelectableTransition.None;

        // The knob stands out of the thin track; this clear margin lets a press anywhere on it reach the slider.
        var reach = UiBuilder.Fill("Reach", track.Transform, left: -KnobOverhang, right: -KnobOverhang, top: -KnobOverhang, bottom: -KnobOverhang).AddComponent<Image>();
        // Invisible, but still a raycast target, unlike the fill and the handle's pieces.
        reach.Color = Color.Clear;

        var fillArea = UiBuilder.Fill("Fill Area", track.Transform);
        var fill = UiBuilder.Fill("Fill", fillArea.Transform).AddComponent<Image>();
        fill.Color = DialogStyle.PrimaryButton;
        fill.RaycastTarget = false;
        slider.FillRect = RectTransform.Of(fill.GameObject);

        var handleArea = UiBuilder.Fill("Handle Slide Area", track.Transform);
        var handle = UiBuilder.Fill("Handle", handleArea.Transform, left: -KnobOverhang, right: -KnobOverhang, top: -KnobOverhang, bottom: -KnobOverhang);
        UiBuilder.RoundedShape("Rim", handle.Transform, DialogStyle.PrimaryLip, 12f, 0f);
        UiBuilder.RoundedShape("Knob", handle.Transform, DialogStyle.PanelFill, 9f, 4f);
        // The handle is decoration as far as input goes: presses pass through its images to the
        // track or the reach behind them.
        foreach (var piece in handle.GetComponentsInChildren<Image>(includeInactive: true))
        {
            piece.RaycastTarget = false;
        }

        slider.HandleRect = RectTransform.Of(handle);
        // Set before Build adds the music listener, so this starting value cannot reach
        // MusicVolumeChanged and alter the game's volume. Settings puts the real volumes in later
        // without notifying.
        slider.Value = 1f;
        return slider;
    }

    /// <summary>A drop-down whose list opens below it, two columns of languages on the panel colour, the one in use marked.</summary>
    private static Dropdown LanguageDropdown(GameObject slot)
    {
        var lip = UiBuilder.Fill("LanguageDropdown", slot.Transform).AddComponent<Image>();
        lip.Color = DialogStyle.SecondaryLip;
        // The face stops short of the bottom by the lip's height, so the darker strip below it is
        // the parent image showing through.
        var face = UiBuilder.Fill("Face", lip.Transform, bottom: DialogStyle.ButtonLip).AddComponent<Image>();
        face.Color = DialogStyle.SecondaryButton;
        var dropdown = lip.GameObject.AddComponent<Dropdown>();
        // The drop-down sits on the lip object but takes the face as its target graphic, so its
        // state changes show on the face and leave the lip alone.
        dropdown.TargetGraphic = face;
        // At 344 wide and centred on -12, the caption ends at 160. The arrow, 32 wide and centred
        // on 178, begins at 162, so the two do not overlap.
        var caption = UiBuilder.Label("Label", face.Transform, string.Empty, UiBuilder.BodyTextSize, DialogStyle.SecondaryButtonText, TextAnchor.MiddleLeft, new Vector2(ControlWidth - 56f, ControlHeight));
        RectTransform.Of(caption.GameObject).AnchoredPosition = new Vector2(-12f, 0f);
        dropdown.CaptionText = caption;
        var arrow = UiBuilder.Label("Arrow", face.Transform, string.Empty, UiBuilder.BodyTextSize, DialogStyle.DetailText, TextAnchor.MiddleCenter, new Vector2(32f, ControlHeight));
        arrow.Value = "▾";
        RectTransform.Of(arrow.GameObject).AnchoredPosition = new Vector2((ControlWidth / 2f) - 22f, 0f);

        // The list is the template itself: the drop-down fills it with a copy of its first child, "Item", per language.
        var list = UiBuilder.Box("Template", lip.Transform, new Vector2(0.5f, 0f), new Vector2(0f, -4f), new Vector2((2f * s_itemSize.X) + 24f, (5f * s_itemSize.Y) + 32f), UiBuilder.Top);
        var listFace = list.AddComponent<Image>();
        listFace.Color = DialogStyle.PanelFill;
        var border = list.AddComponent<Outline>();
        border.EffectColor = DialogStyle.PanelBorder;
        border.EffectDistance = new Vector2(DialogStyle.BorderWidth, -DialogStyle.BorderWidth);
        // The grid has to agree with the list's size. Two columns need 2 × 190 + 8 spacing + 16
        // padding = 404, and five rows need 5 × 44 + 4 × 4 + 16 = 252. That holds ten languages;
        // an eleventh would start a row past the bottom edge.
        var grid = list.AddComponent<GridLayoutGroup>();
        grid.Padding = new Padding(8, 8, 8, 8);
        grid.CellSize = s_itemSize;
        grid.Spacing = new Vector2(8f, 4f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        dropdown.Template = RectTransform.Of(list);
        var item = UiBuilder.Box("Item", list.Transform, UiBuilder.Centre, Vector2.Zero, s_itemSize).AddComponent<Image>();
        item.Color = DialogStyle.PanelFill;
        var itemButton = item.GameObject.AddComponent<Button>();
        itemButton.TargetGraphic = item;
        var mark = UiBuilder.RoundedShape("Chosen", item.Transform, DialogStyle.Chosen, 10f, 0f);
        mark.RaycastTarget = false;
        // The toggle only displays which entry is chosen. It cannot be operated, and its mark
        // ignores raycasts, so a press there still reaches the item's button.
        var chosen = mark.GameObject.AddComponent<Toggle>();
        chosen.Interactable = false;
        chosen.Transition = SelectableTransition.None;
        chosen.Graphic = mark;
        UiBuilder.Label("Text", item.Transform, string.Empty, UiBuilder.SmallTextSize, DialogStyle.TitleText, TextAnchor.MiddleCenter, s_itemSize - new Vector2(8f, 0f));
        // The template starts switched off, so the list is closed until the drop-down opens it.
        list.SetActive(false);
        return dropdown;
    }
}
