using Engine.Core;
using Engine.Diagnostics;
using Engine.Preferences;

namespace Keelwork.UI.Dialogs;

/// <summary>Tells the player, once a session and in their language, that their progress could not be saved and why.</summary>
/// <remarks>
/// Listens to the context's preference store while enabled; it belongs on an object that lives the whole session.
/// The telling is an error dialog through the dialog manager when there is one, else a log line. Every save tries
/// again, and the file on disk keeps the last progress that was saved, so later failures are only logged by the store.
/// </remarks>
public sealed class SaveFailureNotice : Behaviour
{
    public const string TextKey = "Save.Failed";

    private PreferenceStore? _store;

    /// <summary>Whether the player has been told in this session.</summary>
    public bool HasTold { get; private set; }

    /// <summary>The key of the text that says why, such as "Save.Failed.NoSpace".</summary>
    public static string ReasonKey(SaveProblem problem) => TextKey + "." + problem;

    protected override void OnEnable()
    {
        _store = EngineContext.Current.Service<PreferenceStore>();
        _store.SaveFailed += Tell;
    }

    protected override void OnDisable()
    {
        if (_store is not null)
        {
            _store.SaveFailed -= Tell;
            _store = null;
        }
    }

    private void Tell(SaveFailure failure)
    {
        if (HasTold)
        {
            return;
        }

        HasTold = true;
        if (DialogManager.Instance is { } dialogs)
        {
            dialogs.ShowError(textKey: TextKey, text2Key: ReasonKey(failure.Problem));
        }
        else
        {
            Log.Warning($"Progress could not be saved ({failure.Detail}) and there is no dialog manager to tell the player.");
        }
    }
}
