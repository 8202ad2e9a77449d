/*
 * Build hands the screen template a callback that puts the dialog and its pause window on the same
 * root object, then lays the visible parts under a target child. That child holds a backdrop and a
 * panel, and the panel holds the heading and the button column. Each button's click is bound to
 * the pause window by method name, so the window must exist before the column is made.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Layout;
using Keelwork.UI.Building;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Pause;

/// <summary>The pause dialog: a column of resume, restart, settings, leave-level and quit buttons on the dialogs' panel.</summary>
/// <remarks>Every optional button is laid out; the pause window's show flags decide which of them appear.</remarks>
internal static class PauseWindowTemplate
{
    private static readonly Vector2 s_panelSize = new(420f, 460f);

    public static GameObject Build() =>
        UiBuilder.ScreenTemplate(DialogTemplates.PauseWindowName, root =>
        {
            var dialog = root.AddComponent<DialogInstance>();
            var window = root.AddComponent<PauseWindow>();
            window.PauseDialog = dialog;
            var target = UiBuilder.Fill(DialogInstance.TargetName, root.Transform);
            // The target starts inactive, so building the template does not by itself put the
            // backdrop and panel on screen.
            target.SetActive(false);
            UiBuilder.Backdrop(target.Transform);
            var panel = UiBuilder.RoundedPanel("Panel", target.Transform, s_panelSize);
            UiBuilder.DialogTransitions(target, panel);
            var heading = UiBuilder.Box("Heading", panel.Transform, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(s_panelSize.X - 48f, 48f), UiBuilder.Centre);
            UiBuilder.LocalisedLabel("Title", heading.Transform, "Pause.Title", "Paused", UiBuilder.TitleTextSize, DialogStyle.TitleText, size: new Vector2(s_panelSize.X - 48f, 48f));

            // The insets leave 372 by 336 of the 420 by 460 panel. Five buttons with four gaps of
            // 14 use 56 for spacing, so each button can be at most 56 high before the column
            // overflows.
            var column = UiBuilder.Fill("Buttons", panel.Transform, left: 24f, right: 24f, top: 96f, bottom: 28f);
            var layout = column.AddComponent<VerticalLayoutGroup>();
            layout.Spacing = 14f;
            layout.ChildAlignment = TextAnchor.UpperCenter;
            // Control and forced expansion are both off, so the buttons keep the size Wide gives
            // them and the group only places them.
            layout.ChildControlWidth = false;
            layout.ChildControlHeight = false;
            layout.ChildForceExpandWidth = false;
            layout.ChildForceExpandHeight = false;
            // Resume has a plain literal name because no show flag looks it up, so it stays
            // visible whatever the flags say. It is also the only primary button.
            Wide("Resume", column, "Pause.Resume", "Resume", primary: true).OnClick.AddPersistentListener(window, nameof(PauseWindow.Resume));
            Wide(PauseWindow.RestartName, column, "Pause.Restart", "Restart", primary: false).OnClick.AddPersistentListener(window, nameof(PauseWindow.Restart));
            Wide(PauseWindow.OptionsName, column, "Pause.Options", "Settings", primary: false).OnClick.AddPersistentListener(window, nameof(PauseWindow.Options));
            Wide(PauseWindow.ExitLevelName, column, "Pause.ExitLevel", "Leave level", primary: false).OnClick.AddPersistentListener(window, nameof(PauseWindow.ExitLevel));
            Wide(PauseWindow.QuitName, column, "Pause.Quit", "Quit", primary: false).OnClick.AddPersistentListener(window, nameof(PauseWindow.Quit));
        });

    // The column's buttons take most of the panel's width.
    private static Engine.UI.Controls.Button Wide(string name, GameObject column, string key, string fallback, bool primary) =>
        UiBuilder.Button(name, column.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(300f, DialogStyle.ButtonHeight), key, fallback, primary);
}
