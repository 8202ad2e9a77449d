/*
 * Executes transition game actions against a TransitionStage and checks their effect on the
 * target, on the shared screen overlays or in the log. The Stage helper puts an owner component on
 * the target, and Run initialises an action with that owner before executing it. Actions that name
 * no target work on the owner's object, which is why most tests need no target setting. Other
 * tests cover actions that start transition components, show and hide an animated panel, or shake
 * an object, and the last one checks lookup by type name.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Display.Animation;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;
using Keelwork.Display.Transitions.GameActions;
using Keelwork.Structure.GameActions;
using Keelwork.Tests.Structure.GameActions;

namespace Keelwork.Tests.Display.Transitions.GameActions;

public class TransitionGameActionTests
{
    private const float Tolerance = 1e-3f;

    /// <summary>
    /// The runner is assigned inside the callback, which the stage has run by the time its
    /// constructor returns. The optional build step comes after the runner is added, so extra
    /// components end up behind it on the same object.
    /// </summary>
    private static (TransitionStage Stage, ActionStage.Owner Runner) Stage(Action<GameObject>? build = null)
    {
        ActionStage.Owner runner = null!;
        var stage = new TransitionStage(target =>
        {
            runner = target.AddComponent<ActionStage.Owner>();
            build?.Invoke(target);
        });
        return (stage, runner);
    }

    /// <summary>
    /// Initialise must come first, as it ties the action to the runner whose object is the default
    /// target. The action is returned, though the tests here keep their own reference.
    /// </summary>
    private static T Run<T>(T action, Behaviour runner)
        where T : GameAction
    {
        action.Initialise(runner);
        action.ExecuteNow(false);
        return action;
    }

    [Fact]
    public void A_linear_move_of_one_second_is_half_way_after_half_a_second()
    {
        var (stage, runner) = Stage();
        var move = DataAsset.CreateInstance<GameActionMove>();
        move.EndPosition = new Vector3(1f, 0f, 0f);
        move.Duration = 1f;

        Run(move, runner);
        stage.RunSeconds(0.5f);

        Assert.Equal(0.5f, stage.Target.Transform.Position.X, Tolerance);
    }

    [Fact]
    public void A_delayed_action_waits_its_delay_twice_before_moving()
    {
        var (stage, runner) = Stage();
        var move = DataAsset.CreateInstance<GameActionMove>();
        move.StartPosition = Vector3.Zero;
        move.EndPosition = new Vector3(1f, 0f, 0f);
        move.Duration = 1f;
        move.Delay = 0.3f;

        Run(move, runner);
        stage.RunSeconds(0.55f);
        // The 0.3 s delay is spent twice, so nothing moves before 0.6 s and the target is still at
        // its start after 0.55 s.
        Assert.Equal(0f, stage.Target.Transform.Position.X, Tolerance);
        stage.RunSeconds(0.15f);
        // At 0.7 s the one-second move has run for about 0.1 s, giving roughly x = 0.1. The lower
        // bound of 0.04 leaves room for frames lost when each delay ends.
        Assert.InRange(stage.Target.Transform.Position.X, 0.04f, 0.11f);
    }

    [Fact]
    public void Delta_positions_and_ToCurrent_are_taken_from_the_target()
    {
        var (stage, runner) = Stage(target => target.Transform.Position = new Vector3(5f, 0f, 0f));
        var move = DataAsset.CreateInstance<GameActionMove>();
        move.StartPositionType = PositionType.Delta;
        move.StartPosition = new Vector3(0f, 2f, 0f);
        move.TransitionMode = GameActionTransitionMode.ToCurrent;
        move.Duration = 1f;

        Run(move, runner);

        // The delta start is (5, 0, 0) + (0, 2, 0), applied as soon as the action executes.
        Assert.Equal(new Vector3(5f, 2f, 0f), stage.Target.Transform.Position);
        stage.RunSeconds(1.05f);
        // ToCurrent ends where the target stood before the action moved it to its start, so no end
        // position is configured.
        Assert.Equal(new Vector3(5f, 0f, 0f), stage.Target.Transform.Position);
    }

    [Fact]
    public void An_object_action_without_a_target_logs_and_does_nothing()
    {
        var (stage, runner) = Stage();
        var scale = DataAsset.CreateInstance<GameActionScale>();
        // Specified turns off the fallback to the runner's object, and Target is left empty, so
        // the action has nothing to work on.
        scale.TargetType = GameActionTargetType.Specified;

        Run(scale, runner);

        Assert.True(stage.Host.HasLogged(LogType.Warning, "No Target is specified for the action GameActionScale on Target"));
    }

    [Fact]
    public void A_screen_fade_out_covers_the_shared_overlay_and_an_in_uncovers_and_hides_it()
    {
        var (stage, runner) = Stage();
        var fade = DataAsset.CreateInstance<GameActionFadeScreen>();
        fade.TransitionDirection = TransitionDirection.Out;
        fade.Duration = 0.5f;

        Run(fade, runner);
        var overlay = TransitionController.Instance.SharedScreenFadeComponents;
        stage.RunSeconds(0.25f);
        Assert.True(overlay.Overlay.ActiveSelf);
        // Going out covers the screen: alpha climbs from 0 to 1 and is half way after 0.25 of 0.5
        // s.
        Assert.Equal(0.5f, overlay.RawImage.Color.A, Tolerance);

        stage.RunSeconds(0.3f);
        fade.TransitionDirection = TransitionDirection.In;
        // The same action is executed again without a second Initialise, and the changed direction
        // is picked up on this run.
        fade.ExecuteNow(false);
        // The in direction starts from full cover, before a frame has run.
        Assert.Equal(1f, overlay.RawImage.Color.A, Tolerance);
        stage.RunSeconds(0.55f);
        Assert.False(overlay.Overlay.ActiveSelf);
    }

    [Fact]
    public void A_screen_wipe_with_scene_change_at_the_end_loads_the_scene_once()
    {
        var (stage, runner) = Stage();
        var wipe = DataAsset.CreateInstance<GameActionWipeScreen>();
        wipe.TransitionDirection = TransitionDirection.Out;
        wipe.SceneChangeMode = Keelwork.Display.Transitions.Steps.SceneChangeMode.End;
        wipe.SceneToLoad = "Next";
        wipe.Softness = 0.2f;
        wipe.Duration = 0.5f;

        Run(wipe, runner);
        stage.RunSeconds(0.25f);
        var material = TransitionController.Instance.SharedScreenWipeComponents.Material;
        Assert.Equal(0.5f, material.GetFloat("_Amount"), Tolerance);
        Assert.Equal(0.2f, material.GetFloat("_Softness"), Tolerance);
        // In End mode the scene must not load while the wipe is only half done.
        Assert.Equal(0, stage.NextLoads);

        stage.RunSeconds(1f);
        // By now 1.25 s have run, well past the 0.5 s wipe, so a load repeated in later frames
        // would show up in this count.
        Assert.Equal(1, stage.NextLoads);
    }

    [Fact]
    public void Transition_in_and_out_actions_run_the_component_and_keep_it()
    {
        TransitionScale scale = null!;
        var (stage, runner) = Stage(target =>
        {
            scale = target.AddComponent<TransitionScale>();
            scale.TransitionInConfig.Duration = 0.5f;
            scale.OutConfig.EndScale = new Vector3(3f);
        });
        var transitionIn = DataAsset.CreateInstance<GameActionTransitionIn>();
        var transitionOut = DataAsset.CreateInstance<GameActionTransitionOut>();

        Run(transitionIn, runner);
        Assert.Equal(TransitionMode.In, scale.TransitionMode);
        // Just past the 0.5 s in transition, so the out action starts from a finished one.
        stage.RunSeconds(0.55f);
        Run(transitionOut, runner);
        stage.RunSeconds(0.35f);

        // The out duration was left at its default, which the 0.35 s run has to cover for the
        // exact end scale to be reached.
        Assert.Equal(new Vector3(3f), stage.Target.Transform.LocalScale);
    }

    [Fact]
    public void The_object_actions_transition_every_component_of_the_target()
    {
        var (stage, runner) = Stage(target =>
        {
            target.AddComponent<TransitionScale>();
            target.AddComponent<TransitionRotate>();
        });

        Run(DataAsset.CreateInstance<GameActionTransitionOutGameObject>(), runner);

        var transitions = new List<TransitionBase>();
        stage.Target.GetComponents(transitions);
        // Read without running a frame: the modes change during the execution itself, for both
        // components.
        Assert.All(transitions, transition => Assert.Equal(TransitionMode.Out, transition.TransitionMode));
        Run(DataAsset.CreateInstance<GameActionTransitionInGameObject>(), runner);
        Assert.All(transitions, transition => Assert.Equal(TransitionMode.In, transition.TransitionMode));
    }

    [Fact]
    public void Out_on_the_same_component_in_the_in_complete_list_sends_it_straight_back_out()
    {
        TransitionScale scale = null!;
        var (stage, _) = Stage(target =>
        {
            target.Transform.LocalScale = Vector3.One;
            scale = target.AddComponent<TransitionScale>();
            scale.TransitionInConfig.Duration = 0.2f;
            scale.TransitionOutConfig.Duration = 0.2f;
            scale.OutConfig.EndScale = new Vector3(5f);
            // The action is run from the component's own completion event, which is how it learns
            // which component to send back out.
            scale.TransitionInConfig.OnTransitionCompleteActionReferences =
                [.. ActionStage.ListOf(DataAsset.CreateInstance<GameActionTransitionOutSameTransitionComponent>())];
        });

        scale.TransitionIn();
        stage.RunSeconds(0.25f);
        // The 0.2 s in transition has ended within 0.25 s; the next 0.25 s cover the out
        // transition it set off.
        Assert.Equal(TransitionMode.Out, scale.TransitionMode);
        stage.RunSeconds(0.25f);

        Assert.Equal(new Vector3(5f), stage.Target.Transform.LocalScale);
        Assert.DoesNotContain(stage.Host.Logs, entry => entry.Type == LogType.Warning);
    }

    [Fact]
    public void Out_on_the_same_component_elsewhere_only_warns()
    {
        var (stage, runner) = Stage();
        var action = DataAsset.CreateInstance<GameActionTransitionOutSameTransitionComponent>();

        // Executed from a plain list with just a colliding object as context. No transition
        // component raised it, so it can merely warn.
        GameActionHelper.ExecuteActions(ActionStage.ListOf(action), false, new GameActionInvocationContext { CollidingObject = stage.Target }, runner);

        Assert.True(stage.Host.HasLogged(LogType.Warning,
            "This game action only works when added to a transition component. Action GameActionTransitionOutSameTransitionComponent on Target"));
    }

    [Fact]
    public void Hiding_animated_deactivates_by_itself_once_NotActive_plays_and_a_show_plays_it_from_the_start()
    {
        // The panel is a child of the runner's object, so the runner stays active when the panel
        // is switched off.
        var (stage, runner) = Stage(target => new GameObject("Panel", target.Transform).AddComponent<Animator>().RuntimeAnimatorController = ActiveAnimation.Create());
        var panel = stage.Target.Transform.Find("Panel")!.GameObject;
        var animator = panel.GetComponent<Animator>()!;
        var hide = DataAsset.CreateInstance<GameActionSetActiveAnimated>();
        hide.TargetType = GameActionTargetType.Specified;
        hide.Target = panel;
        hide.Active = false;

        Run(hide, runner);
        stage.RunSeconds(0.1f);
        // While the hiding state plays the panel must stay active, since its animation would
        // otherwise not be seen.
        Assert.Equal((true, "Hiding"), (panel.ActiveSelf, animator.CurrentStateName));
        Assert.True(stage.Host.RunUntil(() => !panel.ActiveSelf, maxFrames: 20));
        // Guards against deactivating too early: the hide has to take at least a quarter of a
        // second from the start.
        Assert.True(stage.Host.Time.Time >= 0.25f);
        // The hide animation leaves the panel at scale 0.6, which is the pose the show has to
        // begin from.
        Assert.Equal(0.6f, panel.Transform.LocalScale.X, 1e-5f);

        var show = DataAsset.CreateInstance<GameActionSetActiveAnimated>();
        show.TargetType = GameActionTargetType.Specified;
        show.Target = panel;
        Run(show, runner);
        // Straight after execution the panel is active and the bool is set, but the animator is
        // still in NotActive. It takes the transition in the next frame, so the show plays from
        // its beginning.
        Assert.Equal((true, true, "NotActive"), (panel.ActiveSelf, animator.GetBool("Active"), animator.CurrentStateName));
        stage.Host.RunFrame();
        Assert.Equal("Active", animator.CurrentStateName);
        stage.RunSeconds(ActiveAnimation.ShowSeconds);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 1e-5f);
    }

    [Fact]
    public void Attention_sets_the_animator_bool()
    {
        var (stage, runner) = Stage(target => target.AddComponent<Animator>());

        Run(DataAsset.CreateInstance<GameActionSetAttention>(), runner);

        Assert.True(stage.Target.GetComponent<Animator>()!.GetBool("Attention"));
    }

    /// <summary>
    /// With a shake of 0.5 s the strength is 1 up to 0.25 s and then falls in a straight line to 0.
    /// At 0.375 s, half of that fall is left: (0.5 - 0.375) / 0.25 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 1f)]
    [InlineData(0.375f, 0.5f)]
    [InlineData(0.5f, 0f)]
    public void The_shake_is_full_until_its_decay_and_then_dies_away(float elapsed, float expected) =>
        Assert.Equal(expected, GameActionShakeGameObject.Strength(elapsed, 0.5f, 0.25f), Tolerance);

    [Fact]
    public void A_shake_stays_within_its_range_and_returns_the_target_to_rest()
    {
        var (stage, runner) = Stage(target => target.Transform.LocalPosition = new Vector3(1f, 1f, 1f));
        var shake = DataAsset.CreateInstance<GameActionShakeGameObject>();
        shake.Range = new Vector3(0.2f, 0f, 0f);

        Run(shake, runner);
        var position = stage.Target.Transform.LocalPosition;
        // The offset is at most 0.2 either way from the resting x of 1. Y has a range of 0 and
        // must therefore match exactly.
        Assert.InRange(position.X, 0.8f, 1.2f);
        Assert.Equal(1f, position.Y);
        stage.RunSeconds(0.6f);

        // Compared without a tolerance: the resting position is restored, not merely approached as
        // the shake dies away.
        Assert.Equal(new Vector3(1f, 1f, 1f), stage.Target.Transform.LocalPosition);
    }

    [Fact]
    public void The_transition_actions_are_known_by_name()
    {
        // Registration has to come before Resolve, which finds the types by their simple names
        // under the GameAction base.
        GameActionClasses.Register();

        foreach (var type in new[] { typeof(GameActionMove), typeof(GameActionWipeScreen), typeof(GameActionTransitionOutSameTransitionComponent), typeof(GameActionSetAttention) })
        {
            Assert.Equal(type, KnownTypes.Resolve(type.Name, typeof(GameAction)));
        }
    }
}
