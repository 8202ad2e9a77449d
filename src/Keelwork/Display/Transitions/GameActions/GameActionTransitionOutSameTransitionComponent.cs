using Engine.Core;
using Engine.Diagnostics;
using Keelwork.Display.Transitions.Components;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Runs out the transition component whose start or completion ran this action; in its in-complete list it makes the component go straight out again.</summary>
public sealed class GameActionTransitionOutSameTransitionComponent : GameAction
{
    protected override void Execute(bool isStart)
    {
        if (InvocationContext is TransitionStartedContext { Transition: var transition } && transition.IsAlive())
        {
            transition.TransitionOut();
            return;
        }

        string ownerName = Owner.IsAlive() ? Owner.GameObject.Name : string.Empty;
        Log.Warning($"This game action only works when added to a transition component. Action {GetType().Name} on {ownerName}");
    }
}
