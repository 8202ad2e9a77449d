using System.Numerics;
using Engine.Raylib.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;

namespace Engine.Raylib.Text;

/// <summary>
/// One font face rasterised into a glyph atlas holding printable ASCII plus every codepoint asked for so far;
/// new codepoints wait until <see cref="RebuildIfNeeded"/> packs them all in one go.
/// </summary>
/// <remarks>
/// ASCII stays in every atlas: sets made mostly of CJK glyphs break Raylib's packing. The atlas is mipmapped, as text
/// is drawn at many sizes from one rasterised size.
/// </remarks>
internal sealed unsafe class FontAtlas : IDisposable
{
    public const int RasterSize = 64;

    /// <summary>Ascent of a font whose file gives none (Raylib's own), in ems.</summary>
    private const float NominalAscent = 0.8f;

    /// <summary>How far italic leans: horizontal pixels per pixel above the baseline.</summary>
    private const float ItalicLean = 0.2f;

    private const int FirstAscii = 32;
    private const int LastAscii = 126;

    private readonly byte[]? _fontFile;
    private readonly string _fileType;
    private readonly SortedSet<int> _wanted = [];
    private readonly Dictionary<int, int> _glyphIndex = [];
    private readonly float _ascentPerEm = NominalAscent;
    private readonly float _lineBoxPerEm = 1f;
    private bool _rebuildNeeded;
    private RlFont _font;

    private FontAtlas(string name, byte[]? fontFile, string fileType)
    {
        Name = name;
        _fontFile = fontFile;
        _fileType = fileType;
        if (fontFile is not null && OpenTypeCollection.VerticalMetrics(fontFile) is var (ascent, lineBox))
        {
            _ascentPerEm = ascent;
            _lineBoxPerEm = lineBox;
        }
        for (int codepoint = FirstAscii; codepoint <= LastAscii; codepoint++)
        {
            _wanted.Add(codepoint);
        }
    }

    public string Name { get; }

    public int Rebuilds { get; private set; }

    public bool IsBuiltIn => _fontFile is null;

    /// <summary>A face read from a font file (one face of a collection); null with the reason when it cannot be used.</summary>
    public static FontAtlas? Open(string name, string path, int faceIndex, out string? problem)
    {
        try
        {
            byte[] file = File.ReadAllBytes(path);
            byte[] face = OpenTypeCollection.ExtractFace(file, faceIndex);
            bool isOpenType = face.Length >= 4 && face[0] == 'O' && face[1] == 'T' && face[2] == 'T' && face[3] == 'O';
            var atlas = new FontAtlas(name, face, isOpenType ? ".otf" : ".ttf");
            if (!atlas.RebuildIfNeeded())
            {
                atlas.Dispose();
                problem = $"Raylib could not read \"{path}\" (face {faceIndex}).";
                return null;
            }

            problem = null;
            return atlas;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            problem = $"\"{path}\" could not be read: {exception.Message}";
            return null;
        }
    }

    /// <summary>Raylib's own font: ASCII and Latin-1 only, never rebuilt.</summary>
    public static FontAtlas BuiltIn()
    {
        var atlas = new FontAtlas("built-in", null, string.Empty) { _font = Rl.GetFontDefault() };
        atlas.IndexGlyphs();
        return atlas;
    }

    public bool Has(int codepoint) => _glyphIndex.ContainsKey(codepoint);

    /// <summary>Asks for a codepoint to be in the next rebuild.</summary>
    public void Want(int codepoint)
    {
        if (!IsBuiltIn && !_glyphIndex.ContainsKey(codepoint) && _wanted.Add(codepoint))
        {
            _rebuildNeeded = true;
        }
    }

