/*
 * Spring, bounce, back and elastic easings; all but the bounces can leave the range between start
 * and end on the way. The bounce forms all reduce to easeOutBounce, the elastic forms share
 * ElasticSine and the back forms share BackOvershoot, so changing one of these alters its whole
 * family. Only spring clamps its progress here.
 */
using Engine.Mathematics;

namespace Keelwork.Display.Tweening;

public static partial class TweenMethods
{
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticShift = ElasticPeriod / 4f;

    public static float spring(float start, float end, float value)
    {
        // Progress above 1 would make rest negative, and a negative base with the exponent 2.2
        // gives NaN. At 1 rest is 0, so k is 1 and the result lands on end.
        float t = MathUtil.Clamp01(value);
        float rest = 1f - t;
        float k = ((MathF.Sin(t * MathF.PI * (0.2f + (2.5f * t * t * t))) * MathF.Pow(rest, 2.2f)) + t) * (1f + (1.2f * rest));
        return start + ((end - start) * k);
    }

    /// <summary>
    /// Four parabolas of equal steepness that meet at the full change. 7.5625 is 2.75 squared, so
    /// the first reaches 1 at 1/2.75; the second is centred on 1.5/2.75, and 0.5/2.75 away from
    /// there it gives 0.25 + 0.75 = 1. Centres and added heights must change together, or the curve
    /// jumps.
    /// </summary>
    public static float easeOutBounce(float start, float end, float value)
    {
        float change = end - start;
        if (value < 1f / 2.75f)
        {
            return (change * 7.5625f * value * value) + start;
        }

        if (value < 2f / 2.75f)
        {
            float w = value - (1.5f / 2.75f);
            return (change * ((7.5625f * w * w) + 0.75f)) + start;
        }

        if (value < 2.5 / 2.75)
        {
            float w = value - (2.25f / 2.75f);
            return (change * ((7.5625f * w * w) + 0.9375f)) + start;
        }

        float last = value - (2.625f / 2.75f);
        return (change * ((7.5625f * last * last) + 0.984375f)) + start;
    }

    /// <summary>
    /// Mirrors easeOutBounce by running it from 1 back to 0 and taking the result from the change.
    /// </summary>
    public static float easeInBounce(float start, float end, float value)
    {
        float change = end - start;
        return change - easeOutBounce(0f, change, 1f - value) + start;
    }

    public static float easeInOutBounce(float start, float end, float value)
    {
        float change = end - start;
        if (value < 0.5f)
        {
            return (easeInBounce(0f, change, value * 2f) * 0.5f) + start;
        }

        return (easeOutBounce(0f, change, (value * 2f) - 1f) * 0.5f) + (change * 0.5f) + start;
    }

    /// <summary>
    /// The bracket is negative until progress passes about 0.63 (1.70158 / 2.70158), so the value
    /// first backs away from end, by up to a tenth of the change.
    /// </summary>
    public static float easeInBack(float start, float end, float value) =>
        ((end - start) * value * value * (((BackOvershoot + 1f) * value) - BackOvershoot)) + start;

    public static float easeOutBack(float start, float end, float value)
    {
        float w = value - 1f;
        return ((end - start) * ((w * w * (((BackOvershoot + 1f) * w) + BackOvershoot)) + 1f)) + start;
    }

    public static float easeInOutBack(float start, float end, float value)
    {
        // Each half covers only half the change, so the larger factor keeps the dip at about a
        // tenth of the whole.
        const float overshoot = BackOvershoot * 1.525f;
        float change = end - start;
        float u = value * 2f;
        if (u < 1f)
        {
            return (change / 2f * (u * u * (((overshoot + 1f) * u) - overshoot))) + start;
        }

        float w = u - 2f;
        return (change / 2f * ((w * w * (((overshoot + 1f) * w) + overshoot)) + 2f)) + start;
    }

    public static float easeInElastic(float start, float end, float value)
    {
        // At 0 the formula would give start - change/2048, so the ends are returned directly.
        if (value == 0f)
        {
            return start;
        }

        if (value == 1f)
        {
            return end;
        }

        float w = value - 1f;
        return -((end - start) * MathF.Pow(2f, 10f * w) * ElasticSine(w)) + start;
    }

    public static float easeOutElastic(float start, float end, float value)
    {
        if (value == 0f)
        {
            return start;
        }

        if (value == 1f)
        {
            return end;
        }

        float change = end - start;
        return (change * MathF.Pow(2f, -10f * value) * ElasticSine(value)) + change + start;
    }

    public static float easeInOutElastic(float start, float end, float value)
    {
        if (value == 0f)
        {
            return start;
        }

        float u = value * 2f;
        if (u == 2f)
        {
            return end;
        }

        float change = end - start;
        float w = u - 1f;
        if (u < 1f)
        {
            return (-0.5f * (change * MathF.Pow(2f, 10f * w) * ElasticSine(w))) + start;
        }

        // At progress 0.5 w is 0 and the sine is -1, so this gives half the change, the point the
        // first half runs up to.
        return (change * MathF.Pow(2f, -10f * w) * ElasticSine(w) * 0.5f) + change + start;
    }

    /// <summary>
    /// The quarter-period shift makes this -1 at t = 0, so easeOutElastic leaves start and
    /// easeInElastic arrives at end without a jump.
    /// </summary>
    private static float ElasticSine(float t) => MathF.Sin((t - ElasticShift) * (2f * MathF.PI) / ElasticPeriod);
}
