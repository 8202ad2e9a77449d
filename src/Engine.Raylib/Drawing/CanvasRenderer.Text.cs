using System.Numerics;
using Engine.UI;
using EngineRect = Engine.Mathematics.Rect;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

internal sealed partial class CanvasRenderer
{
    /// <summary>Baseline of an em box centred in its line, as a share of the em: runs in different fonts then share one baseline.</summary>
    private const float BaselineInEm = 0.8f;

    private void DrawText(Engine.UI.Text text, EngineRect rect, RlColor color, int screenHeight)
    {
        string value = text.Value;
        if (value.Length == 0)
        {
            return;
        }

        var lines = text.Lines;
        int size = text.LaidOutFontSize;
        float scale = text.Canvas?.ScaleFactor ?? 1f;
        float lineHeight = _fonts.LineHeight(text.Font, size) * text.LineSpacing * scale;
        float pixelSize = size * scale;
        float block = lines.Count * lineHeight;
        int anchor = (int)text.Alignment;
        float top = (anchor / 3) switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + (block * 0.5f),
            _ => rect.YMin + block,
        };

        float baseline = ((lineHeight - pixelSize) * 0.5f) + (pixelSize * BaselineInEm);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            float width = line.Width * scale;
            float x = (anchor % 3) switch
            {
                0 => rect.XMin,
                1 => rect.Center.X - (width * 0.5f),
                _ => rect.XMax - width,
            };
            float lineBaseline = screenHeight - (top - (i * lineHeight)) + baseline;
            DrawLine(text, value, line, new Vector2(x, lineBaseline), pixelSize, color);
        }
    }

    /// <summary>Draws one line, stepping over rich-text tags when the text reads markup.</summary>
    private void DrawLine(Engine.UI.Text text, string value, TextLine line, Vector2 baselineLeft, float pixelSize, RlColor color)
    {
        int end = Math.Min(line.Start + line.Length, value.Length);
        int runStart = line.Start;
        float x = baselineLeft.X;
        for (int i = line.Start; i < end; i++)
        {
            int tag = text.SupportRichText ? RichTextMarkup.TagLength(value, i) : 0;
            if (tag == 0)
            {
                continue;
            }

            x += _fonts.DrawRun(value.AsSpan(runStart, i - runStart), text.Font, pixelSize, new Vector2(x, baselineLeft.Y), color, _batch);
            i += tag - 1;
            runStart = i + 1;
        }

        _fonts.DrawRun(value.AsSpan(runStart, Math.Max(0, end - runStart)), text.Font, pixelSize, new Vector2(x, baselineLeft.Y), color, _batch);
    }
}
