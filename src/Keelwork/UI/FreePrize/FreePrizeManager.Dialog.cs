using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.FreePrize;

public sealed partial class FreePrizeManager
{
    public const string TitleKey = "FreePrize.Title";
    public const string TextKey = "FreePrize.Text1";
    public const string Text2Key = "FreePrize.Text2";

    private const int ContentSiblingIndex = 2;

    private DialogInstance? _dialog;

    /// <summary>Whether the prize dialog is open.</summary>
    /// <remarks>Follows the dialog itself, so a dialog lost with its scene does not block the next one.</remarks>
    public bool IsShowingFreePrizeDialog => _dialog.IsAlive() && _dialog.IsShown;

    /// <summary>Opens the prize dialog unless it is open already; it opens whether or not the prize is available.</summary>
    public void ShowFreePrizeDialog()
    {
        if (IsShowingFreePrizeDialog)
        {
            return;
        }

        if (DialogManager.Instance is not { } dialogs)
        {
            Log.Warning("FreePrizeManager: there is no dialog manager in the scene, so the prize dialog is not shown.");
            return;
        }

        var dialog = dialogs.Create(null, null, ContentPrefab, null, ContentSiblingIndex, ContentAnimatorController);
        if (dialog is null)
        {
            Log.Warning("FreePrizeManager: the prize dialog cannot be made, so it is not shown.");
            return;
        }

        _dialog = dialog;
        dialog.Show(
            title: GlobalLocalisation.GetText(TitleKey, GlobalLocalisation.Language, keyAsFallback: true),
            text: GlobalLocalisation.FormatText(TextKey, CurrentPrizeAmount),
            text2Key: Text2Key,
            doneCallback: ShowFreePrizeDone,
            destroyWhenDone: true,
            buttons: ContentShowsButtons ? DialogButtonMode.Custom : DialogButtonMode.Ok);
    }

    /// <summary>Pays the prize to the current player, saves, and draws the next prize.</summary>
    public void ShowFreePrizeDone(DialogInstance dialog)
    {
        var game = GameManager.Instance;
        var player = game?.Player;
        player?.AddCoins(CurrentPrizeAmount);
        if (PrizeDialogClosedAudioClip.IsAlive())
        {
            game?.PlayEffect(PrizeDialogClosedAudioClip);
        }

        player?.Save();
        StartNewCountdown();
        _dialog = null;
    }
}
