namespace Engine.UI;

/// <summary>Font metrics for laying text out; the backend supplies real ones, tests use <see cref="HeadlessTextMeasurer"/>.</summary>
public interface ITextMeasurer
{
    /// <summary>The advance of a run of characters (no markup) at a size, in the bold face when asked.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, Font font, float fontSize, bool bold = false);

    /// <summary>The distance between baselines at a size, before line spacing.</summary>
    float LineHeight(Font font, float fontSize);

    /// <summary>Breaks text into lines no wider than <paramref name="maxWidth"/> (infinity for no wrapping), replacing the list's content.</summary>
    void WrapLines(string text, Font font, float fontSize, float maxWidth, bool richText, List<TextLine> lines) =>
        TextWrapper.Wrap(this, text, font, fontSize, maxWidth, richText, lines);
}
