using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Events;
using Engine.UI.Layout;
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

    private static readonly Vector2 s_messageSize = new(620f, 400f);

    public static void Register(ResourceLibrary library)
    {
        library.Register(DialogManager.ResourceFolder + DialogManager.GeneralMessageName, typeof(GameObject), () => GeneralMessage());
        library.Register(DialogManager.ResourceFolder + GameFeedbackDialogName, typeof(GameObject), () => GameFeedbackDialog());
        library.Register(DialogManager.ResourceFolder + GameOverName, typeof(GameObject), () => GameOver());
        library.Register(DialogManager.ResourceFolder + SettingsName, typeof(GameObject), () => Settings());
        library.Register(DialogManager.ResourceFolder + PauseWindowName, typeof(GameObject), () => PauseWindow());
    }

    /// <summary>Title, image, two texts and a row for the text buttons each show asks for.</summary>
    public static GameObject GeneralMessage() =>
        MessageDialog(DialogManager.GeneralMessageName, (_, _) => { });

    /// <summary>The rating prompt: the message layout with its own rate ("YesButton"), later and no ("NoButton") buttons.</summary>
    public static GameObject GameFeedbackDialog() =>
        MessageDialog(GameFeedbackDialogName, (dialog, row) =>
        {
            DialogParts.Button(DialogInstance.YesButtonName, row, "Rate now", "GameFeedback.Rate", primary: true, dialog, nameof(DialogInstance.DoneYes));
            DialogParts.Button("LaterButton", row, "Later", "GameFeedback.Later", primary: false, dialog, nameof(DialogInstance.DoneCustom), ListenerArgument.Int, 0);
            DialogParts.Button(DialogInstance.NoButtonName, row, "No, thanks", "GameFeedback.NoThanks", primary: false, dialog, nameof(DialogInstance.DoneNo));
        });

    /// <summary>The end-of-level dialog for a game scene to place: results panel, statistics, retry and continue.</summary>
    public static GameObject GameOver() => GameOverTemplate.Build();

    /// <summary>The settings dialog for a scene to place: music and effects sliders, a language drop-down, cancel and OK.</summary>
    public static GameObject Settings() => SettingsTemplate.Build();

    /// <summary>The pause dialog for a level scene to place: resume and the optional restart, settings, leave and quit buttons.</summary>
    public static GameObject PauseWindow() => PauseWindowTemplate.Build();

    private static GameObject MessageDialog(string name, Action<DialogInstance, GameObject> addButtons) =>
        DialogParts.ScreenRoot(name, root =>
        {
            var dialog = root.AddComponent<DialogInstance>();
            var target = DialogParts.Fill(DialogInstance.TargetName, root);
            target.SetActive(false);
            DialogParts.Backdrop(target);
            var panel = DialogParts.RoundedPanel("Panel", target, s_messageSize);

            var content = DialogParts.Fill(DialogInstance.ContentName, panel, left: 40f, right: 40f, top: 30f, bottom: 110f);
            var layout = content.AddComponent<VerticalLayoutGroup>();
            layout.Spacing = 12f;
            layout.ChildAlignment = TextAnchor.UpperCenter;
            layout.ChildControlWidth = false;
            layout.ChildControlHeight = true;
            layout.ChildForceExpandWidth = false;
            layout.ChildForceExpandHeight = false;

            float width = s_messageSize.X - 80f;
            DialogParts.Label(DialogInstance.TitlePlaceholder, content, new Vector2(width, 44f), DialogStyle.TitleSize, DialogStyle.TitleText);
            var image = DialogParts.Node(DialogInstance.ImagePlaceholder, content, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96f, 96f)).AddComponent<Image>();
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            DialogParts.Sized(image, 96f);
            DialogParts.Label(DialogInstance.TextPlaceholder, content, new Vector2(width, 60f), DialogStyle.BodySize, DialogStyle.BodyText);
            DialogParts.Label(DialogInstance.Text2Placeholder, content, new Vector2(width, 60f), DialogStyle.DetailSize, DialogStyle.DetailText);

            var divider = DialogParts.Node("Divider", panel, new Vector2(0.5f, 0f), new Vector2(0f, 96f), new Vector2(s_messageSize.X - 48f, 2f)).AddComponent<Image>();
            divider.Color = DialogStyle.Divider;
            divider.RaycastTarget = false;

            var row = DialogParts.ButtonRow(panel, 26f, s_messageSize.X - 48f);
            addButtons(dialog, row);
            DialogParts.Button(DialogInstance.TextButtonName, row, string.Empty, null, primary: true).GameObject.SetActive(false);
        });
}
