/*
 * Checks how PlatformPreferencesStore lays bools, vectors and colours over the int and string
 * entries of the engine's PreferenceStore. The tests build a HeadlessHost first and take the
 * PreferenceStore from its context, so they can write through one side and read through the other.
 * That pins both the stored form and the round trip. The host's log tells a silent fallback to the
 * default from one that warns.
 */
using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Preferences;
using Keelwork.Core.Persistence;

namespace Keelwork.Tests.Core.Persistence;

public class PlatformPreferencesStoreTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this is built before the test body makes
    /// its host and is never handed one.
    /// </summary>
    private readonly PlatformPreferencesStore _store = new();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_bool_is_kept_as_the_int_1_or_0_under_its_own_key(bool value, int stored)
    {
        var host = new HeadlessHost();
        var platform = host.Context.Service<PreferenceStore>();
        _store.SetBool("Sound", value);

        Assert.Equal(stored, platform.GetInt("Sound", -1));
        // The opposite value is the default here, so a read that fell back would fail.
        Assert.Equal(value, _store.GetBool("Sound", !value));
    }

    [Fact]
    public void Vectors_and_colours_are_kept_as_invariant_text_whatever_the_culture()
    {
        var host = new HeadlessHost();
        var platform = host.Context.Service<PreferenceStore>();
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting by the current culture would store 1,5
        // instead of 1.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            _store.SetVector2("Pan", new Vector2(1.5f, -2f));
            _store.SetVector3("Spot", new Vector3(0.1f, 2f, 1e-7f));
            _store.SetColor("Tint", new Color(1f, 0.25f, 0f, 0.5f));

            Assert.Equal("1.5;-2", platform.GetString("Pan"));
            Assert.Equal("0.1;2;1E-07", platform.GetString("Spot"));
            Assert.Equal("1;0.25;0;0.5", platform.GetString("Tint"));
            Assert.Equal(new Vector2(1.5f, -2f), _store.GetVector2("Pan"));
            Assert.Equal(new Vector3(0.1f, 2f, 1e-7f), _store.GetVector3("Spot"));
            Assert.Equal(new Color(1f, 0.25f, 0f, 0.5f), _store.GetColor("Tint"));
        }
        finally
        {
            // Restored even when an assertion fails, or later code on this thread would run under
            // German formatting.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_missing_key_gives_the_default_for_every_kind()
    {
        var host = new HeadlessHost();
        Assert.True(_store.GetBool("None", true));
        Assert.Equal(new Vector2(1, 2), _store.GetVector2("None", new Vector2(1, 2)));
        Assert.Null(_store.GetVector3("None"));
        Assert.Equal(Color.Red, _store.GetColor("None", Color.Red));
        Assert.Empty(host.Logs);
    }

    [Fact]
    public void A_key_of_another_kind_reads_as_the_default_without_a_warning()
    {
        var host = new HeadlessHost();
        var platform = host.Context.Service<PreferenceStore>();
        platform.SetFloat("Shared", 2f);

        // The key holds a float, while a bool is kept as an int and a vector as text, so neither
        // read finds its kind.
        Assert.True(_store.GetBool("Shared", true));
        Assert.Equal(Vector3.One, _store.GetVector3("Shared", Vector3.One));
        Assert.Empty(host.Logs);
    }

    /// <summary>
    /// The cases are too few parts, too many parts, a part that is no number, and a decimal comma.
    /// The last must be refused rather than read as 15, as a parser that accepts thousands
    /// separators would do.
    /// </summary>
    [Theory]
    [InlineData("1;2")]
    [InlineData("1;2;3;4")]
    [InlineData("1;x;3")]
    [InlineData("1,5;2;3")]
    public void Malformed_vector_text_reads_as_the_default_with_a_warning(string stored)
    {
        var host = new HeadlessHost();
        var platform = host.Context.Service<PreferenceStore>();
        platform.SetString("Spot", stored);

        Assert.Equal(Vector3.UnitY, _store.GetVector3("Spot", Vector3.UnitY));
        Assert.Contains(host.Logs, entry => entry.Type == LogType.Warning && entry.Text.Contains("'Spot'", StringComparison.Ordinal));
    }

    [Fact]
    public void Other_kinds_leave_the_int_float_and_string_keys_beside_them_untouched()
    {
        var host = new HeadlessHost();
        var platform = host.Context.Service<PreferenceStore>();
        platform.SetInt("Coins", 5);
        platform.SetFloat("Volume", 0.5f);
        platform.SetString("Name", "Ada");

        _store.SetBool("Sound", true);
        _store.SetVector2("Pan", Vector2.One);
        _store.SetColor("Tint", Color.Blue);

        Assert.Equal(5, _store.GetInt("Coins"));
        Assert.Equal(0.5f, _store.GetFloat("Volume"));
        Assert.Equal("Ada", _store.GetString("Name"));
    }
}
