using Engine.Mathematics;

namespace Keelwork.Core.Helpers;

/// <summary>Colour conversions.</summary>
public static class ColorHelper
{
    private const float Epsilon = 1e-10f;

    /// <summary>Branch-light conversion of an RGB colour to hue, saturation and value; alpha is kept.</summary>
    public static HsvColor RgbToHsv(Color color)
    {
        var p = color.G < color.B
            ? (X: color.B, Y: color.G, Z: -1f, W: 2f / 3f)
            : (X: color.G, Y: color.B, Z: 0f, W: -1f / 3f);
        var q = color.R < p.X
            ? (X: p.X, Y: p.Y, Z: p.W, W: color.R)
            : (X: color.R, Y: p.Y, Z: p.Z, W: p.X);
        float chroma = q.X - MathF.Min(q.W, q.Y);
        float hue = MathF.Abs(q.Z + ((q.W - q.Y) / ((6f * chroma) + Epsilon)));
        float value = q.X;
        return new HsvColor(hue, chroma / (value + Epsilon), value, color.A);
    }
}
