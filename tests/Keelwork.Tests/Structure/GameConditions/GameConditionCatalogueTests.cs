/*
 * Checks the ready-made conditions on players, levels and other game items by comparing
 * IsConditionMet with the state a test has set up. Number and OnLevel build the two common kinds:
 * a comparison with a whole number, and a condition on a level chosen by its number. State is
 * changed through the static members of CatalogueStage, and a condition reads it when it is asked,
 * so one condition can give different answers in turn. Tests on selectable items mostly use level
 * 2, which starts locked, while level 1 starts unlocked.
 */
using Engine.Diagnostics;
using Keelwork.Core.Helpers;
using Keelwork.Structure.GameConditions;
using Keelwork.Structure.GameConditions.Items;
using Keelwork.Structure.GameConditions.Levels;
using Keelwork.Structure.GameConditions.Players;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;
using Keelwork.Tests.Structure.GameActions;
using static Keelwork.Core.Helpers.ConditionHelper.Comparison;

namespace Keelwork.Tests.Structure.GameConditions;

public class GameConditionCatalogueTests
{
    private readonly CatalogueStage _stage = new();

    private static T Number<T>(ConditionHelper.Comparison comparison, int value)
        where T : GameConditionInt, new()
    {
        var condition = GameCondition.CreateInstance<T>();
        condition.Comparison = comparison;
        condition.Value = value;
        return condition;
    }

    /// <summary>
    /// Selects the level by number, whichever one is current. The number isn't checked here, so 99
    /// gives a condition whose item can't be found.
    /// </summary>
    private static T OnLevel<T>(int number)
        where T : GameConditionGameItemContextSelectableType, new()
    {
        var condition = GameCondition.CreateInstance<T>();
        condition.GameItemType = GameItemType.Level;
        condition.Context.ContextMode = GameItemContextMode.ByNumber;
        condition.Context.Number = number;
        return condition;
    }

    /// <summary>
    /// The cases sit on both sides of the limit and on it, so a strict comparison in place of "at
    /// least" would fail at 100.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    [InlineData(101, true)]
    public void Player_coins_at_least_a_hundred(int coins, bool expected)
    {
        CatalogueStage.Player.AddCoins(coins);

        Assert.Equal(expected, Number<GameConditionPlayerCoins>(GreaterThanOrEqual, 100).IsConditionMet());
    }

    /// <summary>
    /// The defaults ask for score &lt; 0, which is false at 0 and at 5. Raising the value to 6
    /// makes it 5 &lt; 6, so the same condition is then met.
    /// </summary>
    [Fact]
    public void A_new_number_condition_is_less_than_zero_and_so_false_for_non_negative_values()
    {
        var score = GameCondition.CreateInstance<GameConditionPlayerScore>();
        Assert.Equal((LessThan, 0), (score.Comparison, score.Value));
        Assert.False(score.IsConditionMet());
        CatalogueStage.Player.AddScore(5);
        Assert.False(score.IsConditionMet());
        score.Value = 6;
        Assert.True(score.IsConditionMet());
    }

    [Fact]
    public void Player_and_level_conditions_read_their_current_items()
    {
        CatalogueStage.Player.Lives = 2;
        CatalogueStage.Player.Health = 0.5f;
        CatalogueStage.Level.AddCoins(4);
        CatalogueStage.Level.AddScore(7);
        var health = GameCondition.CreateInstance<GameConditionPlayerHealth>();
        // Equal is the comparison brought in by the static using, not the assertion. Testing
        // floats for equality works here because the same 0.5f is stored on both sides.
        health.Comparison = Equal;
        health.Value = 0.5f;

        Assert.True(Number<GameConditionPlayerLives>(Equal, 2).IsConditionMet());
        Assert.True(health.IsConditionMet());
        Assert.True(Number<GameConditionLevelCoins>(Equal, 4).IsConditionMet());
        // A score of 7 is above 6 but not above 7, which shows that GreaterThan is strict.
        Assert.True(Number<GameConditionLevelScore>(GreaterThan, 6).IsConditionMet());
        Assert.False(Number<GameConditionLevelScore>(GreaterThan, 7).IsConditionMet());
    }

