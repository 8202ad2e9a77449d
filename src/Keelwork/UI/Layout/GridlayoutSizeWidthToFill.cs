using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Layout;

namespace Keelwork.UI.Layout;

/// <summary>Once, at start, widens the cells of the grid beside it so that its fixed columns fill its width.</summary>
public sealed class GridlayoutSizeWidthToFill : Behaviour
{
    /// <summary>The cell width for <paramref name="columns"/> columns in <paramref name="width"/> with spacing before, between and after them.</summary>
    /// <remarks>Never below 0, so a grid narrower than its spacing gets empty cells rather than inverted ones.</remarks>
    public static int CellWidth(float width, float spacing, int columns)
    {
        int available = (int)(width - (spacing * (columns + 1)));
        return Math.Max(0, available / Math.Max(1, columns));
    }

    protected override void Start()
    {
        var grid = GetComponent<GridLayoutGroup>();
        if (grid is null)
        {
            Log.Warning($"GridlayoutSizeWidthToFill: there is no grid layout group on {GameObject.Name}, so no cell is sized.");
            return;
        }

        if (grid.Constraint != GridConstraint.FixedColumnCount)
        {
            Log.Warning($"GridlayoutSizeWidthToFill: the grid on {GameObject.Name} has no fixed column count; its constraint count is used as the columns.");
        }

        int width = CellWidth(grid.RectTransform.Rect.Width, grid.Spacing.X, grid.ConstraintCount);
        grid.CellSize = new Vector2(width, grid.CellSize.Y);
    }
}
