using System.Numerics;
using System.Text;
using Engine.Diagnostics;
using Engine.Raylib.Drawing;
using Engine.UI;
using RlColor = Raylib_cs.Color;
using UiFont = Engine.UI.Font;

namespace Engine.Raylib.Text;

/// <summary>
/// The window's fonts and the engine's text metrics once a window exists: each character is drawn and measured in the
/// font for its script (the text's own font file for Latin, Greek and Cyrillic when it names one; system fonts
/// otherwise; Raylib's built-in font as the last resort).
/// </summary>
/// <remarks>
/// A character whose script has no font is drawn as "?" and its script logged once, so nothing goes blank unnoticed.
/// Atlases gain the codepoints of every text on the canvases when any text needs a new one, so a screen of new texts
/// costs one rebuild per font rather than one per character.
/// </remarks>
internal sealed class FontLibrary : ITextMeasurer, IDisposable
{
    private const float LineHeightFactor = 1.2f;

    private readonly SystemFontLocator _locator;
    private readonly Dictionary<TextScript, FontAtlas?> _systemFonts = [];
    private readonly Dictionary<TextScript, FontAtlas?> _boldSystemFonts = [];
    private readonly Dictionary<string, FontAtlas?> _fileFonts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FontFile?> _files = new(StringComparer.Ordinal);
    private readonly List<FontAtlas> _atlases = [];
    private readonly HashSet<TextScript> _reportedMissing = [];
    private readonly List<FontAtlas> _needingRebuild = [];
    private FontAtlas? _builtIn;

    public FontLibrary(SystemFontLocator locator) => _locator = locator;

    /// <summary>Called on a glyph miss to gather every codepoint the screen's texts will need.</summary>
    public Action? CollectWantedText { get; set; }

    public float MeasureWidth(ReadOnlySpan<char> text, UiFont font, float fontSize, bool bold = false)
    {
        if (Request(text, font, bold))
        {
            CollectWantedText?.Invoke();
            RebuildWanted();
        }

        float width = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int codepoint = NextCodepoint(text, ref i);
            if (codepoint >= 0)
            {
                width += AtlasFor(codepoint, font, bold, out int drawn, out bool fauxBold).Advance(drawn, fontSize, fauxBold);
            }
            else
            {
                // Half a surrogate pair, measured alone by the wrapper: the pair counts one em, on its first half.
                width += char.IsHighSurrogate(text[i]) ? fontSize : 0f;
            }
        }

