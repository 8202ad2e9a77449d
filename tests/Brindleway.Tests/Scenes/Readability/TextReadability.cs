using System.Globalization;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.UI;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>Reads every text the next frame would draw, where and how large it draws, and names the ones a player could not read.</summary>
/// <remarks>
/// A text is at fault when it draws under <see cref="MinimumPixels"/>, when its lines run out of its own rectangle or
/// off the screen, or when its lines cross another text's on the same canvas. Sizes and extents come from the
/// context's text measurer, so headless they are the measurer's deterministic estimate.
/// </remarks>
internal static class TextReadability
{
    public const float MinimumPixels = 14f;

    // Rounding in layouts and the measurer's fractions are not faults a player can see.
    private const float Tolerance = 0.5f;

    /// <summary>Every fault of the texts shown now (only those under <paramref name="within"/> when given), one line each; empty when all can be read.</summary>
    /// <remarks>
    /// A text wholly behind an opaque image drawn after it on its canvas, such as an opened list's, is not shown; nor is
    /// one wholly outside the window, such as the pages of a scroll view on either side of the one in view.
    /// </remarks>
    public static List<string> Problems(GameObject? within = null)
    {
        var registry = UiRegistry.Current;
        registry.PrepareForDrawing();
        var graphics = registry.GraphicsInDrawOrder;
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var texts = new List<DrawnText>();
        for (int i = 0; i < graphics.Count; i++)
        {
            if ((within is null || graphics[i].Transform.IsChildOf(within.Transform)) && Measure(graphics[i]) is { } text && Overlap(text.Lines, screen) && !IsCovered(text, graphics, i))
            {
                texts.Add(text);
            }
        }

        var problems = new List<string>();
        foreach (var text in texts)
        {
            if (text.PixelSize < MinimumPixels - 0.01f)
            {
                problems.Add($"{text} draws at {Pixels(text.PixelSize)} px, under {MinimumPixels} px");
            }

            if (!Inside(text.Lines, text.Box))
            {
                problems.Add($"{text} runs out of its box: lines {Size(text.Lines)} in {Size(text.Box)}");
            }

            if (!Inside(text.Lines, screen))
            {
                problems.Add($"{text} runs off the screen: lines at {Corner(text.Lines)}");
            }
        }

        for (int i = 0; i < texts.Count; i++)
        {
            for (int j = i + 1; j < texts.Count; j++)
            {
                if (texts[i].Canvas == texts[j].Canvas && Overlap(texts[i].Lines, texts[j].Lines))
                {
                    problems.Add($"{texts[i]} overlaps {texts[j]}");
                }
            }
        }

        return problems;
    }

    private static DrawnText? Measure(Graphic graphic)
    {
        var (value, font, size, spacing, alignment) = graphic switch
        {
            Text text => (text.Value, text.Font, (float)text.LaidOutFontSize, text.LineSpacing, text.Alignment),
            AdvancedText text => (text.Value, text.Font, text.DrawnFontSize, 1f, text.Alignment),
            _ => (string.Empty, TextServices.Current.DefaultFont, 0f, 1f, TextAnchor.UpperLeft),
        };
        if (string.IsNullOrWhiteSpace(value) || graphic.DrawColor.A <= 0.01f || graphic.Canvas is not { } canvas)
        {
            return null;
        }

        var measurer = TextServices.Current.Measurer;
        var rect = graphic.RectTransform;
        var lines = LinesOf(graphic, measurer);
        float scale = canvas.ScaleFactor * rect.CanvasMapping().Scale.Y;
        float width = lines.Count == 0 ? 0f : lines.Max(line => line.Width) * scale;
        float height = lines.Count * measurer.LineHeight(font, size) * spacing * scale;
        var box = rect.GetScreenRect();
        return new DrawnText(graphic, value, canvas.RootCanvas, size * scale, box, Block(box, alignment, width, height));
    }

    private static bool IsCovered(DrawnText text, IReadOnlyList<Graphic> graphics, int index)
    {
        for (int i = index + 1; i < graphics.Count; i++)
        {
            if (graphics[i] is Image cover && cover.DrawColor.A >= 0.99f && cover.Canvas?.RootCanvas == text.Canvas && Inside(text.Lines, cover.RectTransform.GetScreenRect()))
            {
                return true;
            }
        }

        return false;
    }

    // A text keeps the lines it draws; an advanced text's are made by the renderer, always wrapped and with markup.
    private static IReadOnlyList<TextLine> LinesOf(Graphic graphic, ITextMeasurer measurer)
    {
        if (graphic is Text text)
        {
            return text.Lines;
        }

        var advanced = (AdvancedText)graphic;
        var lines = new List<TextLine>();
        measurer.WrapLines(advanced.Value, advanced.Font, advanced.DrawnFontSize, advanced.RectTransform.Rect.Width, richText: true, lines);
        return lines;
    }

    // Where the renderer puts the lines: aligned in the rectangle by the text's anchor, the block allowed to spill over.
    private static Rect Block(Rect box, TextAnchor alignment, float width, float height)
    {
        int anchor = (int)alignment;
        float x = (anchor % 3) switch
        {
            0 => box.XMin,
            1 => box.Center.X - (width / 2f),
            _ => box.XMax - width,
        };
        float y = (anchor / 3) switch
        {
            0 => box.YMax - height,
            1 => box.Center.Y - (height / 2f),
            _ => box.YMin,
        };
        return new Rect(x, y, width, height);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.XMin >= outer.XMin - Tolerance && inner.XMax <= outer.XMax + Tolerance
        && inner.YMin >= outer.YMin - Tolerance && inner.YMax <= outer.YMax + Tolerance;

    private static bool Overlap(Rect a, Rect b) =>
        a.XMin < b.XMax - Tolerance && b.XMin < a.XMax - Tolerance && a.YMin < b.YMax - Tolerance && b.YMin < a.YMax - Tolerance;

    private static string Pixels(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    private static string Size(Rect rect) => $"{Pixels(rect.Width)}x{Pixels(rect.Height)}";

    private static string Corner(Rect rect) => $"({Pixels(rect.XMin)}, {Pixels(rect.YMin)}) to ({Pixels(rect.XMax)}, {Pixels(rect.YMax)})";

    private sealed record DrawnText(Graphic Graphic, string Value, Canvas Canvas, float PixelSize, Rect Box, Rect Lines)
    {
        public override string ToString() => $"\"{Value}\" ({PathOf(Graphic.Transform)})";

        private static string PathOf(Transform transform) =>
            transform.Parent is { } parent ? PathOf(parent) + "/" + transform.GameObject.Name : transform.GameObject.Name;
    }
}
