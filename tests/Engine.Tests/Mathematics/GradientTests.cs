/*
 * Checks that Gradient.Evaluate blends linearly between colour stops, holds the end colours
 * outside them and gives white when there are none.
 */
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class GradientTests
{
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(2f, 0f)]
    public void Blends_between_stops_and_holds_beyond_them(float time, float red)
    {
        // The middle stop is passed last, so the result depends on times, not argument order: 0.25
        // lies halfway to it, giving 0.5.
        var gradient = new Gradient(
            new GradientColorKey(new Color(0f, 0f, 0f, 0f), 0f),
            new GradientColorKey(new Color(0f, 0f, 0f, 0f), 1f),
            new GradientColorKey(new Color(1f, 0f, 0f, 1f), 0.5f));

        var color = gradient.Evaluate(time);

        Assert.Equal(red, color.R, 1e-5f);
        Assert.Equal(red, color.A, 1e-5f);
    }

    [Fact]
    public void A_gradient_without_stops_is_white() => Assert.Equal(Color.White, new Gradient().Evaluate(0.5f));
}
