/*
 * Builds layouts in memory for tests, which pass origins, pieces and a grid and add only the
 * obstacles, goals or hazards they need. The remaining fields get fixed values that pass the
 * layout checks.
 */
using Brindleway.Levels;

namespace Brindleway.Tests.Levels;

/// <summary>Small layouts made in code for rule and solver cases.</summary>
internal static class LayoutFixture
{
    /// <summary>
    /// The grid bounds are inclusive, so (-5, 5, -5, 5) gives 11 by 11 points.
    /// </summary>
    public static LevelLayout Make(
        (int X, int Z)[] origins,
        int[] pieces,
        (int MinX, int MaxX, int MinZ, int MaxZ) grid,
        (int X, int Z)[]? obstacles = null,
        (int X, int Z)[]? goals = null,
        (int X, int Z)[]? hazards = null) => new()
        {
            Number = 1,
            World = 1,
            Title = "L1.Name",
            MinX = grid.MinX,
            MaxX = grid.MaxX,
            MinZ = grid.MinZ,
            MaxZ = grid.MaxZ,
            Origins = Points(origins),
            Obstacles = Points(obstacles),
            Goals = Points(goals),
            Hazards = Points(hazards),
            Pieces = pieces,
            StarScores = [1, 2, 3],
        };

    public static PatternBoard Board(LevelLayout layout) => new(layout);

    /// <summary>One origin at the centre of an open 11 by 11 grid.</summary>
    public static LevelLayout Open(params int[] pieces) => Make([(0, 0)], pieces, (-5, 5, -5, 5));

    /// <summary>
    /// An omitted list becomes an empty array, so layouts made here hold no null list.
    /// </summary>
    private static GridPoint[] Points((int X, int Z)[]? points) =>
        points is null ? [] : [.. points.Select(point => new GridPoint(point.X, point.Z))];
}
