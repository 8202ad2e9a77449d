using Engine.Mathematics;
using Engine.Rendering;

namespace Brindleway.Art;

/// <summary>The greyscale masks of the scene-change wipes, in partner pairs: entries 0 and 1, entries 2 and 3.</summary>
/// <remarks>
/// A pixel is covered once the wipe's amount passes its grey. Each partner is its mask inverted, so the wipe that
/// brings the next scene in opens first where the wipe out closed first and the movement carries on across.
/// </remarks>
public static class WipeMasks
{
    // The screen's shape, so the iris stays round when the mask is stretched over a wide window.
    public const int Width = 256;
    public const int Height = 144;

    /// <summary>A diagonal sweep from the bottom-left and its mirror, then an iris from the centre and its inverse.</summary>
    public static Texture2D[] Create()
    {
        var diagonal = Make("Wipe Diagonal", (x, y) => (x + y) / 2f);
        var iris = Make("Wipe Iris", (x, y) => MathF.Sqrt(Square((x - 0.5f) * Width) + Square((y - 0.5f) * Height)) / (0.5f * MathF.Sqrt((Width * Width) + (Height * Height))));
        return [diagonal, Inverted(diagonal, "Wipe Diagonal Mirrored"), iris, Inverted(iris, "Wipe Iris Inverted")];
    }

    private static float Square(float value) => value * value;

    /// <summary>A mask whose grey at each pixel is <paramref name="grey"/> of its place, 0 to 1 across and up.</summary>
    private static Texture2D Make(string name, Func<float, float, float> grey)
    {
        var texture = new Texture2D(Width, Height) { Name = name };
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float value = MathUtil.Clamp01(grey(x / (Width - 1f), y / (Height - 1f)));
                texture.SetPixel(x, y, new Color(value, value, value, 1f));
            }
        }

        texture.Apply();
        return texture;
    }

    private static Texture2D Inverted(Texture2D mask, string name)
    {
        var texture = new Texture2D(Width, Height) { Name = name };
        var pixels = mask.GetPixels();
        for (int i = 0; i < pixels.Length; i++)
        {
            float value = 1f - pixels[i].R;
            pixels[i] = new Color(value, value, value, 1f);
        }

        texture.SetPixels(pixels);
        texture.Apply();
        return texture;
    }
}
