/*
 * Checks Color: reading hex text, converting bytes to floats, the named constants, blending and
 * equality. Valid and malformed hex are tested apart, and the results are compared as whole
 * colours.
 */
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class ColorTests
{
    /// <summary>
    /// Six digits leave alpha at 255, while eight digits carry it last, as 78 in "#12345678". Upper
    /// and lower case may be mixed.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", 255, 0, 0, 255)]
    [InlineData("#00ff00", 0, 255, 0, 255)]
    [InlineData("#12345678", 0x12, 0x34, 0x56, 0x78)]
    [InlineData("#aBcDeF00", 0xAB, 0xCD, 0xEF, 0)]
    public void Reads_hex_colours(string text, byte r, byte g, byte b, byte a)
    {
        Assert.True(Color.TryParseHex(text, out Color color));
        Assert.Equal(Color.FromBytes(r, g, b, a), color);
    }

    /// <summary>
    /// "# F0000" and "#+F0000" have a valid length, so they prove that a space or sign, which
    /// number parsing can accept, is refused.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("FF0000")]
    [InlineData("#FF000")]
    [InlineData("#FF00000")]
    [InlineData("#GG0000")]
    [InlineData("# F0000")]
    [InlineData("#+F0000")]
    [InlineData("#FF0000 ")]
    [InlineData("#FF0000FFFF")]
    public void Refuses_malformed_hex(string? text)
    {
        Assert.False(Color.TryParseHex(text, out _));
        // Null goes through TryParseHex alone; the other malformed texts must also make FromHex
        // throw.
        if (text is not null)
        {
            Assert.Throws<FormatException>(() => Color.FromHex(text));
        }
    }

    /// <summary>
    /// Alpha is left out and must default to 1.
    /// </summary>
    [Fact]
    public void Bytes_map_onto_zero_to_one() =>
        Assert.Equal(new Color(1f, 0f, 51f / 255f, 1f), Color.FromBytes(255, 0, 51));

    [Fact]
    public void Named_colours_have_their_components()
    {
        Assert.Equal(new Color(1f, 1f, 1f, 1f), Color.White);
        Assert.Equal(new Color(0f, 0f, 0f, 0f), Color.Clear);
        Assert.Equal(new Color(1f, 1f, 0f, 1f), Color.Yellow);
        Assert.Equal(new Color(0f, 1f, 1f, 1f), Color.Cyan);
        Assert.Equal(new Color(1f, 0f, 1f, 1f), Color.Magenta);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), Color.Gray);
    }

    /// <summary>
    /// Alpha runs against red, so t = 3, clamped to 1, must give red 1 and alpha 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(-1f, 0f, 1f)]
    [InlineData(3f, 1f, 0f)]
    public void Lerp_blends_every_component_with_clamped_t(float t, float expectedRed, float expectedAlpha)
    {
        Color blended = Color.Lerp(new Color(0f, 0f, 0f, 1f), new Color(1f, 1f, 1f, 0f), t);
        Assert.Equal(new Color(expectedRed, expectedRed, expectedRed, expectedAlpha), blended);
    }

    [Fact]
    public void Equality_is_by_components()
    {
        Assert.Equal(Color.Red, new Color(1f, 0f, 0f));
        Assert.NotEqual(Color.Red, Color.Red.WithAlpha(0.5f));
        Assert.True(Color.Blue == new Color(0f, 0f, 1f, 1f));
    }
}
