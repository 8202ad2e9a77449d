using Engine.Assets;

namespace Brindleway.Levels;

/// <summary>
/// One level's grid, origins, cells, coins and piece cycle, loaded from "Layouts/Level_N.json". The grid holds the
/// points from (MinX, MinZ) to (MaxX, MaxZ) inclusive, walls lie outside it, and it has at most
/// <see cref="CellSet.Capacity"/> points. The first origin stands at (0, 0).
/// </summary>
/// <remarks>
/// Star thresholds come from <see cref="PatternSolver"/>: 1 star is the score of the shortest win, which is also
/// the lowest winning score since every placement adds to it; 3 stars the best winning score the solver finds; and
/// 2 stars the winning score strictly between them nearest to their midpoint (the lower one on a tie). Every
/// threshold is thus the score of some winning line.
/// </remarks>
public sealed class LevelLayout : DataAsset
{
    public int Number;
    public int World;

    /// <summary>The localisation key of the level's name, "L{N}.Name", the key its level item shows too.</summary>
    public string Title = string.Empty;

    public int MinX;
    public int MaxX;
    public int MinZ;
    public int MaxZ;

    public GridPoint[] Origins = [];
    public GridPoint[] Obstacles = [];
    public GridPoint[] Goals = [];
    public GridPoint[] Hazards = [];

    /// <summary>Free cells holding a coin, picked up when the path covers them; they never change what is winnable.</summary>
    public GridPoint[] Coins = [];

    /// <summary>Piece lengths, used in turn and from the start again after the last.</summary>
    public int[] Pieces = [];

    /// <summary>Ascending scores for 1, 2 and 3 stars.</summary>
    public int[] StarScores = [];

    public int Width => MaxX - MinX + 1;

    public int Depth => MaxZ - MinZ + 1;

    public bool Contains(GridPoint point) => point.X >= MinX && point.X <= MaxX && point.Z >= MinZ && point.Z <= MaxZ;

    /// <summary>Everything that keeps the layout from being played, in words for the log; empty when it is sound.</summary>
    public List<string> FindProblems()
    {
        var problems = new List<string>();

        // The bounds are outside input: in int arithmetic a huge grid could wrap round to a small one.
        long width = (long)MaxX - MinX + 1;
        long depth = (long)MaxZ - MinZ + 1;
        if (width < 1 || depth < 1)
        {
            problems.Add($"the grid x {MinX}..{MaxX}, z {MinZ}..{MaxZ} is empty");
        }
        else if (width > CellSet.Capacity || depth > CellSet.Capacity || width * depth > CellSet.Capacity)
        {
            problems.Add($"the grid has {(UInt128)width * (UInt128)depth} points, more than {CellSet.Capacity}");
        }

        if (Origins.Length == 0 || Origins[0] != default)
        {
            problems.Add("the first origin must stand at (0, 0)");
        }

        var taken = new HashSet<GridPoint>();
        CheckPoints(nameof(Origins), Origins, taken, problems);
        CheckPoints(nameof(Obstacles), Obstacles, taken, problems);
        CheckPoints(nameof(Goals), Goals, taken, problems);
        CheckPoints(nameof(Hazards), Hazards, taken, problems);
        CheckPoints(nameof(Coins), Coins, taken, problems);

        if (Pieces.Length == 0 || Array.Exists(Pieces, length => length < 1))
        {
            problems.Add("the piece list must be non-empty with every length at least 1");
        }

        if (StarScores.Length != 3 || StarScores[0] < 1 || StarScores[0] >= StarScores[1] || StarScores[1] >= StarScores[2])
        {
            problems.Add("the star scores must be three positive ascending numbers");
        }

        if (string.IsNullOrWhiteSpace(Title))
        {
            problems.Add("the title key is empty");
        }

        return problems;
    }

    private void CheckPoints(string kind, GridPoint[] points, HashSet<GridPoint> taken, List<string> problems)
    {
        foreach (var point in points)
        {
            if (!Contains(point))
            {
                problems.Add($"{kind} point {point} lies outside the grid");
            }
            else if (!taken.Add(point))
            {
                problems.Add($"{kind} point {point} is already used");
            }
        }
    }
}
