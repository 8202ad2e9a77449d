/*
 * Arranges children by index in equal cells. The inherited Rebuild collects the children and calls
 * ApplyLayout with the group's size, which takes a column count from the constraint, derives the
 * rows from it and places each cell. Children's own sizes are not read; PlaceChild overwrites them
 * with the cell size. Setters only mark the group dirty, so a change shows at the next layout.
 */
using System.Numerics;
using Engine.Serialization;

namespace Engine.UI.Layout;

/// <summary>Puts the children in cells of one size, row by row from the start corner.</summary>
/// <remarks>The column count comes from the constraint; the grid as a block is placed by the child alignment.</remarks>
public sealed class GridLayoutGroup : LayoutGroup
{
    [SerializeField]
    private Vector2 _cellSize = new(100f, 100f);

    [SerializeField]
    private Vector2 _spacing;

    [SerializeField]
    private GridCorner _startCorner = GridCorner.UpperLeft;

    [SerializeField]
    private GridConstraint _constraint = GridConstraint.Flexible;

    [SerializeField]
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set
        {
            _cellSize = value;
            SetDirty();
        }
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set
        {
            _spacing = value;
            SetDirty();
        }
    }

    public GridCorner StartCorner
    {
        get => _startCorner;
        set
        {
            _startCorner = value;
            SetDirty();
        }
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set
        {
            _constraint = value;
            SetDirty();
        }
    }

    /// <summary>The column or row count of a fixed constraint; at least 1.</summary>
    public int ConstraintCount
    {
        get => _constraintCount;
        set
        {
            // At least 1, because ColumnCount divides by this value when the row count is fixed.
            _constraintCount = Math.Max(1, value);
            SetDirty();
        }
    }

    /// <summary>The number of columns the grid uses for <paramref name="childCount"/> children at <paramref name="width"/>.</summary>
    public int ColumnCount(int childCount, float width) => _constraint switch
    {
        GridConstraint.FixedColumnCount => _constraintCount,
        GridConstraint.FixedRowCount => Math.Max(1, (childCount + _constraintCount - 1) / _constraintCount),
        _ => Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + _spacing.X + 0.001f) / (_cellSize.X + _spacing.X))),
    };

    protected override void ApplyLayout(Vector2 size, IReadOnlyList<RectTransform> children)
    {
        int count = children.Count;
        if (count == 0)
        {
            return;
        }

        int columns = ColumnCount(count, size.X);
        // Rounds up so a partly filled last row counts: 5 children in 3 columns give 2 rows.
        int rows = (count + columns - 1) / columns;
        // With fewer children than columns, only the filled ones count, so 2 children in 5 columns
        // align as a block two cells wide.
        int usedColumns = Math.Min(columns, count);
        var block = new Vector2(
            (usedColumns * _cellSize.X) + ((usedColumns - 1) * _spacing.X),
            (rows * _cellSize.Y) + ((rows - 1) * _spacing.Y));
        // Spare width is split by the alignment: 400 wide without padding and a 320 block leave
        // 80, so centring starts at 40.
        float left = Padding.Left + ((size.X - Padding.Horizontal - block.X) * AlignmentFraction(RectAxis.Horizontal));
        float top = Padding.Top + ((size.Y - Padding.Vertical - block.Y) * AlignmentFraction(RectAxis.Vertical));
        bool fromRight = _startCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        bool fromBottom = _startCorner is GridCorner.LowerLeft or GridCorner.LowerRight;

        for (int i = 0; i < count; i++)
        {
            int column = i % columns;
            int row = i / columns;
            if (fromRight)
            {
                // Mirrors within the used columns, so a short last row sits against the right side
                // of the block.
                column = usedColumns - 1 - column;
            }

            if (fromBottom)
            {
                // Rows count downwards from the top, so with 3 rows the first child's row 0
                // becomes 2.
                row = rows - 1 - row;
            }

            float x = left + (column * (_cellSize.X + _spacing.X));
            float y = top + (row * (_cellSize.Y + _spacing.Y));
            PlaceChild(children[i], x, y, _cellSize);
        }
    }
}
