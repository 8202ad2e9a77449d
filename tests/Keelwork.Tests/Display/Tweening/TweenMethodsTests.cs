/*
 * Pins the easing equations in TweenMethods to known values. GetTweenFunction turns a TweenType
 * into a function of start, end and a value from 0 to 1, and most tests go through that lookup, so
 * they check both the mapping and the formula. The remaining tests call linear, easeInBack, clerp
 * and punch directly for behaviour that the table of start, middle and end values does not show.
 */
using Keelwork.Display.Tweening;

namespace Keelwork.Tests.Display.Tweening;

public class TweenMethodsTests
{
    /// <summary>
    /// Small enough to tell the exponential easings' near misses at their ends, about 0.0005 to
    /// 0.001, from exact 0 and 1.
    /// </summary>
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Columns are the results at 0, 0.5 and 1 for the range 0 to 1. The exponential rows do not
    /// all meet their ends: easeInExpo starts at 2^-10 = 0.0009765625. Spring, back and elastic may
    /// leave the range on the way.
    /// </summary>
    [Theory]
    [InlineData(TweenType.easeInQuad, 0f, 0.25f, 1f)]
    [InlineData(TweenType.easeOutQuad, 0f, 0.75f, 1f)]
    [InlineData(TweenType.easeInOutQuad, 0f, 0.5f, 1f)]
    [InlineData(TweenType.easeInCubic, 0f, 0.125f, 1f)]
    [InlineData(TweenType.easeOutCubic, 0f, 0.875f, 1f)]
    [InlineData(TweenType.easeInOutCubic, 0f, 0.5f, 1f)]
    [InlineData(TweenType.easeInQuart, 0f, 0.0625f, 1f)]
    [InlineData(TweenType.easeOutQuart, 0f, 0.9375f, 1f)]
    [InlineData(TweenType.easeInOutQuart, 0f, 0.5f, 1f)]
    [InlineData(TweenType.easeInQuint, 0f, 0.03125f, 1f)]
    [InlineData(TweenType.easeOutQuint, 0f, 0.96875f, 1f)]
    [InlineData(TweenType.easeInOutQuint, 0f, 0.5f, 1f)]
    [InlineData(TweenType.easeInSine, 0f, 0.29289f, 1f)]
    [InlineData(TweenType.easeOutSine, 0f, 0.70711f, 1f)]
    [InlineData(TweenType.easeInOutSine, 0f, 0.5f, 1f)]
    [InlineData(TweenType.easeInExpo, 0.0009765625f, 0.03125f, 1f)]
    [InlineData(TweenType.easeOutExpo, 0f, 0.96875f, 0.9990234f)]
    [InlineData(TweenType.easeInOutExpo, 0.00048828f, 0.5f, 0.9995117f)]
    [InlineData(TweenType.easeInCirc, 0f, 0.13397f, 1f)]
    [InlineData(TweenType.easeOutCirc, 0f, 0.86603f, 1f)]
    [InlineData(TweenType.easeInOutCirc, 0f, 0.5f, 1f)]
    [InlineData(TweenType.linear, 0f, 0.5f, 1f)]
    [InlineData(TweenType.spring, 0f, 1.0510158f, 1f)]
    [InlineData(TweenType.easeInBounce, 0f, 0.234375f, 1f)]
    [InlineData(TweenType.easeOutBounce, 0f, 0.765625f, 1f)]
    [InlineData(TweenType.easeInOutBounce, 0f, 0.5f, 1f)]
    [InlineData(TweenType.easeInBack, 0f, -0.0876975f, 1f)]
    [InlineData(TweenType.easeOutBack, 0f, 1.0876975f, 1f)]
    [InlineData(TweenType.easeInOutBack, 0f, 0.5f, 1f)]
    [InlineData(TweenType.easeInElastic, 0f, -0.015625f, 1f)]
    [InlineData(TweenType.easeOutElastic, 0f, 1.015625f, 1f)]
    [InlineData(TweenType.easeInOutElastic, 0f, 0.5f, 1f)]
    public void Each_tween_type_gives_its_value_at_the_start_the_middle_and_the_end(TweenType type, float atStart, float atMiddle, float atEnd)
    {
        var function = TweenMethods.GetTweenFunction(type)!;

        Assert.Equal(atStart, function(0f, 1f, 0f), Tolerance);
        Assert.Equal(atMiddle, function(0f, 1f, 0.5f), Tolerance);
        Assert.Equal(atEnd, function(0f, 1f, 1f), Tolerance);
    }

