/*
 * Tests what a tap on a locked level button does, from the price check through the optional
 * confirm and unlock windows to payment, saving and the lock's animation. Screen builds a level
 * select screen with a given balance and switches the windows on or off for its buttons; Close
 * answers the open dialog and runs the host until the flow can go on. Level 2 costs 50 coins, so a
 * balance of 80 ends at 30 when the unlock goes through. Payment comes after the last window
 * closes, and several tests change coins or lock in between.
 */
using Engine.Core;
using Keelwork.Structure.Components;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.UI.Buttons;

public class GameItemButtonUnlockTests
{
    private static LevelSelectScreen Screen(int coins, bool confirm = false, bool unlockWindow = true, bool notEnoughWindow = true)
    {
        // The flags are set on buttons the screen has already built, so they hold for these
        // buttons and not for ones rebuilt later.
        var screen = new LevelSelectScreen(creator => { }, coins);
        foreach (var button in screen.Buttons)
        {
            button.ShowConfirmWindow = confirm;
            button.ShowUnlockWindow = unlockWindow;
            button.ShowNotEnoughCoinsWindow = notEnoughWindow;
        }

        return screen;
    }

    private static void Close(SelectionGame game, Action<DialogInstance> close)
    {
        // Requires an open dialog; with none, the close action would fail on null.
        var dialog = game.OpenDialog()!;
        close(dialog);
        // A closed dialog may be destroyed or only hidden, so either ends the wait, which is
        // capped at 120 frames.
        game.Host.RunUntil(() => !dialog.IsAlive() || !dialog.IsShown, maxFrames: 120);
        // One more frame lets the button react to the close, for example by opening its next
        // window, before the test looks.
        game.Host.RunFrame();
    }

    [Theory]
    [InlineData(true, "You need 50 coins for 阶段 2.")]
    [InlineData(false, null)]
    public void Too_few_coins_explain_the_price_or_do_nothing_and_change_nothing(bool notEnoughWindow, string? text)
    {
        // A balance of 30 is 20 short of the price of 50.
        var screen = Screen(coins: 30, notEnoughWindow: notEnoughWindow);

        screen.Button(2).OnClick();

        var dialog = screen.Game.OpenDialog();
        // With its window switched off the refusal is silent, so no dialog at all is the expected
        // outcome there.
        Assert.Equal(text, dialog is null ? null : SelectionGame.TextOf(dialog, DialogInstance.TextPlaceholder));
        Assert.Equal((30, false), (screen.Game.Player.Coins, screen.Game.Level(2).IsUnlocked));
    }

    [Fact]
    public void Cancelling_the_confirmation_leaves_coins_and_lock_alone()
    {
        var screen = Screen(coins: 80, confirm: true);

        screen.Button(2).OnClick();
        Assert.Equal("Unlock 阶段 2 for 50 coins?", SelectionGame.TextOf(screen.Game.OpenDialog()!, DialogInstance.TextPlaceholder));
        Close(screen.Game, dialog => dialog.DoneCancel());

        Assert.Equal((80, false), (screen.Game.Player.Coins, screen.Game.Level(2).IsUnlocked));
        Assert.True(LevelSelectScreen.Shows(screen.Button(2), "Lock"));
    }

