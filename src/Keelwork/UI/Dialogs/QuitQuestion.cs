using Engine.Platform;

namespace Keelwork.UI.Dialogs;

/// <summary>Asks the player whether to leave the game and quits on Yes; without a dialog manager it quits at once.</summary>
public static class QuitQuestion
{
    public const string TitleKey = "Quit.Title";
    public const string TextKey = "Quit.Text";

    /// <summary>Quits at once, or with <paramref name="askFirst"/> only after the player says Yes.</summary>
    public static void Quit(bool askFirst)
    {
        if (askFirst)
        {
            Ask();
        }
        else
        {
            Application.Quit();
        }
    }

    public static DialogInstance? Ask()
    {
        if (DialogManager.Instance is not { } manager)
        {
            Application.Quit();
            return null;
        }

        return manager.Show(titleKey: TitleKey, textKey: TextKey, doneCallback: QuitOnYes, buttons: DialogButtonMode.YesNo);
    }

    private static void QuitOnYes(DialogInstance dialog)
    {
        if (dialog.DialogResult == DialogResult.Yes)
        {
            Application.Quit();
        }
    }
}
