using Engine.Core;

namespace Keelwork.Display.Transitions.Steps;

/// <summary>A step that blends a value of type <typeparamref name="T"/> from a start to an end and writes it to its target.</summary>
/// <remarks>The original value is the target's value when the step was made; start and end default to it.</remarks>
public abstract class TransitionStepValue<T> : TransitionStep
    where T : struct
{
    protected TransitionStepValue(GameObject? target, TransitionStepMode stepMode)
        : base(target, stepMode: stepMode)
    {
    }

    public T StartValue { get; set; }

    public T EndValue { get; set; }

    public T CurrentValue { get; private set; }

    public T OriginalValue { get; private set; }

    /// <summary>Settles start and end by <see cref="TransitionStep.StepMode"/>, then begins.</summary>
    public override void Begin()
    {
        switch (StepMode)
        {
            case TransitionStepMode.ToOriginal:
                EndValue = OriginalValue;
                break;
            case TransitionStepMode.FromCurrent:
                StartValue = GetCurrent();
                break;
            case TransitionStepMode.FromOriginal:
                StartValue = OriginalValue;
                break;
            case TransitionStepMode.ToCurrent:
                EndValue = GetCurrent();
                break;
        }

        base.Begin();
    }

    /// <summary>The target's value now.</summary>
    public abstract T GetCurrent();

    /// <summary>Records the original value and uses the given start and end, or the original where none is given.</summary>
    /// <remarks>Called by each kind's constructor once it can read its target.</remarks>
    protected void Initialise(T? startValue, T? endValue)
    {
        OriginalValue = GetCurrent();
        StartValue = startValue ?? OriginalValue;
        EndValue = endValue ?? OriginalValue;
    }

    protected abstract void Write(T value);

    /// <summary>start + (end - start) × value, per component and unclamped, so overshooting easings overshoot.</summary>
    protected abstract T Blend(T start, T end, float value);

    protected sealed override void OnValueUpdated()
    {
        CurrentValue = Blend(StartValue, EndValue, Value);
        Write(CurrentValue);
    }
}
