using System.Globalization;
using System.Text;
using Engine.Core;
using Engine.Mathematics;

namespace Keelwork.Core.Weighting;

/// <summary>Picks items at random with chances that depend on a growing distance, from per-item tables of distance weights.</summary>
/// <remarks>
/// Add every item, then <see cref="Prepare"/> once, then pick. Preparing builds one weight row per distinct distance;
/// preparing again rebuilds the rows rather than appending to them, whose doubled totals would point past the items.
/// Picking before preparing, or with no items, gives the default of <typeparamref name="T"/>.
/// </remarks>
public class WeightedList<T>
{
    private readonly List<WeightedItem> _items = [];
    private readonly List<DistanceBand> _bands = [];
    private readonly RandomSource _random;
    private bool _isPrepared;

    /// <summary>A list that draws from the current engine context's random numbers.</summary>
    public WeightedList()
        : this(EngineContext.Current.Service<RandomSource>())
    {
    }

    public WeightedList(RandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        _random = random;
    }

    public int ItemCount { get; set; }

    public bool IsPrepared => _isPrepared;

    /// <summary>Adds the item with its table; an empty or missing table adds nothing and answers false.</summary>
    public bool AddItem(T item, IReadOnlyList<DistanceWeightValue>? weights)
    {
        if (weights is null || weights.Count == 0)
        {
            return false;
        }

        _items.Add(new WeightedItem(item, weights));
        ItemCount++;
        foreach (var pair in weights)
        {
            if (!_bands.Exists(band => band.Distance == pair.Distance))
            {
                _bands.Add(new DistanceBand(pair.Distance));
            }
        }

        return true;
    }

    public void Prepare()
    {
        // A stable sort: bands of equal distance cannot occur, but the order of the rest must not depend on the sort.
        var ordered = _bands.OrderBy(band => band.Distance).ToList();
        _bands.Clear();
        _bands.AddRange(ordered);

        foreach (var band in _bands)
        {
            band.ItemWeights.Clear();
            band.TotalWeight = 0;
        }

        foreach (var item in _items)
        {
            int weight = 0;
            foreach (var band in _bands)
            {
                var pair = FirstPairAt(item.Weights, band.Distance);
                if (pair is not null)
                {
                    weight = pair.Weight;
                }

                band.ItemWeights.Add(weight);
                band.TotalWeight += weight;
            }
        }

        _isPrepared = true;
    }

    /// <summary>The total weight of the band at exactly <paramref name="distance"/>, or -1 when no item names that distance.</summary>
    public int GetTotalWeight(int distance) => _bands.Find(band => band.Distance == distance)?.TotalWeight ?? -1;

    public List<int> GetDistances() => _bands.ConvertAll(band => band.Distance);

    /// <summary>The last band not above <paramref name="distance"/>, the first band below all of them, null when there are none.</summary>
    public DistanceBand? GetDistanceBand(int distance)
    {
        if (_bands.Count == 0)
        {
            return null;
        }

        var found = _bands[0];
        foreach (var band in _bands)
        {
            if (band.Distance <= distance)
            {
                found = band;
            }
        }

        return found;
    }

    /// <summary>The first index at which the running sum of non-zero weights reaches <paramref name="target"/>; 0 when none does.</summary>
    public static int PickIndex(IReadOnlyList<int> weights, int target)
    {
        ArgumentNullException.ThrowIfNull(weights);
        int sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            if (weights[i] == 0)
            {
                continue;
            }

            sum += weights[i];
            if (sum >= target)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>An item drawn by the weights of the band for <paramref name="distance"/>, with a target from 0 to the total, both included.</summary>
    public T? PickItem(int distance)
    {
        var band = GetDistanceBand(distance);
        if (band is null || band.ItemWeights.Count == 0)
        {
            return default;
        }

        int target = _random.Range(0, band.TotalWeight + 1);
        return _items[PickIndex(band.ItemWeights, target)].Item;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var band in _bands)
        {
            text.Append(CultureInfo.InvariantCulture, $"Distance: {band.Distance}, Total: {band.TotalWeight}, Values:");
            for (int i = 0; i < band.ItemWeights.Count; i++)
            {
                text.Append(band.ItemWeights[i].ToString(CultureInfo.InvariantCulture)).Append(", ");
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    private static DistanceWeightValue? FirstPairAt(IReadOnlyList<DistanceWeightValue> weights, int distance)
    {
        foreach (var pair in weights)
        {
            if (pair.Distance == distance)
            {
                return pair;
            }
        }

        return null;
    }

    /// <summary>One added item and its table.</summary>
    public sealed class WeightedItem(T item, IReadOnlyList<DistanceWeightValue> weights)
    {
        public T Item { get; } = item;

        public IReadOnlyList<DistanceWeightValue> Weights { get; } = weights;
    }

    /// <summary>The weight of every item at one distance, in item order, and their sum.</summary>
    public sealed class DistanceBand(int distance)
    {
        public int Distance { get; } = distance;

        public int TotalWeight { get; set; }

        public List<int> ItemWeights { get; } = [];
    }
}
