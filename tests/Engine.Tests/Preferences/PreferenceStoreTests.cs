/*
 * Exercises PreferenceStore in memory: typed reads and writes, overwriting, deletion, exact key
 * comparison and the refusal of malformed or null text. The theories take a Kind, and the private
 * helpers at the end turn it into the matching typed call and the value expected back. Stored,
 * Default and Zero differ from one another within a kind, so a result shows whether it came from
 * the store, from the caller's default or from the built-in one. Each test fills a store of its
 * own, so the tests share no state.
 */
using Engine.Preferences;

namespace Engine.Tests.Preferences;

public class PreferenceStoreTests
{
    public enum Kind
    {
        Int,
        Float,
        String,
    }

    /// <summary>
    /// Gives the full cross product, 3 x 3 = 9 pairs. The three with equal kinds expect the stored
    /// value and the other six the default.
    /// </summary>
    public static TheoryData<Kind, Kind> KindPairs()
    {
        var pairs = new TheoryData<Kind, Kind>();
        foreach (var written in Enum.GetValues<Kind>())
        {
            foreach (var read in Enum.GetValues<Kind>())
            {
                pairs.Add(written, read);
            }
        }

        return pairs;
    }

    [Theory]
    [MemberData(nameof(KindPairs))]
    public void A_get_sees_the_value_of_its_own_kind_and_the_default_for_another(Kind written, Kind read)
    {
        var store = new PreferenceStore();
        Set(store, "key", written);

        Assert.True(store.HasKey("key"));
        // Written as Int and read as Float, the store holds 42 but the expected result is -7.5: no
        // conversion between kinds, even though the key exists.
        Assert.Equal(written == read ? Stored(read) : Default(read), Get(store, "key", read));
    }

    [Theory]
    [InlineData(Kind.Int)]
    [InlineData(Kind.Float)]
    [InlineData(Kind.String)]
    public void A_missing_key_gives_the_default_given_or_the_kinds_zero(Kind kind)
    {
        var store = new PreferenceStore();

        Assert.False(store.HasKey("key"));
        Assert.Equal(Default(kind), Get(store, "key", kind));
        // Without a default the result is 0, 0f or the empty string, so a missing text does not
        // read as null.
        Assert.Equal(Zero(kind), GetWithoutDefault(store, "key", kind));
    }

    [Theory]
    [InlineData(Kind.Int, Kind.Float)]
    [InlineData(Kind.Float, Kind.String)]
    [InlineData(Kind.String, Kind.Int)]
    public void Setting_a_key_as_another_kind_replaces_its_value(Kind first, Kind second)
    {
        var store = new PreferenceStore();
        Set(store, "key", first);
        Set(store, "key", second);

        // The key holds one value, not one for each kind. After Int and then Float, GetInt falls
        // back to -7 while GetFloat gives 4.2.
        Assert.Equal(Default(first), Get(store, "key", first));
        Assert.Equal(Stored(second), Get(store, "key", second));
    }

    [Fact]
    public void Setting_again_overwrites_and_reads_see_it_at_once()
    {
        var store = new PreferenceStore();
        store.SetInt("score", 1);
        store.SetInt("score", 2);
        store.SetString("name", "a");
        store.SetString("name", string.Empty);

        Assert.Equal(2, store.GetInt("score", -1));
        // An empty text counts as a stored value. Were it treated as missing, this read would
        // return "default".
        Assert.Equal(string.Empty, store.GetString("name", "default"));
        Assert.True(store.HasKey("name"));
    }

    [Fact]
    public void Deleting_a_key_removes_only_that_key()
    {
        var store = new PreferenceStore();
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);

        store.DeleteKey("a");
        // Deleting an unknown key must neither throw nor touch the others; the checks below run
        // after both deletions, so they cover this one too.
        store.DeleteKey("never set");

