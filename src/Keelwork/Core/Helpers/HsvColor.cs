using Engine.Mathematics;

namespace Keelwork.Core.Helpers;

/// <summary>A colour in hue, saturation and value, each 0 to 1 (hue is one full turn), with alpha.</summary>
public readonly record struct HsvColor(float H, float S, float V, float A)
{
    public Color ToColor()
    {
        float r = MathUtil.Clamp01(MathF.Abs((6f * H) - 3f) - 1f);
        float g = MathUtil.Clamp01(2f - MathF.Abs((6f * H) - 2f));
        float b = MathUtil.Clamp01(2f - MathF.Abs((6f * H) - 4f));
        return new Color(Channel(r), Channel(g), Channel(b), A);
    }

    private float Channel(float hueChannel) => (((hueChannel - 1f) * S) + 1f) * V;
}
