/*
 * Starts the in direction on the live component that the base resolves and hands to Run.
 */
using Keelwork.Display.Transitions.Components;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Runs one transition component in.</summary>
public sealed class GameActionTransitionIn : GameActionTransitionComponentBase
{
    protected override void Run(TransitionBase transition) => transition.TransitionIn();
}
