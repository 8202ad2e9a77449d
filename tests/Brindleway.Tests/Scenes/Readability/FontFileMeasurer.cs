using System.Buffers.Binary;
using System.Diagnostics;
using Engine.UI;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>
/// Text metrics read from the font file the window draws Latin, Greek and Cyrillic in, so the readability check sees the
/// widths a player sees; a character that font lacks (the CJK scripts, drawn from their own fonts) counts one em.
/// </summary>
/// <remarks>Reads the advances of the font's basic character map; lines are 1.2 of the size and bold a tenth wider, as the window draws them.</remarks>
internal sealed class FontFileMeasurer : ITextMeasurer
{
    private const float LineHeightFactor = 1.2f;

    private readonly Dictionary<int, float> _advances;

    private FontFileMeasurer(Dictionary<int, float> advances) => _advances = advances;

    /// <summary>The measurer for the system's sans-serif font as fontconfig names it; null when there is none to read.</summary>
    public static FontFileMeasurer? ForSystemSans()
    {
        string? path = FontPath();
        return path is null ? null : new FontFileMeasurer(Advances(File.ReadAllBytes(path)));
    }

    public float MeasureWidth(ReadOnlySpan<char> text, Font font, float fontSize, bool bold = false)
    {
        float width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += _advances.TryGetValue(rune.Value, out float advance) ? advance : 1f;
        }

        return width * fontSize * (bold ? HeadlessTextMeasurer.BoldWidening : 1f);
    }

    public float LineHeight(Font font, float fontSize) => LineHeightFactor * fontSize;

    private static string? FontPath()
    {
        try
        {
            using var match = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", "sans-serif"]) { RedirectStandardOutput = true });
            string? path = match?.StandardOutput.ReadToEnd().Trim();
            match?.WaitForExit();
            return path is { Length: > 0 } && path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) && File.Exists(path) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    // The em advance of every character the font's Unicode BMP map (format 4) reaches.
    private static Dictionary<int, float> Advances(byte[] font)
    {
        var tables = new Dictionary<string, int>();
        int count = U16(font, 4);
        for (int i = 0; i < count; i++)
        {
            int entry = 12 + (16 * i);
            tables[System.Text.Encoding.ASCII.GetString(font, entry, 4)] = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(entry + 8));
        }

        float unitsPerEm = U16(font, tables["head"] + 18);
        int metrics = U16(font, tables["hhea"] + 34);
        int hmtx = tables["hmtx"];
        float Advance(int glyph) => U16(font, hmtx + (4 * Math.Min(glyph, metrics - 1))) / unitsPerEm;

        int cmap = tables["cmap"];
        int sub = -1;
        for (int i = 0; i < U16(font, cmap + 2) && sub < 0; i++)
        {
            int record = cmap + 4 + (8 * i);
            int offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 4));
            if (U16(font, offset) == 4)
            {
                sub = offset;
            }
        }

        var advances = new Dictionary<int, float>();
        int segments = U16(font, sub + 6) / 2;
        int ends = sub + 14;
        int starts = ends + (2 * segments) + 2;
        int deltas = starts + (2 * segments);
        int ranges = deltas + (2 * segments);
        for (int s = 0; s < segments; s++)
        {
            int start = U16(font, starts + (2 * s));
            int end = U16(font, ends + (2 * s));
            short delta = (short)U16(font, deltas + (2 * s));
            int range = U16(font, ranges + (2 * s));
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph = range == 0 ? (c + delta) & 0xFFFF : U16(font, ranges + (2 * s) + range + (2 * (c - start)));
                if (range != 0 && glyph != 0)
                {
                    glyph = (glyph + delta) & 0xFFFF;
                }

                if (glyph != 0)
                {
                    advances[c] = Advance(glyph);
                }
            }
        }

        return advances;
    }

    private static int U16(byte[] bytes, int offset) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(offset));
}
