/*
 * Checks a progress bar that moves its displayed value to a target and shows it as an image fill
 * and a whole percentage. MakeBar builds the bar with a fill image and a label; a test then sets
 * TargetValue, calls AnimateUp or AnimateDown and runs frames. An animation lasts 0.5 seconds and
 * a frame 0.1, so each frame covers a fifth of the distance.
 */
using Brindleway.Gameplay.Progress;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.Time;
using Engine.UI;

namespace Brindleway.Tests.Gameplay.Progress;

public class ProgressBarTests
{
    private static (HeadlessHost Host, ProgressBar Bar, Image Fill, Text Label) MakeBar()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        ProgressBar? bar = null;
        host.Load(new SceneFixture("Hud", () =>
        {
            var root = new GameObject("Progress");
            bar = root.AddComponent<ProgressBar>();
            bar.fillImage = new GameObject("Fill", root.Transform).AddComponent<Image>();
            bar.percentageText = new GameObject("Label", root.Transform).AddComponent<Text>();
            bar.animationSeconds = 0.5f;
        }));
        // The bar gets one frame before any test reads it, so start-up work is done by then.
        host.RunFrame();
        return (host, bar!, bar!.fillImage!, bar.percentageText!);
    }

    [Fact]
    public void Starts_empty_at_zero_percent()
    {
        var (_, _, fill, label) = MakeBar();

        Assert.Equal(0f, fill.FillAmount);
        Assert.Equal("0%", label.Value);
    }

    /// <summary>
    /// The fill is the target divided by 100 and stops at 1, while the text is not capped: 140
    /// gives a full bar labelled "140%". A half rounds up, so 12.5 reads "13%".
    /// </summary>
    [Theory]
    [InlineData(30f, 0.3f, "30%")]
    [InlineData(12.5f, 0.125f, "13%")]
    [InlineData(100f, 1f, "100%")]
    [InlineData(140f, 1f, "140%")]
    public void Fills_against_a_full_scale_of_100_and_shows_a_whole_percentage(float target, float fillAmount, string text)
    {
        var (host, bar, fill, label) = MakeBar();

        bar.TargetValue = target;
        bar.AnimateUp();
        host.RunFor(1f);

        Assert.Equal(fillAmount, fill.FillAmount, 4);
        Assert.Equal(text, label.Value);
        Assert.False(bar.IsAnimating);
    }

    [Fact]
    public void Moves_in_game_time_and_holds_still_while_time_is_stopped()
    {
        var (host, bar, _, label) = MakeBar();
        bar.TargetValue = 50f;
        bar.AnimateUp();

        host.RunFrames(2);
        // Two of the five frames have run, so 50 * 2 / 5 = 20.
        Assert.Equal(20f, bar.DisplayedValue, 3);
        Assert.Equal("20%", label.Value);

        GameTime.TimeScale = 0f;
        // These frames add no game time, so the animation keeps its place and needs just the three
        // remaining frames once time runs again.
        host.RunFrames(10);
        Assert.Equal(20f, bar.DisplayedValue, 3);

        GameTime.TimeScale = 1f;
        host.RunFrames(3);
        Assert.Equal(50f, bar.DisplayedValue, 3);
    }

    [Fact]
    public void Animates_down_to_a_lower_target()
    {
        var (host, bar, _, _) = MakeBar();
        bar.TargetValue = 40f;
        bar.AnimateUp();
        host.RunFor(1f);

        bar.TargetValue = 10f;
        bar.AnimateDown();
        host.RunFrame();

        // The distance from 40 to 10 is 30, so one frame takes off 6.
        Assert.Equal(34f, bar.DisplayedValue, 3);
        host.RunFor(1f);
        Assert.Equal(10f, bar.DisplayedValue, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Animating_against_its_direction_shows_the_target_at_once(bool up)
    {
        var (host, bar, _, label) = MakeBar();
        bar.TargetValue = 40f;
        bar.AnimateUp();
        host.RunFor(1f);

        // The bar stands at 40, so a target of 10 is below it for an upward animation and 70 is
        // above it for a downward one.
        bar.TargetValue = up ? 10f : 70f;
        if (up)
        {
            bar.AnimateUp();
        }
        else
        {
            bar.AnimateDown();
        }

        // No frame has run since the call, so the value and the label must have changed within the
        // call itself.
        Assert.Equal(bar.TargetValue, bar.DisplayedValue);
        Assert.Equal(up ? "10%" : "70%", label.Value);
        Assert.False(bar.IsAnimating);
    }
}
