/*
 * Tests WeightedList, which picks items at random with weights that depend on a distance. Items
 * are added with distance and weight pairs, and Prepare then turns them into bands, one per
 * distance named, each with a weight for every item. PickItem finds the band for a distance, and
 * PickIndex turns a random target into an index. Fixed seeds make the random sequences repeatable.
 */
using Engine.Mathematics;
using Keelwork.Core.Weighting;

namespace Keelwork.Tests.Core.Weighting;

public class WeightedListTests
{
    private static WeightedList<string> Prepared(int seed, params (string Item, (int Distance, int Weight)[] Pairs)[] items)
    {
        var list = new WeightedList<string>(new RandomSource(seed));
        foreach (var (item, pairs) in items)
        {
            list.AddItem(item, [.. pairs.Select(pair => new DistanceWeightValue(pair.Distance, pair.Weight))]);
        }

        // Has to follow the last AddItem, because the bands are built from the items present at
        // this call.
        list.Prepare();
        return list;
    }

    // A from distance 0 with 10; B with 0 at distance 0 and 10 from distance 5.
    private static WeightedList<string> TwoBands(int seed = 1) => Prepared(seed, ("A", [(0, 10)]), ("B", [(5, 10), (0, 0)]));

    [Fact]
    public void A_weight_holds_for_greater_distances_until_the_item_sets_another()
    {
        var list = TwoBands();

        Assert.Equal([0, 5], list.GetDistances());
        // Rows follow the order in which items were added, here A then B, and B's pairs need not
        // come sorted by distance. A names no weight at 5, so its 10 carries over and that band
        // totals 10 + 10 = 20.
        Assert.Equal([10, 0], list.GetDistanceBand(0)!.ItemWeights);
        Assert.Equal([10, 10], list.GetDistanceBand(5)!.ItemWeights);
        Assert.Equal(10, list.GetTotalWeight(0));
        Assert.Equal(20, list.GetTotalWeight(5));
        // Totals need an exact band distance and give -1 otherwise, whereas GetDistanceBand(3)
        // falls back to band 0.
        Assert.Equal(-1, list.GetTotalWeight(3));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(5, 5)]
    [InlineData(100, 5)]
    public void A_distance_uses_the_last_band_not_above_it_or_the_first_band(int distance, int band)
    {
        Assert.Equal(band, TwoBands().GetDistanceBand(distance)!.Distance);
    }

    [Fact]
    public void Picks_below_the_second_band_never_choose_an_item_of_weight_zero()
    {
        var list = TwoBands(seed: 7);

        Assert.All(Enumerable.Range(0, 200), _ => Assert.Equal("A", list.PickItem(3)));
        // Band 5 weighs both at 10. Of the targets 0 to 20, B takes 11 to 20, so 200 picks without
        // one are practically impossible.
        Assert.Contains("B", Enumerable.Range(0, 200).Select(_ => list.PickItem(100)));
    }

    [Fact]
    public void Picks_follow_the_targets_from_zero_to_the_total_inclusive()
    {
        // Targets 0..5: the first non-zero item (A, 2) takes 0, 1 and 2; C (3) takes 3, 4 and 5; B (0) none.
        var list = Prepared(seed: 42, ("A", [(0, 2)]), ("B", [(0, 0)]), ("C", [(0, 3)]));
        const int picks = 60000;

        var counts = Enumerable.Range(0, picks).Select(_ => list.PickItem(0)).GroupBy(item => item).ToDictionary(group => group.Key!, group => group.Count());

        Assert.False(counts.ContainsKey("B"));
        // Each item holds 3 of the 6 targets, hence a half each and not the 2 to 3 of the weights.
        // Of 60000 picks, 28800 to 31200 are accepted.
        Assert.InRange(counts["A"], picks * 0.48, picks * 0.52);
        Assert.InRange(counts["C"], picks * 0.48, picks * 0.52);
    }

    /// <summary>
    /// For weights 0, 4, 2 the running sum is 4 at index 1 and 6 at index 2, so targets 0 to 4 give
    /// 1, and 5 and 6 give 2. A target past the total, all zeros or an empty array give 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 0, 0)]
    [InlineData(new[] { 0, 4, 2 }, 0, 1)]
    [InlineData(new[] { 0, 4, 2 }, 4, 1)]
    [InlineData(new[] { 0, 4, 2 }, 5, 2)]
    [InlineData(new[] { 0, 4, 2 }, 6, 2)]
    [InlineData(new[] { 0, 4, 2 }, 7, 0)]
    [InlineData(new int[0], 0, 0)]
    public void PickIndex_returns_where_the_running_sum_of_non_zero_weights_reaches_the_target(int[] weights, int target, int expected)
    {
        Assert.Equal(expected, WeightedList<string>.PickIndex(weights, target));
    }

    [Fact]
    public void A_band_of_zero_weights_picks_the_first_item()
    {
        var list = Prepared(seed: 3, ("A", [(0, 0)]), ("B", [(0, 0)]));

        // No weight can reach the target, so index 0 is the answer even though A weighs nothing.
        Assert.Equal("A", list.PickItem(0));
    }

    [Fact]
    public void An_empty_table_adds_nothing_and_an_empty_list_picks_nothing()
    {
        var list = new WeightedList<string>(new RandomSource(1));

        Assert.False(list.AddItem("A", []));
        Assert.False(list.AddItem("A", null));
        Assert.Equal(0, list.ItemCount);
        list.Prepare();
        Assert.Null(list.GetDistanceBand(0));
        Assert.Null(list.PickItem(0));
        Assert.Empty(list.GetDistances());
        Assert.Equal(-1, list.GetTotalWeight(0));
        // A list that was never prepared also answers null instead of throwing.
        Assert.Null(new WeightedList<string>(new RandomSource(1)).PickItem(0));
    }

    [Fact]
    public void The_text_form_lists_every_band_with_its_weights()
    {
        Assert.Equal("Distance: 0, Total: 10, Values:10, 0, \nDistance: 5, Total: 20, Values:10, 10, \n", TwoBands().ToString());
    }

    [Fact]
    public void Preparing_again_rebuilds_the_rows_instead_of_appending_to_them()
    {
        var list = TwoBands();
        list.Prepare();

        // Appending would leave four weights in a row for two items, and a pick could then land on
        // an index with no item.
        Assert.Equal([10, 0], list.GetDistanceBand(0)!.ItemWeights);
        Assert.Equal(20, list.GetTotalWeight(5));
        Assert.All(Enumerable.Range(0, 100), _ => Assert.NotNull(list.PickItem(100)));
    }
}