    [Fact]
    public void Star_conditions_count_the_stars_of_the_game()
    {
        // Without worlds the game's stars are those of its levels.
        Keelwork.Core.Game.GameManager.Instance!.Worlds = null;
        // The total of 9 expected below is 3 stars on each of the 3 levels. Two stars are won,
        // both on the current level.
        foreach (var level in CatalogueStage.Levels.Items)
        {
            level.StarsTotalCount = 3;
        }

        CatalogueStage.Level.SetStarWon(1, true);
        CatalogueStage.Level.SetStarWon(2, true);

        Assert.True(Number<GameConditionStarsWon>(Equal, 2).IsConditionMet());
        Assert.True(Number<GameConditionStarsTotal>(Equal, 9).IsConditionMet());
    }

    /// <summary>
    /// The condition compares the unlocked state with its value instead of just testing for
    /// unlocked. Level 2 is locked, so it fails with true and is met with false.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(2, false, true)]
    public void Level_unlocked_with_the_value_false_is_met_exactly_while_the_level_is_locked(int selected, bool value, bool expected)
    {
        CatalogueStage.Levels.SelectByNumber(selected);
        var condition = GameCondition.CreateInstance<GameConditionLevelUnlocked>();
        condition.Value = value;

        Assert.Equal(expected, condition.IsConditionMet());
    }

    /// <summary>
    /// Level 99 doesn't exist, and a condition without an item must fail whatever it compares.
    /// </summary>
    [Fact]
    public void Item_conditions_without_an_item_are_not_met()
    {
        // Index 4 is the unlocked condition, and its value is set to false after the array. It
        // guards against a missing item passing as a locked one. The cast depends on that
        // position, so keep it in step when entries are added or moved.
        GameCondition[] conditions =
        [
            OnLevel<GameConditionGameItemCoins>(99),
            OnLevel<GameConditionGameItemScore>(99),
            OnLevel<GameConditionGameItemCounterAmount>(99),
            OnLevel<GameConditionGameItemCounterAmountBest>(99),
            OnLevel<GameConditionGameItemUnlocked>(99),
            OnLevel<GameConditionGameItemCanUnlockWithCoins>(99),
            OnLevel<GameConditionGameItemCanUnlockWithCompletion>(99),
            OnLevel<GameConditionGameItemPlayerHasCoinsToUnlock>(99),
            OnLevel<GameConditionGameItemMatchesGameItem>(99),
        ];

        ((GameConditionGameItemContextSelectableTypeBool)conditions[4]).Value = false;
        Assert.All(conditions, condition => Assert.False(condition.IsConditionMet()));
    }

