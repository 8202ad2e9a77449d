/*
 * Checks the life of a level as LevelManager runs it: idle, started, paused, finished and reset.
 * It also covers the running clock, the end-of-level dialog and the tutorial record. Each test
 * loads a LevelManagerScene with frames of 0.1 seconds, drives the manager directly and runs
 * frames where time must pass or queued messages must be delivered. Changes of state show at once,
 * without a frame.
 */
using Engine.Core;
using Engine.Preferences;
using Engine.Time;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Structure.Levels;

namespace Keelwork.Tests.Structure.Levels;

public class LevelManagerTests
{
    [Fact]
    public void Starts_on_its_own_start_and_plays_the_selected_level()
    {
        var scene = LevelManagerScene.Load();

        Assert.Same(GameManager.Instance!.Levels!.Selected, scene.LevelManager.Level);
        Assert.True(scene.LevelManager.IsLevelStarted);
        Assert.True(scene.LevelManager.IsLevelRunning);
    }

    [Fact]
    public void Without_auto_start_it_stays_idle_until_started()
    {
        var scene = LevelManagerScene.Load(autoStart: false);
        // The listener is in place before StartLevel, so the one start message is recorded when
        // the next frame delivers it.
        scene.Listen<LevelStartedMessage>();
        Assert.False(scene.LevelManager.IsLevelRunning);

        scene.LevelManager.StartLevel();
        scene.Host.RunFrame();

        Assert.True(scene.LevelManager.IsLevelRunning);
        Assert.Equal(1, scene.Count<LevelStartedMessage>());
    }

    /// <summary>
    /// Started and finished are separate flags, and a level runs when it is started but not
    /// finished. Ending first leaves finished set, so a later StartLevel marks the level started
    /// without making it run. Reset clears both.
    /// </summary>
    [Fact]
    public void Ending_finishes_from_any_state_and_a_restart_does_not_make_it_run()
    {
        var scene = LevelManagerScene.Load(autoStart: false);
        var manager = scene.LevelManager;

        manager.EndLevel(false);
        Assert.True(manager.IsLevelFinished);

        manager.StartLevel();
        Assert.True(manager.IsLevelStarted);
        Assert.False(manager.IsLevelRunning);

        manager.Reset();
        Assert.False(manager.IsLevelStarted);
        Assert.False(manager.IsLevelFinished);
    }

    [Fact]
    public void Pausing_twice_keeps_the_first_time_scale_and_resuming_restores_it_once()
    {
        var scene = LevelManagerScene.Load();
        scene.Listen<LevelPausedMessage>();
        scene.Listen<LevelResumedMessage>();
        // An unusual scale shows that resuming restores the value found at the pause and not
        // simply 1.
        GameTime.TimeScale = 0.75f;

        scene.LevelManager.PauseLevel(0.25f);
        // The second pause is ignored: it neither changes the scale to 0 nor replaces the
        // remembered 0.75 with 0.25. It sends no message either.
        scene.LevelManager.PauseLevel(0f);
        Assert.Equal(0.25f, GameTime.TimeScale);
        Assert.True(scene.LevelManager.IsLevelPaused);
        Assert.False(scene.LevelManager.IsLevelRunning);

        scene.LevelManager.ResumeLevel();
        scene.LevelManager.ResumeLevel();
        scene.Host.RunFrame();

        Assert.Equal(0.75f, GameTime.TimeScale);
        Assert.False(scene.LevelManager.IsLevelPaused);
        Assert.Equal(1, scene.Count<LevelPausedMessage>());
        Assert.Equal(1, scene.Count<LevelResumedMessage>());
    }

    [Fact]
    public void Pause_without_a_scale_stops_time()
    {
        var scene = LevelManagerScene.Load();

        scene.LevelManager.PauseLevel();

        Assert.Equal(0f, GameTime.TimeScale);
    }

    [Fact]
    public void Seconds_running_grow_in_game_time_only_while_the_level_runs()
    {
        var scene = LevelManagerScene.Load();
        var manager = scene.LevelManager;
        // Loading has already run a frame, so the clock is measured from here and not from 0.
        float atStart = manager.SecondsRunning;

        scene.Host.RunFrames(10);
        Assert.Equal(atStart + 1f, manager.SecondsRunning, 3);

        // The pause keeps time moving at half speed, so the unchanged clock shows that the paused
        // state stops it, not a time scale of 0.
        manager.PauseLevel(0.5f);
        scene.Host.RunFrames(10);
        Assert.Equal(atStart + 1f, manager.SecondsRunning, 3);

        manager.ResumeLevel();
        // Ten frames at half speed add 10 x 0.1 x 0.5 = 0.5 seconds, which takes the total from 1
        // to 1.5.
        GameTime.TimeScale = 0.5f;
        scene.Host.RunFrames(10);
        Assert.Equal(atStart + 1.5f, manager.SecondsRunning, 3);

        manager.GameOver(true);
        scene.Host.RunFrames(10);
        Assert.Equal(atStart + 1.5f, manager.SecondsRunning, 3);
    }

