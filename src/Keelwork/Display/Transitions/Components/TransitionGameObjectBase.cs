using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>A transition component that animates a value of one object: <see cref="Target"/>, or its own object when unset.</summary>
/// <remarks>The in step runs from the in start value to the original; the out step from the current value to the out end value.</remarks>
public abstract class TransitionGameObjectBase : TransitionBase
{
    public GameObject? Target;

    /// <summary>The object animated.</summary>
    protected GameObject TargetObject => Target.IsAlive() ? Target : GameObject;

    protected static void RunIn<T>(TransitionStep step, T start, T original)
        where T : struct
    {
        var values = (TransitionStepValue<T>)step;
        values.StepMode = TransitionStepMode.Specified;
        values.StartValue = start;
        values.EndValue = original;
    }

    protected static void RunOut<T>(TransitionStep step, T end)
        where T : struct
    {
        var values = (TransitionStepValue<T>)step;
        values.StepMode = TransitionStepMode.FromCurrent;
        values.StartValue = values.GetCurrent();
        values.EndValue = end;
    }
}
