using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public class TextTests
{
    private static readonly Font AnyFont = new("Any", string.Empty);

    [Theory]
    // No wrapping: 5 x 0.55 s <= 110 and 1.15 s <= 40 give 34.
    [InlineData("Hello", 110f, 40f, HorizontalWrapMode.Overflow, 10, 60, 34)]
    // On one line "aaaa aaaa" fits only up to 20; wrapped in two lines up to 43.
    [InlineData("aaaa aaaa", 100f, 100f, HorizontalWrapMode.Wrap, 10, 60, 43)]
    // Nothing fits: the minimum.
    [InlineData("Hello", 10f, 10f, HorizontalWrapMode.Wrap, 12, 40, 12)]
    // Capped at the maximum.
    [InlineData("Hi", 500f, 500f, HorizontalWrapMode.Wrap, 10, 40, 40)]
    // Wide characters advance a whole size: 3 s <= 60.
    [InlineData("日本語", 60f, 100f, HorizontalWrapMode.Overflow, 10, 60, 20)]
    // Markup is not measured: two characters wide, 1.15 s <= 46.
    [InlineData("<b>Hi</b>", 110f, 46f, HorizontalWrapMode.Overflow, 10, 100, 40)]
    public void Best_fit_picks_the_largest_size_that_fits(
        string value, float width, float height, HorizontalWrapMode wrap, int min, int max, int expected)
    {
        var bed = new UiTestbed();
        Text? text = null;
        bed.Load(() => text = MakeText(value, width, height, wrap, min, max));

        Assert.Equal(expected, text!.GetBestFitSize());
        Assert.Equal(expected, text.LaidOutFontSize);
    }

    [Fact]
    public void Best_fit_off_keeps_the_font_size_and_rich_text_off_measures_the_tags()
    {
        var bed = new UiTestbed();
        Text? text = null;
        bed.Load(() => text = MakeText("<b>Hi</b>", 110f, 46f, HorizontalWrapMode.Overflow, 10, 100));

        text!.SupportRichText = false;
        Assert.Equal(22, text.GetBestFitSize());

        text.ResizeTextForBestFit = false;
        text.FontSize = 17;
        Assert.Equal(17, text.GetBestFitSize());
        Assert.Equal(30, text.GetBestFitSize(30, 30));
    }

    [Fact]
    public void Layout_follows_changes_of_the_string_and_the_rectangle()
    {
        var bed = new UiTestbed();
        Text? text = null;
        bed.Load(() => text = MakeText("one two three", 40f, 100f, HorizontalWrapMode.Wrap, 10, 10));
        text!.ResizeTextForBestFit = false;
        text.FontSize = 10;

        Assert.Equal(2, text.Lines.Count);
        text.RectTransform.SizeDelta = new Vector2(200f, 100f);
        Assert.Single(text.Lines);
        text.Value = "one\ntwo";
        Assert.Equal(2, text.Lines.Count);
        Assert.Equal(16.5f, text.PreferredWidth, 3);
        Assert.Equal(23f, text.PreferredHeight, 3);
    }

    [Fact]
    public void Unset_font_is_the_context_default()
    {
        var bed = new UiTestbed();
        Text? text = null;
        bed.Load(() => text = new GameObject("Label", UiTestbed.MakeCanvas().Transform).AddComponent<Text>());

        Assert.Same(TextServices.Current.DefaultFont, text!.Font);
        text.Font = AnyFont;
        Assert.Same(AnyFont, text.Font);
    }

    [Fact]
    public void Advanced_text_auto_sizes_and_takes_its_font_from_a_swappable_asset()
    {
        var bed = new UiTestbed();
        AdvancedText? text = null;
        bed.Load(() =>
        {
            text = UiTestbed.MakeRect("Title", UiTestbed.MakeCanvas(), new Vector2(110f, 40f)).GameObject.AddComponent<AdvancedText>();
            text.Value = "Hello";
        });

        Assert.Equal(36f, text!.DrawnFontSize);
        text.EnableAutoSizing = true;
        Assert.Equal(34f, text.DrawnFontSize);
        Assert.Same(TextServices.Current.DefaultFont, text.Font);
        text.FontAsset = new FontAsset("Japanese", AnyFont);
        Assert.Same(AnyFont, text.Font);
    }

    [Theory]
    // Size 10: 5.5 per character, a 40-wide line holds "one two" (38.5).
    [InlineData("one two three", 40f, new[] { "one two", "three" })]
    [InlineData("abcdefghij", 22f, new[] { "abcd", "efgh", "ij" })]
    [InlineData("a\nb", 100f, new[] { "a", "b" })]
    [InlineData("日本語です", 20f, new[] { "日本", "語で", "す" })]
    [InlineData("ab 日", 20f, new[] { "ab", "日" })]
    [InlineData("", 100f, new[] { "" })]

    // A closing mark never starts a line and an opening one never ends it: the character before or after goes with it.
    [InlineData("日本語。", 30f, new[] { "日本", "語。" })]
    [InlineData("日本、語", 20f, new[] { "日", "本、", "語" })]
    [InlineData("日本「語」", 30f, new[] { "日本", "「語」" })]
    [InlineData("日本語ですか？", 30f, new[] { "日本語", "です", "か？" })]

    // Korean words stay whole: its lines break at spaces.
    [InlineData("가 나다라", 30f, new[] { "가", "나다라" })]
    [InlineData("ab P나", 30f, new[] { "ab", "P나" })]

    // A word too long for the line, such as a file path, breaks after a slash, never before its first character.
    [InlineData("see /tmp/ab/cdefgh", 40f, new[] { "see", "/tmp/", "ab/", "cdefgh" })]
    [InlineData("/tmp/abcdefghij", 40f, new[] { "/tmp/", "abcdefg", "hij" })]
    [InlineData("ab/cd ef", 30f, new[] { "ab/cd", "ef" })]
    public void Wraps_at_spaces_wide_characters_and_newlines(string value, float width, string[] expected)
    {
        var lines = new List<TextLine>();
        TextWrapper.Wrap(new HeadlessTextMeasurer(), value, AnyFont, 10f, width, richText: true, lines);

        Assert.Equal(expected, lines.Select(line => value.Substring(line.Start, line.Length)));
        Assert.All(lines, line => Assert.True(line.Width <= width + 0.001f));
    }

    [Theory]
    // Size 10: 5.5 per character, 6.05 in bold; a size tag measures its run at its own size.
    [InlineData("abcd", 22f)]
    [InlineData("<b>ab</b>cd", 23.1f)]
    [InlineData("<size=20>ab</size>cd", 33f)]
    [InlineData("<size=20><b>a</b></size><size=x>b</size>", 12.1f + 5.5f)]
    [InlineData("<color=red><size=30>a</size></color>", 16.5f)]
    public void Rich_text_lines_are_as_wide_as_their_bold_and_sized_runs(string value, float expected)
    {
        var lines = new List<TextLine>();
        TextWrapper.Wrap(new HeadlessTextMeasurer(), value, AnyFont, 10f, float.PositiveInfinity, richText: true, lines);

        Assert.Equal(expected, Assert.Single(lines).Width, 1e-3f);
    }

    [Fact]
    public void A_large_run_wraps_where_its_own_size_fills_the_line()
    {
        const string Value = "aa <size=20>bb cc</size> dd";
        var lines = new List<TextLine>();
        TextWrapper.Wrap(new HeadlessTextMeasurer(), Value, AnyFont, 10f, 40f, richText: true, lines);

        // "aa " is 16.5 wide and "bb" 22 more: "cc" at 11 each does not fit after them.
        Assert.Equal(["aa <size=20>bb", "cc</size> dd"], lines.Select(line => Value.Substring(line.Start, line.Length)));
        Assert.Equal(38.5f, lines[0].Width, 1e-3f);
    }

    private static Text MakeText(string value, float width, float height, HorizontalWrapMode wrap, int min, int max)
    {
        var text = UiTestbed.MakeRect("Label", UiTestbed.MakeCanvas(), new Vector2(width, height)).GameObject.AddComponent<Text>();
        text.Value = value;
        text.HorizontalOverflow = wrap;
        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = min;
        text.ResizeTextMaxSize = max;
        return text;
    }
}
