using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.Components;

/// <summary>A bare step over time whose events and actions do the work.</summary>
public sealed class TransitionCustom : TransitionGameObjectBase
{
    protected override TransitionStep CreateTransitionStep() => new(TargetObject);
}
