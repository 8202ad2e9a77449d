/*
 * Checks value displays that change when a game message arrives, mainly ShowCoins with a text and
 * an optional animator. Place builds the display, Send raises a coins message, and Triggered reads
 * and clears the animator's triggers. Without an animator a message writes the text at once. With
 * one, it sets the Increased or Decreased trigger, UpdateDisplay writes the pending value and
 * UpdateCompleted lets a waiting value start. Many tests call those two by hand where a running
 * animation would call them from its events.
 */
using Engine.Animation;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Display.Animation;
using Keelwork.Structure.Components.ValueDisplays;
using Keelwork.UI.Localisation;
using static Keelwork.Tests.UI.Localisation.LocalisationTables;

namespace Keelwork.Tests.Structure.Components.ValueDisplays;

public class ShowValueAnimatedMessagingTests
{
    /// <summary>
    /// Triggered joins the names that are set in this order, so a result equal to one name also
    /// proves the other trigger was not set.
    /// </summary>
    private static readonly string[] s_triggers = ["Increased", "Decreased"];

    private readonly ComponentStage _stage = new(table: Make(
        ["English", "French"],
        ("Coins.Format", ["Coins: {0}", "Pièces : {0}"])));

    private AdvancedText _text = null!;
    private Animator? _animator;

    /// <summary>
    /// Sets the player's coins before the display exists, so they become the first value shown. An
    /// empty key shows the bare number, and _animator stays null unless withAnimator is true.
    /// </summary>
    private ShowCoins Place(bool withAnimator, ValueUpdateMode mode = ValueUpdateMode.Aggregated, int coins = 3, string key = "")
    {
        _stage.Player.Coins = coins;
        var owner = new GameObject("Coins");
        _text = owner.AddComponent<AdvancedText>();
        _animator = withAnimator ? owner.AddComponent<Animator>() : null;
        return _stage.Place<ShowCoins>(owner, show =>
        {
            show.Text = _text;
            show.Animator = _animator;
            show.UpdateMode = mode;
            show.LocalisationKey = key;
        });
    }

    /// <summary>
    /// Only the message carries the new number; the player's coins stay as Place set them. The last
    /// argument is 0 each time, yet going from 3 to 1 must set Decreased, so the direction cannot
    /// come from it.
    /// </summary>
    private void Send(int coins) => GameManager.SafeTriggerMessage(new PlayerCoinsChangedMessage(_stage.Player, coins, 0));

    /// <summary>The trigger set since the last look, which is then cleared as an animator consumes it.</summary>
    private string Triggered()
    {
        // Valid only after Place with an animator, since _animator is null otherwise.
        string set = string.Join(' ', s_triggers.Where(_animator!.IsTriggerSet));
        _animator.ResetTrigger("Increased");
        _animator.ResetTrigger("Decreased");
        return set;
    }

    [Fact]
    public void Without_an_animator_a_new_value_is_shown_at_once_and_the_shown_one_changes_nothing()
    {
        Place(withAnimator: false);
        Assert.Equal("3", _text.Value);
        // The marker would be overwritten by any rewrite, so its survival proves that sending the
        // shown value 3 again writes nothing.
        _text.Value = "untouched";

        Send(3);
        Assert.Equal("untouched", _text.Value);

        Send(12);
        Assert.Equal("12", _text.Value);
    }

    /// <summary>
    /// An unknown key is shown as it is, and having no placeholder it hides the number. An empty
    /// key skips the format.
    /// </summary>
    [Theory]
    [InlineData("Coins.Format", "Coins: 3")]
    [InlineData("Missing.Key", "Missing.Key")]
    [InlineData("", "3")]
    public void The_value_is_written_through_the_localised_format(string key, string shown)
    {
        Place(withAnimator: false, key: key);

        Assert.Equal(shown, _text.Value);
    }

    [Fact]
    public void A_language_change_rewrites_the_shown_value_in_the_new_format()
    {
        Place(withAnimator: false, key: "Coins.Format");

        GlobalLocalisation.SetLanguage("French");
        // The text is checked after a frame, with no new coins message: the language change alone
        // must rewrite the 3.
        _stage.Host.RunFrame();

        Assert.Equal("Pièces : 3", _text.Value);
    }

