/*
 * Opens level 1 in a GameDriver and checks pausing from three sides: the level's own state, the
 * global time scale, and the stack of dialogs. Each test enters the pause through the bar's button
 * or a key and leaves it, or stays in it, through the pause window. Dialogs open and close over
 * several frames, so the tests wait with RunUntil under a frame limit before reading the outcome.
 * DialogManager.Count tells how many dialogs are stacked: 1 is the pause window alone, 2 is
 * another dialog over it.
 */
using Brindleway.Gameplay.Controller;
using Brindleway.Gameplay.Swipes;
using Brindleway.Scenes;
using Engine.Core;
using Engine.Input;
using Engine.Time;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Pause;

namespace Brindleway.Tests.Scenes;

/// <summary>The level's pause: the bar's button and the P key stop the level's time and open the pause window; Resume and the key carry on; Restart runs again at full speed.</summary>
public sealed class LevelPauseTests : IDisposable
{
    private static readonly SwipeDirection U = SwipeDirection.Up, R = SwipeDirection.Right;

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-pause-").FullName;

    [Fact]
    public void The_pause_button_stops_time_and_play_until_Resume()
    {
        var game = OpenLevel();
        game.Swipe([U]);
        game.Click(LevelPause.ButtonName);
        game.Host.RunFrames(5);

        var levelManager = LevelManager.Instance!;
        Assert.True(levelManager.IsLevelPaused);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.True(PauseWindow.Instance!.PauseDialog!.IsShown);
        // The buttons are looked up with inactive objects included, so a hidden one fails with the
        // message that names it and not on a null.
        foreach (var name in new[] { "Resume", PauseWindow.RestartName, PauseWindow.OptionsName, PauseWindow.ExitLevelName, PauseWindow.QuitName })
        {
            Assert.True(PauseWindow.Instance.GameObject.FindInHierarchy(name, includeInactive: true)!.ActiveInHierarchy, $"The pause window does not offer {name}.");
        }

        // Taken while paused, this is the value that 60 more frames must leave unchanged and that
        // play after Resume must pass.
        float seconds = levelManager.SecondsRunning;
        game.Swipe([R]);
        game.Host.RunFrames(60);
        Assert.Equal(seconds, levelManager.SecondsRunning);
        // The origin and the one piece laid before the pause make two, so the swipe made while
        // paused laid nothing.
        Assert.Equal(2, Controller(game).currentOrigin!.patternObjects.Count);

        game.Click("Resume");
        // The window takes some frames to close, and the next swipe is sent only after that.
        Assert.True(game.Host.RunUntil(() => !PauseWindow.Instance.PauseDialog.IsShown, maxFrames: 120), "The pause window did not close.");
        Assert.True(levelManager.IsLevelRunning);
        Assert.Equal(1f, GameTime.TimeScale);
        game.Swipe([R]);
        // The same swipe that was ignored during the pause now lays the third piece.
        Assert.Equal(3, Controller(game).currentOrigin!.patternObjects.Count);
        game.Host.RunFrames(10);
        Assert.True(levelManager.SecondsRunning > seconds);
    }

    [Theory]
    [InlineData(Key.P, Key.P)]
    [InlineData(Key.Escape, Key.Escape)]
    [InlineData(Key.P, Key.Escape)]
    public void A_key_pauses_and_a_key_resumes(Key pause, Key resume)
    {
        var game = OpenLevel();
        game.Host.Script.PressKey(pause);
        game.Host.RunScript();
        game.Host.RunFrames(5);
        // Both are checked, as the level could be paused without its window showing.
        Assert.True(LevelManager.Instance!.IsLevelPaused);
        Assert.True(PauseWindow.Instance!.PauseDialog!.IsShown);

        game.Host.Script.PressKey(resume);
        game.Host.RunScript();
        // The window closing and the level running again are waited for together, so neither has
        // to come first.
        Assert.True(game.Host.RunUntil(() => !PauseWindow.Instance.PauseDialog.IsShown && LevelManager.Instance.IsLevelRunning, maxFrames: 120), "The pause window did not close, or the level did not carry on.");
        Assert.Equal(1f, GameTime.TimeScale);
    }

    [Fact]
    public void Settings_open_over_the_pause_window_and_Escape_closes_them_first()
    {
        var game = OpenLevel();
        game.Click(LevelPause.ButtonName);
        game.Click(PauseWindow.OptionsName);
        // The pause window stays in the count beneath the settings, hence 2.
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 2, maxFrames: 120), "The settings did not open over the pause window.");

        game.Host.Script.PressKey(Key.Escape);
        game.Host.RunScript();
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 120), "Escape did not close the settings.");
        // The extra frames would show an Escape that went on to close the pause window as well,
        // since that key also resumes the level.
        game.Host.RunFrames(5);
        Assert.True(PauseWindow.Instance!.PauseDialog!.IsShown);
        Assert.True(LevelManager.Instance!.IsLevelPaused);
    }

    [Fact]
    public void Restart_from_the_pause_window_plays_the_level_again_at_full_speed()
    {
        var game = OpenLevel();
        // Two moves are laid so that a restarted level, with its origin alone, differs from the
        // one left behind.
        game.Swipe([U, R]);
        game.Click(LevelPause.ButtonName);
        game.Click(PauseWindow.RestartName);
        // The level manager or the origin may be missing while the level loads again, so both are
        // matched in a way that accepts null as not ready yet. The player is looked up only once a
        // level is running. A count of 1 means the origin alone, which the old pattern of three
        // cannot satisfy.
        Assert.True(game.Host.RunUntil(() => LevelManager.Instance is { IsLevelRunning: true } && Controller(game).currentOrigin?.patternObjects.Count == 1, maxFrames: 300), "The level did not start again.");
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Equal(0, LevelManager.Instance!.Level!.Score);
    }

    [Fact]
    public void Quit_from_the_pause_window_asks_first_and_No_keeps_the_level_paused()
    {
        var game = OpenLevel();
        game.Click(LevelPause.ButtonName);
        game.Click(PauseWindow.QuitName);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 2, maxFrames: 120), "Quit did not ask over the pause window.");
        // Asking must not quit by itself; the request may come only after Yes.
        Assert.False(game.Host.Application.IsQuitRequested);

        game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, "No"));
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 120), "No did not close the question.");
        Assert.False(game.Host.Application.IsQuitRequested);
        Assert.True(PauseWindow.Instance!.PauseDialog!.IsShown);
        Assert.True(LevelManager.Instance!.IsLevelPaused);

        // Quit is chosen a second time from the same pause window, which shows that No left it
        // usable.
        game.Click(PauseWindow.QuitName);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 2, maxFrames: 120), "Quit did not ask again.");
        game.Click(GameDriver.DialogButton(DialogManager.TopDialog!, "Yes"));
        Assert.True(game.Host.RunUntil(() => game.Host.Application.IsQuitRequested, maxFrames: 60), "Yes did not quit.");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Looks the player up on each call, so after a restart the caller gets the one now in the
    /// scene.
    /// </summary>
    private static PlayerController Controller(GameDriver game) => game.Find<PlayerController>("Player");

    /// <summary>
    /// Leaves level 1 loaded with its rules hint closed, so the first swipe or key goes to play.
    /// </summary>
    private GameDriver OpenLevel()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "preferences.json"));
        game.Host.Scenes.LoadScene(LevelScene.NameOf(1));
        game.WaitForScene(LevelScene.NameOf(1));
        game.CloseRulesHint();
        return game;
    }
}
