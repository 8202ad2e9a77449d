using Keelwork.Core.Helpers;

namespace Keelwork.Structure.GameConditions;

/// <summary>A condition on a whole number of a chosen game item, compared exactly.</summary>
public abstract class GameConditionGameItemContextSelectableTypeInt : GameConditionGameItemContextSelectableTypeNumber<int>
{
    protected override bool Compare(int amount) => ConditionHelper.Compare(amount, Comparison, Value);
}