    /// <summary>
    /// The start value is 3, so 5 and 9 are rises and 1 is a fall. The text must stay at 3 until
    /// UpdateDisplay is called.
    /// </summary>
    [Theory]
    [InlineData(ValueUpdateMode.Immediate, 5, "Increased")]
    [InlineData(ValueUpdateMode.Aggregated, 1, "Decreased")]
    [InlineData(ValueUpdateMode.Queued, 9, "Increased")]
    public void With_an_animator_a_rise_or_fall_sets_its_trigger_and_waits_for_the_animation_to_show_it(ValueUpdateMode mode, int coins, string trigger)
    {
        var show = Place(withAnimator: true, mode);

        Send(coins);
        Assert.Equal((trigger, "3"), (Triggered(), _text.Value));

        show.UpdateDisplay();
        Assert.Equal(coins.ToString(), _text.Value);
    }

    [Fact]
    public void Queued_values_are_animated_in_turn_dropping_repeats()
    {
        // The first 5 starts an animation, the second 5 is dropped as a repeat and 7 waits.
        // UpdateCompleted then starts 7, and the next one finds the queue empty, so no trigger is
        // set and a further UpdateDisplay leaves 7 standing.
        var show = Place(withAnimator: true, ValueUpdateMode.Queued);

        Send(5);
        Send(5);
        Send(7);
        Assert.Equal("Increased", Triggered());

        show.UpdateDisplay();
        Assert.Equal("5", _text.Value);
        show.UpdateCompleted();
        Assert.Equal("Increased", Triggered());
        show.UpdateDisplay();
        Assert.Equal("7", _text.Value);
        show.UpdateCompleted();

        Assert.Equal(string.Empty, Triggered());
        show.UpdateDisplay();
        Assert.Equal("7", _text.Value);
    }

    [Fact]
    public void Aggregated_values_replace_the_waiting_one_so_the_running_animation_shows_the_latest()
    {
        // 7 takes the place of the pending 5 before the animation writes it. One UpdateDisplay
        // therefore shows 7, and UpdateCompleted finds nothing more to start.
        var show = Place(withAnimator: true, ValueUpdateMode.Aggregated);

        Send(5);
        Send(7);
        Assert.Equal("Increased", Triggered());
        show.UpdateDisplay();
        show.UpdateCompleted();

        Assert.Equal(("7", string.Empty), (_text.Value, Triggered()));
    }

    [Fact]
    public void Immediate_mode_retriggers_at_once_and_queues_an_equal_value_without_a_trigger()
    {
        var show = Place(withAnimator: true, ValueUpdateMode.Immediate);

        // UpdateDisplay has not run yet, so the shown value is still 3 during all three sends. 5
        // is above it and 2 below it, while 3 equals it and sets no trigger but still replaces the
        // pending value.
        Send(5);
        Assert.Equal("Increased", Triggered());
        Send(2);
        Assert.Equal("Decreased", Triggered());
        Send(3);
        Assert.Equal(string.Empty, Triggered());

        // The text already read 3, so it is overwritten first to prove that UpdateDisplay really
        // writes the pending value.
        _text.Value = "before";
        show.UpdateDisplay();
        Assert.Equal("3", _text.Value);
    }

    /// <summary>
    /// The three sends arrive before any frame runs. Queued keeps 5 and 7 apart, while Aggregated
    /// replaces 5 with 7 before the first display event, so 5 is never seen.
    /// </summary>
    [Theory]
    [InlineData(ValueUpdateMode.Queued, "3 5 7")]
    [InlineData(ValueUpdateMode.Aggregated, "3 7")]
    public void The_value_change_animation_shows_each_value_at_its_event_and_completes_by_itself(ValueUpdateMode mode, string shown)
    {
        Place(withAnimator: true, mode);
        _animator!.RuntimeAnimatorController = ValueChangeAnimation.Create();
        var seen = new List<string> { _text.Value };

        Send(5);
        Send(5);
        Send(7);
        Assert.Equal("3", _text.Value);
        // The loop records a text only when it differs from the last one seen, so the result is
        // the order of values and not their duration. The 30 frames must cover both animations and
        // the return to Idle.
        for (int frame = 0; frame < 30; frame++)
        {
            _stage.Host.RunFrame();
            if (_text.Value != seen[^1])
            {
                seen.Add(_text.Value);
            }
        }

        Assert.Equal(shown, string.Join(' ', seen));
        Assert.Equal(("Idle", string.Empty), (_animator.CurrentStateName, Triggered()));
    }

