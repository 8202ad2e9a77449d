using System.Collections;
using Engine.Animation;
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.Routines;
using Engine.Serialization;
using Keelwork.Core.Helpers;
using Keelwork.Display.Transitions;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Dialogs;

/// <summary>One dialog: fills its placeholders, shows the asked buttons, runs its show and hide transitions and reports how it closed.</summary>
/// <remarks>
/// Finds its parts when it wakes. <see cref="Show"/> opens it at once and counts it in <see cref="DialogManager.Count"/>;
/// a close runs the hide transitions and completes in <see cref="DoneFinished"/>, which uncounts it. Its waits run in
/// unscaled time, so a dialog opened while the game is paused can still close; a second close while one is under way
/// is ignored.
/// </remarks>
public partial class DialogInstance : Behaviour
{
    public const string TargetName = "Dialog";
    public const string ContentName = "Content";
    public const string TitlePlaceholder = "ph_Title";
    public const string ImagePlaceholder = "ph_Image";
    public const string TextPlaceholder = "ph_Text";
    public const string Text2Placeholder = "ph_Text2";

    public bool ShowOnStart;

    [SerializeField]
    private GameObject? _target;

    [SerializeField]
    private GameObject? _content;

    private Routine? _pendingStep;
    private bool _isCounted;
    private bool _isClosing;

    public GameObject? Target
    {
        get => _target;
        set => _target = value;
    }

    public GameObject? DialogGameObject
    {
        get => _target;
        set => _target = value;
    }

    public GameObject? Content
    {
        get => _content;
        set => _content = value;
    }

    public Animator? ContentAnimator { get; set; }

    public GameObject? CustomContentItem { get; set; }

    public bool IsShown { get; set; }

    /// <summary>The frame in which the dialog last opened, so the key press that opened it does not also close it.</summary>
    internal int OpenedFrame { get; set; } = -1;

    public Func<DialogInstance, DialogResult, int, bool>? DoneCheckCallback { get; private set; }

    public Action<DialogInstance>? DoneCallback { get; private set; }

    public DialogResult DialogResult { get; set; }

    public int DialogResultCustom { get; set; }

    public DialogButtonMode ButtonMode { get; private set; }

    public DialogInstance? SwapTarget { get; private set; }

    public bool DestroyWhenDone { get; private set; }

    public GameObject? TextButtonTemplate { get; private set; }

    /// <summary>Whether a close has started and not yet completed.</summary>
    public bool IsClosing => _isClosing;

    public void Show(
        string? title = null,
        string? titleKey = null,
        string? text = null,
        string? textKey = null,
        string? text2 = null,
        string? text2Key = null,
        Sprite? sprite = null,
        Action<DialogInstance>? doneCallback = null,
        bool destroyWhenDone = false,
        DialogButtonMode buttons = DialogButtonMode.Ok,
        LocalisableText[]? textButtons = null,
        Func<DialogInstance, DialogResult, int, bool>? doneCheckCallback = null)
    {
        CancelPendingStep();
        ButtonMode = buttons;
        DoneCheckCallback = doneCheckCallback;
        DoneCallback = doneCallback;
        DestroyWhenDone = destroyWhenDone;

        // Showing an open dialog again refreshes it without counting it twice.
        if (!_isCounted)
        {
            _isCounted = true;
            DialogManager.Opened(this);
        }

        DialogResult = DialogResult.Ok;
        IsShown = true;

        string? shownTitle = Localise(titleKey, title);
        if (shownTitle is not null)
        {
            UiTextHelper.SetChildText(GameObject, TitlePlaceholder, shownTitle, includeInactive: true);
        }

        if (sprite.IsAlive())
        {
            UiTextHelper.SetChildSprite(GameObject, ImagePlaceholder, sprite, includeInactive: true);
            SceneObjectHelper.SetActiveSafe(FindPart(ImagePlaceholder), true);
        }
        else
        {
            SceneObjectHelper.SetActiveSafe(FindPart(ImagePlaceholder), false);
        }

        ShowTextOrHide(TextPlaceholder, Localise(textKey, text));
        ShowTextOrHide(Text2Placeholder, Localise(text2Key, text2));
        ShowButtons(buttons, textButtons);

        SceneObjectHelper.SetActiveSafe(_target, true);
        float showTime = IObjectTransitions.Current.TransitionIn(GameObject);
        _pendingStep = AfterUnscaled(showTime, ShowFinished);
    }

    /// <summary>Called when the show transition has run: the dialog now takes input, which is signalled as "dialog NAME".</summary>
    public void ShowFinished() => EngineContext.Current.Service<ReadySignals>().Signal("dialog " + GameObject.Name);

    protected override void Awake()
    {
        if (!_target.IsAlive())
        {
            _target = Transform.ChildCount == 1
                ? Transform.GetChild(0).GameObject
                : GameObject.FindInHierarchy(TargetName, includeInactive: true);
        }

        if (!_content.IsAlive() && _target.IsAlive())
        {
            _content = _target.FindInHierarchy(ContentName, includeInactive: true);
        }

        if (_content.IsAlive())
        {
            ContentAnimator = _content.GetComponent<Animator>();
        }

        TextButtonTemplate = GameObject.FindInHierarchy(TextButtonName, includeInactive: true);
        IsShown = _target.IsAlive() && _target.ActiveSelf;
    }

    protected override void Start()
    {
        if (ShowOnStart)
        {
            Show(buttons: DialogButtonMode.Custom);
        }
    }

    // The key wins over the literal; a key without text gives null, never the key itself.
    private static string? Localise(string? key, string? literal) =>
        string.IsNullOrEmpty(key) ? literal : GlobalLocalisation.GetText(key, null, false);

    private void ShowTextOrHide(string placeholder, string? text)
    {
        if (text is null)
        {
            SceneObjectHelper.SetActiveSafe(FindPart(placeholder), false);
            return;
        }

        // A dialog kept in its scene may have had this placeholder hidden by an earlier show.
        UiTextHelper.SetChildText(GameObject, placeholder, text, includeInactive: true);
        SceneObjectHelper.SetActiveSafe(FindPart(placeholder), true);
    }

    private GameObject? FindPart(string name) => GameObject.FindInHierarchy(name, includeInactive: true);

    /// <summary>Runs the step after that many unscaled seconds, at once when there is no wait.</summary>
    private Routine? AfterUnscaled(float seconds, Action step)
    {
        if (seconds <= 0f)
        {
            step();
            return null;
        }

        return StartRoutine(WaitThen(seconds, step));
    }

    private static IEnumerator WaitThen(float seconds, Action step)
    {
        yield return new WaitForSecondsRealtime(seconds);
        step();
    }

    private void CancelPendingStep()
    {
        _pendingStep?.Stop();
        _pendingStep = null;
        _isClosing = false;
    }
}
