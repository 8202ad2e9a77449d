/*
 * Covers the free prize manager from its first draw to the claim, and what it stores for the next
 * start. The fixture's fixed ranges make each draw predictable: at noon the countdown start is 60
 * seconds away and the prize 180. Tests move engine time by running one-second frames, and reach
 * the restart logic by quitting and calling Restart, or by filling a store before the fixture
 * starts. A claim is made by opening the dialog and closing it with DoneOk.
 */
using System.Globalization;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using Keelwork.UI.FreePrize;

namespace Keelwork.Tests.UI.FreePrize;

public class FreePrizeManagerTests
{
    /// <summary>
    /// The delay of 60 seconds comes first and the 120 seconds to the prize are added to it, which
    /// gives 180 below.
    /// </summary>
    private static readonly DateTime s_countdownStart = FreePrizeFixture.Noon.AddSeconds(60);
    private static readonly DateTime s_prize = FreePrizeFixture.Noon.AddSeconds(180);

    [Fact]
    public void A_first_start_draws_the_amount_and_both_moments_and_stores_them_as_invariant_text()
    {
        var fixture = new FreePrizeFixture();

        Assert.Equal(5, fixture.Prize.CurrentPrizeAmount);
        Assert.Equal(s_countdownStart, fixture.Prize.NextCountdownStart);
        Assert.Equal(s_prize, fixture.Prize.NextFreePrizeAvailable);
        // The invariant culture writes the month first, so 06/01 is the first of June.
        Assert.Equal("06/01/2030 12:01:00", fixture.Store.GetString(FreePrizeManager.NextCountdownStartKey, ""));
        Assert.Equal("06/01/2030 12:03:00", fixture.Store.GetString(FreePrizeManager.NextPrizeKey, ""));
    }

    /// <summary>
    /// The rows sit on both sides of each boundary. Second 60 already counts down and second 180
    /// already has the prize, so each state includes its first second and excludes its last.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(59, false, false)]
    [InlineData(60, false, true)]
    [InlineData(179, false, true)]
    [InlineData(180, true, false)]
    [InlineData(400, true, false)]
    public void The_state_follows_the_time_passed_in_the_engine(int seconds, bool available, bool countingDown)
    {
        var fixture = new FreePrizeFixture();

        fixture.Host.RunFrames(seconds);

        Assert.Equal(available, fixture.Prize.IsPrizeAvailable());
        Assert.Equal(countingDown, fixture.Prize.IsCountingDown());
        // The time left is not held at 0: after 400 seconds it is -220.
        Assert.Equal(180 - seconds, fixture.Prize.GetTimeToPrize().TotalSeconds, precision: 3);
    }

    [Fact]
    public void The_amount_is_drawn_from_Min_up_to_but_not_including_Max_and_delays_include_both_ends()
    {
        // Amounts may be 5 to 9 and delays 1, 2 or 3 seconds. The zero time range makes the prize
        // due at the very moment its countdown starts.
        var fixture = new FreePrizeFixture(prize =>
        {
            prize.ValueRange = new MinMax { Min = 5, Max = 10 };
            prize.DelayRangeToNextCountdown = new MinMax { Min = 1, Max = 3 };
            prize.TimeRangeToNextPrize = new MinMax { Min = 0, Max = 0 };
        });
        var amounts = new HashSet<int>();
        var delays = new HashSet<double>();

        // If the five amounts are equally likely, the chance that 300 draws miss one of them is
        // less than 1 in 10^28, so the exact sets below do not make the test unreliable.
        for (int draw = 0; draw < 300; draw++)
        {
            fixture.Prize.StartNewCountdown();
            amounts.Add(fixture.Prize.CurrentPrizeAmount);
            // No frame runs inside the loop, so the prize clock stands still and the difference is
            // exactly the drawn delay.
            delays.Add((fixture.Prize.NextCountdownStart - fixture.Prize.UtcNow).TotalSeconds);
            Assert.Equal(fixture.Prize.NextCountdownStart, fixture.Prize.NextFreePrizeAvailable);
        }

        Assert.Equal([5, 6, 7, 8, 9], amounts.Order());
        Assert.Equal([1d, 2d, 3d], delays.Order());
    }

