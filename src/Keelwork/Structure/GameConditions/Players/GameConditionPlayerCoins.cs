/*
 * Tests the player's current coins; a missing game manager or player counts as 0 coins.
 */
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Players;

/// <summary>Compares the selected player's coins.</summary>
public sealed class GameConditionPlayerCoins : GameConditionInt
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.Player?.Coins ?? 0);
}
