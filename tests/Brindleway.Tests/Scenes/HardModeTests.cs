/*
 * Examines the hard-mode world from two sides. Two tests open the shipped patch bundle directly
 * and check its contents, its layouts and its star targets against the solver. The third starts
 * the game, waits for the patch step to add world 3 and checks the locks with and without progress
 * in world 2. ShippedBundle and WaitForHardWorld are internal, so other tests in the assembly can
 * use them as well.
 */
using Brindleway.Gameplay.Patching;
using Brindleway.Levels;
using Brindleway.Scenes;
using Brindleway.Tests.Levels;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;

namespace Brindleway.Tests.Scenes;

/// <summary>The hard-mode world shipped in its patch bundle: sound, harder than world 2, installed a few seconds after start and locked until world 2 is complete.</summary>
public sealed class HardModeTests : IDisposable
{
    public const int FirstLevel = 17;
    public const int LastLevel = 24;

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-hard-").FullName;

    /// <summary>
    /// Both ends are included: 24 - 17 + 1 gives eight levels.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1)];

    /// <summary>The shipped bundle, as the game finds it beside the program.</summary>
    internal static PatchBundle ShippedBundle()
    {
        var client = new LocalPatchClient(BootScene.PatchFolder, (_, _) => true);
        // Single hands back the one bundle and fails if the folder holds none or more than one.
        return Assert.Single(client.Bundles);
    }

    /// <summary>Runs the game until the patch step has installed the hard world.</summary>
    internal static void WaitForHardWorld(GameDriver game) =>
        Assert.True(game.Host.RunUntil(() => GameManager.Instance?.Worlds?.Items.Length == 3, maxFrames: 600), "The hard world was not installed.");

    [Fact]
    public void The_shipped_bundle_matches_its_manifest_and_holds_the_scene_the_world_and_eight_levels()
    {
        // Nothing reads this variable; the host is built so that the engine is up before the
        // bundle is opened.
        var _ = new Engine.Hosting.HeadlessHost();
        var bundle = ShippedBundle();

        Assert.True(bundle.Contains(HardModePatchStep.HardModeScenePath + HardModePatchStep.SceneFileExtension));
        Assert.True(bundle.Contains("World/World_3.json"));
        for (int number = FirstLevel; number <= LastLevel; number++)
        {
            Assert.True(bundle.Contains($"Layouts/Level_{number}.json") && bundle.Contains($"Level/Level_{number}.json"), $"The bundle lacks level {number}.");
        }

        // One scene, one world and two data files for each of eight levels make 18, so a stray
        // file in the bundle fails here.
        Assert.Equal(18, bundle.Paths.Count());
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_winnable_harder_than_world_two_and_its_stars_follow_the_solver(int number)
    {
        var _ = new Engine.Hosting.HeadlessHost();
        var bundle = ShippedBundle();
        var layout = bundle.ReadData<LevelLayout>($"Layouts/Level_{number}.json")!;
        var item = bundle.ReadData<Level>($"Level/Level_{number}.json")!;

        Assert.Empty(layout.FindProblems());
        Assert.Equal((number, 3, $"L{number}.Name"), (layout.Number, layout.World, layout.Title));
        var board = new PatternBoard(layout);
        var solution = PatternSolver.Solve(board);
        Assert.True(solution.IsWinnable && solution.IsComplete);
        // Plays the solver's moves on the board, so the win does not rest on the solver's verdict
        // alone.
        Assert.Equal(PlayOutcome.Won, PatternSolverTests.Replay(board, solution.ShortestWin).Outcome);
        Assert.Equal<int>(solution.SuggestStarScores()!, layout.StarScores);
        // The star targets are stored twice, in the layout and in the level item; a change to one
        // must be made in the other.
        Assert.Equal(layout.StarScores, new[] { (int)item.Star1Target, (int)item.Star2Target, (int)item.Star3Target });
        Assert.True(solution.ShortestWin.Count >= 12, $"Level {number} is won in {solution.ShortestWin.Count} moves.");
        Assert.True(layout.Origins.Length >= 2);
        Assert.NotEmpty(layout.Hazards);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_hard_world_arrives_after_start_locked_until_world_two_is_complete(bool worldTwoComplete, bool unlocked)
    {
        // Each case has its own file, and only the completed case plays a first session on it. The
        // locked case therefore starts without progress.
        string preferences = Path.Combine(_folder, $"unlock-{worldTwoComplete}.json");
        if (worldTwoComplete)
        {
            GameDriver.Start(preferences);
            var lastOfWorldTwo = GameManager.Instance!.Worlds!.GetItem(2)!.Levels!.GetItem(16)!;
            // A single star on level 16, the last of world 2, is the progress that has to open
            // world 3.
            lastOfWorldTwo.SetStarWon(1, true);
            lastOfWorldTwo.Save();
            // The level's change must be on disk before the next start, which builds a new game
            // from the same file.
            Keelwork.Core.Persistence.Preferences.Save();
        }

        var game = GameDriver.Start(preferences);
        // Still two worlds once the menu shows: the third arrives later and does not hold up the
        // start.
        Assert.Equal(2, GameManager.Instance!.Worlds!.Items.Length);
        WaitForHardWorld(game);

        var world = GameManager.Instance.Worlds.GetItem(3)!;
        Assert.Equal(unlocked, world.IsUnlocked);
        Assert.Equal(Enumerable.Range(FirstLevel, 8), world.Levels!.Items.Select(level => level.Number));
        // True in both cases: the first level is open within its world even while the world itself
        // is locked.
        Assert.True(world.Levels.GetItem(FirstLevel)!.IsUnlocked);
        Assert.False(world.Levels.GetItem(FirstLevel + 1)!.IsUnlocked);
        Assert.Equal("Bramble Heights", world.Name);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
