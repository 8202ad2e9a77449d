namespace Engine.UI;

/// <summary>Greedy line breaking: at spaces, before wide characters, at explicit newlines, and inside a word only when one word is wider than the line.</summary>
/// <remarks>
/// East Asian text keeps its closing marks off the start of a line and its opening brackets off the end, as its readers expect.
/// Rich text is measured in the bold and sizes its tags set, as it is drawn, so aligned lines sit where they should.
/// </remarks>
public static class TextWrapper
{
    private const string NoLineStart = "、。，．・：；？！）」』】〕〉》］｝ー々";

    private const string NoLineEnd = "（「『【〔〈《［｛";

    public static void Wrap(ITextMeasurer measurer, string text, Font font, float fontSize, float maxWidth, bool richText, List<TextLine> lines)
    {
        lines.Clear();
        int lineStart = 0;
        float lineWidth = 0f;
        var pending = default(BreakPoint);
        bool hasBreak = false;

        // Made at the first tag only, so plain text lays out without allocating.
        RichTextStyle? style = null;
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            int tag = richText ? RichTextMarkup.TagLength(text, i) : 0;
            if (tag > 0)
            {
                style ??= new RichTextStyle();
                style.Apply(text.AsSpan(i, tag));
                i += tag - 1;
                continue;
            }

            if (character == '\n')
            {
                lines.Add(new TextLine(lineStart, i - lineStart, lineWidth));
                lineStart = i + 1;
                lineWidth = 0f;
                hasBreak = false;
                continue;
            }

            float advance = measurer.MeasureWidth(text.AsSpan(i, 1), font, style?.Size(fontSize) ?? fontSize, style?.Bold ?? false);
            bool isSpace = character == ' ';
            // After a space the space's own break stands, so the line does not end in it.
            if (HeadlessTextMeasurer.IsWide(character) && i > lineStart && text[i - 1] != ' '
                && !NoLineStart.Contains(character, StringComparison.Ordinal) && !NoLineEnd.Contains(text[i - 1], StringComparison.Ordinal))
            {
                pending = new BreakPoint(i, i, lineWidth, lineWidth);
                hasBreak = true;
            }

            if (!isSpace && lineWidth + advance > maxWidth && i > lineStart)
            {
                if (hasBreak)
                {
                    lines.Add(new TextLine(lineStart, pending.End - lineStart, pending.WidthBefore));
                    lineStart = pending.NextStart;
                    lineWidth -= pending.WidthThrough;
                }
                else
                {
                    lines.Add(new TextLine(lineStart, i - lineStart, lineWidth));
                    lineStart = i;
                    lineWidth = 0f;
                }

                hasBreak = false;
            }

            if (isSpace)
            {
                pending = new BreakPoint(i, i + 1, lineWidth, lineWidth + advance);
                hasBreak = true;
            }

            lineWidth += advance;
        }

        lines.Add(new TextLine(lineStart, text.Length - lineStart, lineWidth));
    }

    private readonly record struct BreakPoint(int End, int NextStart, float WidthBefore, float WidthThrough);
}
