using Engine.Animation;
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Keelwork.Core.Game;
using Keelwork.Core.Persistence;
using Keelwork.Core.Singletons;

namespace Keelwork.UI.FreePrize;

/// <summary>A timed gift of coins: a delay, then a countdown, then a prize the player claims through a dialog.</summary>
/// <remarks>
/// Sets up once, when the persistent instance registers: restores the stored moments or draws new ones. Nothing runs in
/// the background; the state follows from <see cref="UtcNow"/>, the manager's <see cref="FreePrizeClock"/>, which never
/// runs backwards (its latest time is stored with the moments), so a device clock set back cannot hand out prizes.
/// </remarks>
public sealed partial class FreePrizeManager : SingletonPersistant<FreePrizeManager>
{
    public const string NextCountdownStartKey = "FreePrize.NextCountdownStart";
    public const string NextPrizeKey = "FreePrize.NextPrize";
    public const string LatestTimeKey = "FreePrize.LatestTime";

    public MinMax DelayRangeToNextCountdown = new() { Min = 300, Max = 900 };

    public MinMax TimeRangeToNextPrize = new() { Min = 600, Max = 1800 };

    public bool SaveAcrossRestarts = true;

    public MinMax ValueRange = new() { Min = 10, Max = 30 };

    public AudioClip? PrizeDialogClosedAudioClip;

    public GameObject? ContentPrefab;

    public AnimatorController? ContentAnimatorController;

    public bool ContentShowsButtons;

    private FreePrizeClock? _clock;

    public DateTime NextCountdownStart { get; set; }

    public DateTime NextFreePrizeAvailable { get; set; }

    public int CurrentPrizeAmount { get; set; }

    /// <summary>The free prize's current UTC time.</summary>
    public DateTime UtcNow => Clock.UtcNow;

    private FreePrizeClock Clock => _clock ??= new FreePrizeClock(EngineContext.Current.FindService<IUtcClock>() ?? new SystemUtcClock());

    public TimeSpan GetTimeToPrize() => NextFreePrizeAvailable - UtcNow;

    public bool IsPrizeAvailable() => GetTimeToPrize().TotalSeconds <= 0;

    public bool IsCountingDown() => GetTimeToPrize().TotalSeconds > 0 && (NextCountdownStart - UtcNow).TotalSeconds <= 0;

    public void StartNewCountdown()
    {
        CurrentPrizeAmount = RandomNumbers.Range(ValueRange.Min, ValueRange.Max);
        NextCountdownStart = FreePrizeTimes.AddSeconds(UtcNow, DrawSeconds(DelayRangeToNextCountdown));
        NextFreePrizeAvailable = FreePrizeTimes.AddSeconds(NextCountdownStart, DrawSeconds(TimeRangeToNextPrize));
        SaveState();
    }

    /// <summary>Makes the prize available now; for scene bindings.</summary>
    public void MakePrizeAvailable()
    {
        NextCountdownStart = UtcNow;
        NextFreePrizeAvailable = NextCountdownStart;
        SaveState();
    }

    /// <summary>Writes both moments and the clock's latest time, then saves the preferences.</summary>
    public override void SaveState()
    {
        Preferences.SetString(NextCountdownStartKey, FreePrizeTimes.Format(NextCountdownStart));
        Preferences.SetString(NextPrizeKey, FreePrizeTimes.Format(NextFreePrizeAvailable));
        Preferences.SetString(LatestTimeKey, FreePrizeTimes.Format(UtcNow));
        Preferences.Save();
    }

    protected override void GameSetup()
    {
        base.GameSetup();
        if (FreePrizeTimes.TryParse(Preferences.GetString(LatestTimeKey), out var latest))
        {
            Clock.Synchronise(latest);
        }

        if (SaveAcrossRestarts && Preferences.HasKey(NextCountdownStartKey))
        {
            if (TryRestoreMoments())
            {
                CurrentPrizeAmount = RandomNumbers.Range(ValueRange.Min, ValueRange.Max);
                return;
            }

            Log.Warning("FreePrizeManager: the stored free-prize times cannot be read, so a new countdown starts.");
        }

        StartNewCountdown();
    }

    // A resumed application may have been away for a while: the clock takes the device's time if that moved on.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            Clock.Synchronise(DateTime.MinValue);
        }

        base.OnApplicationPause(paused);
    }

    private static int DrawSeconds(MinMax range)
    {
        int high = range.Max == int.MaxValue ? range.Max : range.Max + 1;
        return Math.Max(0, RandomNumbers.Range(range.Min, high));
    }

    private bool TryRestoreMoments()
    {
        if (!FreePrizeTimes.TryParse(Preferences.GetString(NextCountdownStartKey), out var countdownStart)
            || !FreePrizeTimes.TryParse(Preferences.GetString(NextPrizeKey), out var prize))
        {
            return false;
        }

        // No draw can place a prize further ahead than both ranges' ends; a later stored moment (edited data, or
        // ranges shortened since) is pulled back to that, never nearer, so the player waits no longer than a draw allows.
        var latestDraw = FreePrizeTimes.AddSeconds(UtcNow, Math.Max(0, DelayRangeToNextCountdown.Max) + (double)Math.Max(0, TimeRangeToNextPrize.Max));
        NextFreePrizeAvailable = prize > latestDraw ? latestDraw : prize;
        NextCountdownStart = countdownStart > NextFreePrizeAvailable ? NextFreePrizeAvailable : countdownStart;
        return true;
    }
}
