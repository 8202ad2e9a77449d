using Engine.Core;
using Engine.Diagnostics;
using Engine.Preferences;

namespace Keelwork.UI.Dialogs;

/// <summary>Tells the player, in their language, when the saved progress found at start could not be read, so the game starts afresh.</summary>
/// <remarks>The store has already kept the unreadable file aside; this only says so, once, as the session starts.</remarks>
public sealed class UnreadableProgressNotice : Behaviour
{
    public const string TextKey = "Save.Unreadable";

    public const string Text2Key = "Save.Unreadable.Kept";

    protected override void Start()
    {
        if (!EngineContext.Current.Service<PreferenceStore>().OpenedUnreadable)
        {
            return;
        }

        if (DialogManager.Instance is { } dialogs)
        {
            dialogs.ShowError(textKey: TextKey, text2Key: Text2Key);
        }
        else
        {
            Log.Warning("The saved progress could not be read and there is no dialog manager to tell the player.");
        }
    }
}
