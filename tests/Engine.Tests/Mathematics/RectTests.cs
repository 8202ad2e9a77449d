/*
 * Checks that a Rect built from position and size agrees with its edges, its centre and the same
 * Rect built from its corners, and which edges count as inside.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class RectTests
{
    private static readonly Rect Sample = new(10f, 20f, 100f, 50f);

    [Fact]
    public void Edges_and_center_follow_from_position_and_size()
    {
        Assert.Equal(10f, Sample.XMin);
        Assert.Equal(110f, Sample.XMax);
        Assert.Equal(20f, Sample.YMin);
        Assert.Equal(70f, Sample.YMax);
        Assert.Equal(new Vector2(60f, 45f), Sample.Center);
        Assert.Equal(Sample, Rect.MinMax(10f, 20f, 110f, 70f));
    }

    /// <summary>
    /// Minimum edges belong to the rectangle and maximum edges do not, so rectangles side by side
    /// never both contain a point on their shared edge.
    /// </summary>
    [Theory]
    [InlineData(10f, 20f, true)]
    [InlineData(60f, 45f, true)]
    [InlineData(109.9f, 69.9f, true)]
    [InlineData(110f, 45f, false)]
    [InlineData(60f, 70f, false)]
    [InlineData(9.9f, 45f, false)]
    [InlineData(60f, 19.9f, false)]
    public void Contains_includes_minimum_edges_only(float x, float y, bool expected) =>
        Assert.Equal(expected, Sample.Contains(new Vector2(x, y)));
}
