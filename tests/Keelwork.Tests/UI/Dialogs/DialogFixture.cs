/*
 * Sets up a host on which dialogs can be shown and offers helpers to read what a dialog displays.
 * The constructor registers the templates, the transitions and the texts first and loads the scene
 * last, so that the objects in the scene find them all. The static helpers build small templates
 * and search a shown dialog for its buttons and texts, including inactive objects where a lookup
 * by name would otherwise miss them.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Display.Transitions;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Dialogs;

/// <summary>A host with the built-in dialog templates, English button texts and a scene holding a dialog manager.</summary>
internal sealed class DialogFixture
{
    /// <summary>
    /// The callbacks run while the scene is being built, in the order game, configure, build. A
    /// game manager exists only when a game callback is given.
    /// </summary>
    public DialogFixture(Action<GameManager>? game = null, Action<DialogManager>? configure = null, Action? build = null, bool realTransitions = false)
    {
        Host = new HeadlessHost();
        DialogTemplates.Register(Host.Resources);

        // The templates' own show and hide transitions are timed elsewhere; here a press closes a dialog at once.
        if (!realTransitions)
        {
            Host.Context.SetService<IObjectTransitions>(new RecordingTransitions(0f, 0f));
        }

        Host.Resources.Register("Localisation", EnglishTexts());
        Host.Load(new SceneFixture("Dialogs", () =>
        {
            if (game is not null)
            {
                game(new GameObject("GameManager").AddComponent<GameManager>());
            }

            // Created after the game manager, so the game's settings are already in place when the
            // dialog manager is added.
            var manager = new GameObject("DialogManager").AddComponent<DialogManager>();
            configure?.Invoke(manager);
            build?.Invoke();
        }));
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Reads the shared instance on each call instead of keeping the one made above, and assumes
    /// that a manager exists.
    /// </summary>
    public DialogManager Manager => DialogManager.Instance!;

    public static LocalisationData EnglishTexts()
    {
        var table = DataAsset.CreateInstance<LocalisationData>();
        // The only language in the table, which is why each text below goes to index 0.
        table.AddLanguage("English", "en");
        foreach (var (key, text) in new[]
        {
            ("Button.Ok", "OK"),
            ("Button.Cancel", "Cancel"),
            ("Button.Yes", "Yes"),
            ("Button.No", "No"),
            ("Title.Key", "Localised title"),
            ("Body.Key", "Localised body"),
            ("GeneralMessage.Info.Title", "Information"),
            ("GeneralMessage.Error.Title", "Something went wrong"),
            ("GameFeedback.RateTitle", "Rate the game"),
            ("GameFeedback.FeedbackTitle", "Your opinion"),
            ("GameFeedback.AssumeLike", "Do you enjoy {0}?"),
            ("GameFeedback.AssumeLikeOptionalAndroid", "If you enjoy {0}, please rate it."),
            ("GameFeedback.AssumeLikeOptionaliOS", "Rate {0} on the App Store."),
            ("GameFeedback.Unsure.No", "Thank you for telling us."),
            ("Save.Failed", "Your progress could not be saved."),
            ("Save.Failed.NotAllowed", "The save folder may not be written."),
            ("Save.Unreadable", "Your saved progress could not be read."),
            ("Save.Unreadable.Kept", "The old file was kept."),
        })
        {
            // A test that expects another text needs its key in the list above.
            table.AddEntry(key).Languages[0] = text;
        }

        return table;
    }

    /// <summary>A dialog template with a "Dialog" target, its "Content" and the named laid-out buttons, inactive.</summary>
    public static GameObject MinimalTemplate(string name, params string[] laidOutButtons) =>
        Template.Create(name, root =>
        {
            root.AddComponent<DialogInstance>();
            // The child names come from DialogInstance's constants, so the template stays in step
            // with the names the dialog uses.
            var target = new GameObject(DialogInstance.TargetName, root.Transform);
            new GameObject(DialogInstance.ContentName, target.Transform);
            foreach (string button in laidOutButtons)
            {
                // Laid-out buttons start hidden; a show turns on the ones it needs.
                new GameObject(button, target.Transform).SetActive(false);
            }

            // The target starts hidden too, so that nothing is visible before a show.
            target.SetActive(false);
        });

    /// <summary>The text buttons a show made: active copies beside the "TextButton" template, in order.</summary>
    public static List<GameObject> TextButtons(DialogInstance dialog)
    {
        var result = new List<GameObject>();
        var row = dialog.TextButtonTemplate?.Transform.Parent;
        // A dialog without a text button template, or whose template has no parent, gives an empty
        // list instead of failing.
        if (row is null)
        {
            return result;
        }

        foreach (var child in row.Children)
        {
            // The template sits in the same row and bears the same name, so it is ruled out by
            // reference. Copies are matched by the start of their name, so a suffix does not
            // matter.
            if (child.GameObject != dialog.TextButtonTemplate && child.GameObject.ActiveSelf && child.GameObject.Name.StartsWith(DialogInstance.TextButtonName, StringComparison.Ordinal))
            {
                result.Add(child.GameObject);
            }
        }

        return result;
    }

    /// <summary>The buttons a player sees in the row, left to right: the laid-out ones a show turned on and the text buttons it made.</summary>
    public static List<GameObject> ShownButtons(DialogInstance dialog) =>
        dialog.TextButtonTemplate?.Transform.Parent is { } row
            ? [.. row.Children.Select(child => child.GameObject).Where(button => button != dialog.TextButtonTemplate && button.ActiveSelf && button.GetComponent<Engine.UI.Controls.Button>() is not null)]
            : [];

    /// <summary>
    /// Fails on a button without any text below it, since every button asked about is expected to
    /// have a label.
    /// </summary>
    public static string Label(GameObject button) => button.GetComponentInChildren<Text>(includeInactive: true)!.Value;

    /// <summary>
    /// Null means that the placeholder, or a text on it, is missing.
    /// </summary>
    public static string? TextOf(DialogInstance dialog, string placeholder) =>
        dialog.GameObject.FindInHierarchy(placeholder, includeInactive: true)?.GetComponent<Text>()?.Value;

    /// <summary>
    /// Looks at the object's own switch only, so it can be true while a parent is hidden; a missing
    /// object gives false.
    /// </summary>
    public static bool IsActive(DialogInstance dialog, string name) =>
        dialog.GameObject.FindInHierarchy(name, includeInactive: true) is { ActiveSelf: true };
}
