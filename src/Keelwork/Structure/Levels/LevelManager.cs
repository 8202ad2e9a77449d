using System.Collections;
using Engine.Audio;
using Engine.Core;
using Engine.Routines;
using Engine.Time;
using Keelwork.Core.Debugging;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;
using Keelwork.Core.Messages;
using Keelwork.Core.Persistence;
using Keelwork.Core.Singletons;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.Levels;

/// <summary>Runs the selected level in a game scene: start, running seconds, pause and resume, end, and the end-of-level dialog.</summary>
/// <remarks>
/// One per scene. It resets the level when it sets up and starts it at its own start when <see cref="AutoStart"/>.
/// Pausing sets the engine's time scale; the dialog follows a level's end after a delay in scaled game time.
/// Whether a level is won is decided elsewhere: colliders and game actions call <see cref="GameOver"/>.
/// </remarks>
public sealed class LevelManager : Singleton<LevelManager>
{
    public const string TutorialDoneKey = "Tut_done";

    public bool AutoStart;

    public float ShowGameOverDialogDelay;

    public AudioSource? completionAudioSource;

    // Carried for the scenes to set; nothing in the level flow reads them.
    public bool GameOverWhenLivesIsZero;
    public bool GameOverWhenHealthIsZero;
    public bool GameOverWhenTargetTimeReached;
    public bool GameWonWhenAllStarsGot;
    public bool GameWonWhenTargetScoreReached;
    public bool GameWonWhenTargetCoinsReached;

    private float _savedTimeScale;

    /// <summary>The dialog shown after a level's end, entered by the dialog itself; none when it is absent or destroyed.</summary>
    public static IEndOfLevelDialog? EndOfLevelDialog
    {
        get
        {
            var dialog = DialogSlot.Dialog;
            return dialog is EngineObject engineObject && !engineObject.IsAlive() ? null : dialog;
        }

        set => DialogSlot.Dialog = value;
    }

    /// <summary>The local clock time of the last start; shown and reported, never used to decide anything.</summary>
    public DateTime StartTime { get; set; }

    public int StartStarsWon { get; set; }

    /// <summary>The level's stars mask when it started or was reset, so the stars won in this play can be told apart.</summary>
    public int StartStarsWonMask { get; set; }

    /// <summary>The level's best score when it started or was reset, so a best set in this play can be told, or taken back.</summary>
    public int StartHighScore { get; set; }

    /// <summary>The level score the end-of-level dialog captured when it opened; the fortune wheel multiplies it.</summary>
    public int tempScore { get; set; }

    public float SecondsRunning { get; set; }

    public bool IsLevelStarted { get; set; }

    public bool IsLevelFinished { get; set; }

    public bool IsLevelPaused { get; set; }

    /// <summary>The level selected in the game manager, or none without a game manager or a levels manager.</summary>
    public Level? Level => GameManager.Instance?.Levels?.Selected as Level;

    public bool IsLevelRunning => IsLevelStarted && !IsLevelFinished && !IsLevelPaused;

    private static EndOfLevelDialogSlot DialogSlot => EngineContext.Current.Service<EndOfLevelDialogSlot>();

    /// <summary>Restarts the clock; a finished level stays finished, so it does not run again until <see cref="Reset"/>.</summary>
    public void StartLevel()
    {
        StartTime = DateTime.Now;
        var level = Level;
        if (level is not null)
        {
            StartStarsWon = level.StarsWonCount;
            StartStarsWonMask = level.StarsWon;
            StartHighScore = level.HighScore;
        }

        IsLevelStarted = true;
        SecondsRunning = 0f;
        if (level is not null)
        {
            GameManager.SafeQueueMessage(new LevelStartedMessage(level));
        }
    }

    public void LevelStarted() => StartLevel();

    public void LevelFinished() => StartLevel();

    public void PauseLevel() => PauseLevel(0f);

    public void PauseLevel(float timeScale)
    {
        if (IsLevelPaused)
        {
            return;
        }

        IsLevelPaused = true;
        _savedTimeScale = GameTime.TimeScale;
        GameTime.TimeScale = timeScale;
        if (Level is { } level)
        {
            GameManager.SafeQueueMessage(new LevelPausedMessage(level));
        }
    }

    public void ResumeLevel()
    {
        if (!IsLevelPaused)
        {
            return;
        }

        IsLevelPaused = false;
        GameTime.TimeScale = _savedTimeScale;
        if (Level is { } level)
        {
            GameManager.SafeQueueMessage(new LevelResumedMessage(level));
        }
    }

    /// <summary>Finishes the level whatever its state and counts it as played.</summary>
    public void EndLevel(bool isWon)
    {
        IsLevelFinished = true;
        var gameManager = GameManager.Instance;
        if (gameManager is not null)
        {
            gameManager.TimesLevelsPlayed = SaturatingInt.Add(gameManager.TimesLevelsPlayed, 1);
            gameManager.TimesPlayedForRatingPrompt = SaturatingInt.Add(gameManager.TimesPlayedForRatingPrompt, 1);
        }

        if (Level is { } level)
        {
            GameManager.SafeQueueMessage(new LevelEndedMessage(level, isWon));
        }
    }

    /// <summary>Ends a running level, plays the completion sound and shows the end-of-level dialog after the delay.</summary>
    public void GameOver(bool isWon)
    {
        if (!IsLevelRunning)
        {
            return;
        }

        EndLevel(isWon);

        // A scene without a completion sound still ends its level and shows the dialog.
        if (completionAudioSource.IsAlive())
        {
            completionAudioSource.Play();
        }

        StartRoutine(ShowDialogAfterDelay(isWon));
    }

    /// <summary>Back to idle, with the level's coins and score cleared.</summary>
    public void Reset()
    {
        IsLevelStarted = false;
        IsLevelFinished = false;
        var level = Level;
        if (level is null)
        {
            return;
        }

        level.Coins = 0;
        level.Score = 0;
        StartStarsWon = level.StarsWonCount;
        StartStarsWonMask = level.StarsWon;
        StartHighScore = level.HighScore;
    }

    /// <summary>Records the tutorial as done, the first time only.</summary>
    public void TutorialComplete()
    {
        if (Preferences.RunOnceGate(TutorialDoneKey, null))
        {
            AnalyticsEvents.TutorialComplete();
        }
    }

    protected override void GameSetup()
    {
        base.GameSetup();
        Reset();
    }

    protected override void Start()
    {
        if (AutoStart)
        {
            StartLevel();
        }
    }

    protected override void Update()
    {
        if (IsLevelRunning)
        {
            SecondsRunning += GameTime.DeltaTime;
        }
    }

    private IEnumerator ShowDialogAfterDelay(bool isWon)
    {
        yield return new WaitForSeconds(ShowGameOverDialogDelay);
        EndOfLevelDialog?.Show(isWon);
    }
}
