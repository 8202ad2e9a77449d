using Keelwork.Structure.Levels;

namespace Keelwork.Structure.GameActions.Levels;

/// <summary>Ends the running level as won.</summary>
public sealed class GameActionWinLevel : GameAction
{
    protected override void Execute(bool isStart) => LevelManager.Instance?.GameOver(true);
}
