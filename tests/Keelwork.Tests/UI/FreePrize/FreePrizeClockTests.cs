/*
 * Tests the clock at two levels. The first three tests drive FreePrizeClock directly, with engine
 * time coming from one-second frames and device time from a settable clock. The last two go
 * through FreePrizeFixture, quitting and restarting on a shared store, to show that the prize
 * itself cannot be hurried by moving the device clock.
 */
using Engine.Hosting;
using Keelwork.UI.FreePrize;

namespace Keelwork.Tests.UI.FreePrize;

/// <summary>The rule: the free prize's clock never runs backwards, so a device clock set back never brings a prize closer.</summary>
public class FreePrizeClockTests
{
    [Fact]
    public void Between_synchronisations_time_advances_with_the_engine_and_ignores_the_device()
    {
        var host = new HeadlessHost(frameSeconds: 1f);
        var device = new SettableUtcClock(FreePrizeFixture.Noon);
        var clock = new FreePrizeClock(device);

        // The device jumps three days but Synchronise is not called, so only the 30 engine seconds
        // may count.
        device.UtcNow = FreePrizeFixture.Noon.AddDays(3);
        host.RunFrames(30);

        Assert.Equal(FreePrizeFixture.Noon.AddSeconds(30), clock.UtcNow);
    }

    /// <summary>
    /// After 30 frames the clock stands at noon plus 30 seconds. A device a day behind or back at
    /// noon is earlier, so 30 stays; one an hour ahead is later, so 3600 is taken.
    /// </summary>
    [Theory]
    [InlineData(-86400, 30)]
    [InlineData(0, 30)]
    [InlineData(3600, 3600)]
    public void Synchronising_takes_the_device_time_only_when_it_is_later(int deviceShiftSeconds, int expectedSeconds)
    {
        var host = new HeadlessHost(frameSeconds: 1f);
        var device = new SettableUtcClock(FreePrizeFixture.Noon);
        var clock = new FreePrizeClock(device);
        host.RunFrames(30);

        device.UtcNow = FreePrizeFixture.Noon.AddSeconds(deviceShiftSeconds);
        // DateTime.MinValue as the stored time can never be the latest, which leaves the device
        // and the running clock to compete.
        clock.Synchronise(DateTime.MinValue);

        Assert.Equal(FreePrizeFixture.Noon.AddSeconds(expectedSeconds), clock.UtcNow);
    }

    [Fact]
    public void A_device_clock_behind_the_latest_stored_time_starts_from_the_stored_time()
    {
        _ = new HeadlessHost(frameSeconds: 1f);
        var clock = new FreePrizeClock(new SettableUtcClock(FreePrizeFixture.Noon));

        clock.Synchronise(FreePrizeFixture.Noon.AddYears(1));

        Assert.Equal(FreePrizeFixture.Noon.AddYears(1), clock.UtcNow);
    }

    [Fact]
    public void Setting_the_device_clock_back_while_the_game_runs_or_between_starts_does_not_make_the_prize_sooner()
    {
        var first = new FreePrizeFixture();
        first.Host.RunFrames(100);
        first.Clock.UtcNow = FreePrizeFixture.Noon.AddDays(-1);
        // The prize is due at 180 seconds, so 100 frames leave 80. Pausing and resuming with the
        // device a day behind must not change that.
        first.Host.SetPaused(true);
        first.Host.SetPaused(false);
        Assert.Equal(80, first.Prize.GetTimeToPrize().TotalSeconds, precision: 3);
        first.Host.Quit();

        var second = first.Restart();

        Assert.Equal(80, second.Prize.GetTimeToPrize().TotalSeconds, precision: 3);
        Assert.False(second.Prize.IsPrizeAvailable());
    }

    [Fact]
    public void Moving_the_device_clock_forward_and_back_again_gives_no_second_prize()
    {
        var fixture = new FreePrizeFixture();
        var realNoon = FreePrizeFixture.Noon;

        for (int round = 0; round < 3; round++)
        {
            fixture.Host.Quit();
            fixture.Clock.UtcNow = realNoon.AddDays(1);
            fixture = fixture.Restart();
            // Only the first jump finds a prize due. Claiming it draws the next one from the
            // day-ahead time, so later jumps to that same moment find the countdown still running.
            if (round == 0)
            {
                Assert.True(fixture.Prize.IsPrizeAvailable());
                fixture.Prize.ShowFreePrizeDialog();
                Assert.Single(fixture.OpenDialogs()).DoneOk();
            }

            Assert.False(fixture.Prize.IsPrizeAvailable());
            fixture.Host.Quit();
            fixture.Clock.UtcNow = realNoon;
            fixture = fixture.Restart();
            Assert.False(fixture.Prize.IsPrizeAvailable());
        }

        Assert.Equal(5, fixture.Coins);
        // The draw made at the claim lay 60 + 120 = 180 seconds ahead, so no more than that can be
        // left.
        Assert.InRange(fixture.Prize.GetTimeToPrize().TotalSeconds, 1, 180);
    }
}
