using Engine.UI;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Fades the controller's shared full-screen overlay in or out, in a colour or with a texture.</summary>
public sealed class TransitionStepScreenFade : TransitionStepScreen
{
    public TransitionStepScreenFade(float? startValue = null, float? endValue = null)
        : base(TransitionController.Instance.SharedScreenFadeComponents.RawImage, startValue, endValue)
    {
    }

    protected override void WriteCoverage(RawImage rawImage, float coverage) =>
        rawImage.Color = rawImage.Color.WithAlpha(rawImage.Color.A * coverage);
}
