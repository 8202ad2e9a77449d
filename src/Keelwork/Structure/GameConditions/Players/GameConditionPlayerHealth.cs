/*
 * Tests the player's health as a float; without a player 0 is compared, so LessThan 0.5 is met.
 */
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Players;

/// <summary>Compares the selected player's health.</summary>
public sealed class GameConditionPlayerHealth : GameConditionFloat
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.Player?.Health ?? 0f);
}
