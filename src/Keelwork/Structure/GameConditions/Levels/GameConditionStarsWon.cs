using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Levels;

/// <summary>Compares the number of stars won in the game.</summary>
public sealed class GameConditionStarsWon : GameConditionInt
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.StarsWon ?? 0);
}
