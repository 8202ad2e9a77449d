using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;

namespace Keelwork.Structure.Components.Counters;

/// <summary>Colours a component of its object with the gradient's colour where one counter of its item stands.</summary>
public abstract class SetFromCounterGradient<T> : SetFromCounterNormalisedAmount<T>
    where T : Component
{
    [SerializeField]
    private Gradient _gradient = new();

    public Gradient Gradient
    {
        get => _gradient;
        set => _gradient = value;
    }

    public override void ApplyNormalisedAmount(T target, float amount) => ApplyColour(target, _gradient.Evaluate(amount));

    protected abstract void ApplyColour(T target, Color colour);
}
