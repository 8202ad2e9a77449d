using Engine.Core;
using Keelwork.Structure.GameActions;

namespace Keelwork.Display.Transitions.GameActions;

/// <summary>Runs every transition component of the target in, children as the components ask.</summary>
public sealed class GameActionTransitionInGameObject : GameActionTarget
{
    protected override void Execute(bool isStart)
    {
        var target = GameActionHelper.ResolveTarget(TargetType, this, Target, true);
        if (!target.IsAlive())
        {
            GameActionHelper.LogNoTarget(this);
            return;
        }

        TransitionHelper.TransitionIn(target, null);
    }
}
