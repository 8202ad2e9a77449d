using Engine.Diagnostics;
using Engine.Serialization;
using Keelwork.Core.Helpers;
using Keelwork.Structure.GameItems;

namespace Keelwork.Structure.GameConditions;

/// <summary>A condition on one named counter of a chosen game item, with a reference amount for each counter type.</summary>
/// <remarks>
/// The counter is looked up on the item at every test, so a condition on a selected item follows the selection. An
/// item without a counter of that name fails the test, with one warning per condition rather than one per frame.
/// </remarks>
public abstract class GameConditionGameItemContextSelectableTypeCounter : GameConditionGameItemContextSelectableType
{
    [SerializeField]
    private string _counter = string.Empty;

    [SerializeField]
    private ConditionHelper.Comparison _comparison = ConditionHelper.Comparison.LessThan;

    [SerializeField]
    private int _intAmount;

    [SerializeField]
    private float _floatAmount;

    [NonSerialized]
    private bool _missingCounterLogged;

    public string Counter
    {
        get => _counter;
        set => _counter = value;
    }

    public ConditionHelper.Comparison Comparison
    {
        get => _comparison;
        set => _comparison = value;
    }

    public int IntAmount
    {
        get => _intAmount;
        set => _intAmount = value;
    }

    public float FloatAmount
    {
        get => _floatAmount;
        set => _floatAmount = value;
    }

    /// <summary>False without an item or without a counter of that name; else the comparison of the chosen amounts.</summary>
    public override bool IsConditionMet()
    {
        var item = GameItem;
        if (item is null)
        {
            return false;
        }

        int index = item.GetCounterIndex(_counter);
        if (index < 0)
        {
            if (!_missingCounterLogged)
            {
                _missingCounterLogged = true;
                Log.Warning($"{GetType().Name}: {item.IdentifierBase} {item.Number} has no counter named '{_counter}', so the condition is not met.");
            }

            return false;
        }

        var counter = item.Counters[index];
        return counter.Configuration.CounterType == CounterType.Float
            ? ConditionHelper.Compare(FloatAmountOf(counter), _comparison, _floatAmount)
            : ConditionHelper.Compare(IntAmountOf(counter), _comparison, _intAmount);
    }

    protected abstract int IntAmountOf(GameItemCounter counter);

    protected abstract float FloatAmountOf(GameItemCounter counter);
}
