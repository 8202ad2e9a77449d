/*
 * Exercises the static Preferences class, which works on the PreferenceStore service of the
 * current EngineContext. Tests therefore call FreshContext before anything else, and use the store
 * it returns to see what was really written. Beyond plain gets and sets, they pin the flags, which
 * are ints of value 1, and the run-once gate built on them. They also show that the secure options
 * leave the stored data as it is.
 */
using Engine.Core;
using Engine.Preferences;
using Keelwork.Core.Persistence;

namespace Keelwork.Tests.Core.Persistence;

public class PreferencesTests
{
    // Made inside each test, so the context is current on the thread that runs it.
    private static PreferenceStore FreshContext()
    {
        EngineContext.Current = new EngineContext();
        return EngineContext.Current.Service<PreferenceStore>();
    }

    [Fact]
    public void A_get_answers_the_default_until_a_set_and_then_the_value_before_any_save()
    {
        var platform = FreshContext();
        Assert.Equal(7, Preferences.GetInt("Count", 7));
        Assert.Equal("none", Preferences.GetString("Text", "none"));
        Assert.Null(Preferences.GetString("Text"));

        Preferences.SetInt("Count", 3);
        Preferences.SetFloat("Ratio", 0.5f);
        Preferences.SetString("Text", "hello");

        Assert.Equal(3, Preferences.GetInt("Count", 7));
        Assert.Equal(0.5f, Preferences.GetFloat("Ratio"));
        Assert.Equal("hello", Preferences.GetString("Text"));
        // Reads the engine's store directly: the set has reached it although nothing was saved.
        Assert.Equal(3, platform.GetInt("Count"));
        Assert.True(Preferences.HasKey("Ratio"));
        Preferences.DeleteKey("Ratio");
        Assert.False(Preferences.HasKey("Ratio"));
        Preferences.DeleteAll();
        Assert.False(platform.HasKey("Count"));
    }

    [Fact]
    public void The_run_once_gate_opens_once_per_key()
    {
        FreshContext();
        // An empty or null prerequisite means there is none. The first call sets the flag under
        // the gate's own key, which shuts the gate for the calls after it.
        Assert.True(Preferences.RunOnceGate("Intro", ""));
        Assert.False(Preferences.RunOnceGate("Intro", ""));
        Assert.False(Preferences.RunOnceGate("Intro", null));
        Assert.True(Preferences.IsFlagSet("Intro"));
    }

    [Fact]
    public void The_run_once_gate_stays_shut_and_sets_nothing_until_its_prerequisite_flag_is_set()
    {
        FreshContext();
        Assert.False(Preferences.RunOnceGate("Second", "First"));
        // A refused call must leave no key behind, or the gate would count as used and stay shut
        // once First is set.
        Assert.False(Preferences.HasKey("Second"));

        Preferences.SetFlag("First");

        Assert.True(Preferences.RunOnceGate("Second", "First"));
        Assert.False(Preferences.RunOnceGate("Second", "First"));
    }

    [Fact]
    public void The_run_once_gate_saves_the_store_when_it_opens()
    {
        FreshContext();
        var folder = Directory.CreateTempSubdirectory("keelwork-prefs-");
        try
        {
            string path = Path.Combine(folder.FullName, PreferenceStore.FileName);
            // Puts a file-backed store into the current context. This has to come before the gate
            // call, which uses whichever store the context holds then.
            EngineContext.Current.SetService(PreferenceStore.OpenFile(path));

            Assert.True(Preferences.RunOnceGate("Intro", ""));

            // A second store opened on the same path sees only what reached the disk, so a 1 here
            // proves that the gate saved by itself.
            Assert.Equal(1, PreferenceStore.OpenFile(path).GetInt("Intro"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The test is equality with 1, not being non-zero, so a stored 2 reads as not set.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void Only_a_stored_1_counts_as_a_set_flag(int stored, bool expected)
    {
        var platform = FreshContext();
        platform.SetInt("Flag", stored);

        Assert.Equal(expected, Preferences.IsFlagSet("Flag"));
    }

    [Fact]
    public void Clearing_a_flag_removes_its_key()
    {
        var platform = FreshContext();
        Preferences.SetFlag("Flag");
        Assert.Equal(1, platform.GetInt("Flag"));

        Preferences.ClearFlag("Flag");

        // Clearing deletes the key; writing 0 would also read as not set but would leave HasKey
        // true.
        Assert.False(Preferences.HasKey("Flag"));
        Assert.False(Preferences.IsFlagSet("Flag"));
    }

    [Fact]
    public void With_the_secure_switch_on_values_stay_plain_under_their_own_keys_and_the_pass_phrase_changes_nothing()
    {
        var platform = FreshContext();
        Preferences.UseSecurePrefs = true;
        Preferences.AutoConvertUnsecurePrefs = true;
        Preferences.SetPassPhrase("secret");

        Preferences.SetInt("Coins", 12, useSecurePrefs: true);
        Preferences.SetString("Name", "Ada", useSecurePrefs: true);

        Assert.True(Preferences.UseSecurePrefs);
        Assert.True(Preferences.AutoConvertUnsecurePrefs);
        Assert.False(Preferences.SupportsSecurePrefs());
        Assert.Equal(12, platform.GetInt("Coins"));
        Assert.Equal("Ada", platform.GetString("Name"));
        // Written with the secure argument on and read with it off: both reach the same entry.
        Assert.Equal(12, Preferences.GetInt("Coins", 0, useSecurePrefs: false));
    }

    [Fact]
    public void Each_engine_context_has_its_own_store()
    {
        FreshContext();
        Preferences.UseSecurePrefs = true;
        Preferences.SetInt("Coins", 12);

        EngineContext.Current = new EngineContext();

        // The switch belongs to the context just like the values, so a test that turns it on needs
        // no clean-up.
        Assert.False(Preferences.UseSecurePrefs);
        Assert.False(Preferences.HasKey("Coins"));
    }
}
