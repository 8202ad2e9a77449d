namespace Keelwork.Core.Debugging;

/// <summary>Analytics event names and hooks; no analytics service is connected, so the hooks do nothing.</summary>
public static class AnalyticsEvents
{
    public const string AdRewardPrompt = "ad_reward_prompt";
    public const string AdRewardImpression = "ad_reward_impression";
    public const string AdUnitId = "ad_unit_id";
    public const string LevelEndEvent = "level_end";
    public const string GameStartEvent = "game_start";
    public const string TutorialCompleteEvent = "tutorial_complete";
    public const string ElapsedTimeSec = "elapsed_time_sec";
    public const string Score = "score";
    public const string Main = "main";
    public const string Game = "game";

    /// <summary>Called at the end of the game manager's set-up.</summary>
    public static void GameStart()
    {
    }

    /// <summary>Called the first time ever that the tutorial is completed.</summary>
    public static void TutorialComplete()
    {
    }

    /// <summary>Called when a screenshot is handed to the share sheet.</summary>
    public static void ScreenshotShared()
    {
    }

    /// <summary>Called when the player leaves a level's end, with its number, score and the seconds part of its play time.</summary>
    public static void LevelEnd(int levelNumber, int score, int elapsedSeconds)
    {
    }
}