    [Theory]
    [InlineData(TweenType.easeOutBounce)]
    [InlineData(TweenType.easeInOutElastic)]
    [InlineData(TweenType.spring)]
    [InlineData(TweenType.easeInOutBack)]
    public void Ranges_that_do_not_start_at_zero_are_offset_and_scaled(TweenType type)
    {
        var function = TweenMethods.GetTweenFunction(type)!;

        Assert.Equal(10f, function(10f, 30f, 0f), Tolerance);
        // The result must be the unit result scaled by the range of 20 and shifted by 10. For
        // easeOutBounce that is 10 + 20 * 0.765625 = 25.3125.
        Assert.Equal(10f + (20f * function(0f, 1f, 0.5f)), function(10f, 30f, 0.5f), Tolerance);
        Assert.Equal(30f, function(10f, 30f, 1f), Tolerance);
    }

    /// <summary>
    /// C# lets any integer be cast to an enum, so the lookup has to answer undefined numbers with
    /// null and not throw.
    /// </summary>
    [Theory]
    [InlineData(TweenType.none)]
    [InlineData(TweenType.AnimationCurve)]
    [InlineData((TweenType)33)]
    [InlineData((TweenType)(-1))]
    public void Types_without_an_equation_give_no_function(TweenType type) => Assert.Null(TweenMethods.GetTweenFunction(type));

    [Fact]
    public void Each_type_maps_to_the_method_of_its_name()
    {
        // Walks the enum itself, so a newly added type without a mapping fails here. The name
        // comparison needs the lookup to return the methods directly, because a lambda wrapped
        // around one would report a different name.
        foreach (var type in Enum.GetValues<TweenType>().Where(type => type is not TweenType.none and not TweenType.AnimationCurve))
        {
            Assert.Equal(type.ToString(), TweenMethods.GetTweenFunction(type)!.Method.Name);
        }
    }

    [Fact]
    public void Back_dips_below_its_start_early_on()
    {
        // The back equation is v * v * (2.70158 * v - 1.70158); at 0.2 that is 0.04 * -1.16126, or
        // about -0.04645.
        Assert.Equal(-0.04645f, TweenMethods.easeInBack(0f, 1f, 0.2f), Tolerance);
    }

    [Fact]
    public void Linear_holds_its_ends_outside_the_unit_range()
    {
        Assert.Equal(2f, TweenMethods.linear(2f, 4f, -1f));
        Assert.Equal(4f, TweenMethods.linear(2f, 4f, 3f));
    }

    /// <summary>
    /// From 350 to 10 the short way is +20 degrees, so the middle is 360, which is not wrapped to
    /// 0. From 10 to 350 it is -20, giving 0. A gap of 80 is interpolated as it stands.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(10f, 90f, 0.5f, 50f)]
    public void Clerp_goes_the_short_way_round(float start, float end, float value, float expected) =>
        Assert.Equal(expected, TweenMethods.clerp(start, end, value), Tolerance);

    /// <summary>
    /// Punch takes an amplitude and no end value, since it swings around zero and comes back. The
    /// negative middle value shows it on the far side of its rest position.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -0.0270633f)]
    public void Punch_rests_at_both_ends(float value, float expected) =>
        Assert.Equal(expected, TweenMethods.punch(1f, value), Tolerance);
}
