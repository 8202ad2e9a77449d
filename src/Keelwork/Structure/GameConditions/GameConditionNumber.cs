using Engine.Serialization;
using Keelwork.Core.Helpers;

namespace Keelwork.Structure.GameConditions;

/// <summary>A condition that compares a number of the game with <see cref="Value"/> by <see cref="Comparison"/>.</summary>
public abstract class GameConditionNumber<T> : GameCondition
    where T : struct
{
    [SerializeField]
    private ConditionHelper.Comparison _comparison = ConditionHelper.Comparison.LessThan;

    [SerializeField]
    private T _value;

    public ConditionHelper.Comparison Comparison
    {
        get => _comparison;
        set => _comparison = value;
    }

    public T Value
    {
        get => _value;
        set => _value = value;
    }

    /// <summary>The comparison of <paramref name="amount"/>, taken from the game, against <see cref="Value"/>.</summary>
    protected abstract bool Compare(T amount);
}
