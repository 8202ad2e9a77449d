/*
 * Checks the ranges, bounds and repeatability of RandomSource, and that the static RandomNumbers
 * gives the same numbers for the same seed. The sources are built with fixed seeds, so a run draws
 * the same numbers each time. Bounds are tested by drawing many values.
 */
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class RandomSourceTests
{
    /// <summary>
    /// The span from int.MinValue to int.MaxValue does not fit in an int, so a width computed in
    /// int would overflow.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 3)]
    [InlineData(-5, 5)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(int.MaxValue - 2, int.MaxValue)]
    public void Integer_range_includes_min_and_excludes_max(int min, int max)
    {
        var random = new RandomSource(7);
        for (int i = 0; i < 2000; i++)
        {
            int value = random.Range(min, max);
            Assert.True(value >= min && value < max, $"{value} outside [{min}, {max})");
        }
    }

    /// <summary>
    /// An empty or reversed range returns min and does not throw.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(4, 3)]
    [InlineData(int.MaxValue, int.MinValue)]
    public void Integer_range_gives_min_when_max_is_not_above_it(int min, int max) =>
        Assert.Equal(min, new RandomSource(1).Range(min, max));

    /// <summary>
    /// With 200 draws over four values, missing one by chance is practically impossible.
    /// </summary>
    [Fact]
    public void Integer_range_reaches_every_value()
    {
        var random = new RandomSource(3);
        var seen = new bool[4];
        for (int i = 0; i < 200; i++)
        {
            seen[random.Range(0, 4)] = true;
        }

        Assert.All(seen, Assert.True);
    }

    /// <summary>
    /// Unlike the integer range, this one accepts reversed ends, and the check allows both ends as
    /// results.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-2f, 2f)]
    [InlineData(5f, 5f)]
    [InlineData(3f, -3f)]
    public void Float_range_stays_between_both_ends(float min, float max)
    {
        var random = new RandomSource(11);
        for (int i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Range(min, max), MathF.Min(min, max), MathF.Max(min, max));
        }
    }

    [Fact]
    public void Value_and_circle_stay_in_bounds()
    {
        var random = new RandomSource(5);
        for (int i = 0; i < 2000; i++)
        {
            Assert.InRange(random.Value, 0f, 1f);
            // The small margin allows for float rounding in the squared length.
            Assert.True(random.InsideUnitCircle.LengthSquared() <= 1f + 1e-6f);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var first = new RandomSource(42);
        var second = new RandomSource(1);
        // Starting from another seed shows that Seed replaces the state.
        second.Seed(42);

        // Mixing integer and float draws shows that both advance the two sources in step.
        for (int i = 0; i < 100; i++)
        {
            Assert.Equal(first.Range(0, 1000), second.Range(0, 1000));
            Assert.Equal(first.Value, second.Value);
        }
    }

    [Fact]
    public void Different_seeds_give_different_sequences()
    {
        var first = new RandomSource(1);
        var second = new RandomSource(2);
        int same = 0;
        for (int i = 0; i < 50; i++)
        {
            // Chance matches in a million are rare, but a few are tolerated.
            same += first.Range(0, 1_000_000) == second.Range(0, 1_000_000) ? 1 : 0;
        }

        Assert.True(same < 3);
    }

    [Fact]
    public void Facade_uses_the_current_context()
    {
        // A new context keeps the test from using random state left by another.
        EngineContext.Current = new EngineContext();
        RandomNumbers.Seed(99);
        int fromFacade = RandomNumbers.Range(0, int.MaxValue);

        Assert.Equal(new RandomSource(99).Range(0, int.MaxValue), fromFacade);
    }
}
