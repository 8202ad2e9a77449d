using System.Globalization;
using Engine.Core;
using Engine.Time;
using Engine.UI;

namespace Brindleway.Gameplay.Progress;

/// <summary>A bar that fills in proportion to its value against a full scale of 100 and shows it as a whole percentage.</summary>
/// <remarks>
/// Setting <see cref="TargetValue"/> alone changes nothing on screen; <see cref="AnimateUp"/> or
/// <see cref="AnimateDown"/> then moves the shown value there over <see cref="animationSeconds"/> of game time,
/// so a paused game holds the bar still.
/// </remarks>
public sealed class ProgressBar : Behaviour
{
    public const float FullScale = 100f;

    public Image? fillImage;

    public Text? percentageText;

    public float animationSeconds = 0.5f;

    // The labels a bar shows most, made once so the per-frame path allocates nothing.
    private static readonly string[] s_percentLabels = MakePercentLabels();

    private float _from;
    private float _elapsed;
    private bool _isAnimating;
    private int _shownPercent = -1;

    public float TargetValue { get; set; }

    public float DisplayedValue { get; private set; }

    public bool IsAnimating => _isAnimating;

    /// <summary>Rises to the target; a target below the shown value is shown at once, since the bar never rises downwards.</summary>
    public void AnimateUp() => Animate(DisplayedValue <= TargetValue);

    /// <summary>Falls to the target; a target above the shown value is shown at once.</summary>
    public void AnimateDown() => Animate(DisplayedValue >= TargetValue);

    protected override void Start() => Show(DisplayedValue);

    protected override void Update()
    {
        if (!_isAnimating)
        {
            return;
        }

        _elapsed += GameTime.DeltaTime;
        if (animationSeconds <= 0f || _elapsed >= animationSeconds)
        {
            _isAnimating = false;
            Show(TargetValue);
            return;
        }

        Show(_from + ((TargetValue - _from) * (_elapsed / animationSeconds)));
    }

    private static string[] MakePercentLabels()
    {
        var labels = new string[(int)FullScale + 1];
        for (int i = 0; i < labels.Length; i++)
        {
            labels[i] = Format(i);
        }

        return labels;
    }

    private static string Format(int percent) => percent.ToString(CultureInfo.InvariantCulture) + "%";

    private void Animate(bool towardsTarget)
    {
        if (!towardsTarget)
        {
            _isAnimating = false;
            Show(TargetValue);
            return;
        }

        _from = DisplayedValue;
        _elapsed = 0f;
        _isAnimating = true;
    }

    private void Show(float value)
    {
        DisplayedValue = value;
        if (fillImage.IsAlive())
        {
            fillImage.FillAmount = value / FullScale;
        }

        int percent = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (percent == _shownPercent || !percentageText.IsAlive())
        {
            return;
        }

        _shownPercent = percent;
        percentageText.Value = percent >= 0 && percent < s_percentLabels.Length ? s_percentLabels[percent] : Format(percent);
    }
}
