/*
 * Tests the counters that game items carry: how their storage keys are formed, how amounts are
 * limited, how the best value follows, and what is saved and read back. Most tests build a counter
 * directly through Counter and Int, with no owner and no change handler; the key and maximum tests
 * take counters from real items made by the fixture. Saved values go through the fixture's store,
 * so a second counter with the same configuration and prefix reads what the first one wrote.
 */
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItems;

public class GameItemCounterTests
{
    /// <summary>
    /// Created anew for each test case, because xUnit makes a new test instance every time. Its
    /// store is where Save writes and Load reads.
    /// </summary>
    private readonly ItemFixture _fixture = new();

    private static GameItemCounter Counter(CounterConfiguration configuration, string prefix = "P0.X1.") => new(configuration, prefix, 0, null);

    /// <summary>
    /// The defaults set no practical upper limit and start at zero; a test passes only the bounds
    /// it is about.
    /// </summary>
    private static CounterConfiguration Int(int minimum = 0, int maximum = int.MaxValue, int @default = 0) =>
        new() { Name = "Gems", IntMinimum = minimum, IntMaximum = maximum, IntDefault = @default };

    /// <summary>
    /// The prefix names the player and then the item, such as P0.L3. for level 3. Some counters
    /// have tags of their own, such as HS for the best score, while others use generic tags: a
    /// level's coins are stored under CI.Coins and their best under CIH.Coins. Changing a key would
    /// cut players off from values already saved.
    /// </summary>
    [Theory]
    [InlineData("Player", "Score", "P0.TotalScore", "P0.HS")]
    [InlineData("Player", "Coins", "P0.TotalCoins", "P0.CIH.Coins")]
    [InlineData("Player", "Lives", "P0.Lives", "P0.CIH.Lives")]
    [InlineData("Player", "Health", "P0.Health", "P0.CFH.Health")]
    [InlineData("Level", "Score", "P0.L3.TotalScore", "P0.L3.HS")]
    [InlineData("Level", "Coins", "P0.L3.CI.Coins", "P0.L3.CIH.Coins")]
    [InlineData("Level", "Progress", "P0.L3.CF.Progress", "P0.L3.ProgressBest")]
    [InlineData("World", "Score", "P0.W3.CI.Score", "P0.W3.HS")]
    [InlineData("Character", "Coins", "P0.C3.CI.Coins", "P0.C3.CIH.Coins")]
    public void Keys_take_the_owner_kind_tags_behind_the_player_qualified_prefix(string kind, string counter, string key, string bestKey)
    {
        var player = _fixture.Create<Player>(0);
        GameItem item = kind switch
        {
            "Player" => player,
            "Level" => _fixture.Create<Level>(3, player),
            "World" => _fixture.Create<World>(3, player),
            _ => _fixture.Create<Character>(3, player),
        };

        var found = item.GetCounter(counter)!;

        Assert.Equal((key, bestKey), (found.PrefsKey, found.PrefsKeyBest));
    }

    /// <summary>
    /// CI and CF mark integer and float amounts, and an added H marks the best value. Without an
    /// owner no special tag such as TotalScore applies.
    /// </summary>
    [Theory]
    [InlineData(CounterType.Int, "X.CI.Gems", "X.CIH.Gems")]
    [InlineData(CounterType.Float, "X.CF.Gems", "X.CFH.Gems")]
    public void A_counter_without_an_owner_uses_the_generic_tags(CounterType type, string key, string bestKey)
    {
        var counter = new GameItemCounter(new CounterConfiguration { Name = "Gems", CounterType = type }, "X.", 0, null);

        Assert.Equal((key, bestKey), (counter.PrefsKey, counter.PrefsKeyBest));
    }

    [Theory]
    [InlineData(0, 10, 15, 10)]
    [InlineData(0, 10, -4, 0)]
    [InlineData(5, 10, 7, 7)]
    public void Integer_amounts_clamp_to_their_bounds(int minimum, int maximum, int value, int expected)
    {
        // The minimum doubles as the default, so the counter starts inside its bounds and the
        // result depends on SetIntAmount alone.
        var counter = Counter(Int(minimum, maximum, minimum));

        counter.SetIntAmount(value);

        Assert.Equal(expected, counter.IntAmount);
    }

