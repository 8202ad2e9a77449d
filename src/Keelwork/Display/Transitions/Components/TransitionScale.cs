/*
 * Scales an object between configured scales and the local scale recorded once at set-up, before
 * the first step can change it. Configured scales are absolute, not factors of the original.
 */
using System.Numerics;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Scales its target in from a start scale to its original one, and out to an end scale.</summary>
public sealed class TransitionScale : TransitionGameObjectBase
{
    public ScaleInSettings InConfig = new();

    public ScaleOutSettings OutConfig = new();

    private Vector3 _originalScale;

    protected override void SetupInitialState() => _originalScale = TargetObject.Transform.LocalScale;

    protected override TransitionStep CreateTransitionStep() => new TransitionStepScale(TargetObject);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        // With an original of (2, 2, 2) and the default start of zero, the target grows from
        // nothing to (2, 2, 2).
        RunIn(step, InConfig.StartScale, _originalScale);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        // The out step starts from the present scale, whether or not an in run has finished.
        RunOut(step, OutConfig.EndScale);
    }

    [Serializable]
    public sealed class ScaleInSettings
    {
        public Vector3 StartScale;
    }

    [Serializable]
    public sealed class ScaleOutSettings
    {
        public Vector3 EndScale;
    }
}