        Assert.False(store.HasKey("a"));
        Assert.Equal(-1, store.GetInt("a", -1));
        Assert.Equal(2f, store.GetFloat("b", -1f));
    }

    [Fact]
    public void Deleting_all_empties_the_store_and_it_can_be_filled_again()
    {
        var store = new PreferenceStore();
        store.SetInt("a", 1);
        store.SetString("b", "text");

        store.DeleteAll();

        Assert.False(store.HasKey("a"));
        Assert.False(store.HasKey("b"));
        store.SetInt("a", 3);
        Assert.Equal(3, store.GetInt("a"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("Key")]
    [InlineData("key ")]
    [InlineData("a/b\\c..d")]
    [InlineData("ключ")]
    [InlineData("鍵")]
    [InlineData("🎲 dice")]
    [InlineData("tab\tnew\nline\"quote")]
    public void Keys_are_kept_exactly_as_given(string key)
    {
        var store = new PreferenceStore();
        // This fixed entry is the neighbour that a careless comparison would hit. If keys were
        // trimmed or their case ignored, "key " or "Key" would overwrite it and the last read
        // would give 2 instead of 1.
        store.SetInt("key", 1);
        store.SetInt(key, 2);

        Assert.Equal(2, store.GetInt(key));
        Assert.Equal(1, store.GetInt("key"));
    }

    [Fact]
    public void Composed_and_decomposed_forms_are_different_keys()
    {
        var store = new PreferenceStore();
        // Both keys display as the same accented letter, but one is a single code point and the
        // other a plain e followed by a combining accent. Normalizing keys would merge them, and
        // the first read would then give 2.
        store.SetInt("\u00e9", 1);
        store.SetInt("e\u0301", 2);

        Assert.Equal(1, store.GetInt("\u00e9"));
        Assert.Equal(2, store.GetInt("e\u0301"));
    }

    /// <summary>
    /// Surrogates are valid only as a high one (D800 to DBFF) directly followed by a low one (DC00
    /// to DFFF). The cases put an unpaired one alone, in the middle, at the end and at the start.
    /// </summary>
    [Theory]
    [InlineData("", 0xD800, "")]
    [InlineData("a", 0xDC00, "b")]
    [InlineData("end", 0xD83C, "")]
    [InlineData("", 0xDFB2, "\uD83C")]
    public void A_lone_surrogate_is_refused_in_keys_and_texts(string before, int surrogate, string after)
    {
        // Built here: the test runner would replace a lone surrogate in its case data.
        string illFormed = before + (char)surrogate + after;
        var store = new PreferenceStore();

        // The first argument names the parameter that must be blamed, which separates a bad key
        // from a bad text.
        Assert.Throws<ArgumentException>("key", () => store.SetInt(illFormed, 1));
        Assert.Throws<ArgumentException>("value", () => store.SetString("key", illFormed));
        // Asking for a malformed key answers false instead of throwing, unlike setting it. The
        // next line shows that a refused text leaves no entry behind.
        Assert.False(store.HasKey(illFormed));
        Assert.False(store.HasKey("key"));
    }

    [Fact]
    public void Null_keys_and_texts_are_refused()
    {
        var store = new PreferenceStore();

        // Assert.Throws accepts the exact type only, so a plain ArgumentException would fail here.
        // Reading with a null key is refused just like writing.
        Assert.Throws<ArgumentNullException>(() => store.SetInt(null!, 1));
        Assert.Throws<ArgumentNullException>(() => store.SetString("key", null!));
        Assert.Throws<ArgumentNullException>(() => store.GetInt(null!));
    }

    /// <summary>
    /// Writes the values that Stored returns, so the two must change together. A kind without a
    /// case here would write nothing, whereas the switch expressions below would treat it as text.
    /// </summary>
    private static void Set(PreferenceStore store, string key, Kind kind)
    {
        switch (kind)
        {
            case Kind.Int:
                store.SetInt(key, 42);
                break;
            case Kind.Float:
                store.SetFloat(key, 4.2f);
                break;
            case Kind.String:
                store.SetString(key, "forty-two");
                break;
        }
    }

    /// <summary>
    /// The arms have no common type because one is a string, so each is boxed as its own type and
    /// the int is not widened to a float.
    /// </summary>
    private static object Stored(Kind kind) => kind switch
    {
        Kind.Int => 42,
        Kind.Float => 4.2f,
        _ => "forty-two",
    };

    private static object Default(Kind kind) => kind switch
    {
        Kind.Int => -7,
        Kind.Float => -7.5f,
        _ => "fallback",
    };

    private static object Zero(Kind kind) => kind switch
    {
        Kind.Int => 0,
        Kind.Float => 0f,
        _ => string.Empty,
    };

    /// <summary>
    /// Passes the same fallbacks that Default returns; a change to one needs the same change in the
    /// other.
    /// </summary>
    private static object Get(PreferenceStore store, string key, Kind kind) => kind switch
    {
        Kind.Int => store.GetInt(key, -7),
        Kind.Float => store.GetFloat(key, -7.5f),
        _ => store.GetString(key, "fallback"),
    };

    private static object GetWithoutDefault(PreferenceStore store, string key, Kind kind) => kind switch
    {
        Kind.Int => store.GetInt(key),
        Kind.Float => store.GetFloat(key),
        _ => store.GetString(key),
    };
}
