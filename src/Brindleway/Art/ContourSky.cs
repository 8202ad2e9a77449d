using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;

namespace Brindleway.Art;

/// <summary>The title screen's sky for one engine context, made on first use: the sky's gradient with faint contour lines drawn across it, repeating sideways.</summary>
/// <remarks>
/// One picture is both the gradient and the pattern, so the screen behind the title fills in a single pass. The lines
/// wave a whole number of times across the width, so the picture meets itself seamlessly when it repeats or scrolls.
/// Sampled without filtering: a software renderer fills the screen from it markedly faster, and its soft lines and
/// gentle gradient lose little at the fourfold magnification of a 720-line window; nor do its top and bottom rows,
/// which repeat into each other, bleed across the screen's edges.
/// </remarks>
public sealed class ContourSky
{
    // A quarter of a 720-line window's pixels: its CPU copy stays small, and its soft lines still read smoothly when magnified.
    public const int Width = 320;
    public const int Height = 180;

    // The line measures below are in pixels of a 360-line picture; this brings them to the picture's own size.
    private const float Scale = Height / 360f;

    // The sky's colours sit just past the picture's top and bottom edges, as the gradient backdrop frames them.
    private const float SkyBottomEdge = -0.068f;
    private const float SkyTopEdge = 1.068f;

    private const int Lines = 6;
    private const float LineHalfWidth = 1.3f * Scale;
    private const float LineStrength = 0.32f;
    private const float Reach = 5f * Scale;

    private Texture2D? _texture;

    public static ContourSky Current => EngineContext.Current.Service<ContourSky>();

    public Texture2D Texture => _texture ??= Make();

    private static Texture2D Make()
    {
        var texture = new Texture2D(Width, Height) { Name = "Contour Sky", WrapMode = TextureWrapMode.Repeat, FilterMode = FilterMode.Point };
        for (int y = 0; y < Height; y++)
        {
            var sky = Color.Lerp(Palette.SkyBottom, Palette.SkyTop, ((y / (Height - 1f)) - SkyBottomEdge) / (SkyTopEdge - SkyBottomEdge));
            for (int x = 0; x < Width; x++)
            {
                texture.SetPixel(x, y, sky);
            }
        }

        for (int line = 0; line < Lines; line++)
        {
            for (int x = 0; x < Width; x++)
            {
                Ink(texture, x, LineHeight(line, x));
            }
        }

        texture.Apply();
        return texture;
    }

    // Lightens the pixels of column x near a line through height centre, with a soft edge.
    private static void Ink(Texture2D texture, int x, float centre)
    {
        int low = Math.Max(0, (int)MathF.Floor(centre - Reach)), high = Math.Min(Height - 1, (int)MathF.Ceiling(centre + Reach));
        for (int y = low; y <= high; y++)
        {
            float distance = (y - centre) / LineHalfWidth;
            float strength = LineStrength * MathF.Exp(-distance * distance);
            texture.SetPixel(x, y, Color.Lerp(texture.GetPixel(x, y), Palette.Paper, strength));
        }
    }

    /// <summary>The height (pixels from the bottom) of contour <paramref name="line"/> at column <paramref name="x"/>: two gentle waves of whole periods.</summary>
    private static float LineHeight(int line, float x)
    {
        float across = 2f * MathF.PI * x / Width;
        float baseHeight = Height * (line + 0.5f) / Lines;
        return baseHeight + (Scale * ((13f * MathF.Sin(across + (line * 1.7f))) + (5f * MathF.Sin((2f * across) + (line * 0.9f)))));
    }
}