    [Fact]
    public void Game_over_ends_a_running_level_once_and_counts_it_as_played()
    {
        var scene = LevelManagerScene.Load();
        scene.Listen<LevelEndedMessage>();
        int playedBefore = GameManager.Instance!.TimesLevelsPlayed;
        int promptBefore = GameManager.Instance.TimesPlayedForRatingPrompt;

        scene.LevelManager.GameOver(true);
        // The level is already finished, so this call changes nothing: the single message still
        // says won, and both play counters grow by one and not by two.
        scene.LevelManager.GameOver(false);
        scene.Host.RunFrame();

        Assert.True(scene.LevelManager.IsLevelFinished);
        var ended = Assert.IsType<LevelEndedMessage>(Assert.Single(scene.Messages));
        Assert.True(ended.IsWon);
        Assert.Same(scene.Level, ended.Level);
        Assert.Equal(playedBefore + 1, GameManager.Instance.TimesLevelsPlayed);
        Assert.Equal(promptBefore + 1, GameManager.Instance.TimesPlayedForRatingPrompt);
    }

    [Fact]
    public void Game_over_while_paused_does_nothing_until_resumed()
    {
        var scene = LevelManagerScene.Load(dialogDelay: 0f);
        scene.LevelManager.PauseLevel();

        // A game over during a pause is dropped and not kept for later, which is why it has to be
        // called again after resuming. The dialog is then shown once.
        scene.LevelManager.GameOver(true);
        scene.Host.RunFrames(3);
        Assert.False(scene.LevelManager.IsLevelFinished);
        Assert.Empty(scene.Dialog.Shown);

        scene.LevelManager.ResumeLevel();
        scene.LevelManager.GameOver(true);
        scene.Host.RunFrames(2);
        Assert.True(scene.LevelManager.IsLevelFinished);
        Assert.Equal([true], scene.Dialog.Shown.Select(shown => shown.IsWon));
    }

    /// <summary>
    /// The delay counts game time, so the real wait is the delay divided by the time scale: 2
    /// seconds at half speed take 4 real seconds.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 2f)]
    [InlineData(2f, 0.5f, 4f)]
    [InlineData(0.5f, 0.25f, 2f)]
    public void The_dialog_follows_after_its_delay_in_game_time(float delay, float timeScale, float realSeconds)
    {
        var scene = LevelManagerScene.Load(dialogDelay: delay);
        GameTime.TimeScale = timeScale;
        float endedAt = GameTime.UnscaledTime;

        scene.LevelManager.GameOver(false);
        // Stops two frames short of the expected moment, when the dialog must not be there yet.
        // The next run goes two frames past it.
        scene.Host.RunFor(realSeconds - 0.2f);
        Assert.Empty(scene.Dialog.Shown);

        scene.Host.RunFor(0.4f);
        var shown = Assert.Single(scene.Dialog.Shown);
        Assert.False(shown.IsWon);
        // The dialog may come up to one frame of 0.1 seconds late; the remaining hundredth allows
        // for rounding.
        Assert.InRange(shown.UnscaledTime - endedAt, realSeconds - 0.01f, realSeconds + 0.11f);
    }

    [Fact]
    public void Without_a_completion_sound_the_level_still_ends_and_shows_its_dialog()
    {
        var scene = LevelManagerScene.Load(dialogDelay: 0.5f, withSound: false);

        scene.LevelManager.GameOver(true);
        scene.Host.RunFor(1f);

        Assert.True(scene.LevelManager.IsLevelFinished);
        Assert.Single(scene.Dialog.Shown);
        // The log is searched as well, because an exception recorded there need not fail the
        // checks above.
        Assert.DoesNotContain(scene.Host.Logs, entry => entry.Type == Engine.Diagnostics.LogType.Exception);
    }

    [Fact]
    public void Without_a_dialog_the_level_still_ends()
    {
        var scene = LevelManagerScene.Load(dialogDelay: 0f);
        // Cleared after loading, because Load sets a recording dialog.
        LevelManager.EndOfLevelDialog = null;

        scene.LevelManager.GameOver(true);
        scene.Host.RunFrames(2);

        Assert.True(scene.LevelManager.IsLevelFinished);
    }

    /// <summary>
    /// Coins and score are values of the level, not of the manager, and Reset clears them there.
    /// </summary>
    [Fact]
    public void Reset_clears_the_level_coins_and_score_and_goes_back_to_idle()
    {
        var scene = LevelManagerScene.Load();
        scene.Level.Coins = 15;
        scene.Level.Score = 300;

        scene.LevelManager.Reset();

        Assert.Equal(0, scene.Level.Coins);
        Assert.Equal(0, scene.Level.Score);
        Assert.False(scene.LevelManager.IsLevelStarted);
        Assert.False(scene.LevelManager.IsLevelRunning);
    }

    [Fact]
    public void Tutorial_completion_is_recorded_under_its_key_once()
    {
        LevelManagerScene.Load();
        var store = EngineContext.Current.Service<PreferenceStore>();
        Assert.False(store.HasKey(LevelManager.TutorialDoneKey));

        LevelManager.Instance!.TutorialComplete();
        LevelManager.Instance.TutorialComplete();

        // The default of 0 differs from the recorded 1, so a missing key would fail here.
        Assert.Equal(1, store.GetInt(LevelManager.TutorialDoneKey, 0));
    }
}
