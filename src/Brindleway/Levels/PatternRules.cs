using Brindleway.Gameplay.Swipes;

namespace Brindleway.Levels;

/// <summary>
/// The one reading of the swipe rules on a grid, shared by the game's checks and <see cref="PatternSolver"/>:
/// a repeat of the current direction is ignored, its opposite undoes, any other of the four places.
/// </summary>
/// <remarks>
/// A placement lays the selected piece of length L from the end of every origin's pattern at once. It is refused
/// for all origins when any origin's path of L cells meets a wall, an origin point, an obstacle or a laid cell.
/// Goals and hazards never block; a placement that covers a hazard loses, even if it covers a goal too, since
/// touching a hazard ends the line before the win is looked at; otherwise covering a goal wins. A won or lost
/// level ignores further swipes.
/// </remarks>
public static class PatternRules
{
    public static SwipeAction Classify(SwipeDirection current, SwipeDirection swipe)
    {
        if (!IsAxis(swipe) || swipe == current)
        {
            return SwipeAction.Ignore;
        }

        return swipe == Opposite(current) ? SwipeAction.Undo : SwipeAction.Place;
    }

    public static SwipeResult Apply(PatternState state, SwipeDirection swipe)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (state.Outcome != PlayOutcome.Playing)
        {
            return new SwipeResult(SwipeOutcome.Ignored, state);
        }

        switch (Classify(state.Direction, swipe))
        {
            case SwipeAction.Undo:
                return new SwipeResult(SwipeOutcome.Undone, state.Previous!);
            case SwipeAction.Place:
                var probe = Probe(state.Board, state.Laid, state.End, swipe, state.PieceLength);
                return probe.IsFree
                    ? new SwipeResult(SwipeOutcome.Placed, state.Place(swipe, probe))
                    : new SwipeResult(SwipeOutcome.Refused, state);
            default:
                return new SwipeResult(SwipeOutcome.Ignored, state);
        }
    }

    /// <summary>Tests the straight path of <paramref name="length"/> cells beyond <paramref name="end"/> at every origin.</summary>
    public static PlacementProbe Probe(PatternBoard board, CellSet laid, GridPoint end, SwipeDirection direction, int length)
    {
        ArgumentNullException.ThrowIfNull(board);
        var step = StepOf(direction);
        var blocking = board.Solid.Union(laid);
        var covered = CellSet.Empty;
        foreach (var origin in board.Origins)
        {
            var from = origin + end;
            for (int distance = 1; distance <= length; distance++)
            {
                if (!board.TryGetCell(from + step * distance, out int cell) || blocking.Contains(cell))
                {
                    return PlacementProbe.Blocked;
                }

                covered = covered.With(cell);
            }
        }

        var outcome = covered.Overlaps(board.Hazards) ? PlayOutcome.Lost
            : covered.Overlaps(board.Goals) ? PlayOutcome.Won
            : PlayOutcome.Playing;
        return new PlacementProbe(true, covered, outcome);
    }

    public static GridPoint StepOf(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => new GridPoint(0, 1),
        SwipeDirection.Down => new GridPoint(0, -1),
        SwipeDirection.Left => new GridPoint(-1, 0),
        SwipeDirection.Right => new GridPoint(1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "Only the four axis directions move a pattern."),
    };

    public static SwipeDirection Opposite(SwipeDirection direction) => direction switch
    {
        SwipeDirection.Up => SwipeDirection.Down,
        SwipeDirection.Down => SwipeDirection.Up,
        SwipeDirection.Left => SwipeDirection.Right,
        SwipeDirection.Right => SwipeDirection.Left,
        _ => SwipeDirection.None,
    };

    public static bool IsAxis(SwipeDirection direction) =>
        direction is SwipeDirection.Up or SwipeDirection.Down or SwipeDirection.Left or SwipeDirection.Right;
}
