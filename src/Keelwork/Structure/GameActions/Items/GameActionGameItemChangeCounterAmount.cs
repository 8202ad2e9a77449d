using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameActions.Items;

/// <summary>Adds the amount of the counter's type to a counter of the chosen item; the counter applies its bounds and best value.</summary>
/// <remarks>Does nothing without an item or without a counter of that name.</remarks>
public sealed class GameActionGameItemChangeCounterAmount : GameActionGameItemContextSelectableTypeCounter
{
    protected override void Execute(bool isStart)
    {
        if (GameItem is null || CounterReference is not { } counter)
        {
            return;
        }

        if (counter.Configuration.CounterType == CounterType.Float)
        {
            counter.SetFloatAmount(counter.FloatAmount + FloatAmount);
        }
        else
        {
            counter.IncreaseInt(IntAmount);
        }
    }
}
