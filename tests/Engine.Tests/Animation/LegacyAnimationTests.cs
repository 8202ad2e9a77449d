/*
 * Runs a LegacyAnimation on the rig's root for simulated seconds, then judges it by the child's
 * local X, the playing state and the calls noted by the recorder. A test adds the component, gives
 * it clips and only then advances time. xUnit creates a new class instance for each case, so no
 * rig or recorded call carries over.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class LegacyAnimationTests
{
    private readonly AnimationRig _rig = new();

    private float ChildX => _rig.Child.Transform.LocalPosition.X;

    /// <summary>
    /// The expected positions fit a slide from 0 to 1 in one second. Default follows the clip's own
    /// loop flag, while Once overrides it and rests at 1. PingPong at 2.25 s is a quarter into its
    /// third, forward pass, hence 0.25. ClampForever holds 1 yet still counts as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Default, false, 1.5f, false, 1f)]
    [InlineData(WrapMode.Default, true, 1.25f, true, 0.25f)]
    [InlineData(WrapMode.Once, true, 1.5f, false, 1f)]
    [InlineData(WrapMode.Loop, false, 2.5f, true, 0.5f)]
    [InlineData(WrapMode.PingPong, false, 1.25f, true, 0.75f)]
    [InlineData(WrapMode.PingPong, false, 2.25f, true, 0.25f)]
    [InlineData(WrapMode.ClampForever, false, 3f, true, 1f)]
    public void The_wrap_mode_decides_what_happens_at_the_end(WrapMode wrap, bool clipLoops, float seconds, bool playing, float x)
    {
        var animation = _rig.Root.AddComponent<LegacyAnimation>();
        animation.WrapMode = wrap;
        animation.Clip = AnimationRig.Slide("Slide", loop: clipLoops);

        _rig.RunSeconds(seconds);

        Assert.Equal((playing, x), (animation.IsPlaying, ChildX));
    }

    [Fact]
    public void A_ping_pong_passes_its_events_backwards_on_the_way_back()
    {
        var animation = _rig.Root.AddComponent<LegacyAnimation>();
        animation.WrapMode = WrapMode.PingPong;
        animation.Clip = AnimationRig.Slide("Slide").AddEvent(0.25f, nameof(CallRecorder.Count), 1).AddEvent(0.75f, nameof(CallRecorder.Count), 2);

        // Two seconds cover one pass out and one back, so the marks are crossed at 0.25, 0.75,
        // 1.25 and 1.75 s.
        _rig.RunSeconds(2f);

        Assert.Equal(["Count 1", "Count 2", "Count 2", "Count 1"], _rig.Calls.Calls);
    }

    [Fact]
    public void Named_clips_play_stop_and_queue_one_after_another()
    {
        _rig.Root.SetActive(false);
        var animation = _rig.Root.AddComponent<LegacyAnimation>();
        animation.AddClip(AnimationRig.Slide("Out", 0f, 1f));
        animation.AddClip(AnimationRig.Slide("Back", 1f, 0f).AddEvent(0f, nameof(CallRecorder.Ping)));
        _rig.Root.SetActive(true);
        Assert.False(animation.IsPlaying);

        Assert.True(animation.Play("Out"));
        Assert.True(animation.PlayQueued("Back"));
        Assert.False(animation.Play("Missing"));
        // At exactly 1 s the queued clip is already current, but its event at time 0 has not
        // fired; the next run delivers it.
        _rig.RunSeconds(1f);
        Assert.Equal((true, 1f, 0), (animation.IsPlayingClip("Back"), ChildX, _rig.Calls.Calls.Count));

        _rig.RunSeconds(0.5f);
        Assert.Equal((true, 0.5f, 1), (animation.IsPlayingClip("Back"), ChildX, _rig.Calls.Calls.Count));

        // Stopping leaves the child at the pose it had reached instead of rewinding it.
        animation.Stop();
        _rig.RunSeconds(0.5f);
        Assert.Equal((false, 0.5f), (animation.IsPlaying, ChildX));
    }

    [Fact]
    public void It_plays_its_clip_when_enabled_and_rests_while_disabled()
    {
        var animation = _rig.Root.AddComponent<LegacyAnimation>();
        animation.Enabled = false;
        animation.Clip = AnimationRig.Slide("Slide");

        _rig.RunSeconds(0.5f);
        Assert.Equal((false, 0f), (animation.IsPlaying, ChildX));

        // Time spent disabled does not count, so X is 0.5 after one second in total.
        animation.Enabled = true;
        _rig.RunSeconds(0.5f);
        Assert.Equal((true, 0.5f), (animation.IsPlaying, ChildX));
    }
}
