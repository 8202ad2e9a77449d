using Engine.Core;

namespace Keelwork.Structure.GameActions.Hierarchy;

/// <summary>Destroys the target object; without a target it does nothing.</summary>
public sealed class GameActionDestroyGameObject : GameActionTarget
{
    protected override void Execute(bool isStart)
    {
        var target = GameActionHelper.ResolveTarget(TargetType, this, Target, true);
        if (target.IsAlive())
        {
            EngineObject.Destroy(target);
        }
    }
}
