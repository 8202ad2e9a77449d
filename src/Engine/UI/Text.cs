using System.Numerics;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>A string drawn in a font inside the object's rectangle, wrapped, aligned and optionally sized to fit.</summary>
/// <remarks>
/// Lines are laid out with the context's <see cref="ITextMeasurer"/> and cached until the string, the settings or the
/// rectangle's size change. Lines stack at the measurer's line height times <see cref="LineSpacing"/>.
/// </remarks>
public class Text : Graphic
{
    [SerializeField]
    private string _text = string.Empty;

    [SerializeField]
    private Font? _font;

    [SerializeField]
    private int _fontSize = 14;

    [SerializeField]
    private TextAnchor _alignment = TextAnchor.UpperLeft;

    [SerializeField]
    private HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;

    [SerializeField]
    private VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;

    [SerializeField]
    private bool _resizeTextForBestFit;

    [SerializeField]
    private int _resizeTextMinSize = 10;

    [SerializeField]
    private int _resizeTextMaxSize = 40;

    [SerializeField]
    private float _lineSpacing = 1f;

    [SerializeField]
    private bool _supportRichText = true;

    private readonly List<TextLine> _lines = [];
    private readonly List<TextLine> _scratch = [];
    private LayoutKey _laidOut;
    private bool _hasLayout;
    private int _laidOutFontSize;

    public string Value
    {
        get => _text;
        set => _text = value ?? string.Empty;
    }

    /// <summary>The font; the context's default font when none is set.</summary>
    public Font Font
    {
        get => _font ?? TextServices.Current.DefaultFont;
        set => _font = value;
    }

    public int FontSize
    {
        get => _fontSize;
        set => _fontSize = value;
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => _alignment = value;
    }

    public HorizontalWrapMode HorizontalOverflow
    {
        get => _horizontalOverflow;
        set => _horizontalOverflow = value;
    }

    public VerticalWrapMode VerticalOverflow
    {
        get => _verticalOverflow;
        set => _verticalOverflow = value;
    }

    public bool ResizeTextForBestFit
    {
        get => _resizeTextForBestFit;
        set => _resizeTextForBestFit = value;
    }

    public int ResizeTextMinSize
    {
        get => _resizeTextMinSize;
        set => _resizeTextMinSize = value;
    }

    public int ResizeTextMaxSize
    {
        get => _resizeTextMaxSize;
        set => _resizeTextMaxSize = value;
    }

    public float LineSpacing
    {
        get => _lineSpacing;
        set => _lineSpacing = value;
    }

    public bool SupportRichText
    {
        get => _supportRichText;
        set => _supportRichText = value;
    }

    /// <summary>The lines as drawn at <see cref="LaidOutFontSize"/> in the current rectangle.</summary>
    public IReadOnlyList<TextLine> Lines
    {
        get
        {
            RefreshLayout();
            return _lines;
        }
    }

    /// <summary>The size the text is drawn at: the best-fit size when best fit is on, else <see cref="FontSize"/>.</summary>
    public int LaidOutFontSize
    {
        get
        {
            RefreshLayout();
            return _laidOutFontSize;
        }
    }

    /// <summary>The width of the longest line at <see cref="FontSize"/> with no wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            var request = Request() with { Wrap = false };
            request.Measurer.WrapLines(request.Text, request.Font, _fontSize, float.PositiveInfinity, request.RichText, _scratch);
            float widest = 0f;
            foreach (var line in _scratch)
            {
                widest = MathF.Max(widest, line.Width);
            }

            return widest;
        }
    }

    /// <summary>The height of the lines at <see cref="FontSize"/>, wrapped at the rectangle's width when wrapping.</summary>
    public float PreferredHeight
    {
        get
        {
            var request = Request();
            float maxWidth = request.Wrap ? RectTransform.Rect.Width : float.PositiveInfinity;
            request.Measurer.WrapLines(request.Text, request.Font, _fontSize, maxWidth, request.RichText, _scratch);
            return TextFitting.BlockHeight(_scratch.Count, request.Measurer.LineHeight(request.Font, _fontSize), _lineSpacing);
        }
    }

    /// <summary>The size best fit chooses for the current rectangle with the resize range; <see cref="FontSize"/> when best fit is off.</summary>
    public int GetBestFitSize() =>
        _resizeTextForBestFit ? GetBestFitSize(_resizeTextMinSize, _resizeTextMaxSize) : _fontSize;

    /// <summary>The size best fit would choose for the current rectangle within [min, max], whether best fit is on or not.</summary>
    public int GetBestFitSize(int minSize, int maxSize) =>
        TextFitting.BestFit(Request(), minSize, maxSize, RectTransform.Rect.Size, _scratch);

    private TextRequest Request() => new(
        TextServices.Current.Measurer, _text, Font, _horizontalOverflow == HorizontalWrapMode.Wrap, _supportRichText, _lineSpacing);

    private void RefreshLayout()
    {
        var request = Request();
        var key = new LayoutKey(request, _fontSize, _resizeTextForBestFit, _resizeTextMinSize, _resizeTextMaxSize, RectTransform.Rect.Size);
        if (_hasLayout && key == _laidOut)
        {
            return;
        }

        _laidOut = key;
        _hasLayout = true;
        _laidOutFontSize = GetBestFitSize();
        float maxWidth = request.Wrap ? key.Box.X : float.PositiveInfinity;
        request.Measurer.WrapLines(request.Text, request.Font, _laidOutFontSize, maxWidth, request.RichText, _lines);
    }

    private readonly record struct LayoutKey(TextRequest Request, int FontSize, bool BestFit, int MinSize, int MaxSize, Vector2 Box);
}
