using Engine.Serialization;

namespace Keelwork.Core.Weighting;

/// <summary>A weight that holds from its distance on, until the item's table sets another.</summary>
[Serializable]
public class DistanceWeightValue
{
    [SerializeField]
    private int _distance;

    [SerializeField]
    private int _weight;

    public DistanceWeightValue()
    {
    }

    public DistanceWeightValue(int distance, int weight)
    {
        _distance = distance;
        _weight = weight;
    }

    public int Distance
    {
        get => _distance;
        set => _distance = value;
    }

    public int Weight
    {
        get => _weight;
        set => _weight = value;
    }
}
