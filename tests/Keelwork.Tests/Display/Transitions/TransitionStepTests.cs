/*
 * Covers the single transition steps (move, scale, fade, colour) and the behaviour they share:
 * delay, duration, easing, looping, stopping and restarting. A step is driven in one of two ways:
 * Begin runs it over frames on TransitionController, while SetProgress applies one point at once
 * without any frame. Tests of timing therefore call Begin and RunSeconds, and tests of value
 * mapping call SetProgress. The stage moves at 0.05 s per frame, so checks during a run sit on
 * frame boundaries, and checks for completion allow at least one frame beyond the duration.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Time;
using Engine.UI;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Steps;
using Keelwork.Display.Tweening;

namespace Keelwork.Tests.Display.Transitions;

public class TransitionStepTests
{
    /// <summary>
    /// Absorbs the rounding that builds up when many 0.05 s frames are summed.
    /// </summary>
    private const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(TimeUpdateMethodType.GameTime, 0f)]
    [InlineData(TimeUpdateMethodType.UnscaledGameTime, 0.5f)]
    public void With_time_stopped_only_unscaled_steps_advance(TimeUpdateMethodType clock, float expectedProgress)
    {
        var stage = new TransitionStage();
        // Only the scaled clock stops. The unscaled one still gains 0.5 s over ten frames, which
        // is half of the 1 s duration.
        GameTime.TimeScale = 0f;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX) { Duration = 1f, TimeUpdateMethod = clock };

        step.Begin();
        stage.RunSeconds(0.5f);

        Assert.Equal(expectedProgress, step.Progress, Tolerance);
        Assert.Equal(expectedProgress, stage.Target.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void A_linear_move_is_half_way_after_half_its_duration_and_completes_at_the_end()
    {
        var stage = new TransitionStage();
        int completions = 0;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, new Vector3(1f, 0f, 0f)) { Duration = 1f, OnComplete = _ => completions++ };

        step.Begin();
        stage.RunSeconds(0.5f);
        Assert.Equal(0.5f, stage.Target.Transform.Position.X, Tolerance);
        Assert.Equal(0, completions);

        // Brings the total to 1.05 s, one frame past the duration, so rounding in the summed time
        // cannot leave the step just short of its end.
        stage.RunSeconds(0.55f);
        Assert.Equal(1f, stage.Target.Transform.Position.X, Tolerance);
        Assert.Equal(1, completions);
        Assert.False(step.IsRunning);
    }

    /// <summary>
    /// With nothing to wait for, the whole step happens inside Begin. The update comes before the
    /// start event, so a start handler already sees progress 1 and the final value.
    /// </summary>
    [Fact]
    public void Without_delay_or_duration_it_updates_starts_and_completes_before_Begin_returns()
    {
        var stage = new TransitionStage();
        var events = new List<string>();
        var step = new TransitionStepScale(stage.Target, Vector3.Zero, new Vector3(2f))
        {
            Delay = 0f,
            Duration = 0f,
            OnStart = s => events.Add($"start {s.Progress}"),
            OnUpdate = s => events.Add($"update {s.Progress}"),
            OnComplete = s => events.Add($"complete {s.Progress}"),
        };

        step.Begin();

        Assert.Equal(["update 1", "start 1", "complete 1"], events);
        Assert.Equal(new Vector3(2f), stage.Target.Transform.LocalScale);
    }

    [Fact]
    public void A_delay_holds_the_start_value_then_a_zero_duration_jumps_to_the_end()
    {
        var stage = new TransitionStage();
        bool completed = false;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitY) { Delay = 0.3f, Duration = 0f, OnComplete = _ => completed = true };

        step.Begin();
        // Five frames end inside the 0.3 s delay, where the step keeps its start value. Two more
        // reach 0.35 s, and the step jumps to 1 and completes with no values in between.
        stage.RunSeconds(0.25f);
        Assert.Equal(0f, step.Value);
        Assert.False(completed);

        stage.RunSeconds(0.1f);
        Assert.Equal(1f, stage.Target.Transform.Position.Y, Tolerance);
        Assert.True(completed);
    }

    [Fact]
    public void Tween_none_shows_the_end_value_throughout_and_still_completes_after_the_duration()
    {
        var stage = new TransitionStage();
        bool completed = false;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX) { Duration = 0.5f, TweenType = TweenType.none, OnComplete = _ => completed = true };

        step.Begin();
        // The end value is there before any frame has run. The duration still counts: completion
        // is absent at 0.3 s and present at 0.55 s.
        Assert.Equal(1f, stage.Target.Transform.Position.X);
        stage.RunSeconds(0.3f);
        Assert.False(completed);
        stage.RunSeconds(0.25f);
        Assert.True(completed);
    }

    /// <summary>
    /// The keys span times 2 to 4 and values 0 to 0.5. Progress 0.5 maps to time 3, where the curve
    /// gives 0.25, and 0.25 of the way from 0 to 10 is x = 2.5. The curve's values are not
    /// stretched to reach 1.
    /// </summary>
    [Fact]
    public void An_animation_curve_eases_through_its_keys_scaled_to_their_time_span()
    {
        var stage = new TransitionStage();
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, new Vector3(10f, 0f, 0f))
        {
            Duration = 1f,
            TweenType = TweenType.AnimationCurve,
            AnimationCurve = Engine.Animation.AnimationCurve.Linear(2f, 0f, 4f, 0.5f),
        };

        step.SetProgress(0.5f);

        Assert.Equal(0.25f, step.Value, Tolerance);
        Assert.Equal(2.5f, stage.Target.Transform.Position.X, Tolerance);
    }

    /// <summary>
    /// With a 1 s duration, ping-pong at 1.3 s is on its way back at 2 - 1.3 = 0.7, and at 2.3 s it
    /// is going forward again at 0.3. Loop starts over from zero instead.
    /// </summary>
    [Theory]
    [InlineData(LoopModeType.PingPong, 0.3f, 0.3f)]
    [InlineData(LoopModeType.PingPong, 0.7f, 0.7f)]
    [InlineData(LoopModeType.PingPong, 1.3f, 0.7f)]
    [InlineData(LoopModeType.PingPong, 2.3f, 0.3f)]
    [InlineData(LoopModeType.Loop, 1.3f, 0.25f)]
    public void Looping_steps_turn_back_or_start_over_and_never_complete(LoopModeType loop, float seconds, float expected)
    {
        var stage = new TransitionStage();
        bool completed = false;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX) { Duration = 1f, LoopMode = loop, OnComplete = _ => completed = true };

        step.Begin();
        stage.RunSeconds(seconds);

        // The tolerance is slightly more than one frame's progress of 0.05, so a frame spent at a
        // turn or restart does not fail the test.
        Assert.Equal(expected, step.Progress, 0.06f);
        Assert.False(completed);
        Assert.True(step.IsRunning);
    }

    [Fact]
    public void Destroying_the_target_stops_the_step_without_completion()
    {
        var stage = new TransitionStage();
        bool completed = false;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX) { Duration = 0.5f, OnComplete = _ => completed = true };

        step.Begin();
        stage.RunSeconds(0.2f);
        // The step is 0.2 s into its 0.5 s run. The later frames go past its planned end, so a
        // completion that was still pending would show.
        EngineObject.Destroy(stage.Target);
        stage.RunSeconds(0.5f);

        Assert.False(completed);
        Assert.False(step.IsRunning);
        // A destroyed target must end the step quietly: a warning or error logged while it winds
        // down fails the test.
        Assert.DoesNotContain(stage.Host.Logs, entry => entry.Type != Engine.Diagnostics.LogType.Info);
    }

    [Fact]
    public void Stop_ends_the_step_at_its_next_resumption_without_completion()
    {
        var stage = new TransitionStage();
        bool completed = false;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX) { Duration = 0.5f, OnComplete = _ => completed = true };

        step.Begin();
        stage.RunSeconds(0.2f);
        step.Stop();
        stage.RunSeconds(0.5f);

        Assert.False(completed);
        // The position stays where the step was stopped, 0.2 / 0.5 = 0.4, and neither jumps to the
        // end nor goes back to the start.
        Assert.Equal(0.4f, stage.Target.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Beginning_again_restarts_from_zero_and_completes_once()
    {
        var stage = new TransitionStage();
        int completions = 0;
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX) { Duration = 0.5f, OnComplete = _ => completions++ };

        step.Begin();
        stage.RunSeconds(0.3f);
        // Begins again while the first run is still active. If that run were not replaced, both
        // would finish within the next second and completions would be 2.
        step.Begin();
        Assert.Equal(0f, step.Progress);
        stage.RunSeconds(1f);

        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Four values are kept distinct to show which one each mode picks: specified start 2,
    /// specified end 8, original 1 and current 5. ToOriginal, for example, goes from 2 to 1, and
    /// FromCurrent from 5 to 8.
    /// </summary>
    [Theory]
    [InlineData(TransitionStepMode.Specified, 2f, 8f)]
    [InlineData(TransitionStepMode.ToOriginal, 2f, 1f)]
    [InlineData(TransitionStepMode.FromCurrent, 5f, 8f)]
    [InlineData(TransitionStepMode.FromOriginal, 1f, 8f)]
    [InlineData(TransitionStepMode.ToCurrent, 2f, 5f)]
    public void The_step_mode_settles_start_and_end_when_the_step_begins(TransitionStepMode mode, float start, float end)
    {
        var stage = new TransitionStage(target => target.Transform.LocalScale = Vector3.One);
        var step = new TransitionStepScale(stage.Target, new Vector3(2f), new Vector3(8f), mode) { Duration = 1f };
        // Changed between construction and Begin. The original must stay at the 1 read when the
        // step was made, while the current value must be read only when the step begins.
        stage.Target.Transform.LocalScale = new Vector3(5f);

        step.Begin();

        Assert.Equal(new Vector3(start), step.StartValue);
        Assert.Equal(new Vector3(end), step.EndValue);
        Assert.Equal(Vector3.One, step.OriginalValue);
    }

    [Fact]
    public void Overshooting_easings_overshoot_the_end_value()
    {
        var stage = new TransitionStage();
        var step = new TransitionStepMove(stage.Target, Vector3.Zero, new Vector3(10f, 0f, 0f)) { TweenType = TweenType.easeOutBack };

        step.SetProgress(0.5f);

        // easeOutBack gives about 1.088 at the middle, which puts x near 10.88. Clamping the eased
        // value to 1 would break this.
        Assert.True(stage.Target.Transform.Position.X > 10f);
    }

    [Fact]
    public void A_fade_writes_the_canvas_group_graphics_and_sprite_and_reads_the_canvas_group_first()
    {
        var stage = new TransitionStage(target =>
        {
            target.AddComponent<CanvasGroup>().Alpha = 0.8f;
            target.AddComponent<RawImage>().Color = Color.Red;
        });
        // No start value is given, so the fade starts from the original alpha. That is the canvas
        // group's 0.8, not the image's own alpha of 1.
        var step = new TransitionStepFade(stage.Target, endValue: 0f);

        Assert.Equal(0.8f, step.OriginalValue, Tolerance);
        step.SetProgress(0.5f);

        Assert.Equal(0.4f, stage.Target.GetComponent<CanvasGroup>()!.Alpha, Tolerance);
        // Half way from 0.8 to 0 is 0.4. The image takes the same alpha and keeps its red, so a
        // fade must not touch the other channels.
        Assert.Equal(new Color(1f, 0f, 0f, 0.4f), stage.Target.GetComponent<RawImage>()!.Color);
    }

    [Fact]
    public void A_colour_step_follows_its_gradient_or_blends_its_colours()
    {
        var stage = new TransitionStage(target => target.AddComponent<RawImage>().Color = Color.White);
        var image = stage.Target.GetComponent<RawImage>()!;
        var step = new TransitionStepColor(stage.Target, Color.Black, Color.Red);

        step.SetProgress(0.5f);
        Assert.Equal(new Color(0.5f, 0f, 0f), image.Color);

        // Once set, the gradient takes over from the two colours: progress 1 now gives its green
        // end, not the red passed to the constructor.
        step.Gradient = Gradient.Between(Color.Blue, Color.Green);
        step.SetProgress(1f);
        Assert.Equal(Color.Green, image.Color);
        Assert.Equal(Color.White, step.OriginalColor);
    }

    [Fact]
    public void Steps_run_on_the_persistent_controller()
    {
        var stage = new TransitionStage();
        // Beginning a step is enough to bring the controller into being; the test does not create
        // one.
        new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX).Begin();

        Assert.True(TransitionController.IsActive);
        Assert.Equal("(Veilshift - Controller)", TransitionController.Instance.GameObject.Name);
        Assert.Same(TransitionController.Instance, TransitionController.Instance);
    }

    [Fact]
    public void Builders_attach_idle_child_steps_on_the_same_target()
    {
        var stage = new TransitionStage();
        var parent = new TransitionStepMove(stage.Target, Vector3.Zero, Vector3.UnitX);

        // The builder returns the new child, not the parent, so a further call on the result would
        // nest one level deeper. Siblings are made by calling the parent again, and ChildSteps
        // keeps the order of the calls.
        var scale = parent.Scale(Vector3.Zero, Vector3.One, delay: 0.1f, duration: 0.4f, TweenType.easeInQuad);
        var fade = parent.Fade(0f, 1f, delay: 0f, duration: 1f);

        Assert.Equal([scale, fade], parent.ChildSteps);
        Assert.Same(parent, scale.Parent);
        Assert.Same(stage.Target, scale.Target);
        Assert.Equal((0.1f, 0.4f, TweenType.easeInQuad), (scale.Delay, scale.Duration, scale.TweenType));
        Assert.False(scale.IsRunning);
    }
}
