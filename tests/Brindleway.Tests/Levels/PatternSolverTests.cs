/*
 * Checks the solver against the rules it must agree with. On small boards an exhaustive recursive
 * walk through PatternRules collects the winning scores and the fewest swipes, and the solver has
 * to report the same. Its shortest win is then replayed swipe by swipe to confirm that it really
 * wins with the stated score. Further tests cover unwinnable boards, the state limit and the star
 * scores derived from a solution.
 */
using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;

namespace Brindleway.Tests.Levels;

public class PatternSolverTests
{
    /// <summary>
    /// Diagonals and None never place a piece, so these four directions reach every line of play.
    /// </summary>
    private static readonly SwipeDirection[] s_axes = [SwipeDirection.Up, SwipeDirection.Down, SwipeDirection.Left, SwipeDirection.Right];

    public static TheoryData<string> Boards => ["two origins", "obstacles and hazards", "three lengths"];

    /// <summary>
    /// The grids stay at 6 by 6 or 7 by 6 points because the reference walk remembers nothing and
    /// grows quickly with the board.
    /// </summary>
    private static LevelLayout Board(string name) => name switch
    {
        "two origins" => LayoutFixture.Make([(0, 0), (3, 1)], [1], (-2, 3, -2, 3), goals: [(3, 3)]),
        "obstacles and hazards" => LayoutFixture.Make([(0, 0)], [1], (-2, 3, -2, 3), obstacles: [(1, 1)], goals: [(3, 3)], hazards: [(-1, 2), (2, -1)]),
        "three lengths" => LayoutFixture.Make([(0, 0)], [2, 1, 3], (-2, 4, -2, 3), obstacles: [(0, -2)], goals: [(4, -2)]),
        _ => throw new ArgumentException(name, nameof(name)),
    };

    [Theory]
    [MemberData(nameof(Boards))]
    public void Agrees_with_playing_out_every_line_by_the_rules(string name)
    {
        var board = LayoutFixture.Board(Board(name));
        var expectedScores = new SortedSet<int>();
        int fewestSwipes = int.MaxValue;
        PlayOut(PatternState.Start(board), expectedScores, ref fewestSwipes);

        var solution = PatternSolver.Solve(board);

        Assert.True(solution.IsComplete);
        // Without a single win fewestSwipes would still be int.MaxValue and the comparisons would
        // prove little.
        Assert.NotEmpty(expectedScores);
        // The sorted set makes this check order and uniqueness too: winning scores must be
        // ascending and distinct.
        Assert.Equal(expectedScores, solution.WinningScores);
        Assert.Equal(fewestSwipes, solution.ShortestWin.Count);
        var end = Replay(board, solution.ShortestWin);
        Assert.Equal(PlayOutcome.Won, end.Outcome);
        Assert.Equal(solution.ShortestWinScore, end.Score);
    }

    /// <summary>
    /// The goal sits in the corner, and with (2, 3) and (3, 2) blocked no piece of length 1 can
    /// step onto it.
    /// </summary>
    [Fact]
    public void A_goal_walled_in_cannot_be_won()
    {
        var layout = LayoutFixture.Make([(0, 0)], [1], (-3, 3, -3, 3), obstacles: [(2, 3), (3, 2), (2, 2)], goals: [(3, 3)]);

        var solution = PatternSolver.Solve(layout);

        Assert.False(solution.IsWinnable);
        Assert.Empty(solution.ShortestWin);
        Assert.Empty(solution.WinningScores);
        Assert.True(solution.IsComplete);
        Assert.Null(solution.SuggestStarScores());
    }

    /// <summary>
    /// On this grid, 3 columns wide, a piece of 3 fits only upwards, and it covers the hazard at
    /// (0, 2) before the goal at (0, 3). Removing the hazard turns the same placement into a win.
    /// </summary>
    [Fact]
    public void A_placement_covering_a_hazard_and_a_goal_is_no_win()
    {
        var layout = LayoutFixture.Make([(0, 0)], [3], (-1, 1, 0, 3), goals: [(0, 3)], hazards: [(0, 2)]);

        Assert.False(PatternSolver.Solve(layout).IsWinnable);
        layout.Hazards = [];
        Assert.True(PatternSolver.Solve(layout).IsWinnable);
    }

    [Fact]
    public void Stops_at_the_state_limit_and_says_so()
    {
        var layout = LayoutFixture.Make([(0, 0)], [1], (-5, 5, -5, 5), goals: [(5, 5)]);

        var solution = PatternSolver.Solve(layout, maxStates: 50);

        Assert.False(solution.IsComplete);
        Assert.Equal(50, solution.StatesVisited);
    }

    /// <summary>
    /// The outer stars are the shortest win's score and the highest score. The middle one is the
    /// score nearest their midpoint: 10 for 6 and 14. Between 4 and 12 the midpoint is 8, 6 and 10
    /// are equally near, and the lower is taken. Fewer than three scores give no suggestion.
    /// </summary>
    [Theory]
    [InlineData(6, "6,8,10,14", "6,10,14")]
    [InlineData(4, "4,6,10,12", "4,6,12")]
    [InlineData(6, "6,14", null)]
    [InlineData(6, "6", null)]
    public void Suggests_star_scores_from_the_winning_scores(int shortestScore, string scores, string? expected)
    {
        var winning = scores.Split(',').Select(int.Parse).ToList();
        var solution = new PatternSolution([SwipeDirection.Up], shortestScore, winning, isComplete: true, statesVisited: 1);

        Assert.Equal(expected?.Split(',').Select(int.Parse), solution.SuggestStarScores());
    }

    /// <summary>
    /// Expects a line made of placements only: an ignored, refused or undone swipe fails the
    /// calling test at once.
    /// </summary>
    internal static PatternState Replay(PatternBoard board, IEnumerable<SwipeDirection> swipes)
    {
        var state = PatternState.Start(board);
        foreach (var swipe in swipes)
        {
            var result = PatternRules.Apply(state, swipe);
            Assert.Equal(SwipeOutcome.Placed, result.Outcome);
            state = result.State;
        }

        return state;
    }

    // A plain walk over every line of placements, with no memo, as the reference for the solver.
    private static void PlayOut(PatternState state, SortedSet<int> winningScores, ref int fewestSwipes)
    {
        foreach (var swipe in s_axes)
        {
            var result = PatternRules.Apply(state, swipe);
            // Skipping everything but placements also skips undo, without which the recursion
            // would go back and forth forever. Each placement covers new points, so every line
            // ends.
            if (result.Outcome != SwipeOutcome.Placed)
            {
                continue;
            }

            // A win ends its line and is recorded; a loss ends it without a record, and only a
            // level still playing is followed further.
            if (result.State.Outcome == PlayOutcome.Won)
            {
                winningScores.Add(result.State.Score);
                fewestSwipes = Math.Min(fewestSwipes, result.State.Placements);
            }
            else if (result.State.Outcome == PlayOutcome.Playing)
            {
                PlayOut(result.State, winningScores, ref fewestSwipes);
            }
        }
    }
}
