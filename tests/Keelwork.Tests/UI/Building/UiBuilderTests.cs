/*
 * Pins the match value UiBuilder.FittingMatch gives: 1 for the 16:9 and wider sizes, 0 for the
 * narrower ones, 1 for zero height.
 */
using Keelwork.UI.Building;

namespace Keelwork.Tests.UI.Building;

public class UiBuilderTests
{
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1f)]
    [InlineData(2560, 1080, 1f)]
    [InlineData(1024, 768, 0f)]
    [InlineData(800, 1000, 0f)]
    [InlineData(800, 0, 1f)]
    public void Screens_scale_by_the_side_that_keeps_the_whole_reference_layout_in_view(int width, int height, float match) =>
        Assert.Equal(match, UiBuilder.FittingMatch(width, height));
}
