/*
 * Draws both kinds of UI text into the shared batch, applying rich-text styles on the way.
 * DrawText and DrawAdvancedText reduce their component to a TextBlock; DrawBlock then places each
 * line, DrawLine cuts it at tags and DrawRun hands the glyphs to the font library. The style state
 * in _richText is shared and changes as tags are passed, so lines and runs must be visited in text
 * order. Layouts of advanced texts are cached across frames, so ForgetUndrawnLayouts has to run
 * after both the background and the overlay pass of a frame.
 */
using System.Numerics;
using Engine.UI;
using EngineRect = Engine.Mathematics.Rect;
using RlColor = Raylib_cs.Color;
using UiFont = Engine.UI.Font;

namespace Engine.Raylib.Drawing;

internal sealed partial class CanvasRenderer
{
    /// <summary>Baseline of an em box centred in its line, as a share of the em: runs in different fonts then share one baseline.</summary>
    private const float BaselineInEm = 0.8f;

    private readonly RichTextState _richText = new();
    private readonly Dictionary<AdvancedText, AdvancedTextLayout> _advancedLayouts = [];
    private int _frame;
    /// <summary>
    /// Counts LayoutOf calls since the last ForgetUndrawnLayouts; shadow and outline copies of a
    /// text count too.
    /// </summary>
    private int _advancedDrawn;

    private void DrawText(Engine.UI.Text text, EngineRect rect, RlColor color, bool flat, int screenHeight) =>
        DrawBlock(
            new TextBlock(text.Value, text.Font, text.Lines, text.LaidOutFontSize, text.LineSpacing, text.Alignment, text.SupportRichText),
            TextScale(text),
            rect,
            color,
            flat,
            screenHeight);

    private void DrawAdvancedText(AdvancedText text, EngineRect rect, RlColor color, bool flat, int screenHeight)
    {
        var layout = LayoutOf(text);
        DrawBlock(
            new TextBlock(text.Value, text.Font, layout.Lines, layout.DrawnSize, 1f, text.Alignment, RichText: true),
            TextScale(text),
            rect,
            color,
            flat,
            screenHeight);
    }

    /// <summary>Pixels per canvas unit of a text's glyphs: the canvas's factor times the scale of the text and its parents, as its rectangle has.</summary>
    private static float TextScale(Graphic text) => (text.Canvas?.ScaleFactor ?? 1f) * text.RectTransform.CanvasMapping().Scale.Y;

    /// <summary>Advanced texts keep no lines of their own: they are laid out here, again only when what they depend on changes.</summary>
    private AdvancedTextLayout LayoutOf(AdvancedText text)
    {
        if (!_advancedLayouts.TryGetValue(text, out var layout))
        {
            layout = new AdvancedTextLayout();
            _advancedLayouts.Add(text, layout);
        }

        // Holds what wrapping and the drawn size are taken from, compared by value; a new input to
        // either must be added here or stale lines stay. Canvas scale is left out because lines
        // are kept in canvas units and scaled when drawn.
        var key = new AdvancedTextKey(text.Value, text.Font, text.FontSize, text.EnableAutoSizing, text.FontSizeMin, text.FontSizeMax, text.RectTransform.Rect.Size);
        if (!layout.HasKey || layout.Key != key)
        {
            layout.Key = key;
            layout.HasKey = true;
            layout.DrawnSize = text.DrawnFontSize;
            ((ITextMeasurer)_fonts).WrapLines(key.Text, key.Font, layout.DrawnSize, key.Box.X, richText: true, layout.Lines);
        }

        // Stamped on a cache hit as well, or a text that never changes would be dropped as
        // undrawn.
        layout.Frame = _frame;
        _advancedDrawn++;
        return layout;
    }

    /// <summary>Forgets the layouts of advanced texts that were not drawn this frame, once any of them stops being drawn.</summary>
    private void ForgetUndrawnLayouts()
    {
        if (_advancedLayouts.Count > _advancedDrawn)
        {
            foreach (var (text, layout) in _advancedLayouts)
            {
                if (layout.Frame != _frame)
                {
                    // Removing entries while enumerating a Dictionary is allowed in modern .NET;
                    // adding here would invalidate the enumerator.
                    _advancedLayouts.Remove(text);
                }
            }
        }

        _advancedDrawn = 0;
        _frame++;
    }

