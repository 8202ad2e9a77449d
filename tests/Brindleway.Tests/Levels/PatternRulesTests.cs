/*
 * Plays swipes on small boards and checks what the pattern rules answer. A board comes from a
 * named fixture, PatternState.Start gives the opening state, and PatternRules.Apply returns an
 * outcome together with the state to go on from. Tests must carry that returned state forward,
 * since the next swipe is judged against it. The last test checks the classification of a swipe on
 * its own, without a board.
 */
using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;

namespace Brindleway.Tests.Levels;

public class PatternRulesTests
{
    /// <summary>
    /// Each board isolates one reason for a result. On "narrow 2" a sideways piece of 2 leaves the
    /// columns -1..1. On "blocked second" the obstacle at (4, 2) stops only the second origin's
    /// piece. On "close pair" the origins stand 3 apart, so one pattern can run into the other.
    /// </summary>
    private static LevelLayout Fixture(string name) => name switch
    {
        "open 1" => LayoutFixture.Open(1),
        "open 1-2-3" => LayoutFixture.Open(1, 2, 3),
        "narrow 2" => LayoutFixture.Make([(0, 0)], [2], (-1, 1, -3, 3)),
        "blocked second" => LayoutFixture.Make([(0, 0), (4, 0)], [2], (-2, 6, -3, 3), obstacles: [(4, 2)]),
        "close pair" => LayoutFixture.Make([(0, 0), (3, 0)], [1], (-2, 6, -3, 3)),
        "triggers" => LayoutFixture.Make([(0, 0)], [3], (-3, 3, -3, 3), goals: [(0, 3), (3, 0), (-3, 0)], hazards: [(0, -2), (-2, 0)]),
        _ => throw new ArgumentException(name, nameof(name)),
    };

    /// <summary>
    /// Pieces are used in turn and start over: on lengths 1, 2, 3 the swipes Up, Right, Up, Right
    /// lay 1, 2, 3 and 1, ending at (3, 4) with score 7 and piece index 1. Up, Right, Down, Left
    /// with length 1 would close the loop on the origin, so the last swipe is refused. In the
    /// "close pair" case the final Right would put the first pattern on (3, 1), which the second
    /// covered with its opening Up.
    /// </summary>
    [Theory]
    [InlineData("open 1", "Up,Up", "Placed,Ignored", 0, 1, 1, 0)]
    [InlineData("open 1-2-3", "Up,Right", "Placed,Placed", 2, 1, 3, 2)]
    [InlineData("open 1-2-3", "Up,Right,Left", "Placed,Placed,Undone", 0, 1, 1, 1)]
    [InlineData("open 1-2-3", "Up,Right,Left,Down", "Placed,Placed,Undone,Undone", 0, 0, 0, 0)]
    [InlineData("open 1-2-3", "Up,Down,Down", "Placed,Undone,Placed", 0, -1, 1, 1)]
    [InlineData("open 1-2-3", "Up,Down,Left", "Placed,Undone,Placed", -1, 0, 1, 1)]
    [InlineData("open 1-2-3", "Up,Right,Up,Right", "Placed,Placed,Placed,Placed", 3, 4, 7, 1)]
    [InlineData("open 1-2-3", "Up,UpRight,None,Left", "Placed,Ignored,Ignored,Placed", -2, 1, 3, 2)]
    [InlineData("open 1", "Up,Right,Down,Left", "Placed,Placed,Placed,Refused", 1, 0, 3, 0)]
    [InlineData("narrow 2", "Left,Right,Up,Left", "Refused,Refused,Placed,Refused", 0, 2, 2, 0)]
    [InlineData("blocked second", "Up,Down", "Refused,Placed", 0, -2, 2, 0)]
    [InlineData("close pair", "Up,Right,Down,Right,Up,Right", "Placed,Placed,Placed,Placed,Placed,Refused", 2, 1, 5, 0)]
    public void Applies_swipes(string fixture, string swipes, string outcomes, int endX, int endZ, int score, int pieceIndex)
    {
        var state = PatternState.Start(LayoutFixture.Board(Fixture(fixture)));
        var seen = new List<SwipeOutcome>();
        foreach (var swipe in swipes.Split(',').Select(Enum.Parse<SwipeDirection>))
        {
            var result = PatternRules.Apply(state, swipe);
            seen.Add(result.Outcome);
            // The state is taken over whatever the outcome was, so refused and ignored swipes are
            // also checked to leave end, score and piece index alone.
            state = result.State;
        }

        Assert.Equal(outcomes.Split(',').Select(Enum.Parse<SwipeOutcome>), seen);
        Assert.Equal(new GridPoint(endX, endZ), state.End);
        Assert.Equal(score, state.Score);
        Assert.Equal(pieceIndex, state.PieceIndex);
        Assert.Equal(PlayOutcome.Playing, state.Outcome);
    }

