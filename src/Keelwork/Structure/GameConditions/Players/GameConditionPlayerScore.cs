/*
 * Tests the player's score at the moment of the call, comparing 0 while there is no player.
 */
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Players;

/// <summary>Compares the selected player's score.</summary>
public sealed class GameConditionPlayerScore : GameConditionInt
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.Player?.Score ?? 0);
}
