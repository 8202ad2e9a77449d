using Engine.Serialization;

namespace Engine.UI;

/// <summary>The second text kind: a font asset that can be swapped (by language, say), a fractional size and optional auto-sizing.</summary>
/// <remarks>Always wraps at the rectangle's width and understands rich-text markup; auto-sizing searches whole sizes in [min, max].</remarks>
public class AdvancedText : Graphic
{
    [SerializeField]
    private string _text = string.Empty;

    [SerializeField]
    private FontAsset? _fontAsset;

    [SerializeField]
    private float _fontSize = 36f;

    [SerializeField]
    private TextAnchor _alignment = TextAnchor.UpperLeft;

    [SerializeField]
    private bool _enableAutoSizing;

    [SerializeField]
    private float _fontSizeMin = 18f;

    [SerializeField]
    private float _fontSizeMax = 72f;

    private readonly List<TextLine> _scratch = [];

    public string Value
    {
        get => _text;
        set => _text = value ?? string.Empty;
    }

    public FontAsset? FontAsset
    {
        get => _fontAsset;
        set => _fontAsset = value;
    }

    /// <summary>The font drawn with: the asset's, else the context's default.</summary>
    public Font Font => _fontAsset?.Font ?? TextServices.Current.DefaultFont;

    public float FontSize
    {
        get => _fontSize;
        set => _fontSize = value;
    }

    public TextAnchor Alignment
    {
        get => _alignment;
        set => _alignment = value;
    }

    public bool EnableAutoSizing
    {
        get => _enableAutoSizing;
        set => _enableAutoSizing = value;
    }

    public float FontSizeMin
    {
        get => _fontSizeMin;
        set => _fontSizeMin = value;
    }

    public float FontSizeMax
    {
        get => _fontSizeMax;
        set => _fontSizeMax = value;
    }

    /// <summary>The size drawn at: the auto size when auto-sizing, else <see cref="FontSize"/>.</summary>
    public float DrawnFontSize => _enableAutoSizing
        ? TextFitting.BestFit(
            new TextRequest(TextServices.Current.Measurer, _text, Font, Wrap: true, RichText: true, LineSpacing: 1f),
            (int)MathF.Ceiling(_fontSizeMin),
            (int)MathF.Floor(_fontSizeMax),
            RectTransform.Rect.Size,
            _scratch)
        : _fontSize;
}
