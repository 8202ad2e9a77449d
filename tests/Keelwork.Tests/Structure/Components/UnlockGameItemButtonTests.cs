/*
 * Drives an UnlockLevelButton in a test game and checks what an unlock costs, which level it opens
 * and how failed draws are counted. Each test calls Place to set coins, owned levels and the
 * stored failure count before the button becomes active, then calls Unlock and reads the outcome
 * from the dialogs, the player or the preference store. When the unlock window is shown, payment
 * happens only once that window closes, so CloseUnlockWindow has to run before the coins are
 * checked. An unlock here costs 50 coins: 100 falls to 50 and 60 falls to 10.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Preferences;
using Engine.UI.Controls;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components;
using Keelwork.Tests.UI.Buttons;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.Structure.Components;

public class UnlockGameItemButtonTests
{
    private readonly SelectionGame _game = new();

    /// <summary>
    /// Builds the button on an inactive object, so its start-up code runs only after the mode and
    /// the test's own settings are in place. Coins, owned levels and the failure count are written
    /// first for the same reason.
    /// </summary>
    private UnlockLevelButton Place(GameItemSelectionMode mode, int coins, int[] owned, int failedBefore = 0, Action<UnlockLevelButton>? configure = null)
    {
        _game.Player.Coins = coins;
        foreach (int number in owned)
        {
            _game.Level(number).IsUnlocked = true;
            _game.Level(number).IsUnlockedAnimationShown = true;
        }

        _game.Player.SetSetting("Level.FailedUnlockAttempts", failedBefore, 0);
        var owner = new GameObject("UnlockLevel");
        owner.SetActive(false);
        owner.AddComponent<Button>();
        var button = owner.AddComponent<UnlockLevelButton>();
        button.UnlockMode = mode;
        configure?.Invoke(button);
        owner.SetActive(true);
        // The button gets one frame to start up and settle its state before the test acts on it.
        _game.Host.RunFrame();
        return button;
    }

    /// <summary>
    /// Confirms the open dialog and returns the text it showed, or null when none was open. The
    /// text is read before DoneOk, while the dialog is still up, and the two frames let the code
    /// waiting on the dialog finish.
    /// </summary>
    private string? CloseUnlockWindow()
    {
        var dialog = _game.OpenDialog();
        string? text = dialog is null ? null : SelectionGame.TextOf(dialog, DialogInstance.TextPlaceholder);
        dialog?.DoneOk();
        _game.Host.RunFrames(2);
        return text;
    }

    /// <summary>
    /// Reads the count straight from the store under the player's "P0." prefix, so a test can tell
    /// a saved count from one held only by the button.
    /// </summary>
    private int StoredFailedUnlocks => _game.Host.Context.Service<PreferenceStore>().GetInt("P0.Level.FailedUnlockAttempts");

    /// <summary>
    /// The rows leave one possible result even for random modes. With 2 and 3 owned, RandomLocked
    /// can only draw 4. RandomAll could draw an owned level, but 2 earlier failures reach the
    /// maximum of 2, which forces a locked one, again 4. NextLocked skips owned 2 and takes 3, and
    /// ByNumber takes the context's number 3.
    /// </summary>
    [Theory]
    [InlineData(GameItemSelectionMode.RandomLocked, new[] { 2, 3 }, 0, 999, 4, "阶段 4 is yours!")]
    [InlineData(GameItemSelectionMode.NextLocked, new[] { 2 }, 0, 999, 3, "阶段 3 is yours!")]
    [InlineData(GameItemSelectionMode.RandomAll, new[] { 2, 3 }, 2, 2, 4, "阶段 4 is yours!")]
    [InlineData(GameItemSelectionMode.ByNumber, new int[0], 0, 999, 3, "阶段 3 is yours!")]
    public void Draws_a_locked_item_pays_unlocks_and_resets_the_failed_count(GameItemSelectionMode mode, int[] owned, int failedBefore, int maxFailed, int drawn, string text)
    {
        var button = Place(mode, coins: 100, owned, failedBefore, button =>
        {
            button.MaxFailedUnlocks = maxFailed;
            button.Context.Number = 3;
        });

        button.Unlock();

        Assert.Equal(text, CloseUnlockWindow());
        Assert.Equal((50, true), (_game.Player.Coins, _game.Level(drawn).IsUnlocked));
        Assert.Equal((0, 0), (button.FailedUnlocks, StoredFailedUnlocks));
    }

    [Fact]
    public void A_draw_of_an_owned_item_shows_the_existing_texts_counts_a_failure_and_still_takes_the_price()
    {
        // With 2, 3 and 4 owned, whatever is drawn is already owned, so the stored count of 1 must
        // rise to 2.
        var button = Place(GameItemSelectionMode.RandomAll, coins: 100, owned: [2, 3, 4], failedBefore: 1);

        button.Unlock();

        // Only the start of the text is compared, because the number of the drawn level is random.
        Assert.StartsWith("You already have 阶段 ", CloseUnlockWindow(), StringComparison.Ordinal);
        Assert.Equal(50, _game.Player.Coins);
        Assert.Equal((2, 2), (button.FailedUnlocks, StoredFailedUnlocks));
    }

    [Fact]
    public void Without_the_unlock_window_the_failed_count_never_changes()
    {
        // The draw still costs 50 coins, but the count stays at 1 in the button and in the store:
        // failures are counted only along the path that shows the window.
        var button = Place(GameItemSelectionMode.RandomAll, coins: 100, owned: [2, 3, 4], failedBefore: 1, button => button.ShowUnlockWindow = false);

        button.Unlock();

        Assert.Equal((50, 1, 1), (_game.Player.Coins, button.FailedUnlocks, StoredFailedUnlocks));
    }

    [Theory]
    [InlineData(GameItemSelectionMode.NextLocked, 30)]
    [InlineData(GameItemSelectionMode.RandomLocked, 30)]
    [InlineData(GameItemSelectionMode.ByNumber, 30)]
    public void Too_few_coins_show_the_can_not_unlock_dialog_and_take_nothing(GameItemSelectionMode mode, int coins)
    {
        // 30 coins are below the price of 50. Number 2 matters only to ByNumber; the other modes
        // choose their own level.
        var button = Place(mode, coins, owned: [], configure: button => button.Context.Number = 2);

        button.Unlock();

        Assert.Equal("You need {2} coins for {0}.", CloseUnlockWindow());
        Assert.Equal(coins, _game.Player.Coins);
        Assert.False(_game.Level(2).IsUnlocked);
    }

    /// <summary>
    /// Owning level 3 rules out unlocking it by number. 40 coins are too few, yet that disables the
    /// button only when DisableIfCanNotUnlock is set. The last row has the flag off and is still
    /// disabled, because no locked level is left.
    /// </summary>
    [Theory]
    [InlineData(GameItemSelectionMode.ByNumber, 100, new[] { 3 }, true, false)]
    [InlineData(GameItemSelectionMode.ByNumber, 100, new int[0], true, true)]
    [InlineData(GameItemSelectionMode.NextLocked, 40, new int[0], true, false)]
    [InlineData(GameItemSelectionMode.NextLocked, 40, new int[0], false, true)]
    [InlineData(GameItemSelectionMode.RandomAll, 40, new[] { 2, 3, 4 }, false, false)]
    public void Is_interactable_only_while_an_unlock_is_possible(GameItemSelectionMode mode, int coins, int[] owned, bool disableIfCanNotUnlock, bool interactable)
    {
        var button = Place(mode, coins, owned, configure: button =>
        {
            button.Context.Number = 3;
            button.DisableIfCanNotUnlock = disableIfCanNotUnlock;
        });

        Assert.Equal(interactable, button.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void Its_pulse_plays_only_while_an_unlock_is_possible()
    {
        LegacyAnimation pulse = null!;
        var button = Place(GameItemSelectionMode.ByNumber, 100, [], configure: button =>
        {
            button.Context.Number = 3;
            // The animation is added inside the callback, while the object is inactive, so the
            // button can find it when it starts. Place runs the callback before returning, so
            // pulse is set by the time it is read.
            pulse = button.GameObject.AddComponent<LegacyAnimation>();
            pulse.Clip = AttentionAnimation.Pulse();
        });
        float Scale() => button.Transform.LocalScale.X;

        _game.Host.RunFor(AttentionAnimation.Seconds / 2f);
        float swollen = Scale();
        // Taking the coins away makes the unlock impossible. The next frame must stop the pulse
        // where it stands, so the scale sampled then has to be unchanged a quarter of the clip
        // later.
        _game.Player.Coins = 0;
        _game.Host.RunFrame();
        float frozen = Scale();
        _game.Host.RunFor(AttentionAnimation.Seconds / 4f);

        Assert.True(swollen > 1.05f, $"the pulse reached {swollen}");
        Assert.Equal((false, frozen), (pulse.Enabled, Scale()));
    }

    [Fact]
    public void Cancelling_the_confirmation_takes_no_coins_and_unlocks_nothing()
    {
        var button = Place(GameItemSelectionMode.NextLocked, coins: 100, owned: [], configure: button => button.ShowConfirmWindow = true);

        button.Unlock();
        _game.OpenDialog()!.DoneCancel();
        _game.Host.RunFrames(2);

        // A dialog count of 0 also shows that cancelling did not lead on to the unlock window.
        Assert.Equal((100, false, 0), (_game.Player.Coins, _game.Level(2).IsUnlocked, DialogManager.Count));
    }

    [Fact]
    public void A_second_tap_while_the_round_is_open_is_ignored()
    {
        // The round lasts from the first tap until the unlock window closes. The second tap must
        // not stack another dialog, while the third, made after the round ended, opens a new
        // confirmation. That one is left unanswered, so only one price is taken: 100 to 50.
        var button = Place(GameItemSelectionMode.NextLocked, coins: 100, owned: [], configure: button => button.ShowConfirmWindow = true);

        button.Unlock();
        button.Unlock();
        Assert.Equal(1, DialogManager.Count);
        _game.OpenDialog()!.DoneOk();
        _game.Host.RunFrames(2);
        CloseUnlockWindow();
        button.Unlock();

        Assert.Equal(1, DialogManager.Count);
        Assert.Equal((50, true), (_game.Player.Coins, _game.Level(2).IsUnlocked));
    }

    [Fact]
    public void Paying_checks_the_coins_again_and_never_goes_negative()
    {
        var button = Place(GameItemSelectionMode.NextLocked, coins: 60, owned: []);

        button.Unlock();
        // The 60 coins were enough at the tap, but the price is taken when the window closes. By
        // then only 10 are left, so the unlock has to be dropped.
        _game.Player.Coins = 10;
        CloseUnlockWindow();

        Assert.Equal((10, false), (_game.Player.Coins, _game.Level(2).IsUnlocked));
    }

    [Fact]
    public void An_unlock_saves_the_item_the_player_and_the_store_together()
    {
        // Without the window the unlock completes inside Unlock, so the store can be read with no
        // dialog to close and no frame to run.
        var button = Place(GameItemSelectionMode.NextLocked, coins: 60, owned: [], configure: button => button.ShowUnlockWindow = false);

        button.Unlock();

        var store = _game.Host.Context.Service<PreferenceStore>();
        Assert.Equal((10, 1), (store.GetInt("P0.TotalCoins"), store.GetInt(_game.Level(2).PrefsPrefixPlayer + "IsU")));
    }
}
