/*
 * Tests the components that show, set or change a level's counters, or turn a counter's position
 * between its limits into an image fill or a colour. A test sets amounts, places a component on
 * the stage through a helper, then runs frames or selects another level and reads the result.
 * Placing already runs the component and takes one frame, so several tests assert straight after
 * it and the expected totals count that frame. Level 1 is selected at first.
 */
using System.Globalization;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Keelwork.Core.Values;
using Keelwork.Structure.Components.Counters;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;
using Keelwork.UI.Localisation;
using static Keelwork.Tests.UI.Localisation.LocalisationTables;

namespace Keelwork.Tests.Structure.Components.Counters;

public class CounterComponentsTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each case gets its own stage. The limits
    /// carry the expected values: with Gems up to 200, an amount of 50 is a quarter, and Small is
    /// narrow enough to clamp at both ends.
    /// </summary>
    private readonly ComponentStage _stage = new(
        configure: _ => GameConfiguration.Instance.LevelCounterConfiguration.AddRange(
        [
            new CounterConfiguration { Name = "Gems", IntMaximum = 200 },
            new CounterConfiguration { Name = "Small", IntMaximum = 3, IntDefault = 1 },
            new CounterConfiguration { Name = "Energy", CounterType = CounterType.Float, FloatMaximum = 5000f, FloatDefault = 2f },
        ]),
        table: Make(["English", "French"], ("Gems.Format", ["{0} gems", "{0} gemmes"])));

    private Level Selected => _stage.Game.Levels!.Selected!;

    /// <summary>
    /// Looks the counter up on each call, so after a selection change a call without a level reads
    /// the newly selected level's counter.
    /// </summary>
    private GameItemCounter Counter(string name, Level? level = null) => (level ?? Selected).GetCounter(name)!;

    /// <summary>
    /// Without a format the component keeps the Text it was created with.
    /// </summary>
    private Text PlaceCounterText(string counter, LocalisableText? format = null)
    {
        var text = new GameObject("Counter").AddComponent<Text>();
        _stage.Place<ShowLevelCounter>(text.GameObject, show =>
        {
            show.Counter = counter;
            if (format is not null)
            {
                show.Text = format;
            }
        });
        return text;
    }

    /// <summary>
    /// Placeholder 0 gives the amount, 4 and 5 the limits, and 6 the position as a percentage: 50
    /// of 200 gives 25.
    /// </summary>
    [Theory]
    [InlineData("Gems", 7f, "{0}", "7")]
    [InlineData("Gems", 50f, "{6}", "25")]
    [InlineData("Gems", 120f, "{0} {1} {4}..{5}", "120 120 0..200")]
    [InlineData("Energy", 2.5f, "{0}/{5}", "2.5/5000")]
    public void A_counter_is_shown_through_its_format(string counter, float amount, string format, string shown)
    {
        SetAmount(Counter(counter), amount);

        var text = PlaceCounterText(counter, LocalisableText.CreateNonLocalised(format));

        Assert.Equal(shown, text.Value);
    }

    [Theory]
    [InlineData("Gems", 150f)]
    [InlineData("Energy", 1234.5f)]
    public void Without_a_format_an_int_shows_its_digits_and_a_float_two_grouped_decimals(string counter, float amount)
    {
        SetAmount(Counter(counter), amount);

        var text = PlaceCounterText(counter, LocalisableText.CreateNonLocalised(string.Empty));

        // Formatting with the current culture keeps the test independent of the machine's
        // separators; the invariant culture would give 1,234.50.
        string expected = counter == "Gems" ? "150" : 1234.5f.ToString("n2", CultureInfo.CurrentCulture);
        Assert.Equal(expected, text.Value);
    }

    /// <summary>
    /// A new amount or language is checked after one more frame, but a new selection shows at once.
    /// Level 2 gets its 9 beforehand, so the last text proves the switch of level as well as the
    /// kept language.
    /// </summary>
    [Fact]
    public void The_shown_counter_follows_its_changes_the_selection_and_the_language()
    {
        Counter("Gems", _stage.Level(2)).SetIntAmount(9);
        var text = PlaceCounterText("Gems", LocalisableText.CreateLocalised("Gems.Format"));
        Assert.Equal("0 gems", text.Value);

        Counter("Gems").SetIntAmount(4);
        _stage.Host.RunFrame();
        Assert.Equal("4 gems", text.Value);

        GlobalLocalisation.SetLanguage("French");
        _stage.Host.RunFrame();
        Assert.Equal("4 gemmes", text.Value);

        _stage.Game.Levels!.SelectByNumber(2);
        Assert.Equal("9 gemmes", text.Value);
    }

    [Fact]
    public void A_counter_name_the_item_lacks_shows_nothing_and_carries_on()
    {
        var text = PlaceCounterText("Nothing");
        // Written after placing, so that any later write by the component, on the score change or
        // in the frame, would replace it and fail the test.
        text.Value = "as laid out";
        Selected.AddScore(3);
        _stage.Host.RunFrame();

        Assert.Equal("as laid out", text.Value);
    }

    /// <summary>
    /// Small starts at 2 and goes to its default 1, or to the given amount held within 0 to 3: 5
    /// becomes 3 and -2 becomes 0. Energy takes the float amount instead.
    /// </summary>
    [Theory]
    [InlineData("Small", true, 0, 1f)]
    [InlineData("Small", false, 5, 3f)]
    [InlineData("Small", false, -2, 0f)]
    [InlineData("Energy", true, 0, 2f)]
    [InlineData("Energy", false, 0, 7.5f)]
    public void A_counter_is_set_at_start_to_its_default_or_the_given_amount_clamped(string counter, bool useDefault, int intAmount, float expected)
    {
        SetAmount(Counter(counter), 2f);

        _stage.Place<SetCounter>(set =>
        {
            set.GameItemType = GameItemType.Level;
            set.Counter = counter;
            set.UseDefaultAmount = useDefault;
            set.IntAmount = intAmount;
            set.FloatAmount = 7.5f;
        });

        Assert.Equal(expected, Amount(Counter(counter)));
    }

    [Fact]
    public void A_set_counter_is_not_set_again_when_it_changes_later()
    {
        _stage.Place<SetCounter>(set =>
        {
            set.GameItemType = GameItemType.Level;
            set.Counter = "Gems";
        });

        Counter("Gems").SetIntAmount(40);
        _stage.Host.RunFrames(2);

        Assert.Equal(40, Counter("Gems").IntAmount);
    }

    /// <summary>
    /// At 0.25 seconds a frame, 2 a second gathers 0.5 per frame. The sum must pass 1, not just
    /// reach it, so steps fall in frames 3, 5 and 7: 3 after 8 frames. At -1 a second they fall in
    /// frames 5 and 9. At 100 a second 25 gathers per frame, yet the counter moves by 1, so 4
    /// frames give 4.
    /// </summary>
    [Theory]
    [InlineData(2, 8, 3)]
    [InlineData(-1, 9, -2)]
    [InlineData(100, 4, 4)]
    public void An_int_counter_changes_by_whole_steps_once_more_than_one_has_gathered_and_at_most_one_per_frame(int perSecond, int frames, int change)
    {
        Counter("Gems").SetIntAmount(50);
        _stage.Host.FrameSeconds = 0.25f;
        PlaceChanger("Gems", change => change.IntAmount = perSecond);

        // Placing took the first frame, so one fewer is run here.
        _stage.Host.RunFrames(frames - 1);

        Assert.Equal(50 + change, Counter("Gems").IntAmount);
    }

    [Fact]
    public void A_float_counter_changes_by_its_rate_times_the_frame_time()
    {
        PlaceChanger("Energy", change => change.FloatAmount = 0.5f);

        _stage.Host.RunFrames(9);

        // Energy starts at its default 2, and the ten frames, counting the placing one, last one
        // second in all. The precision allows for rounding in the repeated float sums.
        Assert.Equal(2.5f, Counter("Energy").FloatAmount, 3);
    }

    [Fact]
    public void The_changed_counter_follows_the_selection_there_and_back()
    {
        Counter("Gems", _stage.Level(1)).SetIntAmount(10);
        Counter("Gems", _stage.Level(2)).SetIntAmount(10);
        _stage.Host.FrameSeconds = 0.5f;
        PlaceChanger("Gems", change => change.IntAmount = 4);

        _stage.Game.Levels!.SelectByNumber(2);
        _stage.Host.RunFrames(3);
        _stage.Game.Levels.SelectByNumber(1);
        _stage.Host.RunFrames(3);

        // Each frame gathers 2 and moves the selected level's counter by 1. Level 1 gets the
        // placing frame and the last three, 10 + 1 + 3 = 14; level 2 gets the three between, 13.
        Assert.Equal((14, 13), (Counter("Gems", _stage.Level(1)).IntAmount, Counter("Gems", _stage.Level(2)).IntAmount));
    }

    [Theory]
    [InlineData(false, false, 10)]
    [InlineData(true, false, 13)]
    [InlineData(true, true, 10)]
    public void By_default_the_counter_changes_only_while_a_level_runs(bool started, bool paused, int after)
    {
        var manager = new GameObject("LevelManager").AddComponent<LevelManager>();
        Counter("Gems").SetIntAmount(10);
        _stage.Host.FrameSeconds = 0.5f;
        PlaceChanger("Gems", change =>
        {
            change.IntAmount = 4;
            // PlaceChanger turns this off before calling the delegate, so it is turned on here.
            // The placing frame then adds nothing, as no level has started, and a running level
            // gains only the three later frames.
            change.OnlyWhenLevelRunning = true;
        });
        if (started)
        {
            manager.StartLevel();
        }

        if (paused)
        {
            manager.PauseLevel();
        }

        _stage.Host.RunFrames(3);

        Assert.Equal(after, Counter("Gems").IntAmount);
    }

    [Fact]
    public void A_fill_follows_the_counter_while_enabled_and_catches_up_at_its_next_run()
    {
        var image = new GameObject("Fill").AddComponent<Image>();
        var fill = _stage.Place<SetImageFillFromCounter>(image.GameObject, set =>
        {
            set.GameItemType = GameItemType.Level;
            set.Counter = "Gems";
        });
        Assert.Equal(0f, image.FillAmount);

        Counter("Gems").SetIntAmount(50);
        _stage.Host.RunFrame();
        Assert.Equal(0.25f, image.FillAmount);

        // While disabled, the component ignores the 100 that would give 0.5. Once enabled, it goes
        // straight to the present amount, 150 of 200.
        fill.Enabled = false;
        Counter("Gems").SetIntAmount(100);
        _stage.Host.RunFrame();
        Assert.Equal(0.25f, image.FillAmount);

        fill.Enabled = true;
        Counter("Gems").SetIntAmount(150);
        _stage.Host.RunFrame();
        Assert.Equal(0.75f, image.FillAmount);
    }

    [Fact]
    public void Images_sprite_renderers_and_texts_take_the_gradients_colour_at_the_counters_position()
    {
        Counter("Gems").SetIntAmount(100);
        var gradient = Gradient.Between(Color.Black, Color.White);
        var owner = new GameObject("Coloured");
        var image = owner.AddComponent<Image>();
        var sprite = owner.AddComponent<SpriteRenderer>();
        var text = new GameObject("Label").AddComponent<Text>();

        PlaceColour<SetImageColorFromCounter, Image>(owner, gradient);
        PlaceColour<SetSpriteRendererColorFromCounter, SpriteRenderer>(owner, gradient);
        PlaceColour<SetTextColorFromCounter, Text>(text.GameObject, gradient);

        // 100 of 200 is halfway along the gradient, so each channel is 0.5.
        var gray = new Color(0.5f, 0.5f, 0.5f);
        Assert.Equal((gray, gray, gray), (image.Color, sprite.Color, text.Color));
    }

    [Theory]
    [InlineData("Tint", true)]
    [InlineData("Other", false)]
    public void An_image_takes_the_items_colour_variable_and_keeps_its_own_without_one(string tag, bool takesVariable)
    {
        Selected.Variables.ColorVariables = [new ColorVariable { Tag = "Tint", Value = Color.Magenta }];
        var image = new GameObject("Tinted").AddComponent<Image>();
        // This colour must survive when no variable on the level has the asked tag.
        image.Color = Color.Cyan;

        _stage.Place<SetImageColourFromLevelVariable>(image.GameObject, set =>
        {
            set.GameItemType = GameItemType.Level;
            set.Counter = "Gems";
            set.Tag = tag;
        });

        Assert.Equal(takesVariable ? Color.Magenta : Color.Cyan, image.Color);
    }

    /// <summary>
    /// Picks the setter by the configured type, so theories can pass a float for either kind; the
    /// cast drops any fraction.
    /// </summary>
    private static void SetAmount(GameItemCounter counter, float amount)
    {
        if (counter.Configuration.CounterType == CounterType.Float)
        {
            counter.SetFloatAmount(amount);
        }
        else
        {
            counter.SetIntAmount((int)amount);
        }
    }

    private static float Amount(GameItemCounter counter) =>
        counter.Configuration.CounterType == CounterType.Float ? counter.FloatAmount : counter.IntAmount;

    /// <summary>
    /// The delegate runs last, so a test can override the values set here.
    /// </summary>
    private void PlaceChanger(string counter, Action<ChangeCounterOverTime> configure) =>
        _stage.Place<ChangeCounterOverTime>(change =>
        {
            change.GameItemType = GameItemType.Level;
            change.Counter = counter;
            change.OnlyWhenLevelRunning = false;
            configure(change);
        });

    private void PlaceColour<T, TTarget>(GameObject owner, Gradient gradient)
        where T : SetFromCounterGradient<TTarget>, new()
        where TTarget : Component =>
        _stage.Place<T>(owner, set =>
        {
            set.GameItemType = GameItemType.Level;
            set.Counter = "Gems";
            set.Gradient = gradient;
        });
}
