using System.Globalization;

namespace Engine.Mathematics;

/// <summary>A linear RGBA colour with components nominally in [0, 1]; equality is exact, component by component.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => new(0f, 0f, 0f, 0f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => new(1f, 1f, 0f);

    public static Color Cyan => new(0f, 1f, 1f);

    public static Color Magenta => new(1f, 0f, 1f);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Interpolates every component, with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = MathUtil.Clamp01(t);
        return new Color(
            a.R + ((b.R - a.R) * t),
            a.G + ((b.G - a.G) * t),
            a.B + ((b.B - a.B) * t),
            a.A + ((b.A - a.A) * t));
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA" (hex digits in either case); anything else is refused.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        color = default;
        if (text is null || (text.Length != 7 && text.Length != 9) || text[0] != '#')
        {
            return false;
        }

        ReadOnlySpan<char> digits = text.AsSpan(1);
        foreach (char digit in digits)
        {
            if (!char.IsAsciiHexDigit(digit))
            {
                return false;
            }
        }

        byte alpha = digits.Length == 8 ? HexByte(digits[6..8]) : (byte)255;
        color = FromBytes(HexByte(digits[0..2]), HexByte(digits[2..4]), HexByte(digits[4..6]), alpha);
        return true;
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    /// <exception cref="FormatException">The text is not in one of those forms.</exception>
    public static Color FromHex(string text) =>
        TryParseHex(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour of the form #RRGGBB or #RRGGBBAA.");

    public Color WithAlpha(float alpha) => this with { A = alpha };

    private static byte HexByte(ReadOnlySpan<char> pair) => byte.Parse(pair, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
}