    [Fact]
    public void Claiming_pays_the_player_saves_and_draws_the_next_prize()
    {
        var fixture = new FreePrizeFixture();
        // This is 20 seconds past the due moment, so the claim below comes late on purpose.
        fixture.Host.RunFrames(200);

        fixture.Prize.ShowFreePrizeDialog();
        var dialog = Assert.Single(fixture.OpenDialogs());
        Assert.Equal("Free gift!", Dialogs.DialogFixture.TextOf(dialog, Keelwork.UI.Dialogs.DialogInstance.TitlePlaceholder));
        Assert.Equal("Here are 5 coins for you.", Dialogs.DialogFixture.TextOf(dialog, Keelwork.UI.Dialogs.DialogInstance.TextPlaceholder));
        Assert.Equal("Come back later.", Dialogs.DialogFixture.TextOf(dialog, Keelwork.UI.Dialogs.DialogInstance.Text2Placeholder));
        Assert.True(fixture.Prize.IsShowingFreePrizeDialog);

        // Closing with OK is what pays out; until then the dialog only announces the amount.
        dialog.DoneOk();

        Assert.Equal(5, fixture.Coins);
        // Reads the store and not the player, to show that the coins were written there as well.
        Assert.Equal(5, fixture.Store.GetInt("P0.TotalCoins", 0));
        Assert.False(fixture.Prize.IsShowingFreePrizeDialog);
        Assert.Empty(fixture.OpenDialogs());
        Assert.False(fixture.Prize.IsPrizeAvailable());
        // The next prize counts from the claim and not from the missed due moment, which would
        // leave only 160 seconds.
        Assert.Equal(180, fixture.Prize.GetTimeToPrize().TotalSeconds, precision: 3);
        Assert.Equal(FreePrizeTimes.Format(fixture.Prize.NextFreePrizeAvailable), fixture.Store.GetString(FreePrizeManager.NextPrizeKey, ""));
    }

    [Fact]
    public void With_both_ranges_0_the_prize_is_available_again_at_once_after_each_claim()
    {
        var fixture = new FreePrizeFixture(prize =>
        {
            // A new MinMax has 0 at both ends, so each draw places the prize at the current time.
            // No frame is needed between the two claims.
            prize.DelayRangeToNextCountdown = new MinMax();
            prize.TimeRangeToNextPrize = new MinMax();
        });

        for (int claim = 1; claim <= 2; claim++)
        {
            Assert.True(fixture.Prize.IsPrizeAvailable());
            fixture.Prize.ShowFreePrizeDialog();
            Assert.Single(fixture.OpenDialogs()).DoneOk();
            Assert.Equal(5 * claim, fixture.Coins);
        }
    }

    [Fact]
    public void Opening_the_dialog_twice_before_closing_it_shows_one_dialog()
    {
        var fixture = new FreePrizeFixture();

        // No prize is due yet, and the dialog opens all the same: the method does not check
        // availability, so its callers have to.
        fixture.Prize.ShowFreePrizeDialog();
        fixture.Prize.ShowFreePrizeDialog();

        Assert.Single(fixture.OpenDialogs());
        // Checks the manager's own count as well, so that a second dialog cannot be held there
        // without being shown.
        Assert.Equal(1, Keelwork.UI.Dialogs.DialogManager.Count);
    }

    [Fact]
    public void A_dialog_lost_with_its_scene_does_not_block_the_next_one()
    {
        var fixture = new FreePrizeFixture();
        fixture.Prize.ShowFreePrizeDialog();

        // The new scene brings a dialog manager but no prize manager. The prize manager must
        // outlive the load, since it is used again below, while its open dialog goes with the old
        // scene.
        fixture.Host.Load(new Engine.Tests.Support.SceneFixture("Game", () =>
            new Engine.Core.GameObject("DialogManager").AddComponent<Keelwork.UI.Dialogs.DialogManager>()));
        fixture.Host.RunFrame();

        Assert.False(fixture.Prize.IsShowingFreePrizeDialog);
        fixture.Prize.ShowFreePrizeDialog();
        Assert.Single(fixture.OpenDialogs());
    }

