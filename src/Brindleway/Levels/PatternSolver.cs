using Brindleway.Gameplay.Swipes;

namespace Brindleway.Levels;

/// <summary>
/// Breadth-first search over every pattern the rules allow, each distinct (end, direction, selected piece, laid
/// cells) visited once, so it finds the shortest win and every winning score.
/// </summary>
/// <remarks>
/// Only placements are searched: an undo returns to a state already seen, so no line needs one. Pieces are taken in
/// turn from the first, so a line's score depends only on its number of placements, and one visit per state is
/// enough to collect the winning scores. Lines end at a win or a loss.
/// </remarks>
public static class PatternSolver
{
    public const int DefaultMaxStates = 1_000_000;

    private static readonly SwipeDirection[] s_directions = [SwipeDirection.Up, SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Right];

    public static PatternSolution Solve(LevelLayout layout, int maxStates = DefaultMaxStates) => Solve(new PatternBoard(layout), maxStates);

    public static PatternSolution Solve(PatternBoard board, int maxStates = DefaultMaxStates)
    {
        ArgumentNullException.ThrowIfNull(board);
        var nodes = new List<Node> { new(CellSet.Empty, default, SwipeDirection.None, 0, 0, -1) };
        var seen = new HashSet<StateKey> { new(CellSet.Empty, default, SwipeDirection.None, 0) };
        var winningScores = new SortedSet<int>();
        var shortest = (Parent: -1, Move: SwipeDirection.None, Score: 0);
        bool isComplete = true;

        for (int index = 0; index < nodes.Count; index++)
        {
            var node = nodes[index];
            int length = board.Pieces[node.PieceIndex];
            foreach (var direction in s_directions)
            {
                if (PatternRules.Classify(node.Direction, direction) != SwipeAction.Place)
                {
                    continue;
                }

                var probe = PatternRules.Probe(board, node.Laid, node.End, direction, length);
                if (!probe.IsFree || probe.Outcome == PlayOutcome.Lost)
                {
                    continue;
                }

                int score = node.Score + length;
                if (probe.Outcome == PlayOutcome.Won)
                {
                    winningScores.Add(score);
                    // Nodes come in order of depth, so the first win found is a shortest one.
                    if (shortest.Parent < 0)
                    {
                        shortest = (index, direction, score);
                    }

                    continue;
                }

                var next = new Node(
                    node.Laid.Union(probe.Covered),
                    node.End + PatternRules.StepOf(direction) * length,
                    direction,
                    (node.PieceIndex + 1) % board.Pieces.Count,
                    score,
                    index);
                if (!seen.Add(next.Key))
                {
                    continue;
                }

                if (nodes.Count >= maxStates)
                {
                    isComplete = false;
                    continue;
                }

                nodes.Add(next);
            }
        }

        var line = shortest.Parent < 0 ? [] : LineTo(nodes, shortest.Parent, shortest.Move);
        return new PatternSolution(line, shortest.Score, [.. winningScores], isComplete, nodes.Count);
    }

    private static List<SwipeDirection> LineTo(List<Node> nodes, int parent, SwipeDirection lastMove)
    {
        var line = new List<SwipeDirection> { lastMove };
        for (int index = parent; nodes[index].Parent >= 0; index = nodes[index].Parent)
        {
            line.Add(nodes[index].Direction);
        }

        line.Reverse();
        return line;
    }

    private readonly record struct StateKey(CellSet Laid, GridPoint End, SwipeDirection Direction, int PieceIndex);

    private readonly record struct Node(CellSet Laid, GridPoint End, SwipeDirection Direction, int PieceIndex, int Score, int Parent)
    {
        public StateKey Key => new(Laid, End, Direction, PieceIndex);
    }
}
