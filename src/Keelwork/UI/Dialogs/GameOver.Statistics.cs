using System.Globalization;
using Engine.Animation;
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Helpers;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;
using Keelwork.UI.Localisation;

namespace Keelwork.UI.Dialogs;

public partial class GameOver
{
    public const string TimeSection = "Time";
    public const string TimeResult = "TimeResult";
    public const string StarsSection = "Stars";
    public const string StarWon = "StarWon";
    public const string WonPart = "Won";
    public const string NotWonPart = "NotWon";
    public const string CoinsSection = "Coins";
    public const string CoinsResult = "CoinsResult";
    public const string ScoreSection = "Score";
    public const string ScoreResult = "ScoreResult";
    public const string TargetCoins = "TargetCoins";

    /// <summary>Redraws the stars section for the selected level, as the fortune wheel asks after changing the score.</summary>
    public void UpdateStars()
    {
        SetSectionActive(StarsSection, ShowStars);
        UpdateStarsSection(GameManager.Instance?.Levels?.Selected);
    }

    /// <summary>Rewrites the score section from the selected level, for a score that changed after the dialog opened.</summary>
    public void UpdateScore() => ShowScoreSection(GameManager.Instance?.Levels?.Selected);

    /// <summary>Shows the coins still needed for the next unlock by coins, or hides the text when no such unlock is left.</summary>
    public void UpdateNeededCoins()
    {
        var game = GameManager.Instance;
        int needed = game?.Levels?.GetCoinsToNextUnlock(game.Player?.Coins ?? 0) ?? -1;
        var target = FindStat(TargetCoins);
        if (target is null)
        {
            return;
        }

        if (needed < 0)
        {
            target.SetActive(false);
            return;
        }

        string key = LocalisationBase + (needed > 0 ? ".TargetCoins" : ".TargetCoinsGot");
        UiTextHelper.SetChildText(target, TargetCoins, GlobalLocalisation.FormatText(key, needed) ?? key, includeInactive: true);
    }

    /// <summary>Whole seconds the level ran in game time, pauses left out.</summary>
    private static int PlaySeconds(LevelManager? levelManager) => (int)(levelManager?.SecondsRunning ?? 0f);

    private GameObject? FindStat(string name) =>
        statsGameobject.IsAlive() ? statsGameobject.FindInHierarchy(name, includeInactive: true) : null;

    private void SetSectionActive(string name, bool active) => SceneObjectHelper.SetActiveSafe(FindStat(name), active);

    private void SetStatText(string name, string text)
    {
        if (statsGameobject.IsAlive())
        {
            UiTextHelper.SetChildText(statsGameobject, name, text, includeInactive: true);
        }
    }

    // Minutes and seconds only, as the results show them: 61 minutes 5 seconds reads 01.05.
    private void ShowTimeSection(LevelManager? levelManager)
    {
        SetSectionActive(TimeSection, ShowTime);
        if (ShowTime)
        {
            int seconds = PlaySeconds(levelManager);
            var culture = CultureInfo.InvariantCulture;
            SetStatText(TimeResult, $"{(seconds / 60 % 60).ToString("D2", culture)}.{(seconds % 60).ToString("D2", culture)}");
        }
    }

    private void UpdateStarsSection(Level? level)
    {
        int mask = level?.StarsWon ?? 0;
        int newStars = NewStarsMask();
        for (int star = 1; star <= 3; star++)
        {
            int bit = 1 << (star - 1);
            var starObject = FindStat("Star" + star.ToString(CultureInfo.InvariantCulture));
            if (starObject is null)
            {
                continue;
            }

            bool won = (mask & bit) != 0;
            SceneObjectHelper.SetActiveSafe(starObject.FindInHierarchy(WonPart, includeInactive: true), won);
            SceneObjectHelper.SetActiveSafe(starObject.FindInHierarchy(NotWonPart, includeInactive: true), !won);
            if ((newStars & bit) != 0)
            {
                starObject.GetComponentInChildren<LegacyAnimation>(includeInactive: true)?.Play();
            }
        }

        SetSectionActive(StarWon, GetNewStarsWon() != 0);
    }

    private void ShowCoinsSection(Level? level)
    {
        SetSectionActive(CoinsSection, ShowCoins);
        if (ShowCoins)
        {
            SetStatText(CoinsResult, (level?.Coins ?? 0).ToString(CultureInfo.InvariantCulture));
        }
    }

    private void ShowScoreSection(Level? level)
    {
        SetSectionActive(ScoreSection, ShowScore);
        if (!ShowScore || level is null)
        {
            return;
        }

        string scoreKey = LocalisationBase + ".ScoreResult";
        string text = GlobalLocalisation.FormatText(scoreKey, level.Score.ToString(CultureInfo.InvariantCulture)) ?? scoreKey;
        // The saved best follows the best as it rises, so the best the level started with is the one to beat.
        if (level.HighScore > (LevelManager.Instance?.StartHighScore ?? level.OldHighScore))
        {
            text += "\n" + GlobalLocalisation.GetText(LocalisationBase + ".NewHighScore", null, true);
        }

        SetStatText(ScoreResult, text);
    }
}
