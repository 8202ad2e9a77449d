using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Levels;

/// <summary>Compares the number of stars there are to win in the game.</summary>
public sealed class GameConditionStarsTotal : GameConditionInt
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.StarsTotal ?? 0);
}
