using Engine.Mathematics;

namespace Keelwork.Core.Helpers;

/// <summary>Interpolation of colours in hue, saturation and value space.</summary>
public static class HsvColorHelper
{
    /// <summary>Hue takes the short way round the circle; saturation, value and alpha go from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Color Lerp(HsvColor from, HsvColor to, float t)
    {
        float hueT = t;
        float distance = to.H - from.H;
        float lower = from.H;
        float upper = to.H;
        if (from.H > to.H)
        {
            (lower, upper) = (upper, lower);
            distance = -distance;
            hueT = 1f - t;
        }

        float hue = distance > 0.5f
            ? Repeat01((lower + 1f) + (hueT * (upper - (lower + 1f))))
            : lower + (hueT * distance);

        return new HsvColor(
            hue,
            from.S + (t * (to.S - from.S)),
            from.V + (t * (to.V - from.V)),
            from.A + (t * (to.A - from.A))).ToColor();
    }

    private static float Repeat01(float value) => value - MathF.Floor(value);
}
