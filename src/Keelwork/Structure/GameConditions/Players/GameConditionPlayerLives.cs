/*
 * Tests the player's lives; a missing player counts as 0 lives, the same as having none left.
 */
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Players;

/// <summary>Compares the selected player's lives.</summary>
public sealed class GameConditionPlayerLives : GameConditionInt
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.Player?.Lives ?? 0);
}