    /// <summary>
    /// The second start happens at noon plus 60 seconds. The stored prize at noon plus 180 is then
    /// 120 seconds away, while a new draw lies the full 180 ahead.
    /// </summary>
    [Theory]
    [InlineData(true, 120d)]
    [InlineData(false, 180d)]
    public void A_restart_keeps_the_stored_moments_only_when_saving_across_restarts(bool saveAcrossRestarts, double secondsLeft)
    {
        var first = new FreePrizeFixture();
        first.Host.RunFrames(10);
        first.Host.Quit();
        first.Clock.UtcNow = FreePrizeFixture.Noon.AddSeconds(60);

        var second = first.Restart(prize => prize.SaveAcrossRestarts = saveAcrossRestarts);

        Assert.Equal(secondsLeft, second.Prize.GetTimeToPrize().TotalSeconds, precision: 3);
        // Holds in both cases: a new draw replaces the stored text, so the store matches the
        // moment in use.
        Assert.Equal(FreePrizeTimes.Format(second.Prize.NextFreePrizeAvailable), second.Store.GetString(FreePrizeManager.NextPrizeKey, ""));
    }

    /// <summary>
    /// These cultures write dates in other ways than the invariant one: German uses dots, Japanese
    /// puts the year first, and Saudi Arabic uses a different calendar by default.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("ja-JP")]
    public void Stored_moments_read_back_whatever_the_device_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Set before the first start, so that both the writing and the reading happen under
            // this culture.
            CultureInfo.CurrentCulture = new CultureInfo(culture);
            var first = new FreePrizeFixture();
            first.Host.Quit();

            var second = first.Restart();

            Assert.Equal(s_prize, second.Prize.NextFreePrizeAvailable);
            Assert.Equal(s_countdownStart, second.Prize.NextCountdownStart);
        }
        finally
        {
            // Runs even when an assertion fails, so the culture does not leak into other tests on
            // this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Each row spoils one of the two texts. One unreadable moment is enough to drop the pair and
    /// draw again.
    /// </summary>
    [Theory]
    [InlineData("not a date", "06/01/2030 12:03:00")]
    [InlineData("06/01/2030 12:01:00", "")]
    public void Unreadable_stored_moments_are_logged_and_a_new_countdown_starts(string countdownText, string prizeText)
    {
        var store = new Engine.Preferences.PreferenceStore();
        store.SetString(FreePrizeManager.NextCountdownStartKey, countdownText);
        store.SetString(FreePrizeManager.NextPrizeKey, prizeText);

        var fixture = new FreePrizeFixture(store: store);

        Assert.True(fixture.Host.HasLogged(LogType.Warning, "cannot be read"));
        Assert.Equal(s_prize, fixture.Prize.NextFreePrizeAvailable);
        Assert.False(fixture.Prize.IsPrizeAvailable());
    }

    [Fact]
    public void A_stored_prize_further_ahead_than_any_draw_is_pulled_back_to_the_latest_a_draw_gives()
    {
        var store = new Engine.Preferences.PreferenceStore();
        store.SetString(FreePrizeManager.NextCountdownStartKey, "01/01/2100 00:00:00");
        store.SetString(FreePrizeManager.NextPrizeKey, "12/31/9999 23:59:59");

        var fixture = new FreePrizeFixture(store: store);

        // The longest delay and the longest time give 60 + 120 = 180 seconds, so a stored moment
        // beyond that cannot lock the prize away.
        Assert.Equal(FreePrizeFixture.Noon.AddSeconds(180), fixture.Prize.NextFreePrizeAvailable);
        // The stored countdown start in 2100 would come after the corrected prize, so it is pulled
        // back to the same moment.
        Assert.Equal(fixture.Prize.NextFreePrizeAvailable, fixture.Prize.NextCountdownStart);
    }

    [Fact]
    public void MakePrizeAvailable_makes_it_available_now_and_stores_it()
    {
        var fixture = new FreePrizeFixture();

        fixture.Prize.MakePrizeAvailable();

        Assert.True(fixture.Prize.IsPrizeAvailable());
        // No frame has run, so the current time, and with it the stored one, is still noon.
        Assert.Equal("06/01/2030 12:00:00", fixture.Store.GetString(FreePrizeManager.NextPrizeKey, ""));
    }
}
