namespace Engine.UI;

/// <summary>
/// Deterministic metrics without a font file: 0.55 of the size per character, a full size for wide (CJK, fullwidth)
/// ones, a tenth more in bold, lines 1.15 of the size.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public const float NarrowAdvance = 0.55f;
    public const float WideAdvance = 1f;
    public const float LineHeightFactor = 1.15f;
    public const float BoldWidening = 1.1f;

    public float MeasureWidth(ReadOnlySpan<char> text, Font font, float fontSize, bool bold = false)
    {
        float width = 0f;
        foreach (char character in text)
        {
            width += Advance(character) * fontSize;
        }

        return bold ? width * BoldWidening : width;
    }

    public float LineHeight(Font font, float fontSize) => LineHeightFactor * fontSize;

    private static float Advance(char character) =>
        char.IsLowSurrogate(character) ? 0f
        : char.IsHighSurrogate(character) || IsWide(character) ? WideAdvance
        : NarrowAdvance;

    internal static bool IsWide(char character) =>
        character is (>= '\u1100' and <= '\u115F')
            or (>= '\u2E80' and <= '\uA4CF')
            or (>= '\uAC00' and <= '\uD7A3')
            or (>= '\uF900' and <= '\uFAFF')
            or (>= '\uFE30' and <= '\uFE4F')
            or (>= '\uFF00' and <= '\uFF60')
            or (>= '\uFFE0' and <= '\uFFE6');
}
