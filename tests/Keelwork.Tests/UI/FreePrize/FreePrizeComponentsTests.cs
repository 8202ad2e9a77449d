/*
 * Tests the scene components that sit on top of the free prize manager: the object switcher, the
 * time display and the button. Each test adds its component through the fixture's build callback,
 * so the manager already exists, then advances one-second frames and looks at what the component
 * changed. With the fixture's ranges the countdown starts at 60 seconds and the prize is due at
 * 180.
 */
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Structure.Components;
using Keelwork.UI.FreePrize;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.FreePrize;

public class FreePrizeComponentsTests
{
    [Theory]
    [InlineData(0, "Delay")]
    [InlineData(60, "Countdown")]
    [InlineData(180, "Available")]
    public void EnableIfPrizeAvailable_shows_the_object_of_the_current_state(int seconds, string shown)
    {
        EnableIfPrizeAvailable enabler = null!;
        var fixture = new FreePrizeFixture(build: () =>
        {
            enabler = new GameObject("PrizeState").AddComponent<EnableIfPrizeAvailable>();
            enabler.Run = RunMode.OnUpdate;
            enabler.PrizeAvailableGameObject = new GameObject("Available");
            enabler.PrizeCountdownGameObject = new GameObject("Countdown");
            enabler.DelayGameObject = new GameObject("Delay");
        });

        fixture.Host.RunFrames(seconds);
        // One more frame lets the component update after the clock has reached the tested second;
        // in the case of 0 it is the only frame run here.
        fixture.Host.RunFrame();

        GameObject[] objects = [enabler.PrizeAvailableGameObject!, enabler.PrizeCountdownGameObject!, enabler.DelayGameObject!];
        // Comparing the whole list of active names also proves that the other two objects are off.
        Assert.Equal([shown], objects.Where(target => target.ActiveSelf).Select(target => target.Name));
    }

    /// <summary>
    /// With the set-up frame, 54 frames leave 180 - 55 = 125 seconds, shown as 0:2:5 without zero
    /// padding. Past the due time each part carries its own sign: 180 - 3785 = -3605 seconds is -1
    /// hour, 0 minutes and -5 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "Next gift in 0:2:59")]
    [InlineData(54, "Next gift in 0:2:5")]
    [InlineData(184, "Next gift in 0:0:-5")]
    [InlineData(3784, "Next gift in -1:0:-5")]
    public void TimeToFreePrizeDisplay_shows_hours_minutes_and_seconds_left(int seconds, string expected)
    {
        var (fixture, text) = WithDisplay();

        // The set-up frame has taken one second already.
        fixture.Host.RunFrames(seconds);

        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void TimeToFreePrizeDisplay_rewrites_its_text_when_the_language_changes()
    {
        // OnStart keeps the display from rewriting itself each frame, so the new text can only
        // come from the language change. Two frames have then passed, leaving 178 seconds, or
        // 2:58.
        var (fixture, text) = WithDisplay(RunMode.OnStart);

        GlobalLocalisation.SetLanguage("German");
        fixture.Host.RunFrame();

        Assert.Equal("Nächstes in 0:2:58", text.Value);
    }

    [Fact]
    public void The_button_opens_the_prize_dialog()
    {
        Button button = null!;
        var fixture = new FreePrizeFixture(build: () =>
        {
            var owner = new GameObject("FreePrizeButton");
            button = owner.AddComponent<Button>();
            owner.AddComponent<OnButtonClickShowFreePrizeDialog>();
        });
        fixture.Host.RunFrame();

        button.Press();

        Assert.True(fixture.Prize.IsShowingFreePrizeDialog);
        Assert.Single(fixture.OpenDialogs());
    }

    /// <summary>
    /// Returns after one frame, so callers start with 179 seconds left.
    /// </summary>
    private static (FreePrizeFixture Fixture, Text Text) WithDisplay(RunMode run = RunMode.OnUpdate)
    {
        Text text = null!;
        var fixture = new FreePrizeFixture(build: () =>
        {
            var owner = new GameObject("TimeLeft");
            text = owner.AddComponent<Text>();
            owner.AddComponent<TimeToFreePrizeDisplay>().Run = run;
        });
        fixture.Host.RunFrame();
        return (fixture, text);
    }
}