    /// <summary>Packs the atlas again when codepoints were asked for since the last build; false when Raylib could not load the face.</summary>
    public bool RebuildIfNeeded()
    {
        if (IsBuiltIn || (!_rebuildNeeded && _font.GlyphCount > 0))
        {
            return true;
        }

        _rebuildNeeded = false;
        int[] codepoints = [.. _wanted];
        RlFont loaded;
        fixed (byte* data = _fontFile)
        fixed (int* points = codepoints)
        fixed (byte* type = System.Text.Encoding.ASCII.GetBytes(_fileType + "\0"))
        {
            loaded = Rl.LoadFontFromMemory((sbyte*)type, data, _fontFile!.Length, RasterSize, points, codepoints.Length);
        }

        // A face Raylib cannot read comes back as the built-in font rather than as a failure.
        if (loaded.GlyphCount == 0 || loaded.Texture.Id == Rl.GetFontDefault().Texture.Id)
        {
            return false;
        }

        Rl.GenTextureMipmaps(ref loaded.Texture);
        Rl.SetTextureFilter(loaded.Texture, TextureFilter.Trilinear);
        Release();
        _font = loaded;
        IndexGlyphs();
        Rebuilds++;
        return true;
    }

    /// <summary>
    /// The horizontal advance of a codepoint at a size, in the same units as the size. Sizes are ems: Raylib scales a
    /// font so its ascender-to-descender height is the size, which would make fonts with tall line boxes (CJK) look small.
    /// Faux bold widens it as <see cref="Draw"/> does.
    /// </summary>
    public float Advance(int codepoint, float size, bool fauxBold = false)
    {
        int index = IndexOf(codepoint);
        if (index < 0)
        {
            return 0f;
        }

        var glyph = _font.Glyphs[index];
        float advance = (glyph.AdvanceX != 0 ? glyph.AdvanceX : _font.Recs[index].Width) * Scale(size);
        return fauxBold ? advance + FauxBoldOffset(size) : advance;
    }

    /// <summary>Draws a codepoint standing on the baseline at <paramref name="baselineLeft"/> (Raylib screen space, y down); gives its advance.</summary>
    /// <remarks>Faux bold draws the glyph again a little to the right and widens the advance by as much; italic leans the glyph about its baseline.</remarks>
    public float Draw(int codepoint, Vector2 baselineLeft, float size, RlColor tint, UiBatch batch, GlyphStyle style = default)
    {
        int index = IndexOf(codepoint);
        if (index < 0)
        {
            return 0f;
        }

        float scale = Scale(size);
        float top = baselineLeft.Y - (size * _ascentPerEm);
        var glyph = _font.Glyphs[index];
        var source = _font.Recs[index];
        if (codepoint != ' ' && codepoint != '\t')
        {
            float padding = _font.GlyphPadding;
            var padded = new Rectangle(source.X - padding, source.Y - padding, source.Width + (2 * padding), source.Height + (2 * padding));
            var target = new Rectangle(
                baselineLeft.X + ((glyph.OffsetX - padding) * scale),
                top + ((glyph.OffsetY - padding) * scale),
                padded.Width * scale,
                padded.Height * scale);
            float lean = style.Italic ? ItalicLean : 0f;
            batch.AddRect(_font.Texture, padded, target, tint, lean, baselineLeft.Y);
            if (style.FauxBold)
            {
                batch.AddRect(_font.Texture, padded, target with { X = target.X + FauxBoldOffset(size) }, tint, lean, baselineLeft.Y);
            }
        }

        float advance = (glyph.AdvanceX != 0 ? glyph.AdvanceX : source.Width) * scale;
        return style.FauxBold ? advance + FauxBoldOffset(size) : advance;
    }

    public void Dispose()
    {
        Release();
        _font = default;
    }

    private static float FauxBoldOffset(float size) => MathF.Max(1f, size / 24f);

    private float Scale(float size) => size * _lineBoxPerEm / _font.BaseSize;

    private int IndexOf(int codepoint) =>
        _glyphIndex.TryGetValue(codepoint, out int index) ? index
        : _glyphIndex.TryGetValue('?', out int fallback) ? fallback
        : -1;

    private void IndexGlyphs()
    {
        _glyphIndex.Clear();
        for (int i = 0; i < _font.GlyphCount; i++)
        {
            _glyphIndex[_font.Glyphs[i].Value] = i;
        }
    }

    private void Release()
    {
        if (!IsBuiltIn && _font.GlyphCount > 0)
        {
            Rl.UnloadFont(_font);
        }
    }
}
