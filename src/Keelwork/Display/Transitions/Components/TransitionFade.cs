/*
 * Fades between configured alphas and the one the target had at set-up. In set-up fixes both ends
 * of the range, while out set-up starts from whatever alpha the target has at that moment.
 */
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Fades its target in from a start transparency to its original alpha, and out to an end transparency.</summary>
public sealed class TransitionFade : TransitionGameObjectBase
{
    public FadeInSettings FadeInConfig = new();

    public FadeOutSettings FadeOutConfig = new();

    private float _originalTransparency;

    protected override void SetupInitialState() => _originalTransparency = new FadableComponents(TargetObject).ReadAlpha();

    protected override TransitionStep CreateTransitionStep() => new TransitionStepFade(TargetObject);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        // With an original alpha of 0.8 and the default start of 0, the in step runs from 0 to
        // 0.8.
        RunIn(step, FadeInConfig.StartTransparency, _originalTransparency);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        RunOut(step, FadeOutConfig.EndTransparency);
    }

    [Serializable]
    public sealed class FadeInSettings
    {
        /// <summary>
        /// On the same scale as the recorded alpha, so 0 is invisible, not opaque.
        /// </summary>
        public float StartTransparency;
    }

    [Serializable]
    public sealed class FadeOutSettings
    {
        public float EndTransparency;
    }
}
