/*
 * Runs a colour step along a gradient chosen per direction. The target's colour is recorded once
 * at set-up, and Colour writes it to the step together with the gradient each time a direction is
 * set up.
 */
using Engine.Mathematics;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>Colours its target along each direction's gradient; a direction without one keeps the original colour.</summary>
public sealed class TransitionColor : TransitionGameObjectBase
{
    public ColorSettings InConfig = new();

    public ColorSettings OutConfig = new();

    private Color _originalColor;

    protected override void SetupInitialState() => _originalColor = new FadableComponents(TargetObject).ReadColor();

    protected override TransitionStep CreateTransitionStep() => new TransitionStepColor(TargetObject);

    protected override void SetupTransitionStepIn(TransitionStep step)
    {
        base.SetupTransitionStepIn(step);
        Colour((TransitionStepColor)step, InConfig.Gradient);
    }

    protected override void SetupTransitionStepOut(TransitionStep step)
    {
        base.SetupTransitionStepOut(step);
        Colour((TransitionStepColor)step, OutConfig.Gradient);
    }

    private void Colour(TransitionStepColor step, Gradient? gradient)
    {
        step.StepMode = TransitionStepMode.Specified;
        // Start and end are the same colour, so without a gradient there is nothing to blend
        // between, in either direction.
        step.StartColor = _originalColor;
        step.EndColor = _originalColor;
        // A null gradient is assigned as well; otherwise the other direction's gradient would stay
        // on the shared step.
        step.Gradient = gradient;
    }

    [Serializable]
    public sealed class ColorSettings
    {
        public Gradient? Gradient;
    }
}
