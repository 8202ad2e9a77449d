/*
 * Checks what completing the current level does to the next level, the next world and the game-won
 * flag, with and without worlds. Load builds a scene around one GameManager and returns the
 * instance once a frame has run. The tests then select a level and call GameHelper, which takes no
 * arguments and works from the current GameManager, so the selection must come first.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Structure.GameItems;
using Keelwork.Structure.Levels;

namespace Keelwork.Tests.Structure.Levels;

public class GameHelperTests
{
    /// <summary>
    /// Without worlds this gives levels 1 to 10. With worlds it gives three of five levels each,
    /// numbered on through the game: 1 to 5, 6 to 10 and 11 to 15. The chosen mode applies to
    /// levels, while worlds unlock by completion.
    /// </summary>
    private static GameManager Load(GameItemUnlockMode levelUnlock, bool withWorlds = false)
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Game", () =>
        {
            var gameManager = new GameObject("GameManager").AddComponent<GameManager>();
            gameManager.LevelSetupMode = SetupMode.Automatic;
            gameManager.LevelUnlockMode = levelUnlock;
            if (withWorlds)
            {
                gameManager.WorldSetupMode = SetupMode.Automatic;
                gameManager.WorldUnlockMode = GameItemUnlockMode.Completion;
                gameManager.NumberOfAutoCreatedWorlds = 3;
                gameManager.WorldLevelNumbers =
                [
                    new MinMax { Min = 1, Max = 5 },
                    new MinMax { Min = 6, Max = 10 },
                    new MinMax { Min = 11, Max = 15 },
                ];
            }
            else
            {
                gameManager.NumberOfAutoCreatedLevels = 10;
            }
        }));
        // The setup is read after this frame, when the manager has created its levels and worlds.
        host.RunFrame();
        return GameManager.Instance!;
    }

    private static void SelectWorld(GameManager gameManager, int world, int level)
    {
        gameManager.Worlds!.SelectByNumber(world);
        // The manager's current levels are pointed at those of the selected world, so that the
        // level number is looked up there. Level 10, for example, belongs to world 2.
        gameManager.Levels = gameManager.Worlds.Selected!.Levels;
        gameManager.Levels!.SelectByNumber(level);
    }

    [Fact]
    public void Without_worlds_the_last_level_wins_the_game()
    {
        var gameManager = Load(GameItemUnlockMode.Completion);
        gameManager.Levels!.SelectByNumber(10);

        Assert.False(GameHelper.IsUsingWorlds());
        // Level 10 is the last in the game but not the last in a world, because no worlds are in
        // use.
        Assert.False(GameHelper.IsCurrentLevelLastInWorld());
        Assert.True(GameHelper.IsCurrentLevelLastInGame());
        GameHelper.ProcessCurrentLevelComplete();

        Assert.True(gameManager.Player!.IsGameWon);
    }

    /// <summary>
    /// Level 4 is completed in both rows. Level 5 opens in completion mode and stays locked in
    /// coins mode. Level 6 stays locked in both, so one completion opens at most the next level.
    /// </summary>
    [Theory]
    [InlineData(GameItemUnlockMode.Completion, true)]
    [InlineData(GameItemUnlockMode.Coins, false)]
    public void Completing_a_level_unlocks_the_next_only_when_it_unlocks_by_completion(GameItemUnlockMode mode, bool unlocked)
    {
        var gameManager = Load(mode);
        gameManager.Levels!.SelectByNumber(4);
        Assert.False(gameManager.Levels.GetItem(5)!.IsUnlocked);

        GameHelper.ProcessCurrentLevelComplete();

        Assert.Equal(unlocked, gameManager.Levels.GetItem(5)!.IsUnlocked);
        Assert.False(gameManager.Levels.GetItem(6)!.IsUnlocked);
        Assert.False(gameManager.Player!.IsGameWon);
    }

    [Fact]
    public void The_last_level_of_a_world_unlocks_the_next_world_and_leaves_the_levels()
    {
        var gameManager = Load(GameItemUnlockMode.Completion, withWorlds: true);
        // Level 10 ends world 2 but not the game, since world 3 follows.
        SelectWorld(gameManager, 2, 10);

        Assert.True(GameHelper.IsUsingWorlds());
        Assert.True(GameHelper.IsCurrentLevelLastInWorld());
        Assert.False(GameHelper.IsCurrentLevelLastInGame());
        Assert.False(GameHelper.IsNextWorldUnlocked());
        GameHelper.ProcessCurrentLevelComplete();

        Assert.True(GameHelper.IsNextWorldUnlocked());
        // Unlocking world 3 does not open its levels: level 12 is still locked.
        Assert.False(gameManager.Worlds!.GetItem(3)!.Levels!.GetItem(12)!.IsUnlocked);
        Assert.False(gameManager.Player!.IsGameWon);
    }

    [Fact]
    public void The_last_level_of_the_last_world_wins_the_game()
    {
        var gameManager = Load(GameItemUnlockMode.Completion, withWorlds: true);
        // Level 15 ends both its world and the game, so there is no next world and the game is
        // won.
        SelectWorld(gameManager, 3, 15);

        Assert.True(GameHelper.IsCurrentLevelLastInGame());
        GameHelper.ProcessCurrentLevelComplete();

        Assert.True(gameManager.Player!.IsGameWon);
    }
}
