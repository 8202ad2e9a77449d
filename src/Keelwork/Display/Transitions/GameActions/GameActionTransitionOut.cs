/*
 * Starts the out direction on the live component that the base resolves and hands to Run.
 */
using Keelwork.Display.Transitions.Components;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Runs one transition component out.</summary>
public sealed class GameActionTransitionOut : GameActionTransitionComponentBase
{
    protected override void Run(TransitionBase transition) => transition.TransitionOut();
}