    /// <summary>
    /// From (0, 0) a piece of 3 reaches the goals at (0, 3) and (3, 0) with its last point, while
    /// Down passes the hazard at (0, -2) with its second.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.Up, PlayOutcome.Won)]
    [InlineData(SwipeDirection.Right, PlayOutcome.Won)]
    [InlineData(SwipeDirection.Down, PlayOutcome.Lost)]
    [InlineData(SwipeDirection.Left, PlayOutcome.Lost)]
    public void Goals_and_hazards_end_the_level_without_blocking(SwipeDirection swipe, PlayOutcome expected)
    {
        // Left covers the hazard at (-2, 0) before the goal at (-3, 0): a hazard on the way always loses.
        var result = PatternRules.Apply(PatternState.Start(LayoutFixture.Board(Fixture("triggers"))), swipe);

        Assert.Equal(SwipeOutcome.Placed, result.Outcome);
        Assert.Equal(expected, result.State.Outcome);
        // The whole piece counts even when a hazard lies on its second point.
        Assert.Equal(3, result.State.Score);
    }

    [Fact]
    public void An_ended_level_ignores_further_swipes()
    {
        var won = PatternRules.Apply(PatternState.Start(LayoutFixture.Board(Fixture("triggers"))), SwipeDirection.Up).State;

        // Down is opposite to the winning Up and would undo it during play, so Ignored shows that
        // an ended level is recognised first.
        var result = PatternRules.Apply(won, SwipeDirection.Down);

        Assert.Equal(SwipeOutcome.Ignored, result.Outcome);
        Assert.Same(won, result.State);
    }

    [Fact]
    public void Every_origin_lays_the_same_piece_from_its_own_end()
    {
        var board = LayoutFixture.Board(LayoutFixture.Make([(0, 0), (10, 0)], [3], (-2, 14, -2, 2)));

        var state = PatternRules.Apply(PatternState.Start(board), SwipeDirection.Right).State;

        Assert.Equal(new GridPoint(3, 0), state.EndOf(0));
        Assert.Equal(new GridPoint(13, 0), state.EndOf(1));
        // The score grows by the piece length once per swipe, not once per origin: two origins lay
        // 6 points but score 3.
        Assert.Equal(3, state.Score);
        Assert.Equal(6, state.Laid.Count);
        int[] laidColumns = [1, 2, 3, 11, 12, 13];
        Assert.All(laidColumns, x => Assert.True(state.IsLaid(new GridPoint(x, 0))));
        // An origin is not reported as laid, although a piece may not cover it.
        Assert.False(state.IsLaid(new GridPoint(0, 0)));
    }

    [Fact]
    public void Undo_returns_the_earlier_pattern_selection_and_score()
    {
        var board = LayoutFixture.Board(LayoutFixture.Open(1, 2, 3));
        var first = PatternRules.Apply(PatternState.Start(board), SwipeDirection.Up).State;
        var second = PatternRules.Apply(first, SwipeDirection.Right).State;

        var undone = PatternRules.Apply(second, SwipeDirection.Left).State;

        // Undo hands back the very state from before the placement, so everything it held returns
        // together.
        Assert.Same(first, undone);
        Assert.Equal(2, undone.PieceLength);
        Assert.Equal(SwipeDirection.Up, undone.Direction);
        // The undone piece of 2 had run from (0, 1) over (1, 1) and (2, 1).
        Assert.False(undone.IsLaid(new GridPoint(1, 1)));
    }

    /// <summary>
    /// With no current direction any of the four straight swipes places. Otherwise the same
    /// direction is ignored, the opposite one undoes and a sideways one places; diagonals and None
    /// are ignored.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.None, SwipeDirection.Down, SwipeAction.Place)]
    [InlineData(SwipeDirection.Up, SwipeDirection.Up, SwipeAction.Ignore)]
    [InlineData(SwipeDirection.Up, SwipeDirection.Down, SwipeAction.Undo)]
    [InlineData(SwipeDirection.Left, SwipeDirection.Right, SwipeAction.Undo)]
    [InlineData(SwipeDirection.Left, SwipeDirection.Up, SwipeAction.Place)]
    [InlineData(SwipeDirection.Left, SwipeDirection.DownLeft, SwipeAction.Ignore)]
    [InlineData(SwipeDirection.None, SwipeDirection.None, SwipeAction.Ignore)]
    public void Classifies_a_swipe_against_the_current_direction(SwipeDirection current, SwipeDirection swipe, SwipeAction expected) =>
        Assert.Equal(expected, PatternRules.Classify(current, swipe));
}
