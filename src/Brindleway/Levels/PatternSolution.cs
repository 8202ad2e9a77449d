using Brindleway.Gameplay.Swipes;

namespace Brindleway.Levels;

/// <summary>What <see cref="PatternSolver"/> found for one level.</summary>
public sealed class PatternSolution(IReadOnlyList<SwipeDirection> shortestWin, int shortestWinScore, IReadOnlyList<int> winningScores, bool isComplete, int statesVisited)
{
    public bool IsWinnable => WinningScores.Count > 0;

    /// <summary>The fewest swipes that win; empty when the level cannot be won.</summary>
    public IReadOnlyList<SwipeDirection> ShortestWin { get; } = shortestWin;

    public int ShortestWinScore { get; } = shortestWinScore;

    /// <summary>Every score a win can end with, ascending.</summary>
    public IReadOnlyList<int> WinningScores { get; } = winningScores;

    public int BestScore => IsWinnable ? WinningScores[^1] : 0;

    /// <summary>False when the state limit cut the search short, so better scores may exist.</summary>
    public bool IsComplete { get; } = isComplete;

    public int StatesVisited { get; } = statesVisited;

    /// <summary>
    /// The shortest win's score, the winning score strictly between it and the best nearest to their midpoint, and
    /// the best; null when no winning score lies between the two.
    /// </summary>
    public int[]? SuggestStarScores()
    {
        int? middle = null;
        double midpoint = (ShortestWinScore + BestScore) / 2.0;
        foreach (int score in WinningScores)
        {
            if (score > ShortestWinScore && score < BestScore
                && (middle is null || Math.Abs(score - midpoint) < Math.Abs(middle.Value - midpoint)))
            {
                middle = score;
            }
        }

        return middle is null ? null : [ShortestWinScore, middle.Value, BestScore];
    }
}
