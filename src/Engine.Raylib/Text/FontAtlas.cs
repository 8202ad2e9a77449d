using System.Numerics;
using Engine.Raylib.Drawing;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using RlFont = Raylib_cs.Font;

namespace Engine.Raylib.Text;

/// <summary>
/// One font face rasterised into a glyph atlas holding "?" (drawn for a character whose glyph is not built yet) plus
/// every codepoint asked for so far; new codepoints wait until <see cref="RebuildIfNeeded"/> packs them all in one go,
/// the first build included.
/// </summary>
/// <remarks>
/// A face's atlas holds only what its screens show, which for a CJK face is a few characters: the
/// <see cref="GlyphAtlasPacker"/> gives each a place where Raylib's own packing would drop some. The atlas is mipmapped on the CPU
/// (text is drawn at many sizes from one rasterised size; the GPU's way costs a software renderer a shader build).
/// A replaced atlas stays loaded until <see cref="ReleaseReplaced"/>, as glyphs drawn from it may still be batched.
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

    /// <summary>Pixels of space around each glyph in the atlas, as Raylib's own loader leaves.</summary>
    private const int GlyphPadding = 4;

    private readonly FontFaceView? _face;
    private readonly List<RlFont> _replaced = [];
    private readonly SortedSet<int> _wanted = [];
    private readonly Dictionary<int, int> _glyphIndex = [];
    private readonly float _ascentPerEm = NominalAscent;
    private readonly float _lineBoxPerEm = 1f;
    private bool _rebuildNeeded = true;
    private bool _failed;
    private RlFont _font;

    private FontAtlas(string name, FontFaceView? face, float ascentPerEm, float lineBoxPerEm)
    {
        Name = name;
        _face = face;
        _ascentPerEm = ascentPerEm;
        _lineBoxPerEm = lineBoxPerEm;
        _wanted.Add('?');
    }

    public string Name { get; }

    public int Rebuilds { get; private set; }

    public bool IsBuiltIn => _face is null;

    /// <summary>Whether Raylib could not rasterise the face; such an atlas has no glyphs and is never built again.</summary>
    public bool HasFailed => _failed;

    /// <summary>
    /// A face of a font file (one face of a collection), to be built with the first glyphs asked of it; null with the
    /// reason when the face is not a font in good order.
    /// </summary>
    public static FontAtlas? Open(string name, FontFile file, int faceIndex, out string? problem)
    {
        FontFaceView? face = null;
        try
        {
            face = file.OpenFace(faceIndex);
            if (OpenTypeCollection.VerticalMetrics(face.Bytes) is not var (ascent, lineBox))
            {
                face.Dispose();
                problem = $"\"{file.Path}\" (face {faceIndex}) has no usable font header.";
                return null;
            }

            problem = null;
            return new FontAtlas(name, face, ascent, lineBox);
        }
        catch (Exception exception) when (exception is InvalidDataException or ArgumentOutOfRangeException or IOException or UnauthorizedAccessException)
        {
            face?.Dispose();
            problem = $"\"{file.Path}\" (face {faceIndex}) could not be read: {exception.Message}";
            return null;
        }
    }

    /// <summary>Raylib's own font: ASCII and Latin-1 only, never rebuilt.</summary>
    public static FontAtlas BuiltIn()
    {
        var atlas = new FontAtlas("built-in", null, NominalAscent, 1f) { _font = Rl.GetFontDefault(), _rebuildNeeded = false };
        atlas.IndexGlyphs();
        return atlas;
    }

    public bool Has(int codepoint) => _glyphIndex.ContainsKey(codepoint);

    /// <summary>Asks for printable ASCII in the next rebuild: the digits and signs of counts and times that change on screen are then there already.</summary>
    public void WantPrintableAscii()
    {
        for (int codepoint = FirstAscii; codepoint <= LastAscii; codepoint++)
        {
            Want(codepoint);
        }
    }

    /// <summary>Asks for a codepoint to be in the next rebuild.</summary>
    public void Want(int codepoint)
    {
        if (!IsBuiltIn && !_failed && !_glyphIndex.ContainsKey(codepoint) && _wanted.Add(codepoint))
        {
            _rebuildNeeded = true;
        }
    }

    /// <summary>Packs the atlas again when codepoints were asked for since the last build; false when Raylib could not read the face.</summary>
    public bool RebuildIfNeeded()
    {
        if (IsBuiltIn || _failed || !_rebuildNeeded)
        {
            return !_failed;
        }

        _rebuildNeeded = false;
        if (!TryBuild([.. _wanted], out var built))
        {
            _failed = true;
            return false;
        }

        if (_font.GlyphCount > 0)
        {
            _replaced.Add(_font);
        }

        _font = built;
        IndexGlyphs();
        Rebuilds++;
        return true;
    }

    /// <summary>Unloads the atlases replaced since the last call; run once nothing drawn from them is still batched.</summary>
    public void ReleaseReplaced()
    {
        foreach (var font in _replaced)
        {
            Rl.UnloadFont(font);
        }

        _replaced.Clear();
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
        ReleaseReplaced();
        if (!IsBuiltIn && _font.GlyphCount > 0)
        {
            Rl.UnloadFont(_font);
        }

        _font = default;
        _face?.Dispose();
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

    /// <summary>Raylib's own font loading, with the mipmaps made on the image before it goes up.</summary>
    private bool TryBuild(int[] codepoints, out RlFont font)
    {
        font = default;
        GlyphInfo* glyphs;
        fixed (int* points = codepoints)
        {
            glyphs = Rl.LoadFontData(_face!.Start, _face.Length, RasterSize, points, codepoints.Length, FontType.Default);
        }

        if (glyphs is null)
        {
            return false;
        }

        var atlas = GlyphAtlasPacker.Pack(glyphs, codepoints.Length, RasterSize, GlyphPadding, out var recs);
        Rl.ImageMipmaps(&atlas);
        var texture = Rl.LoadTextureFromImage(atlas);
        Rl.UnloadImage(atlas);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        font = new RlFont
        {
            BaseSize = RasterSize,
            GlyphCount = codepoints.Length,
            GlyphPadding = GlyphPadding,
            Glyphs = glyphs,
            Recs = recs,
            Texture = texture,
        };
        return true;
    }
}
