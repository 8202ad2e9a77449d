using Engine.Mathematics;
using Engine.Rendering;

namespace Brindleway.Art;

/// <summary>The scene changes' wipe masks, grey ramps made in code, in partner pairs: a sweep across and its mirror, a circle and its inverse.</summary>
/// <remarks>A pixel is covered once the wipe's amount passes its grey, so the partner of the mask that covered the screen uncovers it moving on the same way.</remarks>
public static class WipeMasks
{
    private const int Size = 64;

    public static Texture2D?[] All =>
    [
        Make("Sweep", (x, y) => x),
        Make("Sweep Back", (x, y) => 1f - x),
        Make("Circle", Radial),
        Make("Circle Back", (x, y) => 1f - Radial(x, y)),
    ];

    private static float Radial(float x, float y) => MathF.Min(1f, MathF.Sqrt(((x - 0.5f) * (x - 0.5f)) + ((y - 0.5f) * (y - 0.5f))) / 0.7072f);

    private static Texture2D Make(string name, Func<float, float, float> grey)
    {
        var texture = new Texture2D(Size, Size) { Name = "Wipe " + name, WrapMode = TextureWrapMode.Clamp };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float value = grey(x / (Size - 1f), y / (Size - 1f));
                texture.SetPixel(x, y, new Color(value, value, value, 1f));
            }
        }

        texture.Apply();
        return texture;
    }
}
