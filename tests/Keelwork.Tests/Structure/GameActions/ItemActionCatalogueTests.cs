/*
 * Runs the ready-made actions that change levels, players and other game items, and checks the
 * resulting item state. Each test creates an action, sets the fields it cares about, passes it to
 * the stage's Run and reads the result from the static members of CatalogueStage. Fields left
 * alone keep the action's own defaults, so some expected values pin those defaults too. Actions on
 * a selectable item need a GameItemType and, to pick something other than the default item, a
 * context mode with a number.
 */
using Engine.Diagnostics;
using Keelwork.Structure.GameActions;
using Keelwork.Structure.GameActions.Items;
using Keelwork.Structure.GameActions.Levels;
using Keelwork.Structure.GameActions.Players;
using Keelwork.Structure.GameItemContexts;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameActions;

public class ItemActionCatalogueTests
{
    private readonly CatalogueStage _stage = new();

    /// <summary>
    /// Three of the actions run with their default amounts, which the expected values pin: one
    /// level coin, one player score point and a loss of health down to 0.9. The other two use
    /// amounts of 4 and 5, so that mixing up coins and score, or level and player, would show.
    /// </summary>
    [Fact]
    public void Level_and_player_actions_add_their_amounts_to_the_current_items()
    {
        _stage.Run(GameAction.CreateInstance<GameActionChangeLevelCoins>());
        var levelScore = GameAction.CreateInstance<GameActionChangeLevelScore>();
        levelScore.Amount = 4;
        _stage.Run(levelScore);
        var playerCoins = GameAction.CreateInstance<GameActionChangePlayerCoins>();
        playerCoins.Amount = 5;
        _stage.Run(playerCoins);
        _stage.Run(GameAction.CreateInstance<GameActionChangePlayerScore>());
        _stage.Run(GameAction.CreateInstance<GameActionChangePlayerHealth>());

        Assert.Equal(1, CatalogueStage.Level.Coins);
        Assert.Equal(4, CatalogueStage.Level.Score);
        Assert.Equal(5, CatalogueStage.Player.Coins);
        Assert.Equal(1, CatalogueStage.Player.Score);
        Assert.Equal(0.9f, CatalogueStage.Player.Health, 5);
    }

    /// <summary>
    /// The default amount is -1, so 3 lives become 2. The action logs the lives and the amount once
    /// before the change and once after it, giving "3 -1" and "2 -1".
    /// </summary>
    [Fact]
    public void Changing_lives_logs_the_lives_and_the_amount_before_and_after()
    {
        CatalogueStage.Player.Lives = 3;

        _stage.Run(GameAction.CreateInstance<GameActionChangePlayerLives>());

        Assert.Equal(2, CatalogueStage.Player.Lives);
        var lines = _stage.Host.Logs.Where(entry => entry.Type == LogType.Info).Select(entry => entry.Text).ToList();
        // Only the last two lines count, so earlier info entries in the log don't disturb the
        // check.
        Assert.Equal(["3 -1", "2 -1"], lines.TakeLast(2));
    }

    /// <summary>
    /// Star n sets bit n - 1, so star 3 gives 4, and winning it twice leaves 4 where adding would
    /// give 8. Star 33 asks for a shift by 32, which C# reduces to 0 for an int, so it lands on the
    /// bit of star 1; with star 2 the mask is 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 3 }, 4)]
    [InlineData(new[] { 3, 3 }, 4)]
    [InlineData(new[] { 33, 2 }, 3)]
    public void Winning_stars_sets_their_bits_once(int[] stars, int mask)
    {
        foreach (int star in stars)
        {
            var action = GameAction.CreateInstance<GameActionWinStar>();
            action.StarNumber = star;
            _stage.Run(action);
        }

        Assert.Equal(mask, CatalogueStage.Level.StarsWon);
    }

    /// <summary>
    /// Score is a whole-number counter and Progress a float one, and each row gives both amounts,
    /// so using the wrong one changes the result. From the starting values 2 and 0.25, a change
    /// gives 2 + 5 = 7 or 0.25 + 0.25 = 0.5, while a set gives the amount itself. The expected
    /// value of the other type is filler and isn't read.
    /// </summary>
    public static TheoryData<string, bool, int, float, int, float> CounterChanges => new()
    {
        // counter, set rather than change, int amount, float amount, expected int, expected float
        { "Score", false, 5, 0.5f, 7, 0f },
        { "Score", true, 5, 0.5f, 5, 0f },
        { "Progress", false, 5, 0.25f, 0, 0.5f },
        { "Progress", true, 5, 0.75f, 0, 0.75f },
    };

    [Theory]
    [MemberData(nameof(CounterChanges))]
    public void Counter_actions_use_the_amount_of_the_counter_type(string counterName, bool set, int intAmount, float floatAmount, int expectedInt, float expectedFloat)
    {
        var level = CatalogueStage.Levels.GetItem(2)!;
        var counter = level.GetCounter(counterName)!;
        // Both amounts are set whatever the type of the counter, so one test body serves the int
        // and the float rows.
        counter.SetIntAmount(2);
        counter.SetFloatAmount(0.25f);
        GameActionGameItemContextSelectableTypeCounter action = set
            ? GameAction.CreateInstance<GameActionGameItemSetCounterAmount>()
            : GameAction.CreateInstance<GameActionGameItemChangeCounterAmount>();
        action.GameItemType = GameItemType.Level;
        action.Context.ContextMode = GameItemContextMode.ByNumber;
        action.Context.Number = 2;
        action.Counter = counterName;
        action.IntAmount = intAmount;
        action.FloatAmount = floatAmount;

        _stage.Run(action);

        if (counter.Configuration.CounterType == CounterType.Float)
        {
            Assert.Equal(expectedFloat, counter.FloatAmount, 5);
        }
        else
        {
            Assert.Equal(expectedInt, counter.IntAmount);
        }
    }

    /// <summary>
    /// Two ways to miss: an item without a counter called "Nothing", and a level number, 99, that
    /// doesn't exist. Both runs must end without an exception and leave the score of every level at
    /// 0.
    /// </summary>
    [Fact]
    public void A_counter_action_on_a_missing_counter_or_item_changes_nothing()
    {
        var missingCounter = GameAction.CreateInstance<GameActionGameItemChangeCounterAmount>();
        missingCounter.GameItemType = GameItemType.Level;
        missingCounter.Counter = "Nothing";
        missingCounter.IntAmount = 4;
        var missingItem = GameAction.CreateInstance<GameActionGameItemSetCounterAmount>();
        missingItem.GameItemType = GameItemType.Level;
        missingItem.Context.ContextMode = GameItemContextMode.ByNumber;
        missingItem.Context.Number = 99;
        missingItem.Counter = "Score";

        _stage.Run(missingCounter);
        _stage.Run(missingItem);

        Assert.Null(missingCounter.CounterReference);
        Assert.All(CatalogueStage.Levels.Items, level => Assert.Equal(0, level.Score));
    }

    [Fact]
    public void Unlocking_unlocks_the_chosen_item_only()
    {
        var action = GameAction.CreateInstance<GameActionGameItemUnlock>();
        action.GameItemType = GameItemType.Level;
        action.Context.ContextMode = GameItemContextMode.ByNumber;
        action.Context.Number = 3;

        _stage.Run(action);

        // Level 2 is checked as well, to show that the number in the context decides which level
        // is unlocked.
        Assert.True(CatalogueStage.Levels.GetItem(3)!.IsUnlocked);
        Assert.False(CatalogueStage.Levels.GetItem(2)!.IsUnlocked);
    }
}