    [Fact]
    public void An_animation_that_never_completes_holds_back_every_later_value()
    {
        var show = Place(withAnimator: true, ValueUpdateMode.Queued);

        Send(5);
        // Discards the trigger set for 5, so the final check sees only what 8 and 9 might set.
        // UpdateCompleted is never called, which keeps both waiting.
        Triggered();
        show.UpdateDisplay();
        Send(8);
        Send(9);

        Assert.Equal(("5", string.Empty), (_text.Value, Triggered()));
    }

    /// <summary>
    /// The start text goes through the format, "Coins: 0", but a score message writes the plain
    /// "40". It does so without UpdateDisplay although an animator is present, and the bar takes
    /// the raw score, not a fraction of its maximum.
    /// </summary>
    [Fact]
    public void The_level_score_moves_its_bar_and_plain_number_with_every_score_whatever_the_animation_does()
    {
        var owner = new GameObject("Score");
        var text = owner.AddComponent<AdvancedText>();
        var bar = new GameObject("Bar").AddComponent<Slider>();
        bar.MaxValue = 100f;
        var level = _stage.Game.Levels!.Selected!;
        _stage.Place<ShowLevelScore>(owner, show =>
        {
            show.Text = text;
            show.progressBar = bar;
            show.Animator = owner.AddComponent<Animator>();
            show.LocalisationKey = "Coins.Format";
        });
        Assert.Equal("Coins: 0", text.Value);

        GameManager.SafeTriggerMessage(new LevelScoreChangedMessage(level, 40, 0));

        Assert.Equal((40f, "40"), (bar.Value, text.Value));
    }

    /// <summary>
    /// The start values differ so that a display reading the wrong item would be caught. The
    /// player's high score starts at 6 because setting the score raises it, while the level's high
    /// score stays 0.
    /// </summary>
    [Theory]
    [InlineData(typeof(ShowScore))]
    [InlineData(typeof(ShowLives))]
    [InlineData(typeof(ShowHighScore))]
    [InlineData(typeof(ShowLevelCoins))]
    [InlineData(typeof(ShowLevelHighScore))]
    public void Each_display_starts_from_its_items_value_and_follows_its_message(Type display)
    {
        var player = _stage.Player;
        var level = _stage.Game.Levels!.Selected!;
        player.Lives = 4;
        player.Score = 6;
        level.Coins = 8;
        var owner = new GameObject("Display");
        // The display type is known only at run time, so the object is built by hand. It stays
        // inactive until the Text field has been set through reflection, so start-up finds the
        // field filled.
        owner.SetActive(false);
        var text = owner.AddComponent<AdvancedText>();
        var show = (Behaviour)owner.AddComponent(display);
        display.GetField("Text")!.SetValue(show, text);
        owner.SetActive(true);
        _stage.Host.RunFrame();
        string atStart = text.Value;

        Keelwork.Core.Messaging.Message message = display.Name switch
        {
            nameof(ShowScore) => new PlayerScoreChangedMessage(player, 11, 0),
            nameof(ShowLives) => new LivesChangedMessage(11, 0),
            nameof(ShowHighScore) => new PlayerHighScoreChangedMessage(player, 11, 0),
            nameof(ShowLevelCoins) => new LevelCoinsChangedMessage(level, 11, 0),
            _ => new LevelHighScoreChangedMessage(level, 11, 0),
        };
        GameManager.SafeTriggerMessage(message);

        string expectedStart = display.Name switch
        {
            nameof(ShowScore) or nameof(ShowHighScore) => "6",
            nameof(ShowLives) => "4",
            nameof(ShowLevelCoins) => "8",
            _ => "0",
        };
        Assert.Equal((expectedStart, "11"), (atStart, text.Value));
    }
}
