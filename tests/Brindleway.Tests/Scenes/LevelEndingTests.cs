/*
 * Plays levels 1 and 9 to their end and reads the outcome in three places: the level and player
 * objects, the results panel, and a second game started on the same preferences file. OpenLevel
 * brings a level to the point where strokes count, and the small lookups at the end fetch texts,
 * buttons and colours from the current GameOver. Since a retry replaces that object, the lookups
 * ask for it anew at each call.
 */
using Brindleway.Gameplay.Swipes;
using Brindleway.Scenes;
using Engine.Core;
using Engine.Platform;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>How a level ends: coins picked up on the way reach the player once, a loss keeps the best score as it was and offers Retry first, a win that beats the best says so.</summary>
public sealed class LevelEndingTests : IDisposable
{
    private const int ThornsLevel = 9;

    private static readonly SwipeDirection U = SwipeDirection.Up, L = SwipeDirection.Left, R = SwipeDirection.Right;

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-ending-").FullName;

    /// <summary>
    /// One path for both games of a test, so the second start reads what the first one saved.
    /// </summary>
    private string PreferencesFile => Path.Combine(_folder, "preferences.json");

    [Fact]
    public void Coins_on_the_path_are_counted_once_shown_in_the_results_and_paid_to_the_player()
    {
        // Level 1 holds coins at (1, 1) and (2, 2) on its shortest line and one off it; (1, 1) is covered, given back and covered again.
        var game = OpenLevel(1);
        var player = GameManager.Instance!.Player!;
        int coinsBefore = player.Coins;
        // From (0, 0) the strokes cover (0, 1) and (1, 1), step back to (0, 1), cover (1, 1) again
        // and go on over (1, 2), (2, 2) and (2, 3) to (3, 3).
        game.Swipe([U, R, L, R, U, R, U, R]);

        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The level did not end.");
        var level = LevelManager.Instance!.Level!;
        // Two coins for three visits: the one at (1, 1) was taken twice but counts once.
        Assert.Equal(2, level.Coins);
        Assert.Equal("2", StatText(GameOver.CoinsResult));
        Assert.Equal(coinsBefore + 2, player.Coins);
        // The coin off the path must still be there, and the two collected ones must no longer be
        // active.
        Assert.Single(GameObject.Find("Board")!.Transform.Children, child => child.Name == "Coin" && child.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_loss_keeps_the_old_best_and_offers_Retry_first_and_a_win_beating_the_best_says_so()
    {
        var game = OpenLevel(ThornsLevel);
        // The colours are taken before the level has ended, while Continue still has the main
        // look, and serve as the reference for both outcomes.
        var primary = FaceOf(Shown("ContinueButton"));
        var secondary = FaceOf(Shown("RetryButton"));

        // Five steps that end in the thorns at (0, 3), for a score of 5 on a level never won.
        game.Swipe([U, R, U, L, U]);
        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The loss did not show its results.");
        var level = (Level)GameManager.Instance!.Levels!.GetItem(ThornsLevel)!;
        // The lost run scored 5, so a best of 0 shows that a loss is not recorded even where no
        // earlier best exists.
        Assert.Equal(0, level.HighScore);
        // The note about a new best stands on a second line, so a text without a line break
        // carries no such note.
        Assert.DoesNotContain("\n", StatText(GameOver.ScoreResult));
        Assert.False(Stat(GameOver.CoinsSection).ActiveInHierarchy, "A loss shows coins it does not pay.");
        var retry = Shown("RetryButton");
        var next = Shown("ContinueButton");
        // The main place is the later one among the siblings, so after a loss Retry has to come
        // behind Continue.
        Assert.True(retry.Transform.SiblingIndex > next.Transform.SiblingIndex, "Retry is not in the main place after a loss.");
        Assert.Equal(primary, FaceOf(retry));
        Assert.Equal(secondary, FaceOf(next));

        game.Click("RetryButton");
        game.WaitForScene(LevelScene.NameOf(ThornsLevel));
        var line = GameDriver.SolutionOf(ThornsLevel, game.Host);
        game.Swipe(line);
        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The win did not show its results.");
        // Read from the level object fetched before the retry. The best equals the number of moves
        // in the winning line.
        Assert.Equal(line.Count, level.HighScore);
        Assert.EndsWith("\nNew best score!", StatText(GameOver.ScoreResult));
        Assert.True(Stat(GameOver.CoinsSection).ActiveInHierarchy, "A win after a loss hides its coins.");
        // The scene was loaded anew for the retry, and a win leaves Continue with the main colour
        // it had at first.
        Assert.Equal(primary, FaceOf(Shown("ContinueButton")));
        game.Click("ContinueButton");
        game.WaitForScene(LevelSelectScene.SceneName);
        // The first game is ended before a second one opens the same preferences file.
        game.Host.Quit();

        // The map turned back to the first world on leaving, the second being locked, so the level is found through its world.
        var again = GameDriver.Start(PreferencesFile);
        Assert.Equal(line.Count, GameManager.Instance!.Worlds!.GetItem(2)!.Levels!.GetItem(ThornsLevel)!.HighScore);
        again.Host.Scenes.LoadScene(LevelScene.NameOf(ThornsLevel));
        again.WaitForScene(LevelScene.NameOf(ThornsLevel));
        again.Swipe([U, R, U, L, U]);
        Assert.True(again.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The second loss did not show its results.");
        // This loss scores 5 against a stored best from a win, the case where a careless save
        // would overwrite a real result.
        Assert.Equal(line.Count, GameManager.Instance!.Levels!.GetItem(ThornsLevel)!.HighScore);
    }

    [Fact]
    public void Share_saves_a_screenshot_of_the_results_and_says_where_it_is()
    {
        var game = OpenLevel(1);
        // Has to be set before Share is clicked, as the screenshot's path is built from this
        // folder; Dispose then clears it away with the rest.
        game.Host.Application.PersistentDataPath = _folder;
        game.Swipe(GameDriver.SolutionOf(1, game.Host));
        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The level did not end.");

        game.Click(LevelShare.ButtonName);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 60), "Share showed no dialog.");
        string path = Path.GetFullPath(Path.Combine(_folder, "Brindleway-Level1.png"));
        // Takes the waiting capture request and compares its path; no image file is looked for.
        Assert.True(game.Host.Context.Service<ScreenCaptureRequests>().TryTake(out string requested));
        Assert.Equal(path, requested);
        var text = DialogManager.TopDialog!.GameObject.FindInHierarchy(DialogInstance.TextPlaceholder, includeInactive: true)!.GetComponent<Text>()!.Value;
        Assert.Contains(path, text, StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string StatText(string name) => Stat(name).GetComponent<Text>()!.Value;

    /// <summary>
    /// Searches inactive objects too, since a section hidden after a loss must still be found to be
    /// checked.
    /// </summary>
    private static GameObject Stat(string name) => GameOver.Instance!.statsGameobject!.FindInHierarchy(name, includeInactive: true)!;

    /// <summary>
    /// Works before the results open as well, because the search includes inactive children of the
    /// GameOver object.
    /// </summary>
    private static GameObject Shown(string name) => GameOver.Instance!.GameObject.FindInHierarchy(name, includeInactive: true)!;

    private static Engine.Mathematics.Color FaceOf(GameObject button) => button.FindInHierarchy("Face", includeInactive: true)!.GetComponent<Image>()!.Color;

    private GameDriver OpenLevel(int number)
    {
        var game = GameDriver.Start(PreferencesFile);
        game.Host.Scenes.LoadScene(LevelScene.NameOf(number));
        game.WaitForScene(LevelScene.NameOf(number));
        // The hint of level 1 is a dialog, so it is closed here before a test plays its strokes or
        // counts dialogs.
        if (number == 1)
        {
            game.CloseRulesHint();
        }

        return game;
    }
}
