using System.Numerics;
using Engine.Raylib.Text;
using Engine.UI;
using Raylib_cs;
using EngineRect = Engine.Mathematics.Rect;
using Image = Engine.UI.Image;
using Rl = Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

/// <summary>Draws the canvases over the cameras' picture: images (filled ones partly), then texts, in the UI model's draw order.</summary>
/// <remarks>The UI model counts pixels from the bottom-left; Raylib's 2D space from the top-left, so every y is flipped here.</remarks>
internal sealed class CanvasRenderer
{
    private const int RadialSegments = 64;

    private readonly FontLibrary _fonts;

    public CanvasRenderer(FontLibrary fonts) => _fonts = fonts;

    public void Draw(int screenHeight)
    {
        var registry = UiRegistry.Current;
        registry.PrepareForDrawing();
        var graphics = registry.GraphicsInDrawOrder;
        if (graphics.Count == 0)
        {
            return;
        }

        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < graphics.Count; i++)
        {
            switch (graphics[i])
            {
                case Engine.UI.Text text:
                    DrawText(text, screenHeight);
                    break;
                case Image image:
                    DrawImage(image, screenHeight);
                    break;
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Gathers the glyphs every text on the canvases needs, so atlases are rebuilt once for a whole screen.</summary>
    public void RequestAllText()
    {
        var graphics = UiRegistry.Current.GraphicsInDrawOrder;
        for (int i = 0; i < graphics.Count; i++)
        {
            if (graphics[i] is Engine.UI.Text text)
            {
                _fonts.Request(text.Value, text.Font);
            }
        }
    }

    private static Rectangle ToRaylib(EngineRect rect, int screenHeight) => new(rect.X, screenHeight - rect.YMax, rect.Width, rect.Height);

    private static void DrawImage(Image image, int screenHeight)
    {
        var color = ColorBytes.From(image.DrawColor);
        if (color.A == 0)
        {
            return;
        }

        var rect = image.RectTransform.GetScreenRect();
        if (image.Type != ImageType.Filled)
        {
            Rl.DrawRectangleRec(ToRaylib(rect, screenHeight), color);
            return;
        }

        float fill = image.FillAmount;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                float width = rect.Width * fill;
                float left = image.FillOrigin == 1 ? rect.XMax - width : rect.XMin;
                Rl.DrawRectangleRec(ToRaylib(new EngineRect(left, rect.Y, width, rect.Height), screenHeight), color);
                break;
            case FillMethod.Vertical:
                float height = rect.Height * fill;
                float bottom = image.FillOrigin == 1 ? rect.YMax - height : rect.YMin;
                Rl.DrawRectangleRec(ToRaylib(new EngineRect(rect.X, bottom, rect.Width, height), screenHeight), color);
                break;
            case FillMethod.Radial360:
                DrawRadial(rect, fill, image.FillOrigin, image.FillClockwise, color, screenHeight);
                break;
        }
    }

    /// <summary>A pie of the rectangle: from the origin side (0 bottom, 1 right, 2 top, 3 left) around by the fill.</summary>
    private static void DrawRadial(EngineRect rect, float fill, int origin, bool clockwise, RlColor color, int screenHeight)
    {
        if (fill <= 0f)
        {
            return;
        }

        Vector2 centre = rect.Center;
        Vector2 half = rect.Size * 0.5f;
        float start = (origin & 3) switch { 0 => -MathF.PI / 2f, 1 => 0f, 2 => MathF.PI / 2f, _ => MathF.PI };
        float sweep = (clockwise ? -1f : 1f) * fill * 2f * MathF.PI;
        int segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * fill));
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vector2 previous = EdgePoint(centre, half, start);
        for (int segment = 1; segment <= segments; segment++)
        {
            Vector2 next = EdgePoint(centre, half, start + (sweep * segment / segments));
            Rlgl.Vertex2f(centre.X, screenHeight - centre.Y);
            Rlgl.Vertex2f(previous.X, screenHeight - previous.Y);
            Rlgl.Vertex2f(next.X, screenHeight - next.Y);
            previous = next;
        }

        Rlgl.End();
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Vector2 centre, Vector2 half, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float toSide = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue;
        float toTop = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue;
        return centre + (direction * MathF.Min(toSide, toTop));
    }

    private void DrawText(Engine.UI.Text text, int screenHeight)
    {
        string value = text.Value;
        if (value.Length == 0)
        {
            return;
        }

        var color = ColorBytes.From(text.DrawColor);
        if (color.A == 0)
        {
            return;
        }

        var lines = text.Lines;
        int size = text.LaidOutFontSize;
        float scale = text.Canvas?.ScaleFactor ?? 1f;
        float lineHeight = _fonts.LineHeight(text.Font, size) * text.LineSpacing * scale;
        float pixelSize = size * scale;
        var rect = text.RectTransform.GetScreenRect();
        float block = lines.Count * lineHeight;
        int anchor = (int)text.Alignment;
        float top = (anchor / 3) switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + (block * 0.5f),
            _ => rect.YMin + block,
        };

        // An em box centred in the line, the baseline 0.8 em down it, so runs in different fonts share one baseline.
        float baseline = ((lineHeight - pixelSize) * 0.5f) + (pixelSize * 0.8f);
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

            x += _fonts.DrawRun(value.AsSpan(runStart, i - runStart), text.Font, pixelSize, new Vector2(x, baselineLeft.Y), color);
            i += tag - 1;
            runStart = i + 1;
        }

        _fonts.DrawRun(value.AsSpan(runStart, Math.Max(0, end - runStart)), text.Font, pixelSize, new Vector2(x, baselineLeft.Y), color);
    }
}
