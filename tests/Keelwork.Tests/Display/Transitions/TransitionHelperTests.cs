/*
 * Checks how TransitionHelper picks transition components on an object and its children, starts
 * them, and reports their total time and completion callback. Each test builds its objects in the
 * callback given to TransitionStage, whose constructor loads the scene and runs one frame, so
 * components are in place before the helper is called. The helper's returned list then feeds the
 * time queries, while RunSeconds advances the clock in 0.05 s frames. Objects captured from the
 * build callback start as null! and are filled before the constructor returns.
 */
using System.Numerics;
using Engine.Core;
using Keelwork.Display.Transitions;
using Keelwork.Display.Transitions.Components;

namespace Keelwork.Tests.Display.Transitions;

public class TransitionHelperTests
{
    /// <summary>
    /// Writes the same settings to the in and out configs, so a test can run either direction with
    /// the same timing. The component is returned so that callers can disable it or adjust it
    /// further.
    /// </summary>
    private static TransitionScale AddScale(GameObject target, float delay, float duration, bool children = false, bool direct = false)
    {
        var scale = target.AddComponent<TransitionScale>();
        foreach (var settings in new[] { scale.TransitionInConfig, scale.TransitionOutConfig })
        {
            settings.Delay = delay;
            settings.Duration = duration;
            settings.TransitionChildren = children;
            settings.MustTriggerDirect = direct;
        }

        return scale;
    }

    [Fact]
    public void The_out_time_is_the_longest_delay_plus_duration_and_the_callback_fires_once_then()
    {
        TransitionScale first = null!, second = null!;
        var stage = new TransitionStage(target =>
        {
            first = AddScale(target, delay: 0.2f, duration: 0.5f);
            second = AddScale(target, delay: 0f, duration: 1f);
        });
        int callbacks = 0;

        var started = TransitionHelper.TransitionOut(stage.Target, () => callbacks++);

        Assert.Equal([first, second], started);
        // The two ends are 0.2 + 0.5 = 0.7 s and 0 + 1 = 1 s, so the second component sets the
        // time although it has no delay.
        Assert.Equal(1f, TransitionHelper.GetTransitionOutTime(started), 1e-5f);
        Assert.All(started, transition => Assert.Equal(TransitionMode.Out, transition.TransitionMode));
        // These are 19 frames, just short of 1 s. The next two frames reach 1.05 s, past the
        // callback's due time, and the last second shows that it does not repeat.
        stage.RunSeconds(0.95f);
        Assert.Equal(0, callbacks);
        stage.RunSeconds(0.1f);
        Assert.Equal(1, callbacks);
        stage.RunSeconds(1f);
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void An_object_without_components_transitions_its_children_except_those_that_must_be_triggered_directly()
    {
        GameObject free = null!, direct = null!;
        var stage = new TransitionStage(target =>
        {
            free = new GameObject("Free", target.Transform);
            AddScale(free, 0f, 0.5f);
            direct = new GameObject("Direct", target.Transform);
            // The 2 s duration differs from the free child's 0.5 s, so wrongly including this
            // child would also show in the total time below.
            AddScale(direct, 0f, 2f, direct: true);
        });

        var started = TransitionHelper.TransitionIn(stage.Target, null);

        Assert.Equal([free.GetComponent<TransitionScale>()!], started);
        Assert.Equal(TransitionMode.None, direct.GetComponent<TransitionScale>()!.TransitionMode);
        Assert.Equal(0.5f, TransitionHelper.GetTransitionInTime(started));
    }

    /// <summary>
    /// A disabled component still counts as present: in the first case the child is skipped, unlike
    /// under an object that has no components at all. The second case starts the parent's own
    /// component, and the third adds the child's.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void Children_are_visited_only_when_an_active_component_asks_for_them(bool ownEnabled, bool asksForChildren, int expected)
    {
        var stage = new TransitionStage(target =>
        {
            AddScale(target, 0f, 0.5f, children: asksForChildren).Enabled = ownEnabled;
            AddScale(new GameObject("Child", target.Transform), 0f, 0.5f);
        });

        var started = TransitionHelper.TransitionOut(stage.Target, null);

        Assert.Equal(expected, started.Count);
    }

    [Fact]
    public void A_disabled_component_is_neither_run_nor_counted()
    {
        var stage = new TransitionStage(target =>
        {
            AddScale(target, 0f, 0.5f);
            // At 3 s this would dominate the total if disabled components were counted, so a
            // result of 0.5 proves it was left out.
            AddScale(target, 0f, 3f).Enabled = false;
        });

        var started = TransitionHelper.TransitionOut(stage.Target, null);

        Assert.Single(started);
        Assert.Equal(0.5f, TransitionHelper.GetTransitionOutTime(started));
    }

    [Fact]
    public void With_nothing_to_transition_the_list_is_empty_and_the_callback_never_runs()
    {
        var stage = new TransitionStage();
        bool called = false;

        var started = TransitionHelper.TransitionOut(stage.Target, () => called = true);
        stage.RunSeconds(1f);

        Assert.Empty(started);
        Assert.False(called);
        Assert.False(TransitionHelper.HasTransitions(stage.Target));
    }

    [Fact]
    public void HasTransitions_sees_disabled_components_but_not_those_of_children()
    {
        GameObject child = null!;
        var stage = new TransitionStage(target =>
        {
            child = new GameObject("Child", target.Transform);
            AddScale(child, 0f, 0.5f).Enabled = false;
        });

        Assert.False(TransitionHelper.HasTransitions(stage.Target));
        Assert.True(TransitionHelper.HasTransitions(child));
    }

    [Fact]
    public void The_callback_waits_in_game_time()
    {
        var stage = new TransitionStage(target => AddScale(target, 0f, 0.5f));
        bool called = false;
        Engine.Time.GameTime.TimeScale = 0f;

        TransitionHelper.TransitionIn(stage.Target, () => called = true);
        stage.RunSeconds(1f);
        Assert.False(called);

        // The twenty frames at time scale zero added nothing to the wait, so the full 0.5 s is
        // still due; eleven frames at normal scale cover it.
        Engine.Time.GameTime.TimeScale = 1f;
        stage.RunSeconds(0.55f);
        Assert.True(called);
    }

    [Fact]
    public void Transitioning_in_and_out_moves_the_target_between_the_settings_and_its_original_state()
    {
        TransitionScale scale = null!;
        var stage = new TransitionStage(target =>
        {
            // Set before the component is added, so that 2 is the scale it finds as the original
            // state.
            target.Transform.LocalScale = new Vector3(2f);
            scale = AddScale(target, 0f, 0.5f);
            scale.OutConfig.EndScale = new Vector3(4f);
        });

        TransitionHelper.TransitionIn(stage.Target, null);
        // The start value is applied within the TransitionIn call itself, before a frame runs, so
        // the target does not show at full size first.
        Assert.Equal(Vector3.Zero, stage.Target.Transform.LocalScale);
        stage.RunSeconds(0.55f);
        Assert.Equal(new Vector3(2f), stage.Target.Transform.LocalScale);

        TransitionHelper.TransitionOut(stage.Target, null);
        stage.RunSeconds(0.25f);
        // After 0.25 s of 0.5 s the scale is half way from the original 2 to EndScale 4: 2 + 0.5 *
        // 2 = 3.
        Assert.Equal(new Vector3(3f), stage.Target.Transform.LocalScale);
    }
}
