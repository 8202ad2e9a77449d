/*
 * Checks the polled kind of value display, which asks GetLatestValue for its number each frame
 * instead of waiting for a message. ShowPolled returns a number the test sets, and Poll sets it,
 * runs one frame, then returns and clears the triggers. Tests without a controller call
 * UpdateDisplay and UpdateCompleted themselves, in the place of the animation's events. A change
 * therefore counts only if a frame runs while it is in force.
 */
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components.ValueDisplays;

namespace Keelwork.Tests.Structure.Components.ValueDisplays;

public class ShowValueAnimatedTests
{
    private static readonly string[] s_triggers = ["Increased", "Decreased"];

    private readonly ComponentStage _stage = new(texts: ("Distance", "{0} m"));

    private Text _text = null!;
    private Animator? _animator;

    private sealed class ShowPolled : ShowValueAnimated<int>
    {
        public int Value { get; set; }

        public override int GetLatestValue() => Value;
    }

    /// <summary>
    /// No text is handed to the display, so it has to find the Text on its own object. The value 3
    /// is set before start-up and is the first one shown.
    /// </summary>
    private ShowPolled Place(bool withAnimator, ValueUpdateMode mode = ValueUpdateMode.Aggregated, string key = "")
    {
        var owner = new GameObject("Polled");
        _text = owner.AddComponent<Text>();
        _animator = withAnimator ? owner.AddComponent<Animator>() : null;
        return _stage.Place<ShowPolled>(owner, show =>
        {
            show.Value = 3;
            show.Animator = _animator;
            show.UpdateMode = mode;
            show.LocalisationKey = key;
        });
    }

    /// <summary>
    /// Needs an animator. Clearing both triggers after the look means each call reports only what
    /// its own frame set.
    /// </summary>
    private string Poll(ShowPolled show, int value)
    {
        show.Value = value;
        _stage.Host.RunFrame();
        string set = string.Join(' ', s_triggers.Where(_animator!.IsTriggerSet));
        _animator.ResetTrigger("Increased");
        _animator.ResetTrigger("Decreased");
        return set;
    }

    [Fact]
    public void Without_an_animator_the_text_of_its_object_follows_the_value_every_frame()
    {
        var show = Place(withAnimator: false, key: "Distance");
        Assert.Equal("3 m", _text.Value);

        show.Value = 10;
        _stage.Host.RunFrame();

        Assert.Equal("10 m", _text.Value);
    }

    [Fact]
    public void The_value_change_animation_shows_each_queued_value_in_turn_by_itself()
    {
        var show = Place(withAnimator: true, ValueUpdateMode.Queued);
        _animator!.RuntimeAnimatorController = ValueChangeAnimation.Create();
        var seen = new List<string> { _text.Value };

        show.Value = 5;
        // This frame lets the display pick up 5 before 2 replaces it; without it 5 would never be
        // seen.
        _stage.Host.RunFrame();
        show.Value = 2;
        for (int frame = 0; frame < 30; frame++)
        {
            _stage.Host.RunFrame();
            if (_text.Value != seen[^1])
            {
                seen.Add(_text.Value);
            }
        }

        Assert.Equal(["3", "5", "2"], seen);
        Assert.Equal("Idle", _animator.CurrentStateName);
    }

    [Fact]
    public void A_value_that_goes_up_and_back_down_between_two_frames_triggers_nothing()
    {
        var show = Place(withAnimator: true);
        // No frame runs while the value is 9, so the next poll compares 3 with the shown 3.
        show.Value = 9;
        show.Value = 3;

        Assert.Equal(string.Empty, Poll(show, 3));
    }

    [Fact]
    public void Aggregated_lets_the_animation_finish_then_animates_once_to_the_latest_value()
    {
        var show = Place(withAnimator: true, ValueUpdateMode.Aggregated);

        Assert.Equal("Increased", Poll(show, 5));
        // Polls during a running animation change nothing, so the display still writes 5. After
        // UpdateCompleted the next poll compares 1 with the shown 5 and sets Decreased; 6 is never
        // shown.
        Assert.Equal(string.Empty, Poll(show, 6));
        Assert.Equal(string.Empty, Poll(show, 1));
        show.UpdateDisplay();
        Assert.Equal("5", _text.Value);
        show.UpdateCompleted();

        Assert.Equal("Decreased", Poll(show, 1));
        show.UpdateDisplay();
        Assert.Equal("1", _text.Value);
    }

    [Fact]
    public void Queued_animates_through_every_distinct_value_once_in_order()
    {
        var show = Place(withAnimator: true, ValueUpdateMode.Queued);
        var shown = new List<string>();

        Assert.Equal("Increased", Poll(show, 5));
        Poll(show, 5);
        Poll(show, 2);
        Poll(show, 2);
        // Only 5 and 2 are queued, since repeated polls of the same value add nothing. The third
        // round finds the queue empty and reads the unchanged text, hence the second "2".
        for (int step = 0; step < 3; step++)
        {
            show.UpdateDisplay();
            shown.Add(_text.Value);
            show.UpdateCompleted();
            Poll(show, 2);
        }

        Assert.Equal(["5", "2", "2"], shown);
    }

    [Fact]
    public void Immediate_restarts_the_animation_for_each_new_value()
    {
        var show = Place(withAnimator: true, ValueUpdateMode.Immediate);

        Assert.Equal("Increased", Poll(show, 5));
        Assert.Equal(string.Empty, Poll(show, 5));
        // 1 replaces 5 before 5 was ever written, so the single UpdateDisplay goes straight from 3
        // to 1.
        Assert.Equal("Decreased", Poll(show, 1));
        show.UpdateDisplay();

        Assert.Equal("1", _text.Value);
    }
}
