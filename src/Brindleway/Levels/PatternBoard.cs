namespace Brindleway.Levels;

/// <summary>A sound layout turned into cell masks, so rule checks are bit tests on grid cell indices.</summary>
public sealed class PatternBoard
{
    private readonly LevelLayout _layout;

    public PatternBoard(LevelLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        var problems = layout.FindProblems();
        if (problems.Count > 0)
        {
            throw new ArgumentException($"Layout {layout.Number} cannot be played: {string.Join("; ", problems)}.", nameof(layout));
        }

        _layout = layout;
        Origins = [.. layout.Origins];
        Pieces = [.. layout.Pieces];
        Solid = MaskOf(layout.Origins).Union(MaskOf(layout.Obstacles));
        Goals = MaskOf(layout.Goals);
        Hazards = MaskOf(layout.Hazards);
    }

    public IReadOnlyList<GridPoint> Origins { get; }

    public IReadOnlyList<int> Pieces { get; }

    /// <summary>Origin points and obstacles: what blocks before any piece is laid.</summary>
    public CellSet Solid { get; }

    public CellSet Goals { get; }

    public CellSet Hazards { get; }

    /// <summary>False for a point outside the grid, where the walls stand.</summary>
    public bool TryGetCell(GridPoint point, out int cell)
    {
        if (!_layout.Contains(point))
        {
            cell = -1;
            return false;
        }

        cell = point.X - _layout.MinX + (point.Z - _layout.MinZ) * _layout.Width;
        return true;
    }

    public GridPoint PointOf(int cell) => new(_layout.MinX + cell % _layout.Width, _layout.MinZ + cell / _layout.Width);

    private CellSet MaskOf(GridPoint[] points)
    {
        var mask = CellSet.Empty;
        foreach (var point in points)
        {
            TryGetCell(point, out int cell);
            mask = mask.With(cell);
        }

        return mask;
    }
}
