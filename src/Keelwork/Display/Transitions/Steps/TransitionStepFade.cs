/*
 * Drives one alpha value across the target's fadable components, which are gathered once at
 * construction and then serve both reading and writing.
 */
using Engine.Core;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Fades the target's canvas group, UI graphics, sprite renderer and renderer material.</summary>
public sealed class TransitionStepFade : TransitionStepFloat
{
    private readonly FadableComponents _components;

    public TransitionStepFade(
        GameObject target,
        float? startValue = null,
        float? endValue = null,
        TransitionStepMode stepMode = TransitionStepMode.Specified)
        : base(target, stepMode)
    {
        // Must come before Initialise, which calls GetCurrent and so reads the alpha through these
        // components.
        _components = new FadableComponents(target);
        Initialise(startValue, endValue);
    }

    public override float GetCurrent() => _components.ReadAlpha();

    protected override void Write(float value) => _components.WriteAlpha(value);
}