        return width;
    }

    public float LineHeight(UiFont font, float fontSize) => fontSize * LineHeightFactor;

    /// <summary>Asks for the glyphs of <paramref name="text"/>; answers whether any atlas now needs a rebuild.</summary>
    public bool Request(ReadOnlySpan<char> text, UiFont font, bool bold = false)
    {
        bool missing = false;
        for (int i = 0; i < text.Length; i++)
        {
            int codepoint = NextCodepoint(text, ref i);
            if (codepoint < 0)
            {
                continue;
            }

            var atlas = AtlasFor(codepoint, font, bold, out int drawn, out _);
            if (!atlas.Has(drawn) && !atlas.IsBuiltIn)
            {
                Want(atlas, drawn);
                missing = true;
            }
        }

        return missing;
    }

    public void RebuildWanted()
    {
        foreach (var atlas in _needingRebuild)
        {
            if (!atlas.RebuildIfNeeded())
            {
                Log.Error($"Raylib could not read the font \"{atlas.Name}\"; its characters are drawn with the next font that has them.");
                Forget(atlas);
            }
        }

        _needingRebuild.Clear();
    }

    /// <summary>Unloads the atlases that rebuilds replaced; the frame renderer calls it once the frame is drawn.</summary>
    public void ReleaseReplaced()
    {
        foreach (var atlas in _atlases)
        {
            atlas.ReleaseReplaced();
        }
    }

    /// <summary>Draws a run of plain text (markup already skipped by the caller) on a baseline in Raylib screen space.</summary>
    /// <remarks>Bold uses the script's bold system face, or draws the regular face twice a little apart when there is none.</remarks>
    public float DrawRun(ReadOnlySpan<char> text, UiFont font, float pixelSize, Vector2 baselineLeft, RlColor tint, UiBatch batch, bool bold = false, bool italic = false)
    {
        float x = baselineLeft.X;
        for (int i = 0; i < text.Length; i++)
        {
            int codepoint = NextCodepoint(text, ref i);
            if (codepoint < 0)
            {
                continue;
            }

            var atlas = AtlasFor(codepoint, font, bold, out int drawn, out bool fauxBold);
            if (!atlas.Has(drawn))
            {
                // Laid out before its glyphs were asked for: shown from the next rebuild on.
                Want(atlas, drawn);
            }

            x += atlas.Draw(drawn, new Vector2(x, baselineLeft.Y), pixelSize, tint, batch, new GlyphStyle(fauxBold, italic));
        }

        return x - baselineLeft.X;
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases)
        {
            atlas.Dispose();
        }

        foreach (var file in _files.Values)
        {
            file?.Dispose();
        }

        _atlases.Clear();
        _files.Clear();
        _systemFonts.Clear();
        _boldSystemFonts.Clear();
        _fileFonts.Clear();
    }

    /// <summary>Drops an atlas whose face Raylib could not read, so the scripts it served fall back to the next font.</summary>
    private void Forget(FontAtlas atlas)
    {
        foreach (var fonts in new[] { _systemFonts, _boldSystemFonts })
        {
            foreach (var script in fonts.Where(entry => entry.Value == atlas).Select(entry => entry.Key).ToList())
            {
                fonts[script] = null;
            }
        }

        foreach (var path in _fileFonts.Where(entry => entry.Value == atlas).Select(entry => entry.Key).ToList())
        {
            _fileFonts[path] = null;
        }
    }

    private void Want(FontAtlas atlas, int codepoint)
    {
        if (atlas.IsBuiltIn)
        {
            return;
        }

        atlas.Want(codepoint);
        if (!_needingRebuild.Contains(atlas))
        {
            _needingRebuild.Add(atlas);
        }
    }

    /// <summary>The codepoint at <paramref name="i"/>, stepping over a whole surrogate pair; -1 for half a pair.</summary>
    private static int NextCodepoint(ReadOnlySpan<char> text, ref int i)
    {
        if (Rune.DecodeFromUtf16(text[i..], out Rune rune, out int used) == System.Buffers.OperationStatus.Done)
        {
            i += used - 1;
            return rune.Value;
        }

        return -1;
    }

    /// <summary>The atlas to draw a codepoint from; <paramref name="fauxBold"/> when bold was asked for and only a regular face has it.</summary>
    private FontAtlas AtlasFor(int codepoint, UiFont font, bool bold, out int drawn, out bool fauxBold)
    {
        var atlas = AtlasFor(codepoint, font, out drawn);
        fauxBold = bold;
        if (bold && !ReferenceEquals(atlas, _builtIn) && !_fileFonts.ContainsValue(atlas) && BoldSystemFont(ScriptClassifier.Of(codepoint)) is { } boldAtlas)
        {
            fauxBold = false;
            return boldAtlas;
        }

        return atlas;
    }

    private FontAtlas AtlasFor(int codepoint, UiFont font, out int drawn)
    {
        drawn = codepoint;
        if (codepoint is '\n' or '\r' or '\t')
        {
            drawn = ' ';
        }

        var script = ScriptClassifier.Of(codepoint);
        bool ownFontApplies = script is TextScript.Latin or TextScript.Greek or TextScript.Cyrillic && font.Path.Length > 0;
        var atlas = ownFontApplies ? FileFont(font) ?? SystemFont(script) : SystemFont(script);
        if (atlas is not null)
        {
            return atlas;
        }

        bool builtInCovers = script == TextScript.Latin;
        if (_reportedMissing.Add(script))
        {
            Log.Warning(builtInCovers
                ? "No Latin system font is installed; texts use Raylib's built-in font, which has ASCII and Latin-1 only."
                : $"No font for {script} script is installed; its characters are drawn as \"?\".");
        }

        if (!builtInCovers)
        {
            drawn = '?';
        }

        return (builtInCovers ? null : SystemFont(TextScript.Latin)) ?? (_builtIn ??= FontAtlas.BuiltIn());
    }

    private FontAtlas? FileFont(UiFont font)
    {
        if (!_fileFonts.TryGetValue(font.Path, out var atlas))
        {
            atlas = OpenAtlas(font.FamilyName, font.Path, 0, out string? problem);
            if (problem is not null)
            {
                Log.Error($"Font \"{font.FamilyName}\": {problem} The system font is used instead.");
            }

            atlas?.WantPrintableAscii();

            _fileFonts[font.Path] = atlas;
        }

        return atlas;
    }

    private FontAtlas? SystemFont(TextScript script)
    {
        if (!_systemFonts.TryGetValue(script, out var atlas))
        {
            atlas = OpenSystemFont(script, bold: false);
            _systemFonts[script] = atlas;
        }

        return atlas;
    }

    private FontAtlas? BoldSystemFont(TextScript script)
    {
        if (!_boldSystemFonts.TryGetValue(script, out var atlas))
        {
            atlas = OpenSystemFont(script, bold: true);
            _boldSystemFonts[script] = atlas;
        }

        return atlas;
    }

    /// <summary>Kept apart from the per-character lookup: its closure would otherwise be allocated on every call.</summary>
    private FontAtlas? OpenSystemFont(TextScript script, bool bold)
    {
        if (_locator.Find(script, bold) is not { } face)
        {
            return null;
        }

        // Latin, Greek and Cyrillic usually resolve to the same file: share its atlas.
        string name = Describe(face);
        var atlas = _atlases.Find(open => open.Name == name && !open.HasFailed);
        if (atlas is null)
        {
            atlas = OpenAtlas(name, face.Path, face.Index, out string? problem);
            if (problem is not null)
            {
                Log.Error($"The {script} font {problem}");
            }
        }

        if (script == TextScript.Latin)
        {
            atlas?.WantPrintableAscii();
        }

        return atlas;
    }

    private static string Describe(FontFace face) => $"{Path.GetFileName(face.Path)}#{face.Index}";

    /// <summary>A face's atlas, the file mapped once for all the faces drawn from it.</summary>
    private FontAtlas? OpenAtlas(string name, string path, int faceIndex, out string? problem)
    {
        if (!_files.TryGetValue(path, out var file))
        {
            try
            {
                file = FontFile.Open(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
            {
                Log.Error($"The font file \"{path}\" could not be read: {exception.Message}");
            }

            _files[path] = file;
        }

        if (file is null)
        {
            problem = $"\"{path}\" could not be read.";
            return null;
        }

        var atlas = FontAtlas.Open(name, file, faceIndex, out problem);
        if (atlas is not null)
        {
            _atlases.Add(atlas);
        }

        return atlas;
    }
}
