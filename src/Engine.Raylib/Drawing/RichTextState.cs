using System.Globalization;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The style that rich-text tags set while one text is drawn: bold and italic (nested), and the colour and size that
/// the innermost open tag gives; a closing tag ends the innermost of its kind.
/// </summary>
/// <remarks>Sizes are in the text's own units (before the canvas scale). A tag whose value cannot be read still opens, keeping the outer style, so its closing tag pairs with it.</remarks>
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
    private readonly List<float?> _sizes = [];
    private int _bold;
    private int _italic;

    public bool Bold => _bold > 0;

    public bool Italic => _italic > 0;

    public void Reset()
    {
        _colors.Clear();
        _sizes.Clear();
        _bold = 0;
        _italic = 0;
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

    public float Size(float textSize)
    {
        for (int i = _sizes.Count - 1; i >= 0; i--)
        {
            if (_sizes[i] is { } tagged)
            {
                return tagged;
            }
        }

        return textSize;
    }

    /// <summary>Applies one recognised tag, brackets included.</summary>
    public void Apply(ReadOnlySpan<char> tag)
    {
        var inner = tag[1..^1];
        bool closing = inner.StartsWith("/");
        if (closing)
        {
            inner = inner[1..];
        }

        int equals = inner.IndexOf('=');
        var name = equals < 0 ? inner : inner[..equals];
        var value = equals < 0 ? [] : inner[(equals + 1)..].Trim().Trim('"');
        switch (name)
        {
            case "b":
                _bold = Math.Max(0, _bold + (closing ? -1 : 1));
                break;
            case "i":
                _italic = Math.Max(0, _italic + (closing ? -1 : 1));
                break;
            case "color" when closing:
                Pop(_colors);
                break;
            case "color":
                _colors.Add(ParseColor(value));
                break;
            case "size" when closing:
                Pop(_sizes);
                break;
            case "size":
                _sizes.Add(float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float size) && size > 0f ? size : null);
                break;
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

    private static void Pop<T>(List<T> stack)
    {
        if (stack.Count > 0)
        {
            stack.RemoveAt(stack.Count - 1);
        }
    }
}
