namespace Engine.UI;

/// <summary>Greedy line breaking: at spaces, before wide characters, at explicit newlines, and inside a word only when one word is wider than the line, after one of its slashes where it has any.</summary>
/// <remarks>
/// Chinese and Japanese break between any two characters but keep closing marks off a line's start and opening brackets off
/// its end; Korean breaks at its spaces, as its readers expect.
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

        // A path or an address has no spaces: if it must break, it breaks after a slash rather than mid-name.
        var afterSlash = default(BreakPoint);
        bool hasSlash = false;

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
                hasSlash = false;
                continue;
            }

            float advance = measurer.MeasureWidth(text.AsSpan(i, 1), font, style?.Size(fontSize) ?? fontSize, style?.Bold ?? false);
            bool isSpace = character == ' ';
            // After a space the space's own break stands, so the line does not end in it.
            if (HeadlessTextMeasurer.IsWide(character) && !IsHangul(character) && i > lineStart && text[i - 1] != ' '
                && !NoLineStart.Contains(character, StringComparison.Ordinal) && !NoLineEnd.Contains(text[i - 1], StringComparison.Ordinal))
            {
                pending = new BreakPoint(i, i, lineWidth, lineWidth);
                hasBreak = true;
            }

            if (!isSpace && lineWidth + advance > maxWidth && i > lineStart)
            {
                if (hasBreak || hasSlash)
                {
                    var point = hasBreak ? pending : afterSlash;
                    lines.Add(new TextLine(lineStart, point.End - lineStart, point.WidthBefore));
                    lineStart = point.NextStart;
                    lineWidth -= point.WidthThrough;

                    // A slash carried over to the new line stays a place to break it.
                    hasSlash = hasBreak && hasSlash && afterSlash.End - 1 > lineStart;
                    afterSlash = new BreakPoint(afterSlash.End, afterSlash.NextStart, afterSlash.WidthBefore - point.WidthThrough, afterSlash.WidthThrough - point.WidthThrough);
                }
                else
                {
                    lines.Add(new TextLine(lineStart, i - lineStart, lineWidth));
                    lineStart = i;
                    lineWidth = 0f;
                    hasSlash = false;
                }

                hasBreak = false;
            }

            if (isSpace)
            {
                pending = new BreakPoint(i, i + 1, lineWidth, lineWidth + advance);
                hasBreak = true;
            }

            lineWidth += advance;
            if (character is '/' or '\\' && i > lineStart && i + 1 < text.Length)
            {
                afterSlash = new BreakPoint(i + 1, i + 1, lineWidth, lineWidth);
                hasSlash = true;
            }
        }

        lines.Add(new TextLine(lineStart, text.Length - lineStart, lineWidth));
    }

    // Korean puts spaces between its words and breaks lines there, not inside a word as Chinese and Japanese may.
    private static bool IsHangul(char character) =>
        character is (>= '\u1100' and <= '\u11FF') or (>= '\u3130' and <= '\u318F') or (>= '\uAC00' and <= '\uD7A3');

    private readonly record struct BreakPoint(int End, int NextStart, float WidthBefore, float WidthThrough);
}
