using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.UI;

namespace Keelwork.UI.Layout;

/// <summary>Scales the font of the text beside it with the physical height of the screen, against a reference height.</summary>
/// <remarks>
/// Remembers the text's font size when created and scales from that each time, so repeated runs do not compound.
/// The dots per inch are read when created; a screen that reports none leaves the text as it is.
/// </remarks>
public sealed class ScaleTextBasedOnScreenSize : Behaviour
{
    private const float DpiTolerance = 1e-5f;

    public TextScaleRunMode Run = TextScaleRunMode.OnStart;

    public int MinSize = 1;

    public int MaxSize = 300;

    public float ReferenceSizeInInches = 4f;

    /// <summary>Replaced by the screen's dots per inch when created.</summary>
    public float ScreenDpiEditForTesting;

    private Text? _text;
    private float _fontSize;

    /// <summary>The font size for a screen of <paramref name="screenHeightPixels"/> at <paramref name="dpi"/>.</summary>
    /// <remarks>The clamp keeps <paramref name="minSize"/> when the range is given upside down, rather than failing.</remarks>
    public static int ScaledSize(float fontSize, float referenceInches, float screenHeightPixels, float dpi, int minSize, int maxSize)
    {
        float screenInches = screenHeightPixels / dpi;
        float scaled = referenceInches / screenInches * fontSize;
        return (int)MathF.Ceiling(MathF.Max(minSize, MathF.Min(scaled, maxSize)));
    }

    public void Resize()
    {
        if (MathF.Abs(Screen.Dpi) < DpiTolerance || !_text.IsAlive())
        {
            return;
        }

        _text.FontSize = ScaledSize(_fontSize, ReferenceSizeInInches, Screen.Height, ScreenDpiEditForTesting, MinSize, MaxSize);
    }

    protected override void Awake()
    {
        _text = GetComponent<Text>();
        if (_text is null)
        {
            Log.Warning($"ScaleTextBasedOnScreenSize: there is no Text on {GameObject.Name}, so nothing is scaled.");
        }
        else
        {
            _fontSize = _text.FontSize;
        }

        ScreenDpiEditForTesting = Screen.Dpi;
        if (MathF.Abs(ScreenDpiEditForTesting) < DpiTolerance)
        {
            Log.Warning("Screen.dpi is 0. Not performing text scaling");
        }
    }

    protected override void OnEnable()
    {
        if (Run == TextScaleRunMode.OnEnable)
        {
            Resize();
        }
    }

    protected override void Start()
    {
        if (Run == TextScaleRunMode.OnStart)
        {
            Resize();
        }
    }

    protected override void Update()
    {
        if (Run == TextScaleRunMode.OnUpdate)
        {
            Resize();
        }
    }
}
