/*
 * Drives the transition components (move, scale, fade, rotate, move towards an object, animation,
 * volume and custom) through a TransitionStage and reads the result off the animated object. The
 * callback given to the stage adds and configures the component, a captured local hands it to the
 * test, and RunSeconds then advances the clock. Durations are mostly round numbers, so that an
 * expected value is simply the fraction of time elapsed between start and end. Beyond the values,
 * the tests pin the component's own state: when the mode flips, which events fire, and whether a
 * running step is reused.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Tests.Display.Transitions.Components;

public class TransitionComponentTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// Places the target at x = 10 before adding the move, so delta positions and the resting end
    /// of the in transition have a known base. One position type serves both the in start and the
    /// out end. Both directions last one second, which makes progress equal to the seconds run
    /// after any delay.
    /// </summary>
    private static TransitionMove AddMove(GameObject target, PositionType type, Vector3 start, Vector3 end, float inDelay = 0f)
    {
        target.Transform.Position = new Vector3(10f, 0f, 0f);
        var move = target.AddComponent<TransitionMove>();
        move.InConfig.StartPositionType = type;
        move.InConfig.StartPosition = start;
        move.OutConfig.EndPositionType = type;
        move.OutConfig.EndPosition = end;
        move.TransitionInConfig.Delay = inDelay;
        move.TransitionInConfig.Duration = 1f;
        move.TransitionOutConfig.Duration = 1f;
        return move;
    }

    [Fact]
    public void AutoRun_shows_the_in_start_at_once_and_moves_after_the_delay()
    {
        var stage = new TransitionStage(target =>
        {
            var move = AddMove(target, PositionType.FixedPosition, Vector3.Zero, Vector3.Zero, inDelay: 0.5f);
            move.AutoRun = true;
        });
        // No time has been run by the test yet, so the jump from x = 10 to the start at 0 comes
        // from start-up and does not wait for the delay.
        Assert.Equal(0f, stage.Target.Transform.Position.X, Tolerance);

        stage.RunSeconds(0.45f);
        Assert.Equal(0f, stage.Target.Transform.Position.X, Tolerance);
        stage.RunSeconds(0.55f);
        // One second in total less the 0.5 s delay leaves half of the move from 0 to 10. The move
        // covers 10 units a second, so the 0.3 margin allows 0.03 s of slack where the delay hands
        // over to the move.
        Assert.Equal(5f, stage.Target.Transform.Position.X, 0.3f);
        stage.RunSeconds(0.6f);
        Assert.Equal(10f, stage.Target.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void InitForTransitionIn_shows_the_start_and_waits_for_TransitionIn()
    {
        TransitionMove move = null!;
        var stage = new TransitionStage(target =>
        {
            move = AddMove(target, PositionType.Delta, new Vector3(-4f, 0f, 0f), Vector3.Zero);
            move.InitForTransitionIn = true;
        });

        stage.RunSeconds(1f);
        // The delta start is 10 - 4 = 6, and a whole second changes nothing because only the start
        // was shown.
        Assert.Equal(6f, stage.Target.Transform.Position.X, Tolerance);

        move.TransitionIn();
        stage.RunSeconds(0.5f);
        // Half of the way from 6 back to 10.
        Assert.Equal(8f, stage.Target.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void After_the_in_transition_completes_the_mode_reads_Out_and_out_runs_from_the_current_value()
    {
        TransitionMove move = null!;
        var stage = new TransitionStage(target => move = AddMove(target, PositionType.Delta, new Vector3(0f, 2f, 0f), new Vector3(0f, -2f, 0f)));

        move.TransitionIn();
        Assert.Equal(TransitionMode.In, move.TransitionMode);
        stage.RunSeconds(1.05f);
        // The mode names the direction that comes next once a transition has finished, so it
        // already reads Out although TransitionOut has not been called.
        Assert.Equal(TransitionMode.Out, move.TransitionMode);

        move.TransitionOut();
        stage.RunSeconds(0.5f);
        // The in transition brought y from 2 back to 0. The out transition heads from there to -2
        // and is half way at -1, while x keeps its 10 because the delta has no x part.
        Assert.Equal(-1f, stage.Target.Transform.Position.Y, Tolerance);
        Assert.Equal(10f, stage.Target.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void Transitioning_out_during_the_in_transition_reuses_the_step_and_only_the_out_completes()
    {
        TransitionScale scale = null!;
        var events = new List<string>();
        var stage = new TransitionStage(target =>
        {
            target.Transform.LocalScale = Vector3.One;
            scale = target.AddComponent<TransitionScale>();
            scale.TransitionInConfig.Duration = 1f;
            scale.TransitionOutConfig.Duration = 1f;
            scale.TransitionInConfig.OnTransitionComplete.AddListener(_ => events.Add("in complete"));
            scale.TransitionOutConfig.OnTransitionStart.AddListener(step => events.Add($"out start {step.Progress}"));
            scale.TransitionOutConfig.OnTransitionComplete.AddListener(_ => events.Add("out complete"));
        });

        scale.TransitionIn();
        // Held so that the later check can tell a reused step from a newly created one.
        var step = scale.CurrentTransitionStep;
        stage.RunSeconds(0.5f);
        scale.TransitionOut();
        stage.RunSeconds(1.5f);

        Assert.Same(step, scale.CurrentTransitionStep);
        // The in transition was at half when it was turned round, so its completion must be
        // missing from the list. The reused step also has to be reset before the out start event
        // fires, or the progress recorded here would be 0.5.
        Assert.Equal(["out start 0", "out complete"], events);
        // No end scale is configured, so the out transition shrinks to zero; the 1.5 s run
        // outlasts its one second.
        Assert.Equal(Vector3.Zero, stage.Target.Transform.LocalScale);
    }

    [Fact]
    public void Re_enabling_with_RepeatWhenEnabled_replays_the_in_transition_from_its_start()
    {
        TransitionFade fade = null!;
        var stage = new TransitionStage(target =>
        {
            target.AddComponent<CanvasGroup>();
            fade = target.AddComponent<TransitionFade>();
            fade.AutoRun = true;
            fade.RepeatWhenEnabled = true;
            fade.TransitionInConfig.Duration = 0.5f;
        });
        var group = stage.Target.GetComponent<CanvasGroup>()!;
        stage.RunSeconds(0.6f);
        Assert.Equal(1f, group.Alpha);

        stage.Target.SetActive(false);
        stage.Target.SetActive(true);
        // Checked with no frame run since re-enabling: the start value has to be applied during
        // activation, otherwise the group would still show its finished alpha of 1.
        Assert.Equal(0f, group.Alpha);
        stage.RunSeconds(0.25f);
        // 0.25 s of a 0.5 s fade.
        Assert.Equal(0.5f, group.Alpha, Tolerance);
    }

    [Fact]
    public void The_target_field_redirects_the_animation_to_another_object()
    {
        GameObject other = null!;
        TransitionRotate rotate = null!;
        var stage = new TransitionStage(target =>
        {
            other = new GameObject("Other");
            rotate = target.AddComponent<TransitionRotate>();
            rotate.Target = other;
            rotate.InConfig.StartRotation = new Vector3(0f, 0f, 90f);
            rotate.TransitionInConfig.Duration = 1f;
        });

        rotate.InitTransitionIn();

        Assert.Equal(90f, Engine.Mathematics.Rotation.ToEuler(other.Transform.Rotation).Z, Tolerance);
        // The component sits on this object but was pointed at the other one, so its own rotation
        // must stay untouched.
        Assert.Equal(System.Numerics.Quaternion.Identity, stage.Target.Transform.Rotation);
    }

    [Fact]
    public void A_move_towards_a_target_object_takes_only_the_chosen_axes()
    {
        TransitionMoveTraget move = null!;
        var stage = new TransitionStage(target =>
        {
            target.Transform.Position = new Vector3(1f, 2f, 3f);
            var marker = new GameObject("Marker");
            marker.Transform.Position = new Vector3(7f, 8f, 9f);
            move = target.AddComponent<TransitionMoveTraget>();
            move.MoveInConfig.StartTarget = marker;
            move.MoveInConfig.MoveY = false;
        });

        move.InitTransitionIn();

        // X and Z come from the marker, while Y keeps the object's own 2 because MoveY is off.
        Assert.Equal(new Vector3(7f, 2f, 9f), stage.Target.Transform.Position);
    }

    [Fact]
    public void An_animation_transition_plays_its_named_state_and_completes_by_itself_when_the_state_has_played()
    {
        TransitionAnimation animation = null!;
        bool completed = false;
        var controller = new AnimatorController("Panel").AddParameter(TransitionAnimation.InName, AnimatorParameterType.Trigger);
        controller.AddState("Hidden", new AnimationClip("Hidden", 1f));
        controller.AddState(TransitionAnimation.InName, new AnimationClip("In", 1f));
        // The trigger and the state share one name: setting the trigger leads out of Hidden, the
        // first state, and blends into the played state over 0.2.
        controller.States[0].AddTransition(TransitionAnimation.InName).When(TransitionAnimation.InName).Over(0.2f);
        var stage = new TransitionStage(target =>
        {
            target.AddComponent<Animator>().RuntimeAnimatorController = controller;
            animation = target.AddComponent<TransitionAnimation>();
            animation.InConfig.Speed = 2f;
            animation.TransitionInConfig.OnTransitionComplete.AddListener(_ => completed = true);
        });
        var animator = stage.Target.GetComponent<Animator>()!;

        animation.TransitionIn();
        stage.RunSeconds(0.5f);
        // The state has been entered at the configured speed, but completion is still outstanding
        // after 0.5 s. It must then arrive within 20 more frames without another call.
        Assert.Equal((true, 2f, false), (animator.IsInState(TransitionAnimation.InName), animator.Speed, completed));

        Assert.True(stage.Host.RunUntil(() => completed, maxFrames: 20));
        Assert.True(animator.CurrentStateNormalizedTime >= 1f);
    }

    [Fact]
    public void A_volume_transition_fades_every_audio_source_of_the_target()
    {
        TransitionVolume volume = null!;
        var stage = new TransitionStage(target =>
        {
            target.AddComponent<Engine.Audio.AudioSource>().Volume = 0.8f;
            target.AddComponent<Engine.Audio.AudioSource>().Volume = 0.8f;
            volume = target.AddComponent<TransitionVolume>();
            volume.TransitionOutConfig.Duration = 1f;
        });

        volume.TransitionOut();
        stage.RunSeconds(0.5f);

        var sources = new List<Engine.Audio.AudioSource>();
        stage.Target.GetComponents(sources);
        // Half way from 0.8 to silence. Two sources are present so that driving just the first one
        // found would fail.
        Assert.All(sources, source => Assert.Equal(0.4f, source.Volume, Tolerance));
    }

    [Fact]
    public void A_custom_transition_is_a_bare_step_over_time()
    {
        TransitionCustom custom = null!;
        var values = new List<float>();
        var stage = new TransitionStage(target =>
        {
            custom = target.AddComponent<TransitionCustom>();
            custom.TransitionInConfig.Duration = 0.2f;
            custom.TransitionInConfig.OnTransitionUpdate.AddListener(step => values.Add(step.Value));
        });

        custom.TransitionIn();
        stage.RunSeconds(0.3f);

        // The update event has to report both ends exactly, the starting 0 as well as the final 1,
        // and not merely the values in between.
        Assert.Equal(0f, values[0]);
        Assert.Equal(1f, values[^1]);
        // IsType demands the exact class, so a step derived from TransitionStep would fail here.
        Assert.IsType<TransitionStep>(custom.CurrentTransitionStep);
    }
}
