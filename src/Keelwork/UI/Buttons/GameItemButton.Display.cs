using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Routines;
using Engine.Time;
using Engine.UI;
using Keelwork.Core.Helpers;
using Keelwork.Core.Persistence;
using Keelwork.Display.Animation;
using Keelwork.Structure.GameItems;

namespace Keelwork.UI.Buttons;

// The display: the named children the button drives itself in legacy display mode, and the unlock's little show.
public abstract partial class GameItemButton<T>
{
    public const string HighlightName = "Highlight";
    public const string LockName = "Lock";
    public const string HighScoreName = "HighScore";
    public const string HighScoreTextName = "HighScoreText";
    public const string ValueToUnlockName = "ValueToUnlock";
    public const string ValueToUnlockAmountName = "ValueToUnlockAmount";
    public const string SpriteName = "Sprite";
    public const string NameName = "Name";

    // How long the lock takes to shrink away when the item unlocks; the unlock itself is already saved.
    private const float UnlockShowSeconds = 0.6f;

    private GameObject? _highlight;
    private GameObject? _lock;
    private GameObject? _highScore;
    private GameObject? _valueToUnlock;
    private Image? _spriteImage;
    private Text? _priceText;
    private Routine? _unlockShow;
    private Animator? _animator;

    /// <summary>Refreshes the display from the item: name, picture, lock, high score, price and, when selecting, the highlight.</summary>
    public virtual void SetupDisplay()
    {
        var item = GameItem;
        if (item is null || !LegacyDisplayMode)
        {
            return;
        }

        bool shown = item.IsUnlocked && item.IsUnlockedAnimationShown;
        UiTextHelper.SetChildText(GameObject, NameName, item.Name, includeInactive: true);
        if (_spriteImage.IsAlive())
        {
            _spriteImage.Sprite = item.GetSpriteByType(LocalisableSpriteType.SelectionMenu) ?? item.Sprite;
        }

        // The unlock show hides the lock itself when it ends.
        if (_unlockShow is null || _unlockShow.IsDone)
        {
            SceneObjectHelper.SetActiveSafe(_lock, !shown);
        }

        if (_highScore.IsAlive())
        {
            _highScore.SetActive(item.IsUnlocked);
            UiTextHelper.SetChildText(_highScore, HighScoreTextName, item.HighScore.ToString(CultureInfo.InvariantCulture), includeInactive: true);
        }

        if (_valueToUnlock.IsAlive())
        {
            _valueToUnlock.SetActive(!shown && item.UnlockWithCoins);
            ShowPrice(item, Player?.Coins ?? 0);
        }

        if (SelectionMode == GameItemButtonClickMode.Select && _highlight.IsAlive())
        {
            _highlight.SetActive(GetGameItemManager()?.Selected?.Number == item.Number);
        }
    }

    /// <summary>Shows the item as unlocked: marks its unlock as shown, saves that, and plays the unlock.</summary>
    /// <remarks>
    /// A button whose animator has a controller gets its "Unlock" trigger, and its animation refreshes the display
    /// when it is done; otherwise the lock shrinks away here. The item's unlocked state is set and saved at payment,
    /// so nothing here can be lost by leaving the screen.
    /// </remarks>
    public virtual void Unlock()
    {
        var item = GameItem;
        if (item is null)
        {
            return;
        }

        item.IsUnlockedAnimationShown = true;
        item.Save();
        Preferences.Save();
        // An animator with nothing to play would never refresh the display.
        if (_animator.IsAlive() && _animator.RuntimeAnimatorController.IsAlive())
        {
            _animator.SetTrigger(UnlockAnimation.UnlockTrigger);
            return;
        }

        // The show starts before the refresh, which would otherwise hide the lock at once.
        bool shrinks = _lock.IsAlive() && _lock.ActiveInHierarchy && (_unlockShow is null || _unlockShow.IsDone);
        if (shrinks)
        {
            _unlockShow = StartRoutine(ShrinkLock(_lock!));
        }

        SetupDisplay();
        if (!shrinks)
        {
            SceneObjectHelper.SetActiveSafe(_lock, false);
        }
    }

    private void FindDisplayObjects()
    {
        _highlight = GameObject.FindInHierarchy(HighlightName, includeInactive: true);
        _lock = GameObject.FindInHierarchy(LockName, includeInactive: true);
        _highScore = GameObject.FindInHierarchy(HighScoreName, includeInactive: true);
        _valueToUnlock = GameObject.FindInHierarchy(ValueToUnlockName, includeInactive: true);
        _spriteImage = GameObject.FindInHierarchy(SpriteName, includeInactive: true)?.GetComponent<Image>();
        _priceText = _valueToUnlock?.FindInHierarchy(ValueToUnlockAmountName, includeInactive: true)?.GetComponent<Text>();
    }

    private void ShowPrice(GameItem item, int coins)
    {
        if (!_priceText.IsAlive())
        {
            return;
        }

        _priceText.Color = coins < item.ValueToUnlock ? CoinColorCantUnlock : CoinColorCanUnlock;
        _priceText.Value = "x " + item.ValueToUnlock.ToString(CultureInfo.InvariantCulture);
    }

    private static IEnumerator ShrinkLock(GameObject lockObject)
    {
        var start = lockObject.Transform.LocalScale;
        for (float elapsed = 0f; elapsed < UnlockShowSeconds; elapsed += GameTime.DeltaTime)
        {
            float left = 1f - (elapsed / UnlockShowSeconds);
            lockObject.Transform.LocalScale = start * left * left;
            yield return null;
        }

        lockObject.Transform.LocalScale = start;
        lockObject.SetActive(false);
    }
}