    /// <summary>
    /// The state tested is "sold for coins and enough coins", and it is compared with the value. An
    /// item not sold for coins makes it false, so the first row is met with the value false, unlike
    /// a missing item, which is never met. A price of 10 is covered by exactly 10 coins but not by
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 10, false, true)]
    [InlineData(true, 10, 10, true, true)]
    [InlineData(true, 9, 10, true, false)]
    [InlineData(true, 9, 10, false, true)]
    public void Having_the_coins_to_unlock_needs_an_item_sold_for_coins_and_enough_coins(
        bool unlockWithCoins, int coins, int price, bool value, bool expected)
    {
        var level = CatalogueStage.Levels.GetItem(2)!;
        level.UnlockWithCoins = unlockWithCoins;
        level.ValueToUnlock = price;
        CatalogueStage.Player.AddCoins(coins);
        var condition = OnLevel<GameConditionGameItemPlayerHasCoinsToUnlock>(2);
        condition.Value = value;

        Assert.Equal(expected, condition.IsConditionMet());
    }

    /// <summary>
    /// Only unlocking by completion is switched on, so the last two checks show that the completion
    /// and coin conditions read separate settings.
    /// </summary>
    [Fact]
    public void Item_state_conditions_compare_the_item_state_with_the_value()
    {
        var level = CatalogueStage.Levels.GetItem(2)!;
        level.UnlockWithCompletion = true;
        level.AddCoins(3);
        level.AddScore(8);
        var coins = OnLevel<GameConditionGameItemCoins>(2);
        coins.Comparison = Equal;
        coins.Value = 3;
        var score = OnLevel<GameConditionGameItemScore>(2);
        score.Comparison = GreaterThan;
        score.Value = 7;
        var locked = OnLevel<GameConditionGameItemUnlocked>(2);
        locked.Value = false;

        Assert.True(coins.IsConditionMet());
        Assert.True(score.IsConditionMet());
        Assert.True(locked.IsConditionMet());
        Assert.True(OnLevel<GameConditionGameItemCanUnlockWithCompletion>(2).IsConditionMet());
        Assert.False(OnLevel<GameConditionGameItemCanUnlockWithCoins>(2).IsConditionMet());
    }

    /// <summary>
    /// Each row gives an int and a float amount, and only the one matching the counter's type may
    /// count: Progress equals 0.25 although the int amount is 99. The flag picks the best amount
    /// instead of the current one. The last row is false because 0.75 is not less than 0.75.
    /// </summary>
    [Theory]
    [InlineData("Score", false, GreaterThanOrEqual, 5, 0f, true)]
    [InlineData("Score", false, GreaterThan, 5, 0f, false)]
    [InlineData("Score", true, Equal, 9, 0f, true)]
    [InlineData("Progress", false, Equal, 99, 0.25f, true)]
    [InlineData("Progress", true, Equal, 0, 0.75f, true)]
    [InlineData("Progress", true, LessThan, 0, 0.75f, false)]
    public void Counter_conditions_compare_the_amount_of_the_counter_type(
        string counterName, bool best, ConditionHelper.Comparison comparison, int intAmount, float floatAmount, bool expected)
    {
        var counter = CatalogueStage.Levels.GetItem(2)!.GetCounter(counterName)!;
        // The order matters: the higher amounts come first and become the best, then the lower
        // ones replace the current amounts. That leaves 5 and 0.25 as current with 9 and 0.75 as
        // best, so a condition reading the wrong one gives another answer.
        counter.SetIntAmount(9);
        counter.SetFloatAmount(0.75f);
        counter.SetIntAmount(5);
        counter.SetFloatAmount(0.25f);
        GameConditionGameItemContextSelectableTypeCounter condition = best
            ? OnLevel<GameConditionGameItemCounterAmountBest>(2)
            : OnLevel<GameConditionGameItemCounterAmount>(2);
        condition.Counter = counterName;
        condition.Comparison = comparison;
        condition.IntAmount = intAmount;
        condition.FloatAmount = floatAmount;

        Assert.Equal(expected, condition.IsConditionMet());
    }

    /// <summary>
    /// Conditions can be asked again and again, so the missing counter is reported once and not on
    /// each call. The condition is asked twice, yet a single warning naming the counter may be in
    /// the log.
    /// </summary>
    [Fact]
    public void A_counter_the_item_lacks_fails_the_condition_with_one_warning()
    {
        var condition = OnLevel<GameConditionGameItemCounterAmount>(2);
        condition.Counter = "Nothing";
        condition.Comparison = GreaterThanOrEqual;

        Assert.False(condition.IsConditionMet());
        Assert.False(condition.IsConditionMet());

        Assert.Single(_stage.Host.Logs, entry => entry.Type == LogType.Warning && entry.Text.Contains("'Nothing'", StringComparison.Ordinal));
    }

    /// <summary>
    /// The first context keeps its default mode and so follows the selected level, while the second
    /// names a level by number. With level 1 selected, the condition is met for number 1 and not
    /// for number 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 2, false)]
    public void Matching_items_compares_the_numbers_the_two_contexts_choose(int selected, int second, bool expected)
    {
        CatalogueStage.Levels.SelectByNumber(selected);
        var condition = GameCondition.CreateInstance<GameConditionGameItemMatchesGameItem>();
        condition.GameItemType = GameItemType.Level;
        condition.SecondContext.ContextMode = GameItemContextMode.ByNumber;
        condition.SecondContext.Number = second;

        Assert.Equal(expected, condition.IsConditionMet());
    }
}
