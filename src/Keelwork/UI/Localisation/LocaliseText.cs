using System.Globalization;
using Engine.Core;
using Engine.UI;
using Keelwork.Core.Messages;
using Keelwork.Structure.Components;

namespace Keelwork.UI.Localisation;

/// <summary>Shows the text of <see cref="Key"/> in the current language on the text of its scene object, and keeps it current.</summary>
/// <remarks>
/// On creation it takes the plain UI text of its object, or else the rich text; with an empty key, the text shown
/// then becomes the key. It localises on start, on enable and on every language change. A key without a text, or
/// with an empty one, leaves the shown text as it was.
/// </remarks>
public class LocaliseText : RunOnMessage<LocalisationChangedMessage>
{
    public string Key = string.Empty;

    public TextModifier Modifier = TextModifier.None;

    public LocaliseTextOnPreLocaliseEvent OnPreLocalise = new();

    public FontAsset? KOFont;

    public FontAsset? JPFont;

    public FontAsset? INFont;

    private Text? _text;
    private AdvancedText? _advancedText;

    public enum TextModifier
    {
        None = 0,
        LowerCase = 1,
        UpperCase = 2,
        Title = 3,
        FirstCapital = 4,
    }

    /// <summary>The text about to be shown; <see cref="OnPreLocalise"/> listeners may change it.</summary>
    public string? PreLocaliseValue { get; set; }

    /// <summary>Shows the text on the text targets; an empty or absent text changes nothing.</summary>
    public string? Value
    {
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                return;
            }

            if (_text.IsAlive())
            {
                _text.Value = value;
            }

            if (_advancedText.IsAlive())
            {
                _advancedText.Value = value;
            }
        }
    }

    /// <summary>Gives the rich text the font of the current language: Korean, Japanese, or the one for every other language.</summary>
    public void SwapTMProFont()
    {
        if (!_advancedText.IsAlive())
        {
            return;
        }

        _advancedText.FontAsset = GlobalLocalisation.Language switch
        {
            "Korean" => KOFont,
            "Japanese" => JPFont,
            _ => INFont,
        };
    }

    public override bool RunMethod(LocalisationChangedMessage? message)
    {
        Localise();
        return true;
    }

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        if (!_text.IsAlive())
        {
            _advancedText = GetComponent<AdvancedText>();
        }

        if (string.IsNullOrEmpty(Key))
        {
            Key = _text.IsAlive() ? _text.Value : _advancedText.IsAlive() ? _advancedText.Value : string.Empty;
        }

        base.Awake();
    }

    protected override void Start()
    {
        base.Start();
        Localise();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Localise();
    }

    private void Localise()
    {
        if (string.IsNullOrEmpty(Key))
        {
            return;
        }

        PreLocaliseValue = GlobalLocalisation.GetText(Key);
        OnPreLocalise.Invoke(this);
        if (!string.IsNullOrEmpty(PreLocaliseValue))
        {
            PreLocaliseValue = Apply(Modifier, PreLocaliseValue);
        }

        Value = PreLocaliseValue;
    }

    private static string Apply(TextModifier modifier, string value)
    {
        var culture = CultureInfo.CurrentCulture;
        return modifier switch
        {
            TextModifier.LowerCase => value.ToLower(culture),
            TextModifier.UpperCase => value.ToUpper(culture),
            TextModifier.Title => culture.TextInfo.ToTitleCase(value),
            TextModifier.FirstCapital => FirstCapital(value, culture),
            _ => value,
        };
    }

    private static string FirstCapital(string value, CultureInfo culture)
    {
        string lower = value.ToLower(culture);
        return char.ToUpper(value[0], culture) + lower[1..];
    }
}
