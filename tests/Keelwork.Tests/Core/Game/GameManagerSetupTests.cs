/*
 * Checks how a GameManager sets itself up while its scene loads and when it writes its state back
 * to the preference store. The tests first build a HeadlessHost, which supplies the
 * PreferenceStore, then load a GameManagerScene, and mostly read the outcome through
 * GameManager.Instance. Stored values have to be in place before the load, because the manager
 * reads them during set-up. Options of the manager itself go through the configure callback, which
 * runs inside the scene's own construction.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Preferences;
using Keelwork.Core.Debugging;
using Keelwork.Core.Game;
using Keelwork.Core.Values;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Core.Game;

public class GameManagerSetupTests
{
    private const string PassPhraseWarning = "You have not set a custom pass phrase in GameManager | Player Preferences. Please correct for improved security.";
    /// <summary>
    /// Searched for with Contains, so the logged entry may hold more text around this part.
    /// </summary>
    private const string UnsupportedWarning = "Secure preferences are not supported by this preference store";

    [Fact]
    public void A_first_start_counts_one_game_and_no_levels_and_the_save_writes_them_with_the_volumes()
    {
        var host = new HeadlessHost();
        var store = host.Context.Service<PreferenceStore>();
        host.Load(GameManagerScene.With());
        var manager = GameManager.Instance!;

        // With an empty store the games and rating counts go from 0 to 1, while the levels count
        // stays 0 because starting the game plays no level.
        Assert.Equal((1, 0, 1), (manager.TimesGamePlayed, manager.TimesLevelsPlayed, manager.TimesPlayedForRatingPrompt));
        // Set-up counts in memory only; the key appears with the first save.
        Assert.False(store.HasKey("TimesGamePlayed"));

        manager.SaveState();

        Assert.Equal(1, store.GetInt("TimesGamePlayed"));
        // The default of -1 tells a stored 0 from a missing key, which would answer -1.
        Assert.Equal(0, store.GetInt("TimesLevelsPlayed", -1));
        Assert.Equal(1, store.GetInt("TimesPlayedForRatingPrompt"));
        Assert.Equal(1f, store.GetFloat("BackGroundAudioVolume"));
        Assert.Equal(1f, store.GetFloat("EffectAudioVolume"));
    }

    /// <summary>
    /// The columns are three stored counts, then the three expected ones. Stored 4, 7, 2 gives 5,
    /// 7, 3: games and rating rise, levels are only read. In the last row a plain increment of
    /// int.MaxValue would wrap round to a negative number, so the counts have to stop at the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 2, 5, 7, 3)]
    [InlineData(0, 3, 0, 1, 3, 1)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void Stored_counters_are_read_and_the_game_and_rating_counts_rise_by_one_up_to_their_maximum(
        int storedGames, int storedLevels, int storedRating, int games, int levels, int rating)
    {
        var host = new HeadlessHost();
        var store = host.Context.Service<PreferenceStore>();
        store.SetInt("TimesGamePlayed", storedGames);
        store.SetInt("TimesLevelsPlayed", storedLevels);
        store.SetInt("TimesPlayedForRatingPrompt", storedRating);

        host.Load(GameManagerScene.With());

        var manager = GameManager.Instance!;
        Assert.Equal((games, levels, rating), (manager.TimesGamePlayed, manager.TimesLevelsPlayed, manager.TimesPlayedForRatingPrompt));
    }

    [Fact]
    public void Set_up_marks_the_manager_ready_copies_the_debug_level_and_loads_the_global_variables()
    {
        var host = new HeadlessHost();
        // The key is "GV." followed by the variable's tag. The stored 5 has to win over the
        // DefaultValue of 3 given below.
        host.Context.Service<PreferenceStore>().SetInt("GV.Lives", 5);
        host.Load(GameManagerScene.With(manager =>
        {
            manager.DebugLevel = DebugLevelType.Error;
            manager.Variables = new Variables { IntVariables = [new IntVariable { Tag = "Lives", DefaultValue = 3, PersistChanges = true }] };
        }));
        var manager = GameManager.Instance!;

        Assert.True(manager.IsInitialised);
        Assert.True(manager.IsUserInteractionEnabled);
        Assert.False(manager.IsSplashScreenShown);
        Assert.Equal(DebugLevelType.Error, DebugLog.DebugLevel);
        Assert.Equal(5, manager.Variables.GetInt("Lives")!.Value);

        manager.Variables.GetInt("Lives")!.Value = 2;
        // No SaveState call here: the pause alone has to carry the changed variable into the
        // store.
        host.SetPaused(true);

        Assert.Equal(2, host.Context.Service<PreferenceStore>().GetInt("GV.Lives"));
    }

    [Fact]
    public void The_registered_manager_saves_on_each_pause_change_and_when_destroyed()
    {
        var host = new HeadlessHost();
        var store = host.Context.Service<PreferenceStore>();
        host.Load(GameManagerScene.With());
        var manager = GameManager.Instance!;

        // The test uses 3, 4 and 5 in turn, so each assertion can pass only if its own event wrote
        // the value anew.
        manager.TimesLevelsPlayed = 3;
        host.SetPaused(true);
        Assert.Equal(3, store.GetInt("TimesLevelsPlayed"));

        manager.TimesLevelsPlayed = 4;
        // Resuming is a pause change too and saves just like pausing.
        host.SetPaused(false);
        Assert.Equal(4, store.GetInt("TimesLevelsPlayed"));

        manager.TimesLevelsPlayed = 5;
        // DestroyImmediate acts at once, so the store can be checked without running a frame.
        Engine.Core.EngineObject.DestroyImmediate(manager.GameObject);
        Assert.Equal(5, store.GetInt("TimesLevelsPlayed"));
    }

    [Fact]
    public void Quitting_saves_the_counters_and_volumes()
    {
        var host = new HeadlessHost();
        var store = host.Context.Service<PreferenceStore>();
        host.Load(GameManagerScene.With());
        var manager = GameManager.Instance!;
        manager.TimesLevelsPlayed = 8;
        manager.EffectAudioVolume = 0.4f;

        host.Quit();

        Assert.Equal(8, store.GetInt("TimesLevelsPlayed"));
        Assert.Equal(0.4f, store.GetFloat("EffectAudioVolume"));
    }

    /// <summary>
    /// A null and an empty pass phrase both count as missing. A real phrase silences that warning
    /// only; the one about the store still comes, since it depends on secure preferences being on
    /// and not on the phrase.
    /// </summary>
    [Theory]
    [InlineData(false, null, false, false)]
    [InlineData(true, null, true, true)]
    [InlineData(true, "", true, true)]
    [InlineData(true, "phrase", false, true)]
    public void Secure_preferences_warn_about_a_missing_pass_phrase_and_once_that_the_store_keeps_values_plain(
        bool secure, string? passPhrase, bool expectPassPhraseWarning, bool expectUnsupportedWarning)
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With(manager =>
        {
            manager.SecurePreferences = secure;
            manager.PreferencesPassPhrase = passPhrase;
            manager.AutoConvertUnsecurePrefs = true;
        }));

        Assert.Equal(expectPassPhraseWarning, host.HasLogged(LogType.Warning, PassPhraseWarning));
        // Counted rather than merely looked up, because a repeated warning must fail the test as
        // well.
        Assert.Equal(expectUnsupportedWarning ? 1 : 0, host.Logs.Count(entry => entry.Text.Contains(UnsupportedWarning, StringComparison.Ordinal)));
        Assert.Equal(secure, Keelwork.Core.Persistence.Preferences.UseSecurePrefs);
        // Auto-convert is requested in every row, yet it is expected to equal secure: the request
        // takes effect only together with secure preferences.
        Assert.Equal(secure, Keelwork.Core.Persistence.Preferences.AutoConvertUnsecurePrefs);
    }

    [Fact]
    public void The_default_set_up_makes_one_player_and_the_item_queries_answer_from_it()
    {
        var host = new HeadlessHost();
        // Only the set-up mode is chosen, so the 3 lives and 10 levels checked below are what the
        // manager uses when nothing else is configured.
        host.Load(GameManagerScene.With(manager => manager.LevelSetupMode = SetupMode.Automatic));
        var manager = GameManager.Instance!;

        Assert.True(manager.IsInitialised);
        Assert.Single(manager.Players!.Items);
        Assert.Equal(0, manager.Player!.Number);
        Assert.Same(manager.Player, manager.GetPlayer(0));
        Assert.Equal(0, manager.StarsTotal);
        Assert.Equal(3, manager.DefaultLives);
        Assert.Equal(10, manager.Levels!.Items.Length);
    }
}
