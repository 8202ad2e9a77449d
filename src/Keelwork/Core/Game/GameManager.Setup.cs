/*
 * Runs the game manager's set-up in a fixed order. Preferences are configured first, because the
 * play counters, global variables and audio volumes are then read from them. Display properties
 * and the item managers follow, then the optional routine that watches for display changes.
 * IsInitialised turns true as the last step, though worlds, levels and characters may still be
 * waiting for their first use.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Mathematics;
using Keelwork.Core.Debugging;
using Keelwork.Core.Helpers;
using Keelwork.Core.Persistence;

namespace Keelwork.Core.Game;

public sealed partial class GameManager
{
    protected override void GameSetup()
    {
        base.GameSetup();
        DebugLog.DebugLevel = DebugLevel;
        // Has to come before the first read of a preference, since it decides whether and how
        // secure storage is used.
        ConfigurePreferences();
        IsUserInteractionEnabled = true;
        IsSplashScreenShown = false;
        ReadPlayCounters();
        Variables.Load(GlobalVariablePrefix, SecurePreferences);
        SetUpAudio();
        SetDisplayProperties();
        CreateGameItemManagers();
        if (!MathUtil.Approximately(DisplayChangeCheckDelay, 0f))
        {
            StartRoutine(CheckForDisplayChanges());
        }

        AnalyticsEvents.GameStart();
        IsInitialised = true;
    }

    private void ConfigurePreferences()
    {
        // Set in both cases, so that false is passed on too; the remaining settings matter only
        // for secure preferences.
        Preferences.UseSecurePrefs = SecurePreferences;
        if (!SecurePreferences)
        {
            return;
        }

        if (string.IsNullOrEmpty(PreferencesPassPhrase))
        {
            Log.Warning("You have not set a custom pass phrase in GameManager | Player Preferences. Please correct for improved security.");
        }
        else
        {
            Preferences.SetPassPhrase(PreferencesPassPhrase);
        }

        Preferences.AutoConvertUnsecurePrefs = AutoConvertUnsecurePrefs;
        if (!Preferences.SupportsSecurePrefs())
        {
            Log.Warning("Secure preferences are not supported by this preference store: values are stored in plain form.");
        }
    }

    // The raised counts reach the store at the next save.
    private void ReadPlayCounters()
    {
        // A missing key reads as 0, so the first run counts as 1. The levels counter is only read
        // here, not raised.
        TimesGamePlayed = SaturatingInt.Add(Preferences.GetInt(TimesGamePlayedKey, 0), 1);
        TimesLevelsPlayed = Preferences.GetInt(TimesLevelsPlayedKey, 0);
        TimesPlayedForRatingPrompt = SaturatingInt.Add(Preferences.GetInt(TimesPlayedForRatingPromptKey, 0), 1);
    }

    /// <summary>The first audio source on this object is the music; the others play effects.</summary>
    private void SetUpAudio()
    {
        // Each volume is settled in three steps, the later winning: 1, then the source's own
        // volume, then the stored preference. A source at 0.4 gives 0.4 until a value such as 0.7
        // has been stored.
        BackGroundAudioVolume = 1f;
        EffectAudioVolume = 1f;
        var sources = GameObject.GetComponents<AudioSource>();
        if (sources.Length >= 1 && BackGroundAudioSource.IsAlive())
        {
            BackGroundAudioVolume = BackGroundAudioSource.Volume;
        }

        if (sources.Length >= 2)
        {
            // Skips the music source: three sources leave two for effects. With fewer than two,
            // EffectAudioSources is left as it was.
            EffectAudioSources = sources[1..];
            EffectAudioVolume = EffectAudioSources[0].Volume;
        }

        BackGroundAudioVolume = Preferences.GetFloat(BackGroundAudioVolumeKey, BackGroundAudioVolume);
        EffectAudioVolume = Preferences.GetFloat(EffectAudioVolumeKey, EffectAudioVolume);
    }
}
