/*
 * Checks GlyphAtlasPacker against raylib's own atlas builder, and then glyph by glyph on a few
 * wide CJK characters. Both tests rasterise through raylib's LoadFontData, pack the result and
 * compare rectangles and pixels. Glyphs, atlas images and rectangles live in native memory, so
 * they are released by hand, and pixels must be read before that. A test is skipped when its font
 * is not installed.
 */
using Engine.Raylib.Text;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Tests.Text;

public unsafe class GlyphAtlasPackerTests
{
    private const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";
    private const int Size = 64;
    private const int Padding = 4;

    [SkippableFact]
    public void A_set_raylib_can_pack_lands_on_the_very_same_pixels()
    {
        Skip.IfNot(File.Exists(DejaVu), "fonts-dejavu-core is not installed");
        byte[] font = File.ReadAllBytes(DejaVu);
        // Code points 32 to 126, the printable ASCII range, plus ten accented, Nordic and Cyrillic
        // letters: 105 glyphs.
        int[] codepoints = [.. Enumerable.Range(32, 95), .. "äéñßçøÅœДЖ"];
        var glyphs = Rasterise(font, codepoints);
        try
        {
            Rectangle* theirRecs = null;
            // The final 0 picks raylib's basic packing method, the one whose placement must be
            // matched exactly.
            var theirs = Rl.GenImageFontAtlas(glyphs, &theirRecs, codepoints.Length, Size, Padding, 0);
            var ours = GlyphAtlasPacker.Pack(glyphs, codepoints.Length, Size, Padding, out var ourRecs);

            Assert.Equal((theirs.Width, theirs.Height, theirs.Format), (ours.Width, ours.Height, ours.Format));
            Assert.Equal(new Span<Rectangle>(theirRecs, codepoints.Length).ToArray(), new Span<Rectangle>(ourRecs, codepoints.Length).ToArray());
            Assert.True(Pixels(theirs).SequenceEqual(Pixels(ours)));
            Rl.UnloadImage(theirs);
            Rl.UnloadImage(ours);
            Rl.MemFree(theirRecs);
            // Freed through raylib, so Pack has to allocate the rectangles with raylib's
            // allocator.
            Rl.MemFree(ourRecs);
        }
        finally
        {
            Rl.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    [SkippableTheory]
    [InlineData(2, "日本語?")]
    [InlineData(2, "简体中文?")]
    [InlineData(1, "한국어?")]
    [InlineData(2, "設定をひらく")]
    public void A_few_wide_glyphs_each_get_a_place_of_their_own(int face, string text)
    {
        Skip.IfNot(File.Exists(NotoCollection), "fonts-noto-cjk is not installed");
        using var file = FontFile.Open(NotoCollection);
        using var view = file.OpenFace(face);
        // Takes one code point per UTF-16 unit, so the test texts must stay free of surrogate
        // pairs.
        int[] codepoints = [.. text.Select(character => (int)character)];
        var glyphs = Rasterise(view.Start, view.Length, codepoints);
        try
        {
            var atlas = GlyphAtlasPacker.Pack(glyphs, codepoints.Length, Size, Padding, out var recs);
            var placed = new List<Rectangle>();
            for (int i = 0; i < codepoints.Length; i++)
            {
                var rec = recs[i];
                var image = glyphs[i].Image;
                // The rectangle covers the bare glyph image, without the padding.
                Assert.Equal((image.Width, image.Height), ((int)rec.Width, (int)rec.Height));
                Assert.True(rec.X >= 0 && rec.Y >= 0 && rec.X + rec.Width <= atlas.Width && rec.Y + rec.Height <= atlas.Height, $"glyph {i} is off the atlas");
                // Comparing with the glyphs placed so far covers each pair once.
                Assert.DoesNotContain(placed, other => Overlap(other, rec));
                placed.Add(rec);
                for (int row = 0; row < image.Height; row++)
                {
                    for (int column = 0; column < image.Width; column++)
                    {
                        byte coverage = ((byte*)image.Data)[(row * image.Width) + column];
                        // A glyph image has one byte per pixel, the atlas two. With a 256-wide
                        // atlas and a glyph at (4, 4), row 0, column 1 is at (4 * 256 + 5) * 2 =
                        // 2058, and its alpha at 2059.
                        int at = ((((int)rec.Y + row) * atlas.Width) + (int)rec.X + column) * 2;
                        // Grey is full everywhere in the glyph; only alpha carries the coverage.
                        Assert.Equal((byte.MaxValue, coverage), (Pixels(atlas)[at], Pixels(atlas)[at + 1]));
                    }
                }
            }

            Rl.UnloadImage(atlas);
            Rl.MemFree(recs);
        }
        finally
        {
            Rl.UnloadFontData(glyphs, codepoints.Length);
        }
    }

    private static GlyphInfo* Rasterise(byte[] font, int[] codepoints)
    {
        fixed (byte* data = font)
        {
            return Rasterise(data, font.Length, codepoints);
        }
    }

    /// <summary>
    /// The result is native memory that the caller must release with UnloadFontData, passing the
    /// same glyph count.
    /// </summary>
    private static GlyphInfo* Rasterise(byte* font, int length, int[] codepoints)
    {
        fixed (int* points = codepoints)
        {
            return Rl.LoadFontData(font, length, Size, points, codepoints.Length, FontType.Default);
        }
    }

    /// <summary>
    /// Two bytes per pixel holds only for the grey-and-alpha atlas, not for the glyph images.
    /// </summary>
    private static ReadOnlySpan<byte> Pixels(Image image) => new(image.Data, image.Width * image.Height * 2);

    /// <summary>
    /// Strict comparisons let rectangles share an edge: one ending at X 10 does not overlap one
    /// starting there.
    /// </summary>
    private static bool Overlap(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