    [Fact]
    public void Confirming_then_closing_the_unlock_window_pays_unlocks_and_saves_at_once()
    {
        var screen = Screen(coins: 80, confirm: true);

        screen.Button(2).OnClick();
        Close(screen.Game, dialog => dialog.DoneOk());
        Assert.Equal("阶段 2 is yours!", SelectionGame.TextOf(screen.Game.OpenDialog()!, DialogInstance.TextPlaceholder));
        // Confirming alone takes no coins: the balance is still 80 while the unlock window is
        // open, and drops to 30 only when that closes.
        Assert.Equal(80, screen.Game.Player.Coins);
        Close(screen.Game, dialog => dialog.DoneOk());

        var level = screen.Game.Level(2);
        Assert.Equal((30, true, true), (screen.Game.Player.Coins, level.IsUnlocked, level.IsUnlockedAnimationShown));
        // Reads the stored values without the test asking for a save, so the unlock itself must
        // have written both the balance and the lock state.
        Assert.Equal(30, screen.Game.Host.Context.Service<Engine.Preferences.PreferenceStore>().GetInt("P0.TotalCoins"));
        Assert.Equal(1, screen.Game.Host.Context.Service<Engine.Preferences.PreferenceStore>().GetInt(level.PrefsPrefixPlayer + "IsU"));
        // The lock stays visible while its animation plays; a second is enough for it to end and
        // the high score to take its place.
        screen.Game.Host.RunFor(1f);
        Assert.False(LevelSelectScreen.Shows(screen.Button(2), "Lock"));
        Assert.True(LevelSelectScreen.Shows(screen.Button(2), "HighScore"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paid_unlock_shrinks_the_lock_away_then_hides_it_at_its_own_size_with_or_without_its_animation(bool animated)
    {
        var screen = Screen(coins: 80, unlockWindow: false);
        var lockObject = screen.Button(2).GameObject.FindInHierarchy("Lock", includeInactive: true)!;
        // Taken before the tap, because the animation changes the scale and the end of the test
        // compares against the untouched size.
        var size = lockObject.Transform.LocalScale;
        var animator = screen.Button(2).GetComponent<Engine.Animation.Animator>()!;
        if (!animated)
        {
            // With no controller the animator has no state to play, yet the lock must shrink and
            // vanish just the same.
            animator.RuntimeAnimatorController = null;
        }

        screen.Button(2).OnClick();
        // Five frames land in the middle of the effect: the lock is still shown but already
        // smaller than it was.
        screen.Game.Host.RunFrames(5);

        Assert.Equal(animated ? "Unlock" : string.Empty, animator.CurrentStateName);
        Assert.True(LevelSelectScreen.Shows(screen.Button(2), "Lock"));
        Assert.True(lockObject.Transform.LocalScale.X < size.X);
        screen.Game.Host.RunFor(1f);
        Assert.False(LevelSelectScreen.Shows(screen.Button(2), "Lock"));
        // The scale must be put back once the lock is hidden, otherwise a lock shown again later
        // would appear shrunken.
        Assert.Equal(size, lockObject.Transform.LocalScale);
    }

    [Fact]
    public void Leaving_the_screen_straight_after_paying_keeps_the_item_unlocked()
    {
        var screen = Screen(coins: 80, unlockWindow: false);

        screen.Button(2).OnClick();
        // Destroys the buttons before the animation can end, so payment and unlock must not depend
        // on it finishing.
        EngineObject.Destroy(screen.Creator.GameObject);
        screen.Game.Host.RunFrame();

        Assert.Equal((30, true), (screen.Game.Player.Coins, screen.Game.Level(2).IsUnlocked));
    }

    [Fact]
    public void A_second_tap_while_the_confirmation_is_open_starts_no_second_payment()
    {
        var screen = Screen(coins: 120, confirm: true);

        screen.Button(2).OnClick();
        // The tap on level 3 comes while level 2's confirmation is open and must be ignored: one
        // dialog remains, and in the end only level 2 is paid for, 120 - 50 = 70.
        screen.Button(3).OnClick();
        Assert.Equal(1, DialogManager.Count);
        Close(screen.Game, dialog => dialog.DoneOk());
        Close(screen.Game, dialog => dialog.DoneOk());

        Assert.Equal((70, true, false), (screen.Game.Player.Coins, screen.Game.Level(2).IsUnlocked, screen.Game.Level(3).IsUnlocked));
    }

    [Fact]
    public void Coins_spent_elsewhere_before_payment_stop_the_unlock_without_going_negative()
    {
        var screen = Screen(coins: 80, confirm: true);

        screen.Button(2).OnClick();
        Close(screen.Game, dialog => dialog.DoneOk());
        // The balance falls after the confirmation but before payment, so it must be checked again
        // at payment; taking 50 from 20 would leave -30.
        screen.Game.Player.Coins = 20;
        Close(screen.Game, dialog => dialog.DoneOk());

        Assert.Equal((20, false), (screen.Game.Player.Coins, screen.Game.Level(2).IsUnlocked));
    }

    [Fact]
    public void An_item_unlocked_elsewhere_before_payment_is_not_paid_for_again()
    {
        var screen = Screen(coins: 80);

        screen.Button(2).OnClick();
        // Unlocks the level while the unlock window is open; closing the window must then leave
        // the 80 coins untouched.
        screen.Game.Level(2).IsUnlocked = true;
        Close(screen.Game, dialog => dialog.DoneOk());

        Assert.Equal(80, screen.Game.Player.Coins);
    }

    [Fact]
    public void With_select_mode_a_tap_on_a_locked_item_selects_it_before_any_unlock_step()
    {
        // The mode is set through the configure callback because that runs before the buttons are
        // built. With 0 coins, the selection cannot be a result of an unlock.
        var screen = new LevelSelectScreen(creator => creator.SelectionMode = Keelwork.UI.Buttons.GameItemButtonClickMode.Select, coins: 0);

        screen.Button(3).OnClick();

        Assert.Equal(3, screen.Game.Game.Levels!.Selected!.Number);
        // The choice must also reach the stored preferences, under the player and world prefix.
        Assert.Equal(3, screen.Game.Host.Context.Service<Engine.Preferences.PreferenceStore>().GetInt("P0.W1.SelectedLevel"));
    }

    [Fact]
    public void A_button_that_starts_for_an_item_unlocked_without_its_show_plays_it_then()
    {
        var screen = new LevelSelectScreen();
        var level = screen.Game.Level(4);
        level.IsUnlocked = true;

        // The rebuilt buttons start with the level already unlocked but its unlock animation not
        // yet shown, so they play it without a tap.
        screen.Creator.RebuildButtons(null!);
        screen.Game.Host.RunFor(1f);

        Assert.True(level.IsUnlockedAnimationShown);
        Assert.False(LevelSelectScreen.Shows(screen.Button(4), "Lock"));
    }

    [Fact]
    public void Every_button_of_the_unlocked_item_shows_it()
    {
        var screen = Screen(coins: 80, unlockWindow: false);
        // Fetched before the twin is made: Button uses Single, which throws once two buttons under
        // the grid stand for level 2.
        var original = screen.Button(2);
        var template = screen.Creator.Prefab!.GetComponent<LevelButton>()!;
        // Set on the prefab before it is copied, so that the twin starts out bound to level 2 by
        // number instead of getting its level from the grid.
        template.Context.ContextMode = Keelwork.Structure.GameItemContexts.GameItemContextMode.ByNumber;
        template.Context.Number = 2;
        var twin = EngineObject.Instantiate(screen.Creator.Prefab!, screen.Creator.Transform).GetComponent<LevelButton>()!;
        screen.Game.Host.RunFrame();

        // Only the original is tapped; the twin has to learn of the unlock from the shared level.
        original.OnClick();
        screen.Game.Host.RunFor(1f);

        Assert.False(LevelSelectScreen.Shows(twin, "Lock"));
        Assert.False(LevelSelectScreen.Shows(original, "Lock"));
    }
}
