using Engine.Core;
using Engine.Time;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Core.Persistence;
using Keelwork.Core.Singletons;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;
using Keelwork.UI.Rating;

namespace Keelwork.UI.Dialogs;

/// <summary>The dialog that closes a level: settles score, coins and stars, shows the statistics and leaves by retry or continue.</summary>
/// <remarks>
/// One per game scene; it enters itself as the level manager's end-of-level dialog when it sets up. It saves progress
/// when shown and again when left. Leaving pays one coin per star won in this play (stars not in the level's mask at
/// its start) and starts one scene change; further presses do nothing.
/// </remarks>
public partial class GameOver : Singleton<GameOver>, IEndOfLevelDialog
{
    public Behaviour? zeroStarDirector;
    public Behaviour? oneStarDirector;
    public Behaviour? twoStarDirector;
    public Behaviour? threeStarDirector;

    public AnimatedPanel? ResultsPanel;

    public GameObject? statsGameobject;

    public string LocalisationBase = "GameOver";

    public int TimesPlayedBeforeRatingPrompt = -1;

    public bool ShowStars = true;
    public bool ShowTime = true;
    public bool ShowCoins = true;
    public bool ShowScore = true;

    public string ContinueScene = "Menu";

    public bool TempScoreTaken;

    public UpdatePlayerMode UpdatePlayerScore = UpdatePlayerMode.None;
    public UpdatePlayerMode UpdatePlayerCoins = UpdatePlayerMode.None;

    /// <summary>When the level keeps a best score set in this play; otherwise its best goes back to the one it started with.</summary>
    public UpdatePlayerMode UpdateLevelHighScore = UpdatePlayerMode.Always;

    [Engine.Serialization.SerializeField]
    private bool _pauseWhenShown;

    [Engine.Serialization.SerializeField]
    private float _timeScale = 1f;

    [Engine.Serialization.SerializeField]
    private ResetTimeScaleMode _resetTimeScale = ResetTimeScaleMode.Close;

    public float SavedTimeScale;

    private bool _timeScaleSaved;
    private bool _isLeaving;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value;
    }

    public ResetTimeScaleMode ResetTimeScale
    {
        get => _resetTimeScale;
        set => _resetTimeScale = value;
    }

    public bool PauseWhenShown
    {
        get => _pauseWhenShown;
        set => _pauseWhenShown = value;
    }

    /// <summary>Whether <see cref="Retry"/> or <see cref="Continue"/> has run; the dialog is then on its way out.</summary>
    public bool IsLeaving => _isLeaving;

    public virtual void Show(bool isWon)
    {
        var levelManager = LevelManager.Instance;
        var level = GameManager.Instance?.Levels?.Selected;
        var player = GameManager.Instance?.Player;
        if (!TempScoreTaken && levelManager is not null)
        {
            levelManager.tempScore = levelManager.Level?.Score ?? 0;
            TempScoreTaken = true;
        }

        if (level is not null && player is not null)
        {
            if (Applies(UpdatePlayerScore, isWon))
            {
                player.AddScore(level.Score);
            }

            if (Applies(UpdatePlayerCoins, isWon))
            {
                player.AddCoins(level.Coins);
            }
        }

        if (level is not null && levelManager is not null && !Applies(UpdateLevelHighScore, isWon))
        {
            level.GetCounter("Score")?.SetIntAmountBest(levelManager.StartHighScore);
        }

        if (isWon)
        {
            GameHelper.ProcessCurrentLevelComplete();
        }

        ShowTimeSection(levelManager);
        SetSectionActive(StarsSection, ShowStars);
        if (ShowStars)
        {
            UpdateStarsSection(level);
        }

        ShowCoinsSection(level);
        ShowScoreSection(level);
        UpdateNeededCoins();
        SaveProgress(player, level);

        if (_pauseWhenShown)
        {
            SavedTimeScale = GameTime.TimeScale;
            _timeScaleSaved = true;
            GameTime.TimeScale = _timeScale;
        }

        ResultsPanel?.Open();

        if (TimesPlayedBeforeRatingPrompt == GameManager.Instance?.TimesPlayedForRatingPrompt)
        {
            new GameFeedback().GameFeedbackOptional();
        }
    }

    /// <summary>The stars won in this play: those in the level's mask now that were not in it when the level started.</summary>
    public virtual int GetNewStarsWon() => System.Numerics.BitOperations.PopCount((uint)NewStarsMask());

    public void Retry()
    {
        if (!BeginLeaving())
        {
            return;
        }

        string sceneName = Engine.Scenes.SceneManager.ActiveScene?.Name ?? string.Empty;
        string prefix = (GameManager.Instance?.IdentifierBase ?? string.Empty) + "-";
        if (prefix.Length > 1 && sceneName.StartsWith(prefix, StringComparison.Ordinal))
        {
            sceneName = sceneName[prefix.Length..];
        }

        GameManager.LoadSceneWithTransitions(sceneName);
    }

    public void Continue()
    {
        if (BeginLeaving())
        {
            GameManager.LoadSceneWithTransitions(ContinueScene);
        }
    }

    public void FacebookShare()
    {
    }

    public bool PlayerCoinsChanged(Message message)
    {
        UpdateNeededCoins();
        return true;
    }

    protected override void GameSetup() => LevelManager.EndOfLevelDialog = this;

    protected override void GameDestroy()
    {
        if (_pauseWhenShown && _timeScaleSaved && _resetTimeScale is ResetTimeScaleMode.Close or ResetTimeScaleMode.OnDestroy)
        {
            GameTime.TimeScale = SavedTimeScale;
        }
    }

    protected override void OnEnable() => GameManager.SafeAddListener<PlayerCoinsChangedMessage>(PlayerCoinsChanged);

    protected override void OnDisable() => GameManager.SafeRemoveListener<PlayerCoinsChangedMessage>(PlayerCoinsChanged);

    private static bool Applies(UpdatePlayerMode mode, bool isWon) => mode == UpdatePlayerMode.Always || (mode == UpdatePlayerMode.OnWin && isWon);

    /// <summary>The stars of the current level's mask that its start mask lacked; none without a level manager or level.</summary>
    private static int NewStarsMask()
    {
        var levelManager = LevelManager.Instance;
        var level = levelManager?.Level;
        return levelManager is null || level is null ? 0 : level.StarsWon & ~levelManager.StartStarsWonMask;
    }

    private static void SaveProgress(Player? player, Level? level)
    {
        player?.Save();
        level?.Save();
        Preferences.Save();
    }

    /// <summary>Pays for the new stars, saves, puts the time scale back and reports; false when already leaving.</summary>
    private bool BeginLeaving()
    {
        if (_isLeaving)
        {
            return false;
        }

        _isLeaving = true;
        var player = GameManager.Instance?.Player;
        var level = GameManager.Instance?.Levels?.Selected;
        player?.AddCoins(GetNewStarsWon());
        SaveProgress(player, level);

        if (_pauseWhenShown && _resetTimeScale == ResetTimeScaleMode.Close)
        {
            GameTime.TimeScale = SavedTimeScale;
            _timeScaleSaved = false;
        }

        Keelwork.Core.Debugging.AnalyticsEvents.LevelEnd(level?.Number ?? 0, level?.Score ?? 0, PlaySeconds(LevelManager.Instance) % 60);
        return true;
    }
}
