using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Text;

/// <summary>Lays rasterised glyphs out in rows on one grey-and-alpha image, the way Raylib's own atlas does, but never short of room.</summary>
/// <remarks>
/// Raylib sizes its atlas from the glyphs' summed width and gives up on the glyphs that do not fit: a few wide glyphs
/// (a short run of CJK characters) fill their rows early and are dropped. Here the same size is tried first, so a
/// set Raylib packs lands on the very same pixels, and the image grows until every glyph has its place. The image and
/// the rectangles are allocated by Raylib, which frees them with the font.
/// </remarks>
internal static unsafe class GlyphAtlasPacker
{
    /// <summary>The atlas of <paramref name="count"/> glyphs rasterised at <paramref name="fontSize"/>, with their rectangles in <paramref name="recs"/>.</summary>
    public static Image Pack(GlyphInfo* glyphs, int count, int fontSize, int padding, out Rectangle* recs)
    {
        var (width, height) = RaylibSize(glyphs, count, fontSize, padding);
        var places = new (int X, int Y)[count];
        while (!TryPlace(glyphs, places, fontSize, padding, width, height))
        {
            if (height < width)
            {
                height *= 2;
            }
            else
            {
                width *= 2;
            }
        }

        // White everywhere, transparent but where a glyph covers it.
        byte* pixels = (byte*)Rl.MemAlloc((uint)(width * height * 2));
        for (int i = 0; i < width * height * 2; i += 2)
        {
            pixels[i] = byte.MaxValue;
            pixels[i + 1] = 0;
        }

        // Raylib's atlas ends in a small opaque square, for drawing shapes from the same texture; kept, so the images match.
        for (int row = height - 3; row < height; row++)
        {
            for (int column = width - 3; column < width; column++)
            {
                pixels[(((row * width) + column) * 2) + 1] = byte.MaxValue;
            }
        }

        recs = (Rectangle*)Rl.MemAlloc((uint)(count * sizeof(Rectangle)));
        for (int i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            var (x, y) = places[i];
            recs[i] = new Rectangle(x, y, image.Width, image.Height);
            byte* coverage = (byte*)image.Data;
            for (int row = 0; row < image.Height; row++)
            {
                byte* target = pixels + ((((y + row) * width) + x) * 2) + 1;
                for (int column = 0; column < image.Width; column++)
                {
                    target[column * 2] = coverage[(row * image.Width) + column];
                }
            }
        }

        return new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
    }

    /// <summary>Raylib's estimate: the glyphs' padded area with a margin, as a power-of-two square, or half of one when that is enough.</summary>
    private static (int Width, int Height) RaylibSize(GlyphInfo* glyphs, int count, int fontSize, int padding)
    {
        int totalWidth = 0;
        for (int i = 0; i < count; i++)
        {
            totalWidth += glyphs[i].Image.Width + (2 * padding);
        }

        float totalArea = totalWidth * (fontSize + (2 * padding)) * 1.3f;
        int size = Math.Max(1, (int)MathF.Pow(2f, MathF.Ceiling(MathF.Log(MathF.Sqrt(totalArea)) / MathF.Log(2f))));
        return totalArea < size * size / 2f ? (size, size / 2) : (size, size);
    }

    /// <summary>Raylib's rows: each glyph right of the last, on a new row when it would come too close to the right edge.</summary>
    private static bool TryPlace(GlyphInfo* glyphs, (int X, int Y)[] places, int fontSize, int padding, int width, int height)
    {
        int x = padding, y = padding;
        for (int i = 0; i < places.Length; i++)
        {
            var image = glyphs[i].Image;
            if (x >= width - image.Width - (2 * padding))
            {
                x = padding;
                y += fontSize + (2 * padding);
                if (y > height - fontSize - padding)
                {
                    return false;
                }
            }

            if (x + image.Width > width || y + image.Height > height)
            {
                return false;
            }

            places[i] = (x, y);
            x += image.Width + (2 * padding);
        }

        return true;
    }
}
