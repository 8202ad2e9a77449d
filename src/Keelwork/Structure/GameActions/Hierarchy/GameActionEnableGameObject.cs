using Engine.Core;

namespace Keelwork.Structure.GameActions.Hierarchy;

/// <summary>Activates the target object; without a target it logs a warning.</summary>
public sealed class GameActionEnableGameObject : GameActionTarget
{
    protected override void Execute(bool isStart)
    {
        var target = GameActionHelper.ResolveTarget(TargetType, this, Target, true);
        if (!target.IsAlive())
        {
            GameActionHelper.LogNoTarget(this);
            return;
        }

        target.SetActive(true);
    }
}
