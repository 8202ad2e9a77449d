using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Compares the current amount of a counter of the chosen item.</summary>
public sealed class GameConditionGameItemCounterAmount : GameConditionGameItemContextSelectableTypeCounter
{
    protected override int IntAmountOf(GameItemCounter counter) => counter.IntAmount;

    protected override float FloatAmountOf(GameItemCounter counter) => counter.FloatAmount;
}