    private void DrawBlock(in TextBlock block, float scale, EngineRect rect, RlColor color, bool flat, int screenHeight)
    {
        string value = block.Value;
        if (value.Length == 0 || scale <= 0f)
        {
            return;
        }

        var lines = block.Lines;
        float lineHeight = _fonts.LineHeight(block.Font, block.FontSize) * block.LineSpacing * scale;
        float pixelSize = block.FontSize * scale;
        float height = lines.Count * lineHeight;
        int anchor = (int)block.Alignment;
        // The anchor counts in rows of three: dividing by 3 picks top, middle or bottom, the
        // remainder left, centre or right, so 5 means middle right. The resulting top edge is
        // still measured upwards from the screen's bottom.
        float top = (anchor / 3) switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + (height * 0.5f),
            _ => rect.YMin + height,
        };

        // Distance from a line's top down to its baseline: with a line height of 24 and glyphs of
        // 20 pixels, 2 above the em box plus 16 within it gives 18.
        float baseline = ((lineHeight - pixelSize) * 0.5f) + (pixelSize * BaselineInEm);
        // Styles carry over from line to line within a block but must not leak in from the text,
        // or effect copy, drawn before.
        _richText.Reset();
        int drawnUpTo = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (block.RichText)
            {
                // Tags between lines (at a break) still open or close styles for the lines after.
                ApplyTags(value, drawnUpTo, line.Start);
            }

            float width = line.Width * scale;
            float x = (anchor % 3) switch
            {
                0 => rect.XMin,
                1 => rect.Center.X - (width * 0.5f),
                _ => rect.XMax - width,
            };
            float lineBaseline = screenHeight - (top - (i * lineHeight)) + baseline;
            DrawLine(block, line, new Vector2(x, lineBaseline), scale, color, flat);
            drawnUpTo = Math.Min(line.Start + line.Length, value.Length);
        }
    }

    private void ApplyTags(string value, int from, int to)
    {
        for (int i = from; i < to && i < value.Length; i++)
        {
            int tag = RichTextMarkup.TagLength(value, i);
            if (tag > 0)
            {
                _richText.Apply(value.AsSpan(i, tag));
                i += tag - 1;
            }
        }
    }

    /// <summary>Draws one line run by run, each run in the style its rich-text tags set; effects (<paramref name="flat"/>) keep their own colour.</summary>
    private void DrawLine(in TextBlock block, TextLine line, Vector2 baselineLeft, float scale, RlColor color, bool flat)
    {
        string value = block.Value;
        int end = Math.Min(line.Start + line.Length, value.Length);
        int runStart = line.Start;
        float x = baselineLeft.X;
        for (int i = line.Start; i < end; i++)
        {
            int tag = block.RichText ? RichTextMarkup.TagLength(value, i) : 0;
            if (tag == 0)
            {
                continue;
            }

            x += DrawRun(value.AsSpan(runStart, i - runStart), block, new Vector2(x, baselineLeft.Y), scale, color, flat);
            _richText.Apply(value.AsSpan(i, tag));
            // The loop adds the last step: in "ab<b>cd" the tag at 2 is 3 long, so i becomes 4,
            // the next run starts at 5 and the scan resumes there.
            i += tag - 1;
            runStart = i + 1;
        }

        DrawRun(value.AsSpan(runStart, Math.Max(0, end - runStart)), block, new Vector2(x, baselineLeft.Y), scale, color, flat);
    }

    /// <summary>
    /// Returns the advance DrawLine adds to x for the next run; an empty run, as before a tag that
    /// opens a line, moves nothing.
    /// </summary>
    private float DrawRun(ReadOnlySpan<char> run, in TextBlock block, Vector2 baselineLeft, float scale, RlColor color, bool flat)
    {
        if (run.IsEmpty)
        {
            return 0f;
        }

        float size = _richText.Size(block.FontSize) * scale;
        // Only the colour tags are ignored for effects; size, bold and italic still apply, so a
        // shadow keeps the shape of its text.
        var tint = flat ? color : _richText.Color(color);
        return _fonts.DrawRun(run, block.Font, size, baselineLeft, tint, _batch, _richText.Bold, _richText.Italic);
    }

    private readonly record struct TextBlock(
        string Value,
        UiFont Font,
        IReadOnlyList<TextLine> Lines,
        float FontSize,
        float LineSpacing,
        TextAnchor Alignment,
        bool RichText);

    private readonly record struct AdvancedTextKey(string Text, UiFont Font, float FontSize, bool AutoSizing, float MinSize, float MaxSize, Vector2 Box);

    private sealed class AdvancedTextLayout
    {
        public AdvancedTextKey Key { get; set; }

        public bool HasKey { get; set; }

        public float DrawnSize { get; set; }

        public List<TextLine> Lines { get; } = [];

        public int Frame { get; set; }
    }
}
