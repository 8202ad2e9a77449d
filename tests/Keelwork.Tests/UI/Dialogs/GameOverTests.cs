/*
 * Checks the end-of-level dialog inside a small running game: what Show adds to the player, which
 * figures, stars and notes it displays, what it saves, and what happens on leaving. Load builds
 * the host, its services and the Game scene and has to come first in a test, because the helpers
 * read the LevelManager and GameManager instances that the scene creates. A test then sets the
 * level's values, calls Show or lets the level manager do so, and inspects the dialog, the player
 * or the preference file. The file lies in a temporary folder that Dispose deletes.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Hosting;
using Engine.Preferences;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Time;
using Engine.UI;
using Engine.UI.Controls;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;

namespace Keelwork.Tests.UI.Dialogs;

public sealed class GameOverTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets an empty
    /// folder and no saved score, star or coin carries over.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("gameover").FullName;
    /// <summary>
    /// Stays null until Load has run.
    /// </summary>
    private HeadlessHost _host = null!;
    private int _scenesLoaded;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Services and resources are set before the scene is loaded, because its components may ask
    /// for them as they start. The callback adjusts the dialog while the scene is being built,
    /// before the first frame.
    /// </summary>
    private GameOver Load(Action<GameOver>? configure = null, GameItemUnlockMode unlock = GameItemUnlockMode.Custom, int ratingAt = -1, int timesForRating = 0)
    {
        _host = new HeadlessHost();
        // Backed by a real file, so a test can open it a second time and see what was truly
        // written.
        _host.Context.SetService(PreferenceStore.OpenFile(Path.Combine(_folder, "preferences.json")));
        DialogTemplates.Register(_host.Resources);
        // Transitions of zero length, so a test can check the dialog as soon as Show returns.
        _host.Context.SetService<Keelwork.Display.Transitions.IObjectTransitions>(new Keelwork.Tests.UI.Dialogs.RecordingTransitions(0f, 0f));
        _host.Resources.Register("Localisation", DialogFixture.EnglishTexts());
        var game = new SceneFixture("Game", () =>
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            // Creates three levels, each costing 40 coins when the unlock mode is Coins. That
            // leaves a next level for the target coins note to talk about.
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.NumberOfAutoCreatedLevels = 3;
            gameManager.LevelUnlockMode = unlock;
            gameManager.CoinsToUnlockLevels = 40;
            new GameObject("DialogManager").AddComponent<DialogManager>();
            new GameObject("LevelManager").AddComponent<LevelManager>().AutoStart = true;
            var gameOver = EngineObject.Instantiate(DialogTemplates.GameOver()).GetComponent<GameOver>()!;
            // Set before the callback runs, so a test's own configuration has the last word.
            gameOver.TimesPlayedBeforeRatingPrompt = ratingAt;
            configure?.Invoke(gameOver);
        });
        _host.AddScene(game);
        _host.AddScene(new SceneFixture("Menu", () => { }));
        _host.Load(game);
        _host.RunFrame();
        // Only possible once the scene is loaded, since the GameManager instance comes from it.
        GameManager.Instance!.TimesPlayedForRatingPrompt = timesForRating;
        // Subscribed after the first load, so the counter holds only loads caused by the test,
        // starting from 0.
        SceneManager.SceneLoaded += (_, _) => _scenesLoaded++;
        return GameOver.Instance!;
    }

    private static Level Level => LevelManager.Instance!.Level!;

    private static Player Player => GameManager.Instance!.Player!;

    /// <summary>
    /// Also searches inactive objects, and gives null when the part or its Text is missing.
    /// </summary>
    private static string? Stat(GameOver gameOver, string name) =>
        gameOver.statsGameobject!.FindInHierarchy(name, includeInactive: true)?.GetComponent<Text>()?.Value;

    /// <summary>
    /// Looks at the object's own switch and not at its parents'. A part that is missing counts as
    /// inactive.
    /// </summary>
    private static bool StatActive(GameOver gameOver, string name) =>
        gameOver.statsGameobject!.FindInHierarchy(name, includeInactive: true) is { ActiveSelf: true };

    /// <summary>
    /// The level always has 120 points and 7 coins. OnWin passes them on for a win and gives 0 and
    /// 0 for a loss, while Always ignores the outcome and None adds nothing.
    /// </summary>
    [Theory]
    [InlineData(true, UpdatePlayerMode.None, 0, 0)]
    [InlineData(true, UpdatePlayerMode.Always, 120, 7)]
    [InlineData(true, UpdatePlayerMode.OnWin, 120, 7)]
    [InlineData(false, UpdatePlayerMode.None, 0, 0)]
    [InlineData(false, UpdatePlayerMode.Always, 120, 7)]
    [InlineData(false, UpdatePlayerMode.OnWin, 0, 0)]
    public void Show_adds_the_level_score_and_coins_to_the_player_by_mode(bool isWon, UpdatePlayerMode mode, int score, int coins)
    {
        // One mode is given to both settings, so score and coins are expected to follow the same
        // rule.
        var gameOver = Load(g => g.UpdatePlayerScore = g.UpdatePlayerCoins = mode);
        Level.Score = 120;
        Level.Coins = 7;

        gameOver.Show(isWon);

        Assert.Equal((score, coins), (Player.Score, Player.Coins));
        // The temporary score takes the level's 120 in every row, even where the player gets
        // nothing.
        Assert.Equal(120, LevelManager.Instance!.tempScore);
        Assert.True(gameOver.ResultsPanel!.IsOpen);
    }

    /// <summary>
    /// The player receives 50 and then 80, which makes 130. The temporary score is taken only by
    /// the first Show and stays at 50.
    /// </summary>
    [Fact]
    public void A_second_show_adds_again_but_keeps_the_first_temporary_score()
    {
        var gameOver = Load(g => g.UpdatePlayerScore = UpdatePlayerMode.Always);
        Level.Score = 50;
        gameOver.Show(true);
        Level.Score = 80;

        gameOver.Show(true);

        Assert.Equal(130, Player.Score);
        Assert.Equal(50, LevelManager.Instance!.tempScore);
    }

    /// <summary>
    /// Minutes and seconds have two digits each with a dot between them. Whole hours are dropped:
    /// 3665 seconds is one hour, one minute and five seconds, and shows as 01.05.
    /// </summary>
    [Theory]
    [InlineData(65f, "01.05")]
    [InlineData(9f, "00.09")]
    [InlineData(3665f, "01.05")]
    public void The_time_shows_minutes_and_seconds_of_the_level_run(float seconds, string expected)
    {
        var gameOver = Load();
        LevelManager.Instance!.SecondsRunning = seconds;

        gameOver.Show(true);

        Assert.Equal(expected, Stat(gameOver, GameOver.TimeResult));
    }

    [Fact]
    public void The_statistics_show_coins_score_and_a_new_high_score_line()
    {
        var gameOver = Load();

        // A best saved at once leaves the saved best equal to the new one; unsaved, the rise in this play shows.
        Level.GetCounter("Score")!.Configuration.SaveBest = CounterSaveMode.None;
        Level.Coins = 12;
        Level.Score = 300;

        gameOver.Show(true);

        Assert.Equal("12", Stat(gameOver, GameOver.CoinsResult));
        // The texts appear here as their keys. The high score line is joined to the score line by
        // a line break inside the same Text, so it has no object of its own.
        Assert.Equal("GameOver.ScoreResult\nGameOver.NewHighScore", Stat(gameOver, GameOver.ScoreResult));
    }

    [Fact]
    public void Hidden_sections_are_switched_off()
    {
        var gameOver = Load(g => g.ShowTime = g.ShowCoins = g.ShowScore = g.ShowStars = false);

        gameOver.Show(false);

        Assert.False(StatActive(gameOver, GameOver.TimeSection));
        Assert.False(StatActive(gameOver, GameOver.CoinsSection));
        Assert.False(StatActive(gameOver, GameOver.ScoreSection));
        Assert.False(StatActive(gameOver, GameOver.StarsSection));
    }

    /// <summary>
    /// With 40 coins the player can already pay the 40 for the next level, so the note says the
    /// target is reached; with 0 it names the target. Unlocking by Custom involves no coins, so
    /// there is no note.
    /// </summary>
    [Theory]
    [InlineData(GameItemUnlockMode.Custom, 0, null)]
    [InlineData(GameItemUnlockMode.Coins, 40, "GameOver.TargetCoinsGot")]
    [InlineData(GameItemUnlockMode.Coins, 0, "GameOver.TargetCoins")]
    public void The_target_coins_text_follows_the_next_unlock_by_coins_and_has_room_only_while_shown(GameItemUnlockMode unlock, int playerCoins, string? expected)
    {
        var gameOver = Load(unlock: unlock);
        Player.Coins = playerCoins;

        gameOver.Show(true);
        // A frame lets the layout settle before positions are measured.
        _host!.RunFrame();

        Assert.Equal(expected is not null, StatActive(gameOver, GameOver.TargetCoins));
        var figures = ScreenRect(gameOver, GameOver.TimeSection);
        var row = ScreenRect(gameOver, "Buttons");
        var panel = ScreenRect(gameOver, "Panel");
        // Y grows upwards, so the panel must reach at least as high as the title and at least as
        // low as the buttons.
        Assert.True(panel.YMax >= ScreenRect(gameOver, "Title").YMax && panel.YMin <= row.YMin, "The results run out of their panel.");
        if (expected is not null)
        {
            Assert.Equal(expected, Stat(gameOver, GameOver.TargetCoins));
            var note = ScreenRect(gameOver, GameOver.TargetCoins);
            // The note's top may not rise above the bottom of the figures, and its bottom may not
            // drop below the top of the buttons.
            Assert.True(note.YMax <= figures.YMin && note.YMin >= row.YMax, "The coin note is not between the figures and the buttons.");
        }
        else
        {
            // Without the note the buttons close up under the figures, so the panel reads as one piece.
            Assert.InRange(figures.YMin - row.YMax, 0f, panel.Height * 0.1f);
        }
    }

    private static Engine.Mathematics.Rect ScreenRect(GameOver gameOver, string name) =>
        RectTransform.Of(gameOver.GameObject.FindInHierarchy(name, includeInactive: true)!).GetScreenRect();

    /// <summary>
    /// Stars are bits, with star 1 lowest. The level starts with 0b001 and ends with 0b101, so only
    /// bit 0b100 is new: one star, the third. Star 1 was won earlier and does not animate.
    /// </summary>
    [Fact]
    public void Only_stars_missing_from_the_start_mask_count_as_new_and_animate()
    {
        var gameOver = Load();
        Level.StarsWon = 0b001;
        // Restarting makes 0b001 the mask the level starts from. Without it, star 1 would count as
        // won in this play.
        LevelManager.Instance!.Reset();
        LevelManager.Instance.StartLevel();
        Level.StarsWon = 0b101;

        gameOver.Show(true);

        Assert.Equal(1, gameOver.GetNewStarsWon());
        var stars = gameOver.statsGameobject!;
        // Checked in the order of stars 1 to 3, which lines up with the expected false, false,
        // true.
        bool[] playing = [.. Enumerable.Range(1, 3).Select(star => stars.FindInHierarchy($"Star{star}", true)!.GetComponent<LegacyAnimation>()!.IsPlaying)];
        Assert.Equal([false, false, true], playing);
        Assert.True(stars.FindInHierarchy("Star3", true)!.FindInHierarchy(GameOver.WonPart, true)!.ActiveSelf);
        Assert.False(stars.FindInHierarchy("Star2", true)!.FindInHierarchy(GameOver.WonPart, true)!.ActiveSelf);
        Assert.True(StatActive(gameOver, GameOver.StarWon));
    }

    [Fact]
    public void Show_saves_the_player_and_the_level_to_the_file()
    {
        var gameOver = Load(g => g.UpdatePlayerCoins = UpdatePlayerMode.Always);
        Level.Coins = 9;
        Level.StarsWon = 0b011;

        gameOver.Show(true);

        // Opens the file afresh, so only values that Show has written to disk can be found, not
        // those still in memory.
        var saved = PreferenceStore.OpenFile(Path.Combine(_folder, "preferences.json"));
        Assert.Equal(9, saved.GetInt("P0.TotalCoins"));
        Assert.Equal(0b011, saved.GetInt("P0.L1.SW"));
    }

    /// <summary>
    /// Two new stars pay two coins on leaving. The button is pressed twice and then the other exit
    /// is called as well, yet the coins must be paid once, and the scene of the first choice must
    /// be the only one loaded.
    /// </summary>
    [Theory]
    [InlineData(nameof(GameOver.Retry), "Game")]
    [InlineData(nameof(GameOver.Continue), "Menu")]
    public void Leaving_pays_for_new_stars_once_and_loads_once_however_often_it_is_pressed(string buttonMethod, string scene)
    {
        var gameOver = Load();
        Level.StarsWon = 0b011;
        gameOver.Show(false);
        // Finds the button by the method its first listener calls. Single throws unless exactly
        // one button matches.
        var button = gameOver.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(b => b.OnClick.PersistentListeners[0].MethodName == buttonMethod);

        button.Press();
        button.Press();
        (buttonMethod == nameof(GameOver.Retry) ? (Action)gameOver.Continue : gameOver.Retry)();
        // Read before the frame that changes the scene, because the Menu scene creates no
        // GameManager to take the player from.
        int coins = Player.Coins;
        _host.RunFrame();

        Assert.Equal(2, coins);
        Assert.Equal(1, _scenesLoaded);
        Assert.Equal(scene, SceneManager.ActiveScene!.Name);
        Assert.Equal(2, PreferenceStore.OpenFile(Path.Combine(_folder, "preferences.json")).GetInt("P0.TotalCoins"));
    }

    /// <summary>
    /// Close and OnDestroy both bring the time scale back to 1 by the time the dialog is gone. None
    /// leaves it at the 0 that Show had set.
    /// </summary>
    [Theory]
    [InlineData(ResetTimeScaleMode.Close, 1f)]
    [InlineData(ResetTimeScaleMode.OnDestroy, 1f)]
    [InlineData(ResetTimeScaleMode.None, 0f)]
    public void Pausing_while_shown_is_undone_when_the_dialog_leaves_unless_the_mode_is_None(ResetTimeScaleMode mode, float afterLeaving)
    {
        var gameOver = Load(g =>
        {
            g.PauseWhenShown = true;
            g.TimeScale = 0f;
            g.ResetTimeScale = mode;
        });

        gameOver.Show(true);
        Assert.Equal(0f, GameTime.TimeScale);

        gameOver.Continue();
        // This frame carries out the scene change, which destroys the dialog, so by now both
        // restoring modes have had their chance.
        _host.RunFrame();

        Assert.True(gameOver.IsDestroyed);
        Assert.Equal(afterLeaving, GameTime.TimeScale);
    }

    /// <summary>
    /// A threshold of -1 turns the prompt off. With a threshold of 3, two plays are too few and the
    /// third brings it up.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false)]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    public void The_rating_prompt_starts_at_the_configured_play_count(int ratingAt, int timesForRating, bool prompted)
    {
        var gameOver = Load(ratingAt: ratingAt, timesForRating: timesForRating);

        gameOver.Show(true);

        Assert.Equal(prompted ? 1 : 0, DialogManager.Count);
        // The count alone would accept any dialog, so the shown one must also be the feedback
        // dialog by name.
        Assert.Equal(prompted, DialogManager.Instance!.GetComponentInChildren<DialogInstance>() is { IsShown: true } dialog
            && dialog.GameObject.Name == "GameFeedbackDialog(Clone)");
    }

    [Fact]
    public void The_rating_prompt_of_a_paused_end_of_level_dialog_still_closes()
    {
        var gameOver = Load(g =>
        {
            g.PauseWhenShown = true;
            g.TimeScale = 0f;
        }, ratingAt: 1, timesForRating: 1);
        // Replaces the zero-length transitions from Load before anything is shown, so closing the
        // prompt takes real time and would hang if it followed the stopped game time.
        _host.Context.SetService<Keelwork.Display.Transitions.IObjectTransitions>(new RecordingTransitions(0.2f, 0.2f));

        gameOver.Show(true);
        var prompt = DialogManager.Instance!.GetComponentInChildren<DialogInstance>()!;
        prompt.DoneNo();

        Assert.True(_host.RunUntil(() => DialogManager.Count == 0, maxFrames: 60));
        // Closing the prompt must not restart the game, because the end-of-level dialog below it
        // is still open and paused.
        Assert.Equal(0f, GameTime.TimeScale);
    }

    /// <summary>
    /// Goes through LevelManager.GameOver instead of calling Show directly. The dialog opens only
    /// after the half-second delay, so the host runs until the panel is open.
    /// </summary>
    [Fact]
    public void The_level_manager_shows_it_when_a_level_ends()
    {
        var gameOver = Load();
        LevelManager.Instance!.ShowGameOverDialogDelay = 0.5f;

        LevelManager.Instance.GameOver(true);

        Assert.True(_host.RunUntil(() => gameOver.ResultsPanel!.IsOpen, maxFrames: 60));
        // Shows that the level manager's route also takes the temporary score.
        Assert.True(gameOver.TempScoreTaken);
    }
}
