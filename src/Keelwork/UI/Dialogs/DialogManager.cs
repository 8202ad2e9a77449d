/*
 * Builds dialogs from templates and keeps the count of open ones. A call to Show goes through
 * Create to GetDialogTemplate, copies the template it finds under the manager, and then hands the
 * texts and callback to DialogInstance.Show, which reports the opening back through Opened.
 * ShowInfo, ShowError and ShowOnce are narrower ways into Show. The longer Create also places
 * custom content and an animator controller but leaves showing to its caller, as UnlockDialogs
 * does. When no template can be found, null is passed up through these methods instead of a
 * dialog.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;
using Keelwork.Core.Singletons;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Dialogs;

/// <summary>Turns a dialog name into a dialog on screen, and counts the dialogs that are open.</summary>
/// <remarks>
/// One per scene. Templates come from <see cref="DialogPrefabOverrides"/>, else from the resources under "Dialog/"; a name
/// with neither gives the "GeneralMessage" dialog. Copies are made under the manager's object and go with its scene.
/// </remarks>
public partial class DialogManager : Singleton<DialogManager>
{
    public const string GeneralMessageName = "GeneralMessage";
    public const string ResourceFolder = "Dialog/";
    public const string ContentFolder = "Content/";
    public const string ShowOncePrefix = "GeneralMessage.";

    public Camera? UiCamera;

    /// <summary>
    /// An entry takes effect only while its Prefab is alive; one with just a Path is skipped by
    /// GetDialogTemplate, and the resource is used.
    /// </summary>
    public DialogPrefabOverride[] DialogPrefabOverrides =
    [
        new() { Path = GeneralMessageName },
        new() { Path = "GameFeedbackDialog" },
    ];

    /// <summary>
    /// Belongs to the instance though Count is static, so a new manager starts again from 0.
    /// </summary>
    private int _count;

    /// <summary>The number of dialogs open now, which input reads to ignore taps; 0, and unchangeable, without a manager.</summary>
    public static int Count
    {
        get => Instance?._count ?? 0;
        set
        {
            if (Instance is { } manager)
            {
                manager._count = value;
            }
        }
    }

    public DialogInstance? Create(GameObject? template)
    {
        if (!template.IsAlive())
        {
            template = GetDialogTemplate(GeneralMessageName);
        }

        if (!template.IsAlive())
        {
            return null;
        }

        var copy = Instantiate(template);
        copy.Transform.SetParent(Transform, worldPositionStays: true);
        // SetParent has kept the world position, so this moves the copy to the manager's own
        // origin.
        copy.Transform.LocalPosition = Vector3.Zero;
        // Without a UiCamera the canvas keeps whatever camera its template has.
        if (UiCamera.IsAlive() && copy.GetComponentInChildren<Canvas>(includeInactive: true) is { } canvas)
        {
            canvas.WorldCamera = UiCamera;
        }

        return copy.GetComponent<DialogInstance>();
    }

    /// <summary>
    /// The cast selects the overload, as a bare null would fit both string and GameObject. An empty
    /// name and a name without a template both arrive there as null and fall back to the general
    /// message.
    /// </summary>
    public DialogInstance? Create(string? name) =>
        string.IsNullOrEmpty(name) ? Create((GameObject?)null) : Create(GetDialogTemplate(name));

    /// <summary>
    /// A live template wins over its name, for the dialog and for the content alike. With both null
    /// for the dialog, the general message is used.
    /// </summary>
    public DialogInstance? Create(
        GameObject? template,
        string? name,
        GameObject? contentTemplate,
        string? contentName,
        int siblingIndex = -1,
        AnimatorController? animatorController = null)
    {
        var instance = template.IsAlive() ? Create(template) : Create(name);
        if (instance is null)
        {
            return null;
        }

        if (contentName is not null && !contentTemplate.IsAlive())
        {
            // Content goes through the same lookup as dialogs: the name "Coins" matches an
            // override with the path "Content/Coins", else the resource "Dialog/Content/Coins".
            contentTemplate = GetDialogTemplate(ContentFolder + contentName);
        }

        // The dialog's Content is set in its scene or found by its Awake; a dialog without one is
        // still returned, just without the custom content.
        if (contentTemplate.IsAlive() && instance.Content.IsAlive())
        {
            var content = Instantiate(contentTemplate);
            // Gives the copy exactly its template's name, so that a search by name finds it.
            content.Name = contentTemplate.Name;
            content.Transform.SetParent(instance.Content.Transform, worldPositionStays: false);
            content.Transform.LocalPosition = Vector3.Zero;
            if (siblingIndex != -1)
            {
                // Counts from zero, so 1 makes the content the second child; -1 leaves it where
                // SetParent put it.
                content.Transform.SiblingIndex = siblingIndex;
            }

            instance.CustomContentItem = content;
        }

        if (animatorController.IsAlive() && instance.ContentAnimator.IsAlive())
        {
            instance.ContentAnimator.RuntimeAnimatorController = animatorController;
        }

        return instance;
    }

    /// <summary>
    /// Each call makes a new copy, which is why it is always shown with destroyWhenDone. A titleKey
    /// or textKey wins over its literal, as DialogInstance.Localise decides.
    /// </summary>
    public DialogInstance? Show(
        string? name = null,
        string? title = null,
        string? titleKey = null,
        string? text = null,
        string? textKey = null,
        string? text2 = null,
        string? text2Key = null,
        Sprite? sprite = null,
        Action<DialogInstance>? doneCallback = null,
        DialogButtonMode buttons = DialogButtonMode.Ok,
        LocalisableText[]? textButtons = null)
    {
        var instance = Create(name);
        instance?.Show(title, titleKey, text, textKey, text2, text2Key, sprite, doneCallback, destroyWhenDone: true, buttons, textButtons);
        return instance;
    }

    /// <summary>
    /// Passes no name, so it uses the general message with an Ok button. If the title key has no
    /// text, the title placeholder is left as the template has it.
    /// </summary>
    public DialogInstance? ShowInfo(
        string? text = null,
        string? textKey = null,
        string? text2 = null,
        string? text2Key = null,
        Sprite? sprite = null,
        Action<DialogInstance>? doneCallback = null) =>
        Show(null, null, "GeneralMessage.Info.Title", text, textKey, text2, text2Key, sprite, doneCallback);

    public DialogInstance? ShowError(
        string? text = null,
        string? textKey = null,
        string? text2 = null,
        string? text2Key = null,
        Sprite? sprite = null,
        Action<DialogInstance>? doneCallback = null) =>
        Show(null, null, "GeneralMessage.Error.Title", text, textKey, text2, text2Key, sprite, doneCallback);

    /// <summary>Shows the dialog the first time it is asked for under that key, ever; null every later time.</summary>
    /// <remarks>The key is stored before the dialog shows, so asking counts as shown whatever the player does.</remarks>
    public DialogInstance? ShowOnce(
        string key,
        string? name = null,
        string? title = null,
        string? titleKey = null,
        string? text = null,
        string? textKey = null,
        string? text2 = null,
        string? text2Key = null,
        Sprite? sprite = null,
        Action<DialogInstance>? doneCallback = null,
        DialogButtonMode buttons = DialogButtonMode.Ok)
    {
        // The dialog's name is not part of the stored key, so two dialogs asked for under the same
        // key share one mark. The key "Welcome" is stored as "GeneralMessage.Welcome".
        string preferenceKey = ShowOncePrefix + key;
        if (Preferences.GetInt(preferenceKey, 0) != 0)
        {
            return null;
        }

        Preferences.SetInt(preferenceKey, 1);
        Preferences.Save();
        return Show(name, title, titleKey, text, textKey, text2, text2Key, sprite, doneCallback, buttons);
    }

    /// <summary>
    /// The first override with exactly this path, case included, and a live prefab wins; otherwise
    /// the resource is loaded, "Dialog/GeneralMessage" for the general message.
    /// </summary>
    private GameObject? GetDialogTemplate(string name)
    {
        foreach (var entry in DialogPrefabOverrides)
        {
            if (string.Equals(entry.Path, name, StringComparison.Ordinal) && entry.Prefab.IsAlive())
            {
                return entry.Prefab;
            }
        }

        return GameManager.LoadResource<GameObject>(ResourceFolder + name, useFallbacks: true);
    }
}
