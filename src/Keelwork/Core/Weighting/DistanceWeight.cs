using Engine.Core;

namespace Keelwork.Core.Weighting;

/// <summary>Carries a table of distance weights on a scene object or template, for a <see cref="WeightedList{T}"/> to read.</summary>
public sealed class DistanceWeight : Behaviour
{
    public DistanceWeightValue[] Weights = [];
}
