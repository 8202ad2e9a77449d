/*
 * Checks how an Animator runs its states: transitions, triggers, blending, interruption, Play,
 * pace, and what disabling does. Tests mostly use AnimationRig.States, whose states hold the child
 * at an x equal to their index, so the child's position tells which state is posing it. Parameters
 * are set between frames and take effect on the next one. A frame that takes a transition enters
 * the new state at time 0, and only later frames advance it; many expected times below rest on
 * this.
 */
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    private readonly AnimationRig _rig = new();

    /// <summary>
    /// With the controllers from States this is the index of the state in control, or a mix of two
    /// indices during a blend.
    /// </summary>
    private float ChildX => _rig.Child.Transform.LocalPosition.X;

    [Fact]
    public void The_default_state_plays_by_itself_between_Update_and_LateUpdate()
    {
        var animator = _rig.Animate(new AnimatorController("Slide").Also(c => c.AddState("Slide", AnimationRig.Slide("Slide"))));
        var seen = _rig.Root.AddComponent<PhaseProbe>();
        seen.Child = _rig.Child.Transform;

        _rig.RunSeconds(0.5f);

        Assert.Equal(("Slide", 0.5f, 0.5f), (animator.CurrentStateName, animator.CurrentStateNormalizedTime, ChildX));
        // In the fourth frame Update still sees the pose of the third, 0.375, and LateUpdate sees
        // the new one, 0.5. The animator must therefore write its pose between the two.
        Assert.Equal((0.375f, 0.5f), (seen.InUpdate, seen.InLateUpdate));
    }

    /// <summary>
    /// The two numbers are the condition's threshold and the value set. Greater is strict: 3 passes
    /// a threshold of 2, but 2 does not. Trigger and Bool rows leave the threshold at 0.
    /// </summary>
    [Theory]
    [InlineData(AnimatorParameterType.Trigger, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false)]
    [InlineData(AnimatorParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 0f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 3f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Greater, 2f, 2f, false)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Less, 2f, 1f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.Equals, 2f, 2f, true)]
    [InlineData(AnimatorParameterType.Int, AnimatorConditionMode.NotEqual, 2f, 2f, false)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.75f, true)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.75f, false)]
    [InlineData(AnimatorParameterType.Float, AnimatorConditionMode.NotEqual, 0.5f, 0.75f, true)]
    public void A_transition_fires_when_its_condition_holds(AnimatorParameterType type, AnimatorConditionMode mode, float threshold, float value, bool fires)
    {
        var controller = AnimationRig.States("Idle", "Next").Also(c => c.AddParameter("P", type));
        controller.States[0].AddTransition("Next").When("P", mode, threshold);
        var animator = _rig.Animate(controller);

        Set(animator, type, value);
        // One frame is enough, as the transition has neither an exit time nor a duration.
        _rig.Host.RunFrame();

        Assert.Equal(fires ? "Next" : "Idle", animator.CurrentStateName);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_it_fires_and_kept_until_one_does()
    {
        var controller = AnimationRig.States("Idle", "Next").Also(c => c.AddParameter("Go", AnimatorParameterType.Trigger).AddParameter("Ready", AnimatorParameterType.Bool));
        // Chained conditions must all hold, so "Go" alone does not fire the transition.
        controller.States[0].AddTransition("Next").When("Go").When("Ready");
        var animator = _rig.Animate(controller);

        animator.SetTrigger("Go");
        // The trigger has to survive frames in which the transition is tested but blocked by
        // "Ready".
        _rig.Host.RunFrames(3);
        Assert.Equal(("Idle", true), (animator.CurrentStateName, animator.IsTriggerSet("Go")));

        animator.SetBool("Ready", true);
        _rig.Host.RunFrame();
        Assert.Equal(("Next", false), (animator.CurrentStateName, animator.IsTriggerSet("Go")));
    }

    /// <summary>
    /// Exit time counts in lengths of the clip and keeps counting over loops: 2.5 means halfway
    /// through the third pass, so at 2.375 the state is still Idle. Reaching the time exactly is
    /// enough, as the 1 and 0.5 rows show.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.875f, "Idle")]
    [InlineData(1f, 1f, "Next")]
    [InlineData(0.5f, 0.5f, "Next")]
    [InlineData(2.5f, 2.375f, "Idle")]
    public void An_exit_time_holds_a_transition_until_the_state_has_played_that_far(float exitTime, float seconds, string expected)
    {
        var controller = AnimationRig.States("Idle", "Next");
        // The clips from States do not loop, so looping is switched on for the state.
        controller.States[0].LoopMode = StateLoopMode.Loop;
        controller.States[0].AddTransition("Next").AfterExitTime(exitTime);
        var animator = _rig.Animate(controller);

        _rig.RunSeconds(seconds);

        Assert.Equal(expected, animator.CurrentStateName);
    }

    [Fact]
    public void A_transition_blends_the_two_states_over_its_duration()
    {
        var controller = AnimationRig.States("Left", "Right").Also(c => c.AddParameter("Go", AnimatorParameterType.Trigger));
        controller.States[0].AddTransition("Right").When("Go").Over(0.5f);
        var animator = _rig.Animate(controller);
        _rig.Host.RunFrame();

        animator.SetTrigger("Go");
        // This frame starts the blend at weight 0. The next 0.25 of its 0.5 seconds bring it to
        // half, so x lies midway between 0 and 1.
        _rig.Host.RunFrame();
        _rig.RunSeconds(0.25f);
        // Until the blend is over, the state being left remains the current one and the target is
        // the next one.
        Assert.Equal((true, "Left", "Right", 0.5f), (animator.IsInTransition, animator.CurrentStateName, animator.NextStateName, ChildX));

        _rig.RunSeconds(0.25f);
        Assert.Equal((false, "Right", 1f), (animator.IsInTransition, animator.CurrentStateName, ChildX));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_any_state_transition_leaves_every_state_and_restarts_its_own_only_when_allowed(bool toSelf)
    {
        var controller = AnimationRig.States("Idle", "Other", "Flash").Also(c => c.AddParameter("Flash", AnimatorParameterType.Trigger));
        var any = controller.AddAnyStateTransition("Flash").When("Flash");
        if (toSelf)
        {
            any.AllowingSelf();
        }

        var animator = _rig.Animate(controller);
        animator.Play("Other");
        animator.SetTrigger("Flash");
        // Of these four frames the first moves from Other to Flash, and the remaining three give 3
        // × 0.125 = 0.375.
        _rig.RunSeconds(0.5f);
        Assert.Equal(("Flash", 0.375f), (animator.CurrentStateName, animator.CurrentStateNormalizedTime));

        animator.SetTrigger("Flash");
        _rig.Host.RunFrame();
        // When self is allowed, Flash restarts at 0 and uses up the trigger. Otherwise it plays on
        // to 0.5 and the trigger stays set, since no transition consumed it.
        Assert.Equal(toSelf ? 0f : 0.5f, animator.CurrentStateNormalizedTime);
        Assert.Equal(!toSelf, animator.IsTriggerSet("Flash"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_an_interruptible_transition_gives_way_to_another(bool interruptible)
    {
        var controller = AnimationRig.States("Left", "Right", "Back").Also(c => c.AddParameter("Go", AnimatorParameterType.Trigger).AddParameter("Stop", AnimatorParameterType.Trigger));
        // The blend lasts a full second, so it is still under way when "Stop" is set after two
        // frames.
        controller.States[0].AddTransition("Right").When("Go").Over(1f, interruptible);
        controller.AddAnyStateTransition("Back").When("Stop");
        var animator = _rig.Animate(controller);

        animator.SetTrigger("Go");
        _rig.RunSeconds(0.25f);
        animator.SetTrigger("Stop");
        _rig.Host.RunFrame();

        // The way to Back has no duration, so an interrupted blend ends there at once. One that
        // cannot be interrupted goes on, with Left still current.
        Assert.Equal(interruptible ? ("Back", false) : ("Left", true), (animator.CurrentStateName, animator.IsInTransition));
    }

    [Fact]
    public void Play_enters_a_state_from_its_start_and_an_unknown_one_is_reported_once()
    {
        var animator = _rig.Animate(AnimationRig.States("Idle", "Next"));
        _rig.RunSeconds(0.5f);

        animator.Play("Next");
        animator.Play("Nowhere");
        animator.Play("Nowhere");
        // Play acts at once, without waiting for a frame, and an unknown name leaves the current
        // state as it was.
        Assert.Equal(("Next", 0f), (animator.CurrentStateName, animator.CurrentStateNormalizedTime));
        _rig.Host.RunFrame();

        // Unlike a state entered by a transition within a frame, one entered by Play beforehand
        // advances by the whole next frame.
        Assert.Equal((0.125f, 1f), (animator.CurrentStateNormalizedTime, ChildX));
        Assert.Single(_rig.Errors, error => error.Contains("'Test'", StringComparison.Ordinal) && error.Contains("'Nowhere'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The expected time is 0.5 seconds × speed × time scale, for example 0.5 × 1 × 0.5 = 0.25.
    /// UnscaledTime leaves the time scale out, so it reaches 0.5 even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 1f, 0.5f)]
    [InlineData(AnimatorUpdateMode.Normal, 2f, 1f, 1f)]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 0f, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 1f, 0f, 0.5f)]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 0.5f, 0.25f)]
    public void Speed_and_time_scale_set_the_pace(AnimatorUpdateMode mode, float speed, float timeScale, float expected)
    {
        var animator = _rig.Animate(new AnimatorController("Slide").Also(c => c.AddState("Slide", AnimationRig.Slide("Slide"))));
        animator.UpdateMode = mode;
        animator.Speed = speed;
        _rig.Host.Time.TimeScale = timeScale;

        _rig.RunSeconds(0.5f);

        Assert.Equal(expected, animator.CurrentStateNormalizedTime, 1e-5f);
    }

    [Fact]
    public void A_disabled_animator_pauses_and_an_inactive_object_starts_again_from_the_default_state()
    {
        var animator = _rig.Animate(AnimationRig.States("Idle", "Next"));
        animator.Play("Next");
        _rig.RunSeconds(0.25f);

        animator.Enabled = false;
        _rig.RunSeconds(0.5f);
        animator.Enabled = true;
        _rig.RunSeconds(0.25f);
        // Only the enabled stretches count, 0.25 + 0.25; the 0.5 seconds spent disabled neither
        // advance nor reset the state.
        Assert.Equal(("Next", 0.5f), (animator.CurrentStateName, animator.CurrentStateNormalizedTime));

        _rig.Root.SetActive(false);
        _rig.RunSeconds(0.5f);
        _rig.Root.SetActive(true);
        _rig.Host.RunFrame();
        // Deactivating the object discards the state, so Idle starts over and has played just the
        // one frame since.
        Assert.Equal(("Idle", 0.125f), (animator.CurrentStateName, animator.CurrentStateNormalizedTime));
    }

    /// <summary>
    /// Turns the float of a test row into the setter for its parameter type. A trigger ignores the
    /// value, a bool is true for anything but 0, and an int drops the fraction.
    /// </summary>
    private static void Set(Animator animator, AnimatorParameterType type, float value)
    {
        switch (type)
        {
            case AnimatorParameterType.Trigger:
                animator.SetTrigger("P");
                break;
            case AnimatorParameterType.Bool:
                animator.SetBool("P", value != 0f);
                break;
            case AnimatorParameterType.Int:
                animator.SetInteger("P", (int)value);
                break;
            default:
                animator.SetFloat("P", value);
                break;
        }
    }

    /// <summary>Notes where the child stands during Update and during LateUpdate.</summary>
    private sealed class PhaseProbe : Behaviour
    {
        /// <summary>
        /// Must be assigned after AddComponent and before the first frame, because both hooks read
        /// it without a null check.
        /// </summary>
        public Transform? Child;

        public float InUpdate { get; private set; }

        public float InLateUpdate { get; private set; }

        protected internal override void Update() => InUpdate = Child!.LocalPosition.X;

        protected internal override void LateUpdate() => InLateUpdate = Child!.LocalPosition.X;
    }
}
