/*
 * Tests the selected level's coins, read afresh per call; without a selected level 0 is compared.
 */
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Levels;

/// <summary>Compares the selected level's coins.</summary>
public sealed class GameConditionLevelCoins : GameConditionInt
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.Levels?.Selected?.Coins ?? 0);
}
