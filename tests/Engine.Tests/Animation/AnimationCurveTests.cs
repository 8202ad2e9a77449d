/*
 * Checks the values of AnimationCurve at its keys, between them, outside their range and with no
 * keys at all.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(0.5f, 3f)]
    [InlineData(1f, 4f)]
    [InlineData(5f, 4f)]
    public void A_linear_curve_is_straight_between_its_keys_and_flat_beyond(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(0f, 2f, 1f, 4f).Evaluate(time), 1e-5f);

    [Fact]
    public void Flat_tangents_ease_in_and_out_and_keys_are_sorted()
    {
        // The keys are given in reverse to test sorting. With flat tangents the value is 3t² -
        // 2t³, so t = 0.25 gives 0.1875 - 0.03125 = 0.15625.
        var curve = new AnimationCurve(new Keyframe(1f, 1f), new Keyframe(0f, 0f));

        Assert.Equal(0f, curve.Keys[0].Time);
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 1e-5f);
        Assert.Equal(0.15625f, curve.Evaluate(0.25f), 1e-5f);
    }

    [Fact]
    public void A_curve_without_keys_is_zero() => Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
}
