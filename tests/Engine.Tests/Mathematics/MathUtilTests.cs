/*
 * Checks the scalar helpers of MathUtil with tables of inputs and expected results. The cases
 * concentrate on the edges: values outside the range, reversed ranges, empty ranges and negative
 * input. Helpers that go through wrapping or easing are compared to five decimals, the others
 * exactly.
 */
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class MathUtilTests
{
    /// <summary>
    /// The tolerance grows with the values: a gap of 0.5 passes at a million, while 0.00001 fails
    /// at 1. It also shrinks towards zero, so 1e-30 does not equal 0. Both argument orders must
    /// agree.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(1_000_000f, 1_000_000.5f, true)]
    [InlineData(1_000_000f, 1_000_010f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-30f, false)]
    [InlineData(-2f, 2f, false)]
    public void Approximately_scales_its_tolerance_with_magnitude(float a, float b, bool expected)
    {
        Assert.Equal(expected, MathUtil.Approximately(a, b));
        Assert.Equal(expected, MathUtil.Approximately(b, a));
    }

    [Theory]
    [InlineData(0f, 10f, 0.25f, 2.5f)]
    [InlineData(0f, 10f, -1f, 0f)]
    [InlineData(0f, 10f, 2f, 10f)]
    [InlineData(10f, 0f, 0.5f, 5f)]
    public void Lerp_clamps_t(float a, float b, float t, float expected) => Assert.Equal(expected, MathUtil.Lerp(a, b, t));

    /// <summary>
    /// A reversed range still works: 7.5 is a quarter of the way from 10 to 0. An empty range gives
    /// 0 instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 2.5f, 0.25f)]
    [InlineData(0f, 10f, -5f, 0f)]
    [InlineData(0f, 10f, 15f, 1f)]
    [InlineData(10f, 0f, 7.5f, 0.25f)]
    [InlineData(3f, 3f, 3f, 0f)]
    public void InverseLerp_undoes_lerp_and_clamps(float a, float b, float value, float expected) =>
        Assert.Equal(expected, MathUtil.InverseLerp(a, b, value));

    /// <summary>
    /// The step is a distance, so it also works downwards: from 10 towards 0 by 3 gives 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 30f, 10f)]
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(5f, 5f, 1f, 5f)]
    [InlineData(0f, 1f, 0f, 0f)]
    public void MoveTowards_never_overshoots(float current, float target, float maxDelta, float expected) =>
        Assert.Equal(expected, MathUtil.MoveTowards(current, target, maxDelta));

    [Theory]
    [InlineData(5f, 0f, 1f, 1f)]
    [InlineData(-5f, 0f, 1f, 0f)]
    [InlineData(0.5f, 0f, 1f, 0.5f)]
    public void Clamp_keeps_values_in_range(float value, float min, float max, float expected) =>
        Assert.Equal(expected, MathUtil.Clamp(value, min, max));

    [Theory]
    [InlineData(7, 0, 5, 5)]
    [InlineData(-1, 0, 5, 0)]
    [InlineData(3, 0, 5, 3)]
    public void Clamp_keeps_integers_in_range(int value, int min, int max, int expected) =>
        Assert.Equal(expected, MathUtil.Clamp(value, min, max));

    /// <summary>
    /// Negative input wraps up from the top, -1 becoming 2 for length 3, and whole multiples of the
    /// length land on 0, not on the length.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f)]
    [InlineData(4f, 3f, 1f)]
    [InlineData(-1f, 3f, 2f)]
    [InlineData(-3f, 3f, 0f)]
    [InlineData(7.5f, 2.5f, 0f)]
    public void Repeat_wraps_into_zero_to_length(float t, float length, float expected) =>
        Assert.Equal(expected, MathUtil.Repeat(t, length), 5);

    /// <summary>
    /// Past the length the value runs back: 3 with length 2 gives 4 - 3 = 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(1f, 2f, 1f)]
    [InlineData(2f, 2f, 2f)]
    [InlineData(3f, 2f, 1f)]
    [InlineData(4f, 2f, 0f)]
    [InlineData(-1f, 2f, 1f)]
    public void PingPong_bounces_between_zero_and_length(float t, float length, float expected) =>
        Assert.Equal(expected, MathUtil.PingPong(t, length), 5);

    /// <summary>
    /// The curve is 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625, times 10. Outside 0 to
    /// 1, t is clamped.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(0.25f, 1.5625f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 10f)]
    public void SmoothStep_eases_between_the_ends(float t, float expected) =>
        Assert.Equal(expected, MathUtil.SmoothStep(0f, 10f, t), 5);

    [Fact]
    public void Degree_and_radian_factors_are_inverse() =>
        Assert.Equal(MathF.PI, 180f * MathUtil.Deg2Rad, 6);
}
