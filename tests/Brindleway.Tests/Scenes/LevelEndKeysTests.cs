/*
 * Ends a level as won or lost through EndLevel, then presses Return or Escape and checks which
 * panel or scene is left. The first test covers the results alone; the second stacks an
 * advertising break over the wheel over the results and takes them down one press at a time. Both
 * need the results panel open before the first key, which EndLevel waits for.
 */
using Brindleway.Gameplay.Advertising;
using Brindleway.Gameplay.Swipes;
using Brindleway.Scenes;
using Engine.Core;
using Engine.Input;
using Keelwork.UI.Advertising;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>The keys at a level's end: Return presses the results' main button, Escape goes back one panel, and one press never goes back two.</summary>
public sealed class LevelEndKeysTests : IDisposable
{
    private const int ThornsLevel = 9;

    private static readonly SwipeDirection U = SwipeDirection.Up, L = SwipeDirection.Left, R = SwipeDirection.Right;

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-end-keys-").FullName;

    /// <summary>
    /// Return follows the main button, which is Continue after a win and Retry after a loss. Escape
    /// leads to the map in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, Key.Enter, "Continue")]
    [InlineData(true, Key.Escape, "Continue")]
    [InlineData(false, Key.Enter, "Retry")]
    [InlineData(false, Key.Escape, "Continue")]
    public void A_key_on_the_results_does_what_its_button_does(bool win, Key key, string expected)
    {
        int number = win ? 1 : ThornsLevel;
        var game = EndLevel(number, win);
        // Remembered because a retry loads a scene of the same name; only a different GameOver
        // object shows that the level was really opened again.
        var results = GameOver.Instance;

        game.Press(key);
        if (expected == "Continue")
        {
            game.WaitForScene(LevelSelectScene.SceneName);
        }
        else
        {
            // The instance can be missing or still the old one during the reload, so the wait
            // accepts only one that exists and differs.
            Assert.True(game.Host.RunUntil(() => GameOver.Instance is { } again && again != results, maxFrames: 300), "Return did not retry the lost level.");
            Assert.Equal(LevelScene.NameOf(number), game.ActiveScene);
        }
    }

    [Fact]
    public void Escape_closes_the_break_then_the_wheel_and_leaves_the_results_up()
    {
        var game = EndLevel(1, win: true);
        game.Click(LevelWheel.OpenButtonName);
        var wheel = GameObject.Find(LevelWheel.PanelName)!;
        game.Click(LevelWheel.SpinButtonName);
        Assert.NotNull(Break.Open);

        game.Press(Key.Escape);
        // A few frames beyond the press, so that a wheel reacting to the same Escape would have
        // closed by the time it is checked.
        game.Host.RunFrames(3);
        Assert.Null(Break.Open);
        Assert.True(wheel.ActiveSelf, "The Escape that closed the break also closed the wheel.");

        game.Press(Key.Escape);
        game.Host.RunFrames(3);
        Assert.False(wheel.ActiveSelf, "Escape did not close the wheel.");
        Assert.True(GameOver.Instance?.ResultsPanel?.IsOpen, "The Escape that closed the wheel also left the results.");
        Assert.Equal(LevelScene.NameOf(1), game.ActiveScene);

        // With break and wheel gone, Return reaches the results again and presses Continue, which
        // shows that the keys were handed back.
        game.Press(Key.Enter);
        game.WaitForScene(LevelSelectScene.SceneName);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static LocalRewardedBreak Break => (LocalRewardedBreak)IPublisherAdvertising.Current;

    // Level 1 is won by its shortest line; the thorns level is lost by five steps into its thorns.
    private GameDriver EndLevel(int number, bool win)
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Host.Scenes.LoadScene(LevelScene.NameOf(number));
        game.WaitForScene(LevelScene.NameOf(number));
        // Only level 1 opens with the rules hint; waiting for it on the thorns level would fail.
        if (number == 1)
        {
            game.CloseRulesHint();
        }

        // The losing strokes run from (0, 0) over (0, 1), (1, 1), (1, 2) and (0, 2) into the
        // thorns at (0, 3).
        game.Swipe(win ? GameDriver.SolutionOf(number, game.Host) : [U, R, U, L, U]);
        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The level did not end.");
        game.Host.RunFrames(3);
        return game;
    }
}
