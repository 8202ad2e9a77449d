using Keelwork.Structure.Levels;

namespace Keelwork.Structure.GameActions.Levels;

/// <summary>Ends the running level as lost.</summary>
public sealed class GameActionLoseLevel : GameAction
{
    protected override void Execute(bool isStart) => LevelManager.Instance?.GameOver(false);
}
