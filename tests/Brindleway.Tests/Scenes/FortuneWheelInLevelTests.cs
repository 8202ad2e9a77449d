/*
 * Wins level 1 with the solver's moves, opens the wheel from the results and follows the score
 * through three breaks: one closed early and two watched to the end. The wheel's own amount, the
 * level's score and the texts on screen are compared after the spins. The order matters, because
 * each later check builds on the score left by the spins before it.
 */
using Brindleway.Gameplay.Advertising;
using Brindleway.Gameplay.FortuneWheel;
using Brindleway.Scenes;
using Engine.Core;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Structure.Levels;
using Keelwork.UI.Advertising;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>The fortune wheel after a won level: only a rewarded break watched to the end spins it, each spin multiplies the level's score, and the results show what it won.</summary>
public sealed class FortuneWheelInLevelTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-wheel-").FullName;

    [Fact]
    public void Breaks_watched_to_the_end_spin_the_wheel_and_one_closed_early_pays_nothing()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Host.Scenes.LoadScene(LevelScene.NameOf(1));
        game.WaitForScene(LevelScene.NameOf(1));
        game.CloseRulesHint();
        game.Swipe(GameDriver.SolutionOf(1, game.Host));
        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The level did not end.");
        var level = LevelManager.Instance!.Level!;
        // Read before the wheel is opened, since each spin raises the level's score and the later
        // sums need the score as it was won.
        int baseScore = level.Score;

        game.Click(LevelWheel.OpenButtonName);
        var wheel = game.Find<FortuneWheelManager>(LevelWheel.PanelName);
        Assert.Equal(baseScore, wheel.baseScore);

        game.Click(LevelWheel.SpinButtonName);
        Assert.NotNull(Break.Open);
        game.Click(RewardedBreakLayout.CloseButtonName);
        // As many frames as a watched break gets to finish below, so a reward that came late would
        // still be noticed.
        game.Host.RunFrames(400);
        Assert.Null(Break.Open);
        Assert.False(wheel.isSpinning);
        Assert.Equal(baseScore, level.Score);

        // The sum of what the spins added. With a base of 10, a spin of 3 adds 20 and a following
        // spin of 2 adds 10, so the level ends at 40.
        int gained = 0;
        for (int spin = 1; spin <= 2; spin++)
        {
            game.Click(LevelWheel.SpinButtonName);
            Assert.True(game.Host.RunUntil(() => Break.Open is null, maxFrames: 400), "The break never ended.");
            Assert.True(wheel.isSpinning, $"Break {spin} watched to the end did not spin the wheel.");
            // Lets the button take on its disabled state before it is read.
            game.Host.RunFrames(2);
            Assert.False(GameObject.Find(LevelWheel.SpinButtonName)!.GetComponent<Button>()!.Interactable, "The wheel can be spun again while it spins.");
            Assert.True(game.Host.RunUntil(() => !wheel.isSpinning, maxFrames: 400), "The wheel never stopped.");
            int multiplier = wheel.CurrentScoreAmount / baseScore;
            Assert.InRange(multiplier, 2, 4);
            // The division above drops a remainder, so multiplying back proves the amount is an
            // exact multiple of the base. It is the base that is multiplied, not the score already
            // raised by the first spin.
            Assert.Equal(multiplier * baseScore, wheel.CurrentScoreAmount);
            // The base is already in the level's score, so a multiplier of 3 brings only two more
            // times the base.
            gained += (multiplier - 1) * baseScore;
            Assert.Equal(baseScore + gained, level.Score);
        }

        // Gives the label time to reach the final amount after the wheel has stopped.
        game.Host.RunFrames(60);
        Assert.Equal(wheel.CurrentScoreAmount.ToString(System.Globalization.CultureInfo.InvariantCulture), wheel.CurrentCoinsText!.Value);
        game.Click(LevelWheel.CloseButtonName);
        game.Host.RunFrames(2);
        Assert.False(wheel.GameObject.ActiveSelf);
        var scoreText = GameOver.Instance!.statsGameobject!.FindInHierarchy(GameOver.ScoreResult, includeInactive: true)!.GetComponent<Text>()!.Value;
        // Only the start is compared, because the results can add a line about a new best score
        // after the number.
        Assert.StartsWith($"Score: {baseScore + gained}", scoreText);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Looked up at each use; the cast fails at once if another kind of advertising is in place.
    /// </summary>
    private static LocalRewardedBreak Break => (LocalRewardedBreak)IPublisherAdvertising.Current;
}
