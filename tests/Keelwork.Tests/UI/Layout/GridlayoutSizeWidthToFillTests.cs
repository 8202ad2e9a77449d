/*
 * Tests the cell width calculation on its own, then the component that applies it to a grid at
 * start. The scene test uses the numbers of the first calculation row, so both must arrive at 320.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Engine.UI;
using Engine.UI.Layout;
using Keelwork.UI.Layout;

namespace Keelwork.Tests.UI.Layout;

public class GridlayoutSizeWidthToFillTests
{
    /// <summary>
    /// Spacing is taken once more than there are columns: (1000 - 4 * 10) / 3 = 320. Fractions are
    /// cut off, so 961 / 3 is also 320, and a width smaller than its spacing, 30 - 40, gives 0 and
    /// not a negative size.
    /// </summary>
    [Theory]
    [InlineData(1000f, 10f, 3, 320)]
    [InlineData(1001f, 10f, 3, 320)]
    [InlineData(1000.9f, 10f, 3, 320)]
    [InlineData(500f, 0f, 4, 125)]
    [InlineData(30f, 10f, 3, 0)]
    public void Cells_share_the_width_left_by_the_spacing_in_whole_pixels(float width, float spacing, int columns, int expected) =>
        Assert.Equal(expected, GridlayoutSizeWidthToFill.CellWidth(width, spacing, columns));

    [Fact]
    public void At_start_the_grid_cells_widen_and_keep_their_height()
    {
        GridLayoutGroup? grid = null;
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Grid", () =>
        {
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var gridObject = new GameObject("Grid", canvas.Transform);
            RectTransform.Of(gridObject).SizeDelta = new Vector2(1000f, 400f);
            grid = gridObject.AddComponent<GridLayoutGroup>();
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = 3;
            grid.Spacing = new Vector2(10f, 5f);
            grid.CellSize = new Vector2(100f, 70f);
            gridObject.AddComponent<GridlayoutSizeWidthToFill>();
        }));
        host.RunFrame();

        // Only X is replaced. The height of 70 stays, and the vertical spacing of 5 plays no part.
        Assert.Equal(new Vector2(320f, 70f), grid!.CellSize);
    }
}
