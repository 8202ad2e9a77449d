using System.Numerics;
using Engine.Core;
using Engine.UI;
using Engine.UI.Layout;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Pause;

/// <summary>The pause dialog: a column of resume, restart, settings, leave-level and quit buttons on the dialogs' panel.</summary>
/// <remarks>Every optional button is laid out; the pause window's show flags decide which of them appear.</remarks>
internal static class PauseWindowTemplate
{
    private static readonly Vector2 s_panelSize = new(420f, 460f);

    public static GameObject Build() =>
        DialogParts.ScreenRoot(DialogTemplates.PauseWindowName, root =>
        {
            var dialog = root.AddComponent<DialogInstance>();
            var window = root.AddComponent<PauseWindow>();
            window.PauseDialog = dialog;
            var target = DialogParts.Fill(DialogInstance.TargetName, root);
            target.SetActive(false);
            DialogParts.Backdrop(target);
            var panel = DialogParts.RoundedPanel("Panel", target, s_panelSize);
            var heading = DialogParts.Node("Heading", panel, new Vector2(0.5f, 1f), new Vector2(0f, -48f), new Vector2(s_panelSize.X - 48f, 48f));
            DialogParts.LocalisedLabel("Title", heading, new Vector2(s_panelSize.X - 48f, 48f), DialogStyle.TitleSize, DialogStyle.TitleText, "Pause.Title", "Paused");

            var column = DialogParts.Fill("Buttons", panel, left: 24f, right: 24f, top: 96f, bottom: 28f);
            var layout = column.AddComponent<VerticalLayoutGroup>();
            layout.Spacing = 14f;
            layout.ChildAlignment = TextAnchor.UpperCenter;
            layout.ChildControlWidth = false;
            layout.ChildControlHeight = false;
            layout.ChildForceExpandWidth = false;
            layout.ChildForceExpandHeight = false;
            Wide(DialogParts.Button("Resume", column, "Resume", "Pause.Resume", primary: true, window, nameof(PauseWindow.Resume)));
            Wide(DialogParts.Button(PauseWindow.RestartName, column, "Restart", "Pause.Restart", primary: false, window, nameof(PauseWindow.Restart)));
            Wide(DialogParts.Button(PauseWindow.OptionsName, column, "Settings", "Pause.Options", primary: false, window, nameof(PauseWindow.Options)));
            Wide(DialogParts.Button(PauseWindow.ExitLevelName, column, "Leave level", "Pause.ExitLevel", primary: false, window, nameof(PauseWindow.ExitLevel)));
            Wide(DialogParts.Button(PauseWindow.QuitName, column, "Quit", "Pause.Quit", primary: false, window, nameof(PauseWindow.Quit)));
        });

    // The column's buttons take most of the panel's width, their labels with them.
    private static void Wide(Engine.UI.Controls.Button button)
    {
        const float width = 300f;
        RectTransform.Of(button.GameObject).SizeDelta = new Vector2(width, DialogStyle.ButtonHeight);
        var label = button.GetComponentInChildren<Text>(includeInactive: true)!;
        RectTransform.Of(label.GameObject).SizeDelta = new Vector2(width - 16f, DialogStyle.ButtonHeight - DialogStyle.ButtonLip);
    }
}
