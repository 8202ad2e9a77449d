/*
 * Sine, exponential and circular easings that carry a progress of 0 to 1 over the span from start
 * to end. They keep no state, and the Functions table holds each one as a delegate. Progress is
 * not clamped here, so the caller has to keep it in range.
 */
namespace Keelwork.Display.Tweening;

public static partial class TweenMethods
{
    public static float easeInSine(float start, float end, float value)
    {
        float change = end - start;
        return (-change * MathF.Cos(value * (MathF.PI / 2f))) + change + start;
    }

    public static float easeOutSine(float start, float end, float value) => ((end - start) * MathF.Sin(value * (MathF.PI / 2f))) + start;

    public static float easeInOutSine(float start, float end, float value) => (-(end - start) / 2f * (MathF.Cos(MathF.PI * value) - 1f)) + start;

    // The expo family misses its flat end by change/1024: 2^-10 is not 0.
    public static float easeInExpo(float start, float end, float value) => ((end - start) * MathF.Pow(2f, 10f * (value - 1f))) + start;

    public static float easeOutExpo(float start, float end, float value) => ((end - start) * (1f - MathF.Pow(2f, -10f * value))) + start;

    /// <summary>
    /// Each half covers half the change, so the miss at either end is change/2048: from 0 to 100 it
    /// begins near 0.05 and finishes near 99.95.
    /// </summary>
    public static float easeInOutExpo(float start, float end, float value)
    {
        float change = end - start;
        float u = value * 2f;
        if (u < 1f)
        {
            return (change / 2f * MathF.Pow(2f, 10f * (u - 1f))) + start;
        }

        return (change / 2f * (2f - MathF.Pow(2f, -10f * (u - 1f)))) + start;
    }

    /// <summary>
    /// Progress above 1 makes the root's argument negative and the result NaN. At 0.6 the root is
    /// 0.8, which gives a fifth of the change.
    /// </summary>
    public static float easeInCirc(float start, float end, float value) => (-(end - start) * (MathF.Sqrt(1f - (value * value)) - 1f)) + start;

    public static float easeOutCirc(float start, float end, float value)
    {
        float w = value - 1f;
        return ((end - start) * MathF.Sqrt(1f - (w * w))) + start;
    }

    public static float easeInOutCirc(float start, float end, float value)
    {
        float change = end - start;
        float u = value * 2f;
        if (u < 1f)
        {
            return (-change / 2f * (MathF.Sqrt(1f - (u * u)) - 1f)) + start;
        }

        float w = u - 2f;
        return (change / 2f * (MathF.Sqrt(1f - (w * w)) + 1f)) + start;
    }
}
