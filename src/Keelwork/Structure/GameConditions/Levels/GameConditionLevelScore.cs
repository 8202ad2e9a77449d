/*
 * Tests the selected level's score, taking 0 when none is selected, so LessThan 10 is then met.
 */
using Keelwork.Core.Game;

namespace Keelwork.Structure.GameConditions.Levels;

/// <summary>Compares the selected level's score.</summary>
public sealed class GameConditionLevelScore : GameConditionInt
{
    public override bool IsConditionMet() => Compare(GameManager.Instance?.Levels?.Selected?.Score ?? 0);
}
