/*
 * Checks how rich text tags become a drawing style: reading a colour value, and keeping track of
 * open tags as they are applied one by one. State is read by giving it the text's own size and
 * colour, which come back unchanged when no tag overrides them.
 */
using Engine.Raylib.Drawing;
using Raylib_cs;

namespace Engine.Raylib.Tests.Drawing;

public class RichTextStateTests
{
    [Theory]
    [InlineData("#0f0", 0, 255, 0, 255)]
    [InlineData("#00FF00", 0, 255, 0, 255)]
    [InlineData("#ff000080", 255, 0, 0, 128)]
    [InlineData("Orange", 255, 165, 0, 255)]
    public void Reads_hex_and_named_colours(string value, int r, int g, int b, int a) =>
        Assert.Equal(new Color(r, g, b, a), RichTextState.ParseColor(value));

    [Theory]
    [InlineData("#12")]
    [InlineData("#ggg")]
    [InlineData("teal-ish")]
    [InlineData("")]
    public void Refuses_what_is_not_a_colour(string value) => Assert.Null(RichTextState.ParseColor(value));

    [Fact]
    public void Closing_tags_end_the_innermost_style_of_their_kind_and_the_text_alpha_still_applies()
    {
        var state = new RichTextState();
        var text = new Color(255, 255, 255, 128);

        foreach (string tag in (string[])["<b>", "<color=red>", "<size=30>", "<color=#00f>", "<b>", "</b>", "</color>", "<i>"])
        {
            state.Apply(tag);
        }

        // One bold is still open, and closing blue brings back red. Red's own alpha is 255, yet
        // the result has the text's 128.
        Assert.Equal((true, true, 30f), (state.Bold, state.Italic, state.Size(12f)));
        Assert.Equal(new Color(255, 0, 0, 128), state.Color(text));

        // The last closing tag has no partner left and must change nothing.
        foreach (string tag in (string[])["</color>", "</size>", "</b>", "</i>", "</b>"])
        {
            state.Apply(tag);
        }

        Assert.Equal((false, false, 12f, text), (state.Bold, state.Italic, state.Size(12f), state.Color(text)));
    }
}
