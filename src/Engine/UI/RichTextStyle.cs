using System.Globalization;

namespace Engine.UI;

/// <summary>
/// The bold, italic and size that rich-text tags set at a point of a text: bold and italic nest, and the size is the
/// innermost open tag's; a closing tag ends the innermost of its kind.
/// </summary>
/// <remarks>
/// Line layout and drawing both follow it, so a line is measured in the styles it is drawn in. Sizes are in the
/// text's own units. A size that cannot be read still opens, keeping the outer size, so its closing tag pairs with it.
/// </remarks>
public sealed class RichTextStyle
{
    private readonly List<float?> _sizes = [];
    private int _bold;
    private int _italic;

    public bool Bold => _bold > 0;

    public bool Italic => _italic > 0;

    public void Reset()
    {
        _sizes.Clear();
        _bold = 0;
        _italic = 0;
    }

    /// <summary>The size to lay out and draw in: the innermost size tag's, else the text's.</summary>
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

    /// <summary>Applies one recognised tag, brackets included; colour tags leave it as it is.</summary>
    public void Apply(ReadOnlySpan<char> tag)
    {
        RichTextMarkup.Split(tag, out bool closing, out var name, out var value);
        switch (name)
        {
            case "b":
                _bold = Math.Max(0, _bold + (closing ? -1 : 1));
                break;
            case "i":
                _italic = Math.Max(0, _italic + (closing ? -1 : 1));
                break;
            case "size" when closing:
                if (_sizes.Count > 0)
                {
                    _sizes.RemoveAt(_sizes.Count - 1);
                }

                break;
            case "size":
                _sizes.Add(float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float size) && size > 0f ? size : null);
                break;
        }
    }
}
