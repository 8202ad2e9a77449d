/*
 * Power easings from quadratic to quintic. The in forms scale the change by a power of progress,
 * the out forms run the same curve backwards from end, and the in-out forms join both at progress
 * 0.5. Nothing is clamped, so progress outside 0 to 1 follows the polynomial on: easeInQuad at 2
 * covers four times the change.
 */
namespace Keelwork.Display.Tweening;

public static partial class TweenMethods
{
    public static float easeInQuad(float start, float end, float value) => ((end - start) * value * value) + start;

    public static float easeOutQuad(float start, float end, float value) => (-(end - start) * value * (value - 2f)) + start;

    public static float easeInOutQuad(float start, float end, float value)
    {
        float change = end - start;
        float u = value * 2f;
        if (u < 1f)
        {
            return (change / 2f * u * u) + start;
        }

        // w is u - 1 here, not u - 2 as in the higher powers, because this half uses the factored
        // form of easeOutQuad; at u = 1 it gives half the change.
        float w = u - 1f;
        return (-change / 2f * ((w * (w - 2f)) - 1f)) + start;
    }

    public static float easeInCubic(float start, float end, float value) => ((end - start) * value * value * value) + start;

    public static float easeOutCubic(float start, float end, float value)
    {
        float w = value - 1f;
        return ((end - start) * ((w * w * w) + 1f)) + start;
    }

    public static float easeInOutCubic(float start, float end, float value)
    {
        float change = end - start;
        float u = value * 2f;
        if (u < 1f)
        {
            return (change / 2f * u * u * u) + start;
        }

        // w runs from -1 to 0, so the bracket climbs from 1 to 2. At progress 0.75 w is -0.5,
        // which gives 0.9375 of the change.
        float w = u - 2f;
        return (change / 2f * ((w * w * w) + 2f)) + start;
    }

    public static float easeInQuart(float start, float end, float value) => ((end - start) * value * value * value * value) + start;

    public static float easeOutQuart(float start, float end, float value)
    {
        float w = value - 1f;
        // An even power loses the sign of w, so the change is negated and 1 subtracted where the
        // odd powers add it: at 0.5 this covers 1 - 0.0625 = 0.9375.
        return (-(end - start) * ((w * w * w * w) - 1f)) + start;
    }

    public static float easeInOutQuart(float start, float end, float value)
    {
        float change = end - start;
        float u = value * 2f;
        if (u < 1f)
        {
            return (change / 2f * u * u * u * u) + start;
        }

        float w = u - 2f;
        return (-change / 2f * ((w * w * w * w) - 2f)) + start;
    }

    public static float easeInQuint(float start, float end, float value) => ((end - start) * value * value * value * value * value) + start;

    public static float easeOutQuint(float start, float end, float value)
    {
        float w = value - 1f;
        return ((end - start) * ((w * w * w * w * w) + 1f)) + start;
    }

    public static float easeInOutQuint(float start, float end, float value)
    {
        float change = end - start;
        float u = value * 2f;
        if (u < 1f)
        {
            return (change / 2f * u * u * u * u * u) + start;
        }

        float w = u - 2f;
        return (change / 2f * ((w * w * w * w * w) + 2f)) + start;
    }
}
