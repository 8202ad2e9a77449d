/*
 * Checks that VectorUtil compares vectors by their distance and moves them towards a target
 * without passing it.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public class VectorUtilTests
{
    /// <summary>
    /// One component differs while the rest match, so the distance equals that difference. The
    /// limit lies between 1e-6 and 1e-4.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0f, 1e-6f, true)]
    [InlineData(0f, 1e-4f, false)]
    [InlineData(1f, 1.000001f, true)]
    public void Vectors_compare_by_distance(float a, float b, bool expected)
    {
        Assert.Equal(expected, VectorUtil.Approximately(new Vector3(a, 1f, 2f), new Vector3(b, 1f, 2f)));
        Assert.Equal(expected, VectorUtil.Approximately(new Vector2(1f, a), new Vector2(1f, b)));
        Assert.Equal(expected, VectorUtil.Approximately(new Vector4(1f, 2f, 3f, a), new Vector4(1f, 2f, 3f, b)));
    }

    [Fact]
    public void MoveTowards_steps_along_the_line_and_stops_at_the_target()
    {
        Assert.Equal(new Vector3(3f, 0f, 0f), VectorUtil.MoveTowards(Vector3.Zero, new Vector3(10f, 0f, 0f), 3f));
        Assert.Equal(new Vector3(0f, 4f, 0f), VectorUtil.MoveTowards(Vector3.Zero, new Vector3(0f, 4f, 0f), 30f));
        Assert.Equal(new Vector2(0f, -2f), VectorUtil.MoveTowards(Vector2.Zero, new Vector2(0f, -8f), 2f));
        // Start and target coincide, so there is no direction to normalise; the result must still
        // be the target, not NaN.
        Assert.Equal(Vector2.One, VectorUtil.MoveTowards(Vector2.One, Vector2.One, 0f));
    }
}
