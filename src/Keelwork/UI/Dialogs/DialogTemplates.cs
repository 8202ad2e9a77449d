using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Layout;
using Keelwork.UI.Building;
using Keelwork.UI.Pause;
using Keelwork.UI.Settings;

namespace Keelwork.UI.Dialogs;

/// <summary>The built-in dialog templates, registered as resources under "Dialog/" for the dialog manager to find.</summary>
/// <remarks>The game calls <see cref="Register"/> at boot; each template is built in the context that first loads it.</remarks>
public static class DialogTemplates
{
    public const string GameFeedbackDialogName = "GameFeedbackDialog";
    public const string GameOverName = "GameOver";
    public const string SettingsName = "Settings";
    public const string PauseWindowName = "PauseWindow";

    private static readonly Vector2 s_messageSize = new(820f, 460f);

    public static void Register(ResourceLibrary library)
    {
        library.Register(DialogManager.ResourceFolder + DialogManager.GeneralMessageName, typeof(GameObject), () => GeneralMessage());
        library.Register(DialogManager.ResourceFolder + GameFeedbackDialogName, typeof(GameObject), () => GameFeedbackDialog());
        library.Register(DialogManager.ResourceFolder + GameOverName, typeof(GameObject), () => GameOver());
        library.Register(DialogManager.ResourceFolder + SettingsName, typeof(GameObject), () => Settings());
        library.Register(DialogManager.ResourceFolder + PauseWindowName, typeof(GameObject), () => PauseWindow());
    }

    /// <summary>Title, image, two texts and a row for the buttons each show asks for: Cancel or No on the left of OK or Yes, as everywhere.</summary>
    public static GameObject GeneralMessage() =>
        MessageDialog(DialogManager.GeneralMessageName, (dialog, row) =>
        {
            HiddenButton(dialog, row, DialogInstance.CancelButtonName, "Button.Cancel", "Cancel", primary: false, nameof(DialogInstance.DoneCancel));
            HiddenButton(dialog, row, DialogInstance.NoButtonName, "Button.No", "No", primary: false, nameof(DialogInstance.DoneNo));
            HiddenButton(dialog, row, DialogInstance.OkButtonName, "Button.Ok", "OK", primary: true, nameof(DialogInstance.DoneOk));
            HiddenButton(dialog, row, DialogInstance.YesButtonName, "Button.Yes", "Yes", primary: true, nameof(DialogInstance.DoneYes));
        });

    /// <summary>The rating prompt: the message layout with its own no ("NoButton"), later and rate ("YesButton") buttons.</summary>
    public static GameObject GameFeedbackDialog() =>
        MessageDialog(GameFeedbackDialogName, (dialog, row) =>
        {
            UiBuilder.RowButton(DialogInstance.NoButtonName, row.Transform, "GameFeedback.NoThanks", "No, thanks", primary: false).OnClick.AddPersistentListener(dialog, nameof(DialogInstance.DoneNo));
            UiBuilder.RowButton("LaterButton", row.Transform, "GameFeedback.Later", "Later", primary: false).OnClick.AddPersistentListener(dialog, nameof(DialogInstance.DoneCustom), ListenerArgument.Int).IntArgument = 0;
            UiBuilder.RowButton(DialogInstance.YesButtonName, row.Transform, "GameFeedback.Rate", "Rate now", primary: true).OnClick.AddPersistentListener(dialog, nameof(DialogInstance.DoneYes));
        });

    /// <summary>The end-of-level dialog for a game scene to place: results panel, statistics, retry and continue.</summary>
    public static GameObject GameOver() => GameOverTemplate.Build();

    /// <summary>The settings dialog for a scene to place: music and effects sliders, a language drop-down, cancel and OK.</summary>
    public static GameObject Settings() => SettingsTemplate.Build();

    /// <summary>The pause dialog for a level scene to place: resume and the optional restart, settings, leave and quit buttons.</summary>
    public static GameObject PauseWindow() => PauseWindowTemplate.Build();

    // One of the standard buttons, shown only when a show asks for it.
    private static void HiddenButton(DialogInstance dialog, GameObject row, string name, string key, string fallback, bool primary, string done)
    {
        var button = UiBuilder.RowButton(name, row.Transform, key, fallback, primary);
        button.OnClick.AddPersistentListener(dialog, done);
        button.GameObject.SetActive(false);
    }

    private static GameObject MessageDialog(string name, Action<DialogInstance, GameObject> addButtons) =>
        UiBuilder.ScreenTemplate(name, root =>
        {
            var dialog = root.AddComponent<DialogInstance>();
            var target = UiBuilder.Fill(DialogInstance.TargetName, root.Transform);
            target.SetActive(false);
            UiBuilder.Backdrop(target.Transform);
            var panel = UiBuilder.RoundedPanel("Panel", target.Transform, s_messageSize);
            UiBuilder.DialogTransitions(target, panel);

            var content = UiBuilder.Fill(DialogInstance.ContentName, panel.Transform, left: 40f, right: 40f, top: 30f, bottom: 110f);
            // The content can grow in and fade with a content animation (the free prize's does).
            content.AddComponent<CanvasGroup>();
            content.AddComponent<Animator>();
            var layout = content.AddComponent<VerticalLayoutGroup>();
            layout.Spacing = 12f;
            layout.ChildAlignment = TextAnchor.MiddleCenter;
            layout.ChildControlWidth = false;
            layout.ChildControlHeight = true;
            layout.ChildForceExpandWidth = false;
            layout.ChildForceExpandHeight = false;

            float width = s_messageSize.X - 80f;
            UiBuilder.Label(DialogInstance.TitlePlaceholder, content.Transform, string.Empty, UiBuilder.TitleTextSize, DialogStyle.TitleText, TextAnchor.MiddleCenter, new Vector2(width, 48f));
            var image = UiBuilder.Box(DialogInstance.ImagePlaceholder, content.Transform, UiBuilder.Centre, Vector2.Zero, new Vector2(96f, 96f)).AddComponent<Image>();
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            UiBuilder.Sized(image, 96f);
            UiBuilder.Label(DialogInstance.TextPlaceholder, content.Transform, string.Empty, UiBuilder.BodyTextSize, DialogStyle.BodyText, TextAnchor.MiddleCenter, new Vector2(width, 60f));
            UiBuilder.Label(DialogInstance.Text2Placeholder, content.Transform, string.Empty, UiBuilder.SmallTextSize, DialogStyle.DetailText, TextAnchor.MiddleCenter, new Vector2(width, 60f));

            var divider = UiBuilder.Box("Divider", panel.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(s_messageSize.X - 48f, 2f), UiBuilder.Centre).AddComponent<Image>();
            divider.Color = DialogStyle.Divider;
            divider.RaycastTarget = false;

            var row = UiBuilder.ButtonRow(panel.Transform, 26f, s_messageSize.X - 48f);
            addButtons(dialog, row);
            UiBuilder.RowButton(DialogInstance.TextButtonName, row.Transform, null, string.Empty, primary: true).GameObject.SetActive(false);
        });
}
