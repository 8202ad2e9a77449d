using Engine.Core;
using Keelwork.Display.Transitions.Steps;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Runs a bare step over time on the target, for subclasses whose step hooks do the work.</summary>
public class GameActionCustom : GameActionTransitionGameObjectBase
{
    protected override TransitionStep CreateTransitionStep(GameObject target) => new(target);
}