    /// <summary>
    /// Plain int arithmetic would wrap in these cases. The last one is the least obvious: 0 minus
    /// int.MinValue is 2147483648, one more than an int can hold, so the result must stop at
    /// int.MaxValue. Negative amounts are covered too, where an increase runs into the lower end.
    /// </summary>
    [Theory]
    [InlineData("increase", int.MaxValue, 1, int.MaxValue)]
    [InlineData("increase", int.MaxValue - 2, int.MaxValue, int.MaxValue)]
    [InlineData("increase", int.MinValue, -1, int.MinValue)]
    [InlineData("decrease", int.MinValue, 1, int.MinValue)]
    [InlineData("decrease", int.MinValue + 1, int.MaxValue, int.MinValue)]
    [InlineData("decrease", 0, int.MinValue, int.MaxValue)]
    public void Integer_changes_saturate_at_the_ends_of_the_range_instead_of_wrapping(string change, int start, int amount, int expected)
    {
        // Uses the full int range as bounds, so the limit that takes effect is that of the type
        // and not a configured one.
        var counter = Counter(Int(int.MinValue, int.MaxValue, start));

        if (change == "increase")
        {
            counter.IncreaseInt(amount);
        }
        else
        {
            counter.DecreaseInt(amount);
        }

        Assert.Equal(expected, counter.IntAmount);
    }

    [Theory]
    [InlineData("coins", int.MaxValue, 1)]
    [InlineData("coins", int.MaxValue - 5, int.MaxValue)]
    [InlineData("score", int.MaxValue, 1)]
    [InlineData("score", 1, int.MaxValue)]
    public void Coins_and_score_at_their_maximum_stay_there_when_increased(string counter, int start, int amount)
    {
        var player = _fixture.Create<Player>(0);
        var level = _fixture.Create<Level>(1, player);
        // Coins are tested on the player and score on a level, so both the item's own methods and
        // two owner kinds are covered.
        GameItem item = counter == "coins" ? player : level;

        if (counter == "coins")
        {
            item.Coins = start;
            item.AddCoins(amount);
        }
        else
        {
            item.Score = start;
            item.AddScore(amount);
        }

        Assert.Equal(int.MaxValue, counter == "coins" ? item.Coins : item.Score);
    }

    [Fact]
    public void A_default_is_clamped_and_raises_the_best_from_zero()
    {
        // The default of 8 lies above the maximum of 5. The amount becomes 5, and the best, which
        // begins at zero, is lifted to the same value.
        var counter = Counter(Int(0, 5, 8));

        Assert.Equal((5, 5), (counter.IntAmount, counter.IntAmountBest));
    }

    [Fact]
    public void Raising_past_the_best_moves_the_best_and_lowering_keeps_it()
    {
        var counter = Counter(Int());

        counter.IncreaseInt(7);
        counter.DecreaseInt(3);

        // 0 plus 7 sets both values to 7; taking 3 away leaves the amount at 4 and the best at 7.
        Assert.Equal((4, 7), (counter.IntAmount, counter.IntAmountBest));
    }

    [Fact]
    public void A_value_that_clamps_back_to_the_amount_still_reports_a_change_with_equal_amounts()
    {
        var reports = new List<(int Old, int New)>();
        var handler = new RecordingHandler(reports);
        // Starts at its maximum of 10, and the list stays empty here: setting the default raises
        // no report.
        var counter = new GameItemCounter(Int(0, 10, 10), "X.", 0, handler);

        // Asks for 11, which differs from 10 and is therefore treated as a change, but is then cut
        // back to 10. The next call asks for 10 itself, is equal from the outset and reports
        // nothing. That leaves one report, from 10 to 10.
        counter.IncreaseInt(1);
        counter.SetIntAmount(10);

        Assert.Equal([(10, 10)], reports);
    }

    [Fact]
    public void Float_amounts_clamp_and_an_approximately_equal_value_changes_nothing()
    {
        var counter = Counter(new CounterConfiguration { Name = "Progress", CounterType = CounterType.Float, FloatMaximum = 1f });

        // Cut to the maximum of 1, which also becomes the best.
        counter.SetFloatAmount(1.5f);
        counter.SetFloatAmount(1f + 1e-8f);

        Assert.Equal((1f, 1f), (counter.FloatAmount, counter.FloatAmountBest));
    }

