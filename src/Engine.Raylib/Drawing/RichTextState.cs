using System.Globalization;
using Engine.UI;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The style that rich-text tags set while one text is drawn: the layout's <see cref="RichTextStyle"/> and the colour
/// that the innermost open colour tag gives; a closing tag ends the innermost of its kind.
/// </summary>
/// <remarks>A colour that cannot be read still opens, keeping the outer colour, so its closing tag pairs with it.</remarks>
internal sealed class RichTextState
{
    private static readonly (string Name, RlColor Color)[] s_namedColors =
    [
        ("black", new RlColor(0, 0, 0, 255)),
        ("blue", new RlColor(0, 0, 255, 255)),
        ("brown", new RlColor(165, 42, 42, 255)),
        ("cyan", new RlColor(0, 255, 255, 255)),
        ("green", new RlColor(0, 128, 0, 255)),
        ("grey", new RlColor(128, 128, 128, 255)),
        ("gray", new RlColor(128, 128, 128, 255)),
        ("lime", new RlColor(0, 255, 0, 255)),
        ("magenta", new RlColor(255, 0, 255, 255)),
        ("orange", new RlColor(255, 165, 0, 255)),
        ("purple", new RlColor(128, 0, 128, 255)),
        ("red", new RlColor(255, 0, 0, 255)),
        ("white", new RlColor(255, 255, 255, 255)),
        ("yellow", new RlColor(255, 255, 0, 255)),
    ];

    private readonly List<RlColor?> _colors = [];
    private readonly RichTextStyle _style = new();

    public bool Bold => _style.Bold;

    public bool Italic => _style.Italic;

    public void Reset()
    {
        _colors.Clear();
        _style.Reset();
    }

    /// <summary>The colour to draw in: the innermost tag's, with the text's own alpha (so fades still apply), else the text's.</summary>
    public RlColor Color(RlColor textColor)
    {
        for (int i = _colors.Count - 1; i >= 0; i--)
        {
            if (_colors[i] is { } tagged)
            {
                return tagged with { A = (byte)(tagged.A * textColor.A / 255) };
            }
        }

        return textColor;
    }

    public float Size(float textSize) => _style.Size(textSize);

    /// <summary>Applies one recognised tag, brackets included.</summary>
    public void Apply(ReadOnlySpan<char> tag)
    {
        RichTextMarkup.Split(tag, out bool closing, out var name, out var value);
        if (!name.SequenceEqual("color"))
        {
            _style.Apply(tag);
        }
        else if (closing)
        {
            if (_colors.Count > 0)
            {
                _colors.RemoveAt(_colors.Count - 1);
            }
        }
        else
        {
            _colors.Add(ParseColor(value));
        }
    }

    /// <summary>"#RGB", "#RRGGBB", "#RRGGBBAA" or a colour name; null when it is none of them.</summary>
    internal static RlColor? ParseColor(ReadOnlySpan<char> value)
    {
        if (value.Length > 1 && value[0] == '#')
        {
            var digits = value[1..];
            if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            {
                return null;
            }

            return digits.Length switch
            {
                3 => new RlColor((byte)(((bits >> 8) & 0xF) * 17), (byte)(((bits >> 4) & 0xF) * 17), (byte)((bits & 0xF) * 17), (byte)255),
                6 => new RlColor((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits, (byte)255),
                8 => new RlColor((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
                _ => null,
            };
        }

        foreach (var (name, color) in s_namedColors)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return color;
            }
        }

        return null;
    }
}
