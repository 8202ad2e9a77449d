/*
 * Checks the conversion between RGB and HSV in both directions and the blending of two HSV
 * colours. Blends come back as RGB, so the tests convert them to HSV again before they look at
 * hue, saturation and value.
 */
using Engine.Mathematics;
using Keelwork.Core.Helpers;

namespace Keelwork.Tests.Core.Helpers;

public class HsvColorTests
{
    /// <summary>
    /// Hue is a fraction of the full circle: green 1/3, blue 2/3, yellow 1/6. Grey has no hue of
    /// its own and is expected to give 0 with saturation 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 1f, 1f)]
    [InlineData(0f, 1f, 0f, 1f / 3f, 1f, 1f)]
    [InlineData(0f, 0f, 1f, 2f / 3f, 1f, 1f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0f, 0f, 0.5f)]
    [InlineData(1f, 1f, 0f, 1f / 6f, 1f, 1f)]
    public void Rgb_converts_to_hsv_and_back(float r, float g, float b, float hue, float saturation, float value)
    {
        var hsv = ColorHelper.RgbToHsv(new Color(r, g, b, 0.25f));

        Assert.Equal(hue, hsv.H, 4);
        Assert.Equal(saturation, hsv.S, 4);
        Assert.Equal(value, hsv.V, 4);
        Assert.Equal(0.25f, hsv.A);
        var back = hsv.ToColor();
        Assert.Equal((r, g, b), (MathF.Round(back.R, 4), MathF.Round(back.G, 4), MathF.Round(back.B, 4)));
    }

    [Fact]
    public void Lerp_takes_the_short_way_across_hue_zero()
    {
        var from = new HsvColor(0.9f, 1f, 1f, 1f);
        var to = new HsvColor(0.1f, 1f, 1f, 1f);

        // From 0.9 up through 1 to 0.1 is a step of 0.2, so the middle lies at 0. The long way
        // down would give 0.5.
        var middle = ColorHelper.RgbToHsv(HsvColorHelper.Lerp(from, to, 0.5f));

        // Rounding can put the hue just above 0 or just below 1, which are neighbours on the
        // circle.
        Assert.True(middle.H < 0.02f || middle.H > 0.98f, $"hue {middle.H} should be near 0");
    }

    [Theory]
    [InlineData(0f, 0.2f, 0.4f, 0.3f)]
    [InlineData(1f, 0.8f, 1f, 0.9f)]
    public void Lerp_moves_saturation_value_and_alpha_from_the_first_colour_to_the_second(float t, float saturation, float value, float alpha)
    {
        // The hues are swapped internally here (0.6 > 0.2); the other channels must not follow that swap.
        var from = new HsvColor(0.6f, 0.2f, 0.4f, 0.3f);
        var to = new HsvColor(0.2f, 0.8f, 1f, 0.9f);

        var result = HsvColorHelper.Lerp(from, to, t);
        var hsv = ColorHelper.RgbToHsv(result);

        Assert.Equal(saturation, hsv.S, 3);
        Assert.Equal(value, hsv.V, 3);
        Assert.Equal(alpha, result.A, 4);
    }
}
