using Keelwork.Core.Helpers;

namespace Keelwork.Structure.GameConditions;

/// <summary>A condition on a whole number of the game, compared exactly.</summary>
public abstract class GameConditionInt : GameConditionNumber<int>
{
    protected override bool Compare(int amount) => ConditionHelper.Compare(amount, Comparison, Value);
}
