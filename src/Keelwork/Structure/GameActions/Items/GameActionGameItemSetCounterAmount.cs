using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameActions.Items;

/// <summary>Sets a counter of the chosen item to the amount of the counter's type; the counter applies its bounds and best value.</summary>
/// <remarks>Does nothing without an item or without a counter of that name.</remarks>
public sealed class GameActionGameItemSetCounterAmount : GameActionGameItemContextSelectableTypeCounter
{
    protected override void Execute(bool isStart)
    {
        if (GameItem is null || CounterReference is not { } counter)
        {
            return;
        }

        if (counter.Configuration.CounterType == CounterType.Float)
        {
            counter.SetFloatAmount(FloatAmount);
        }
        else
        {
            counter.SetIntAmount(IntAmount);
        }
    }
}
