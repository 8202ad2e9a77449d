using System.Globalization;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Dialogs;

namespace Keelwork.UI.Buttons;

// Taps: select and go on for an unlocked item; for a locked one, the coin unlock with its dialogs.
public abstract partial class GameItemButton<T>
{
    /// <summary>The click handler: ignored while a dialog is open, so two taps cannot start two unlocks.</summary>
    public void OnClick()
    {
        if (DialogManager.Count > 0 || GameItem is not { } item)
        {
            return;
        }

        if (item.IsUnlocked)
        {
            ClickUnlocked();
        }
        else
        {
            ClickLocked();
        }
    }

    /// <summary>Selects the item, saves, and with <see cref="GameItemButtonClickMode.ClickThrough"/> loads the button's scene.</summary>
    public virtual void ClickUnlocked()
    {
        if (GameItem is not { } item)
        {
            return;
        }

        SelectAndSave(item);
        if (SelectionMode != GameItemButtonClickMode.ClickThrough || string.IsNullOrEmpty(ClickUnlockedSceneToLoad))
        {
            return;
        }

        string scene;
        try
        {
            scene = string.Format(CultureInfo.InvariantCulture, ClickUnlockedSceneToLoad, item.Number);
        }
        catch (FormatException)
        {
            Log.Error($"{GameObject.Name}: the scene name \"{ClickUnlockedSceneToLoad}\" is not a valid format, so no scene is loaded.");
            return;
        }

        GameManager.LoadSceneWithTransitions(scene);
    }

    /// <summary>Selects when selecting; then, for a coin item with unlock on tap, confirms, shows the unlock or explains the missing coins.</summary>
    public virtual void ClickLocked()
    {
        if (GameItem is not { } item)
        {
            return;
        }

        if (SelectionMode == GameItemButtonClickMode.Select)
        {
            SelectAndSave(item);
        }

        if (!ClickToUnlock || !item.UnlockWithCoins)
        {
            return;
        }

        if ((Player?.Coins ?? 0) < item.ValueToUnlock)
        {
            if (ShowNotEnoughCoinsWindow)
            {
                ShowNotEnoughCoinsDialog();
            }
        }
        else if (ShowConfirmWindow)
        {
            ShowConfirmDialog();
        }
        else
        {
            ShowUnlockDialogOrUnlock();
        }
    }

    private void SelectAndSave(GameItem item)
    {
        if (GetGameItemManager() is { } manager)
        {
            manager.Selected = item;
        }

        Preferences.Save();
    }

    private void ShowConfirmDialog() =>
        UnlockDialogs.Show(
            GameObject.Name,
            GameItem,
            ConfirmTitleText,
            ConfirmText1,
            ConfirmText2,
            UnlockDialogs.Picture(ConfirmDialogSpriteType, ConfirmDialogSprite, GameItem),
            ConfirmContentPrefab,
            ConfirmContentAnimatorController,
            ConfirmContentShowsButtons ? DialogButtonMode.Custom : DialogButtonMode.OkCancel,
            UnlockDialogs.WhenOk(ShowUnlockDialogOrUnlock));

    private void ShowUnlockDialogOrUnlock()
    {
        if (ShowUnlockWindow)
        {
            ShowUnlockDialog();
        }
        else
        {
            UnlockAtOnce();
        }
    }

    // Without a dialog to show, the unlock goes ahead: the window only tells what was bought.
    private void ShowUnlockDialog()
    {
        var dialog = UnlockDialogs.Show(
            GameObject.Name,
            GameItem,
            UnlockTitleText,
            UnlockText1,
            UnlockText2,
            UnlockDialogs.ItemPicture(GameItem),
            UnlockContentPrefab,
            UnlockContentAnimatorController,
            UnlockContentShowsButtons ? DialogButtonMode.Custom : DialogButtonMode.Ok,
            _ => UnlockAtOnce());
        if (dialog is null)
        {
            UnlockAtOnce();
        }
    }

    private void ShowNotEnoughCoinsDialog() =>
        UnlockDialogs.Show(
            GameObject.Name,
            GameItem,
            NotEnoughCoinsTitleText,
            NotEnoughCoinsText1,
            NotEnoughCoinsText2,
            UnlockDialogs.Picture(NotEnoughCoinsDialogSpriteType, NotEnoughCoinsDialogSprite, GameItem),
            NotEnoughCoinsContentPrefab,
            NotEnoughCoinsContentAnimatorController,
            NotEnoughCoinsContentShowsButtons ? DialogButtonMode.Custom : DialogButtonMode.Ok,
            null);

    /// <summary>Pays and unlocks in one step, checking again that the item is still locked and affordable, then lets every button of the item show it.</summary>
    private void UnlockAtOnce()
    {
        if (GameItem is not T item || item.IsUnlocked || !CoinPayment.Pay(GameObject.Name, Player, item))
        {
            return;
        }

        _unlockEvents?.SelectedCallback?.Invoke(item);
        if (!item.IsUnlockedAnimationShown)
        {
            Unlock();
        }
    }
}
