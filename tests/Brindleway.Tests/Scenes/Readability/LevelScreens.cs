using Brindleway.Scenes;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItems;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>The readability check's rows for the level map and a level's bar.</summary>
internal static class LevelScreens
{
    // Level 15 has the longest name in several languages.
    private const int LongNameLevel = 15;

    public static readonly ReadableScreen[] All =
    [
        ReadableScreens.OnMenu("Level map", game =>
        {
            WinFirstLevelOnPaper();
            game.Click("Play Button");
            game.WaitForScene(LevelSelectScene.SceneName);
            var best = game.LevelTile(1).GameObject.FindInHierarchy(LevelButton.HighScoreTextName)!.GetComponent<Engine.UI.Text>()!;
            Assert.True(game.Host.RunUntil(() => best.Value == "1234", maxFrames: 60), $"The first tile shows the best score {best.Value}.");
        }),
        ReadableScreens.OnMenu("Level bar", game => Open(game, LongNameLevel)),
        ReadableScreens.OnMenu(
            "World lock card",
            game =>
            {
                game.Click("Play Button");
                game.WaitForScene(LevelSelectScene.SceneName);
                game.Click("Next World");
                Assert.True(game.Host.RunUntil(() => GameManager.Instance!.Worlds!.Selected!.Number == 2, maxFrames: 60), "The map did not turn to world 2.");
                game.Host.RunFrames(30);
            },
            () => Engine.Core.GameObject.Find("World 2")?.FindInHierarchy(WorldLock.HolderName)),
    ];

    // A best score of four digits and two of three stars on the first level, and the second open.
    private static void WinFirstLevelOnPaper()
    {
        var levels = GameManager.Instance!.Worlds!.GetItem(1)!.Levels!;
        var first = (Level)levels.GetItem(1)!;
        first.Score = 1234;
        first.StarsWon = 0b011;
        levels.GetItem(2)!.IsUnlocked = true;
    }

    private static void Open(GameDriver game, int level)
    {
        game.Host.Scenes.LoadScene(LevelScene.NameOf(level));
        game.WaitForScene(LevelScene.NameOf(level));
    }
}
