using Engine.Core;
using Keelwork.Structure.GameItemContexts;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Applies where one counter of its item stands between its minimum (0) and maximum (1) to a component of its object.</summary>
/// <remarks>Takes the target when created; runs at start, on selection changes and on every change of the counter while enabled.</remarks>
public abstract class SetFromCounterNormalisedAmount<T> : GameItemContextBaseSelectableTypeRunnableCounter
    where T : Component
{
    private T? _target;

    public abstract void ApplyNormalisedAmount(T target, float amount);

    protected override void Awake()
    {
        base.Awake();
        _target = GetComponent<T>();
    }

    protected override void RunMethod(bool isStart)
    {
        if (GameItem is null || CounterReference is not { } counter || !_target.IsAlive())
        {
            return;
        }

        ApplyNormalisedAmount(_target, counter.GetNormalisedAmount());
    }
}