    /// <summary>
    /// The amount and the best are saved independently of each other, so all four combinations are
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(CounterSaveMode.Always, CounterSaveMode.Always, true, true)]
    [InlineData(CounterSaveMode.None, CounterSaveMode.Always, false, true)]
    [InlineData(CounterSaveMode.Always, CounterSaveMode.None, true, false)]
    [InlineData(CounterSaveMode.None, CounterSaveMode.None, false, false)]
    public void Save_modes_decide_which_keys_are_written_and_read_back(CounterSaveMode save, CounterSaveMode saveBest, bool amountKept, bool bestKept)
    {
        var configuration = new CounterConfiguration { Name = "Gems", IntDefault = 2, Save = save, SaveBest = saveBest };
        var counter = Counter(configuration);
        // Going to 9 and then down to 4 makes the two values differ, so a mix-up of the keys would
        // show.
        counter.SetIntAmount(9);
        counter.SetIntAmount(4);

        counter.Save();
        // A fresh counter starts at its default of 2, so any other value after Load must have come
        // from the store.
        var reloaded = Counter(configuration);
        reloaded.Load();

        Assert.Equal((amountKept, bestKept), (_fixture.Store.HasKey("P0.X1.CI.Gems"), _fixture.Store.HasKey("P0.X1.CIH.Gems")));
        Assert.Equal(amountKept ? 4 : 2, reloaded.IntAmount);
        // Without a saved best the result is 2, because the default of the new counter raises its
        // best from zero.
        Assert.Equal(bestKept ? 9 : 2, reloaded.IntAmountBest);
    }

    [Fact]
    public void Saving_writes_default_values_too()
    {
        var counter = Counter(new CounterConfiguration { Name = "Gems", Save = CounterSaveMode.Always });

        counter.Save();

        // The fallback of -1 tells a stored zero from a key that was never written.
        Assert.Equal(0, _fixture.Store.GetInt("P0.X1.CI.Gems", -1));
    }

    [Fact]
    public void A_loaded_best_below_the_loaded_amount_stays_until_the_amount_changes()
    {
        // Puts an inconsistent pair into the store, with a best of 40 below an amount of 50.
        _fixture.Store.SetInt("P0.X1.CI.Gems", 50);
        _fixture.Store.SetInt("P0.X1.CIH.Gems", 40);
        var counter = Counter(new CounterConfiguration { Name = "Gems", Save = CounterSaveMode.Always });

        // Takes both values as they are stored. The best is compared with the amount only on a
        // change, so the next increase lifts it to 51.
        counter.Load();
        Assert.Equal((50, 40), (counter.IntAmount, counter.IntAmountBest));

        counter.IncreaseInt(1);
        Assert.Equal(51, counter.IntAmountBest);
    }

    [Fact]
    public void The_saved_copy_follows_only_while_the_amount_is_saved_always()
    {
        var counter = Counter(new CounterConfiguration { Name = "Gems", Save = CounterSaveMode.None });

        counter.SetIntAmount(6);

        // Save is None, so the saved copy of the amount stays at 0. The best has its own setting,
        // left at its default here, and its copy does follow to 6.
        Assert.Equal((0, 6), (counter.IntAmountSaved, counter.IntAmountBestSaved));
    }

    [Fact]
    public void Reset_returns_the_amount_to_its_default_and_keeps_the_best()
    {
        var counter = Counter(Int(@default: 3));
        counter.SetIntAmount(8);

        counter.ResetToDefault();

        // The amount goes back to its default of 3, not to zero, while the best of 8 survives the
        // reset.
        Assert.Equal((3, 8), (counter.IntAmount, counter.IntAmountBest));
    }

    /// <summary>
    /// The normalised amount is the distance from the minimum divided by the width of the range, so
    /// 5 in 0 to 10 gives 0.5. From int.MinValue to int.MaxValue the width is 4294967295, too large
    /// for an int, so it must be computed in a wider type. With 4 as both bounds the width is zero
    /// and a division would be meaningless, so the amount 4 gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 0.5f)]
    [InlineData(int.MinValue, int.MaxValue, 0, 0.5f)]
    [InlineData(int.MinValue, int.MaxValue, int.MaxValue, 1f)]
    [InlineData(4, 4, 4, 1f)]
    [InlineData(4, 4, 0, 0f)]
    public void The_normalised_amount_spans_wide_ranges_and_answers_for_an_empty_one(int minimum, int maximum, int amount, float expected)
    {
        var counter = Counter(Int(minimum, maximum, amount));

        Assert.Equal(expected, counter.GetNormalisedAmount(), precision: 5);
        Assert.Equal(expected * 100f, counter.GetPercentage(), precision: 3);
    }

    [Fact]
    public void A_float_counter_with_an_empty_range_answers_one_at_its_maximum()
    {
        // Both bounds are 2, so dividing 0 by 0 in floating point would give NaN rather than the
        // expected 1.
        var counter = Counter(new CounterConfiguration { Name = "Heat", CounterType = CounterType.Float, FloatMinimum = 2f, FloatMaximum = 2f, FloatDefault = 2f });

        Assert.Equal(1f, counter.GetNormalisedAmount());
    }

    /// <summary>
    /// Keeps reports of integer amounts only; the other callbacks are empty because the interface
    /// demands them.
    /// </summary>
    private sealed class RecordingHandler(List<(int Old, int New)> reports) : ICounterChangeHandler
    {
        /// <summary>
        /// Reads the new amount from the counter, so the counter must have stored it before it
        /// calls the handler.
        /// </summary>
        public void IntAmountChanged(GameItemCounter counter, int oldAmount) => reports.Add((oldAmount, counter.IntAmount));

        public void IntAmountBestChanged(GameItemCounter counter, int oldAmount)
        {
        }

        public void FloatAmountChanged(GameItemCounter counter, float oldAmount)
        {
        }

        public void FloatAmountBestChanged(GameItemCounter counter, float oldAmount)
        {
        }
    }
}
