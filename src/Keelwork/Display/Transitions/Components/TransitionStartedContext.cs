using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.Components;

/// <summary>The invocation context of the actions a transition component runs at the start or completion of a transition.</summary>
public sealed class TransitionStartedContext(TransitionBase transition) : GameActionInvocationContext
{
    public TransitionBase Transition { get; } = transition;
}
