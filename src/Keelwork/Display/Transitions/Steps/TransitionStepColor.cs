using Engine.Core;
using Engine.Mathematics;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>Colours the target's UI graphics, sprite renderer and renderer material (and its canvas group's alpha).</summary>
/// <remarks>
/// With a <see cref="Gradient"/> the colour is the gradient at the eased value; without one it blends from the
/// start to the end colour, which the step mode may take from the target's current or original colour.
/// </remarks>
public sealed class TransitionStepColor : TransitionStep
{
    private readonly FadableComponents _components;

    public TransitionStepColor(
        GameObject target,
        Color? startColor = null,
        Color? endColor = null,
        Gradient? gradient = null,
        TransitionStepMode stepMode = TransitionStepMode.Specified)
        : base(target, stepMode: stepMode)
    {
        _components = new FadableComponents(target);
        OriginalColor = _components.ReadColor();
        StartColor = startColor ?? OriginalColor;
        EndColor = endColor ?? OriginalColor;
        Gradient = gradient;
    }

    public Color StartColor { get; set; }

    public Color EndColor { get; set; }

    public Color CurrentColor { get; private set; }

    public Color OriginalColor { get; }

    public Gradient? Gradient { get; set; }

    public override void Begin()
    {
        switch (StepMode)
        {
            case TransitionStepMode.ToOriginal:
                EndColor = OriginalColor;
                break;
            case TransitionStepMode.FromCurrent:
                StartColor = _components.ReadColor();
                break;
            case TransitionStepMode.FromOriginal:
                StartColor = OriginalColor;
                break;
            case TransitionStepMode.ToCurrent:
                EndColor = _components.ReadColor();
                break;
        }

        base.Begin();
    }

    protected override void OnValueUpdated()
    {
        CurrentColor = Gradient is { } gradient
            ? gradient.Evaluate(Value)
            : new Color(
                StartColor.R + ((EndColor.R - StartColor.R) * Value),
                StartColor.G + ((EndColor.G - StartColor.G) * Value),
                StartColor.B + ((EndColor.B - StartColor.B) * Value),
                StartColor.A + ((EndColor.A - StartColor.A) * Value));
        _components.WriteColor(CurrentColor);
    }
}
