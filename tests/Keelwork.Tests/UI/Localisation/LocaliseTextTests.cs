/*
 * Checks how LocaliseText finds a key's text, changes its case and writes it to the text component
 * beside it. Load builds a scene with a game manager, a Text and a LocaliseText, and returns once
 * the first localisation is done. A later SetLanguage takes effect only when a frame runs, so
 * tests that change the language call RunFrame before they look. The table and the system language
 * are set in the constructor, before any scene exists.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.Core.Game;
using Keelwork.UI.Localisation;
using static Keelwork.Tests.UI.Localisation.LocalisationTables;

namespace Keelwork.Tests.UI.Localisation;

public sealed class LocaliseTextTests
{
    private readonly HeadlessHost _host = new();

    public LocaliseTextTests()
    {
        _host.Application.SystemLanguage = "English";
        // Mixed has deliberately uneven case for the modifier tests and no Japanese or Korean
        // text. Empty is a known key whose texts are all empty, which differs from a key that is
        // not in the table.
        _host.Resources.Register("Localisation", Make(
            ["English", "French", "Japanese", "Korean"],
            ("Button.Ok", ["OK", "Valider", "OK", "확인"]),
            ("Mixed", ["wORLD map ahead", "éCRAN titre", null, null]),
            ("Empty", ["", "", "", ""])));
    }

    /// <summary>
    /// Key and modifier are set after AddComponent but still inside the scene's build step, and the
    /// first localisation already uses them. With an empty key, the shown text serves as the key.
    /// </summary>
    private (Text Text, LocaliseText Localiser) Load(string shown, string key = "", LocaliseText.TextModifier modifier = LocaliseText.TextModifier.None)
    {
        Text text = null!;
        LocaliseText localiser = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            new GameObject("GameManager").AddComponent<GameManager>();
            var owner = new GameObject("Label");
            text = owner.AddComponent<Text>();
            text.Value = shown;
            localiser = owner.AddComponent<LocaliseText>();
            localiser.Key = key;
            localiser.Modifier = modifier;
        }));
        return (text, localiser);
    }

    [Fact]
    public void An_empty_key_takes_the_shown_text_as_its_key()
    {
        var (text, localiser) = Load(shown: "Button.Ok");

        Assert.Equal("Button.Ok", localiser.Key);
        Assert.Equal("OK", text.Value);
    }

    /// <summary>
    /// The first key is not in the table and the second has an empty text. In both cases the
    /// localiser must not blank the label.
    /// </summary>
    [Theory]
    [InlineData("Missing.Key")]
    [InlineData("Empty")]
    public void A_missing_key_or_an_empty_text_leaves_the_shown_text(string key)
    {
        var (text, _) = Load(shown: "As laid out", key);

        Assert.Equal("As laid out", text.Value);
    }

    [Fact]
    public void A_language_change_shows_the_new_text_on_the_next_drain()
    {
        var (text, _) = Load(shown: "", key: "Button.Ok");

        GlobalLocalisation.SetLanguage("French");
        // Still the English text, which shows that SetLanguage only queues the change and does not
        // update the label at once.
        Assert.Equal("OK", text.Value);
        _host.RunFrame();

        Assert.Equal("Valider", text.Value);
    }

    /// <summary>
    /// The source text is "wORLD map ahead". Title raises the first letter of each word and lowers
    /// the rest, while FirstCapital raises only the very first letter and lowers all that follows,
    /// giving "World map ahead".
    /// </summary>
    [Theory]
    [InlineData(LocaliseText.TextModifier.None, "wORLD map ahead")]
    [InlineData(LocaliseText.TextModifier.LowerCase, "world map ahead")]
    [InlineData(LocaliseText.TextModifier.UpperCase, "WORLD MAP AHEAD")]
    [InlineData(LocaliseText.TextModifier.Title, "World Map Ahead")]
    [InlineData(LocaliseText.TextModifier.FirstCapital, "World map ahead")]
    public void The_modifier_changes_the_case_of_the_shown_text(LocaliseText.TextModifier modifier, string expected)
    {
        var (text, _) = Load(shown: "", key: "Mixed", modifier);

        Assert.Equal(expected, text.Value);
    }

    [Fact]
    public void First_capital_raises_a_first_letter_that_was_lower_case()
    {
        var (text, _) = Load(shown: "", key: "Mixed", LocaliseText.TextModifier.FirstCapital);

        // The French text is "éCRAN titre", so this also covers an accented first letter and the
        // lowering of the capitals after it.
        GlobalLocalisation.SetLanguage("French");
        _host.RunFrame();

        Assert.Equal("Écran titre", text.Value);
    }

    [Fact]
    public void Pre_localise_listeners_see_the_looked_up_text_and_may_replace_it()
    {
        var seen = new List<string?>();
        var (text, localiser) = Load(shown: "", key: "Button.Ok");
        // Lets anything still queued by the load finish before the listener is added, so the list
        // records the French text alone.
        _host.RunFrame();
        localiser.OnPreLocalise.AddListener(target =>
        {
            // The value is already looked up but not yet shown, so what the listener writes back
            // is what reaches the label.
            seen.Add(target.PreLocaliseValue);
            target.PreLocaliseValue = $"[{target.PreLocaliseValue}]";
        });

        GlobalLocalisation.SetLanguage("French");
        _host.RunFrame();

        Assert.Equal(["Valider"], seen);
        Assert.Equal("[Valider]", text.Value);
    }

    [Fact]
    public void Without_a_plain_text_the_rich_text_is_localised_and_takes_the_font_of_its_language()
    {
        var korean = new FontAsset("Korean", new Font("Korean", "ko.ttf"));
        var japanese = new FontAsset("Japanese", new Font("Japanese", "ja.ttf"));
        var others = new FontAsset("Latin", new Font("Latin", "latin.ttf"));
        AdvancedText rich = null!;
        LocaliseText localiser = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            new GameObject("GameManager").AddComponent<GameManager>();
            var owner = new GameObject("Title");
            rich = owner.AddComponent<AdvancedText>();
            rich.Value = "Button.Ok";
            localiser = owner.AddComponent<LocaliseText>();
            (localiser.KOFont, localiser.JPFont, localiser.INFont) = (korean, japanese, others);
        }));
        // The font is swapped by this listener, so it is chosen again at each language change. It
        // is added after the load, so the first localisation does not run it.
        localiser.OnPreLocalise.AddListener(target => target.SwapTMProFont());

        GlobalLocalisation.SetLanguage("Korean");
        _host.RunFrame();
        Assert.Equal("확인", rich.Value);
        Assert.Same(korean, rich.FontAsset);

        GlobalLocalisation.SetLanguage("Japanese");
        _host.RunFrame();
        Assert.Same(japanese, rich.FontAsset);

        // French has no font field of its own and falls to INFont, the one used when the language
        // is neither Korean nor Japanese.
        GlobalLocalisation.SetLanguage("French");
        _host.RunFrame();
        Assert.Same(others, rich.FontAsset);
    }

    [Fact]
    public void A_plain_text_is_preferred_and_the_rich_text_beside_it_is_left_alone()
    {
        Text text = null!;
        AdvancedText rich = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            // The rich text is added first, so the plain text is not preferred merely for its
            // place in the component order. There is no game manager in this scene, and the label
            // is localised all the same.
            var owner = new GameObject("Both");
            rich = owner.AddComponent<AdvancedText>();
            rich.Value = "rich";
            text = owner.AddComponent<Text>();
            text.Value = "Button.Ok";
            owner.AddComponent<LocaliseText>();
        }));

        Assert.Equal("OK", text.Value);
        Assert.Equal("rich", rich.Value);
    }
}
