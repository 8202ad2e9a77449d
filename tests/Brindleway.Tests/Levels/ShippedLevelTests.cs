/*
 * Checks the sixteen shipped levels as they lie beside the test assembly. Each test that loads a
 * layout first creates a host over the shipped folder, then asks LevelLayouts by number. The
 * solver judges each level, so editing a layout's points or pieces usually means its star scores
 * must be worked out again.
 */
using Brindleway.Levels;

namespace Brindleway.Tests.Levels;

public class ShippedLevelTests
{
    private const int LevelsPerWorld = 8;
    private const int ShippedLevels = 16;

    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, ShippedLevels)];

    [Fact]
    public void Ships_levels_one_to_sixteen_and_no_others()
    {
        var files = Directory.GetFiles(Path.Combine(LayoutResources.ShippedFolder, "Layouts"), "*.json").Select(Path.GetFileName);

        // Both sides are sorted as text, where Level_10 comes before Level_2, so the order still
        // matches.
        Assert.Equal(Enumerable.Range(1, ShippedLevels).Select(n => $"Level_{n}.json").Order(), files.Order());
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Loads_with_its_number_world_and_title_key(int number)
    {
        var host = LayoutResources.Host(LayoutResources.ShippedFolder);

        var layout = LevelLayouts.Load(number);

        Assert.NotNull(layout);
        // A level may load and still log a complaint, so the log must be empty too.
        Assert.Empty(host.Logs);
        Assert.Equal(number, layout.Number);
        // Integer division puts levels 1 to 8 in world 1 and 9 to 16 in world 2: (9 - 1) / 8 + 1
        // is 2.
        Assert.Equal((number - 1) / LevelsPerWorld + 1, layout.World);
        Assert.Equal($"L{number}.Name", layout.Title);
        Assert.InRange(layout.Width, 7, 11);
        Assert.InRange(layout.Depth, 7, 11);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Is_winnable_and_its_stars_follow_the_solver(int number)
    {
        LayoutResources.Host(LayoutResources.ShippedFolder);
        var layout = LevelLayouts.Load(number)!;
        var board = new PatternBoard(layout);

        var solution = PatternSolver.Solve(board);

        Assert.True(solution.IsWinnable);
        Assert.True(solution.IsComplete);
        var end = PatternSolverTests.Replay(board, solution.ShortestWin);
        Assert.Equal(PlayOutcome.Won, end.Outcome);
        // The first star is exactly the score of the shortest win, so any win by that line earns
        // it.
        Assert.Equal(layout.StarScores[0], end.Score);
        Assert.Equal(solution.SuggestStarScores(), layout.StarScores);
    }

    [Fact]
    public void Difficulty_rises_through_the_worlds()
    {
        LayoutResources.Host(LayoutResources.ShippedFolder);
        var layouts = Enumerable.Range(1, ShippedLevels).Select(n => LevelLayouts.Load(n)!).ToList();

        Assert.All(layouts.Take(LevelsPerWorld), layout => Assert.Empty(layout.Hazards));
        Assert.All(layouts.Take(4), layout => Assert.Single(layout.Origins));
        // One single level of the second world must combine hazards with three origins.
        Assert.Contains(layouts.Skip(LevelsPerWorld), layout => layout.Hazards.Length > 0 && layout.Origins.Length == 3);
        Assert.Contains(layouts.Skip(LevelsPerWorld), layout => layout.Pieces.Distinct().Count() == 3);
        Assert.Equal(3, layouts[^1].Origins.Length);
    }
}
