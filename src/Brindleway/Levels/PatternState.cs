using Brindleway.Gameplay.Swipes;

namespace Brindleway.Levels;

/// <summary>
/// The pattern after some swipes, immutable: each placement makes a new state that keeps the one before it,
/// so an undo returns exactly the earlier pattern, selection and score.
/// </summary>
/// <remarks>
/// Every origin's pattern is the first origin's pattern moved to that origin, so one end offset describes them all.
/// </remarks>
public sealed class PatternState
{
    private PatternState(PatternBoard board, PatternState? previous, GridPoint end, SwipeDirection direction, int pieceIndex, int score, CellSet laid, PlayOutcome outcome)
    {
        Board = board;
        Previous = previous;
        End = end;
        Direction = direction;
        PieceIndex = pieceIndex;
        Score = score;
        Laid = laid;
        Outcome = outcome;
        Placements = previous is null ? 0 : previous.Placements + 1;
    }

    public PatternBoard Board { get; }

    /// <summary>The state this one's last placement was laid on; none at the start.</summary>
    public PatternState? Previous { get; }

    /// <summary>The end of the first origin's pattern, which is also the offset of every origin's end from its origin.</summary>
    public GridPoint End { get; }

    /// <summary>The direction of the last placement; <see cref="SwipeDirection.None"/> before the first.</summary>
    public SwipeDirection Direction { get; }

    /// <summary>The selected piece, the one the next placement lays.</summary>
    public int PieceIndex { get; }

    public int PieceLength => Board.Pieces[PieceIndex];

    public int Score { get; }

    /// <summary>The cells covered by laid pieces of every origin.</summary>
    public CellSet Laid { get; }

    public PlayOutcome Outcome { get; }

    public int Placements { get; }

    public static PatternState Start(PatternBoard board)
    {
        ArgumentNullException.ThrowIfNull(board);
        return new PatternState(board, null, default, SwipeDirection.None, 0, 0, CellSet.Empty, PlayOutcome.Playing);
    }

    public GridPoint EndOf(int origin) => Board.Origins[origin] + End;

    public bool IsLaid(GridPoint point) => Board.TryGetCell(point, out int cell) && Laid.Contains(cell);

    internal PatternState Place(SwipeDirection direction, PlacementProbe probe) => new(
        Board,
        this,
        End + PatternRules.StepOf(direction) * PieceLength,
        direction,
        (PieceIndex + 1) % Board.Pieces.Count,
        Score + PieceLength,
        Laid.Union(probe.Covered),
        probe.Outcome);
}
