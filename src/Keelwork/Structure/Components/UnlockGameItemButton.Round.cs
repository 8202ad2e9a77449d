using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Buttons;
using Keelwork.UI.Dialogs;

namespace Keelwork.Structure.Components;

// One unlock round: pick the item, then confirm, show what was won and pay, or explain why nothing can be unlocked.
public abstract partial class UnlockGameItemButton<T>
{
    private DialogInstance? _roundDialog;

    /// <summary>Whether this button's dialogs are still open; a tap meanwhile is ignored.</summary>
    public bool IsRoundOpen => _roundDialog.IsAlive() && _roundDialog.IsShown;

    /// <summary>The click handler: starts a round unless one is open.</summary>
    public void Unlock()
    {
        if (IsRoundOpen)
        {
            return;
        }

        int coins = Player?.Coins ?? 0;
        var item = UsesContext
            ? GetGameItem<T>()
            : Manager?.GetItemToUnlock((GameItems.UnlockMode)UnlockMode, coins, _failedUnlocks, MaxFailedUnlocks);
        if (item is null || coins < item.ValueToUnlock)
        {
            ShowCanNotUnlockDialog();
            return;
        }

        _item = item;
        _alreadyUnlocked = item.IsUnlocked;
        if (ShowConfirmWindow)
        {
            ShowConfirmDialog();
        }
        else
        {
            ShowUnlockDialogOrComplete();
        }
    }

    /// <summary>Pays for the remembered item and, when it was new, unlocks it and tells its manager's listeners.</summary>
    /// <remarks>The price is paid for an owned item too: a draw is a gamble. A new item that was unlocked meanwhile is not paid for.</remarks>
    public virtual void CompleteUnlock()
    {
        var item = _item;
        if (item is null)
        {
            return;
        }

        if (!_alreadyUnlocked && item.IsUnlocked)
        {
            Log.Info($"{GameObject.Name}: {item.Name} was unlocked meanwhile, so it is not paid for.");
            return;
        }

        if (CoinPayment.Pay(GameObject.Name, Player, item) && !_alreadyUnlocked)
        {
            Manager?.SelectedCallback?.Invoke(item);
        }
    }

    private void ShowCanNotUnlockDialog() =>
        _roundDialog = UnlockDialogs.Show(
            GameObject.Name,
            null,
            CanNotUnlockTitleText,
            CanNotUnlockText1,
            CanNotUnlockText2,
            UnlockDialogs.Picture(CanNotUnlockDialogSpriteType, CanNotUnlockDialogSprite, _item),
            CanNotUnlockContentPrefab,
            CanNotUnlockContentAnimatorController,
            CanNotUnlockContentShowsButtons ? DialogButtonMode.Custom : DialogButtonMode.Ok,
            null);

    private void ShowConfirmDialog() =>
        _roundDialog = UnlockDialogs.Show(
            GameObject.Name,
            _item,
            ConfirmTitleText,
            ConfirmText1,
            ConfirmText2,
            UnlockDialogs.Picture(ConfirmDialogSpriteType, ConfirmDialogSprite, _item),
            ConfirmContentPrefab,
            ConfirmContentAnimatorController,
            ConfirmContentShowsButtons ? DialogButtonMode.Custom : DialogButtonMode.OkCancel,
            UnlockDialogs.WhenOk(ShowUnlockDialogOrComplete));

    private void ShowUnlockDialogOrComplete()
    {
        if (ShowUnlockWindow)
        {
            ShowUnlockDialog();
        }
        else
        {
            CompleteUnlock();
        }
    }

    // The failed-draw count changes only here, when the player is shown what the draw brought.
    private void ShowUnlockDialog()
    {
        _failedUnlocks = _alreadyUnlocked ? _failedUnlocks + 1 : 0;
        if (Player is { } player)
        {
            player.SetSetting(FailedUnlocksKey, _failedUnlocks, 0);
            player.Save();
        }

        _roundDialog = UnlockDialogs.Show(
            GameObject.Name,
            _item,
            UnlockTitleText,
            _alreadyUnlocked ? AlreadyUnlockedText1 : UnlockedText1,
            _alreadyUnlocked ? AlreadyUnlockedText2 : UnlockedText2,
            UnlockDialogs.ItemPicture(_item),
            UnlockContentPrefab,
            UnlockContentAnimatorController,
            UnlockContentShowsButtons ? DialogButtonMode.Custom : DialogButtonMode.Ok,
            _ => CompleteUnlock());
        if (_roundDialog is null)
        {
            CompleteUnlock();
        }
    }
}
