using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameConditions.Items;

/// <summary>Compares the best amount of a counter of the chosen item.</summary>
public sealed class GameConditionGameItemCounterAmountBest : GameConditionGameItemContextSelectableTypeCounter
{
    protected override int IntAmountOf(GameItemCounter counter) => counter.IntAmountBest;

    protected override float FloatAmountOf(GameItemCounter counter) => counter.FloatAmountBest;
}
