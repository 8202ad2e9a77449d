/*
 * Supplies rows that ReadableScreens.All appends to its own, each opening one screen of the map or
 * a level in a freshly booted game. OnMenu skips the intro, then the row's action drives the game
 * to the screen and lets it settle for some frames. After that the check calls the row's last
 * argument, when there is one, to find the object whose texts it reads. Wins and losses go through
 * Open, strokes and AwaitResults, in that order.
 */
using Brindleway.Gameplay.Advertising;
using Brindleway.Gameplay.Swipes;
using Brindleway.Levels;
using Brindleway.Scenes;
using Brindleway.Tests.Levels;
using Engine.Core;
using Engine.Input;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes.Readability;

/// <summary>The readability check's rows for the level map, a level's bar and the dialogs a level opens.</summary>
internal static class LevelScreens
{
    // Level 15 has the longest name in several languages; level 9 has thorns to lose on.
    private const int LongNameLevel = 15;
    private const int ThornsLevel = 9;

    private static readonly SwipeDirection U = SwipeDirection.Up, L = SwipeDirection.Left, R = SwipeDirection.Right;

    /// <summary>
    /// The tests look a screen up by name with Single, so a name used twice, here or in
    /// ReadableScreens, makes them throw.
    /// </summary>
    public static readonly ReadableScreen[] All =
    [
        ReadableScreens.OnMenu("Level map", game =>
        {
            // Done while the menu is still up, so the map opens with the score and stars already
            // there.
            WinFirstLevelOnPaper();
            game.Click("Play Button");
            game.WaitForScene(LevelSelectScene.SceneName);
            var best = game.LevelTile(1).GameObject.FindInHierarchy(LevelButton.HighScoreTextName)!.GetComponent<Engine.UI.Text>()!;
            // Waits for all four digits, so the score is measured at its full width.
            Assert.True(game.Host.RunUntil(() => best.Value == "1234", maxFrames: 60), $"The first tile shows the best score {best.Value}.");
        }),
        ReadableScreens.OnMenu("Level bar", game => Open(game, LongNameLevel)),
        ReadableScreens.OnMenu("Rules hint", game =>
        {
            Open(game, 1);
            Assert.True(game.Host.RunUntil(() => DialogManager.TopDialog?.IsShown == true, maxFrames: 120), "The first level shows no rules hint.");
            game.Host.RunFrames(40);
        }, TopDialog),
        ReadableScreens.OnMenu("Pause window", game =>
        {
            // Level 1 opens a rules hint of its own, which TopDialog could return in place of the
            // pause window.
            Open(game, 3);
            game.Press(Key.P);
            Assert.True(game.Host.RunUntil(() => DialogManager.TopDialog?.IsShown == true, maxFrames: 120), "P opened no pause window.");
            game.Host.RunFrames(40);
        }, TopDialog),
        ReadableScreens.OnMenu("Level missing", game =>
        {
            // A layout without origins cannot be played: the map says so when the tile is clicked.
            game.Host.Resources.Register(LevelLayouts.PathOf(1), LayoutFixture.Make([], [1], (-3, 3, -3, 3), goals: [(3, 3)]));
            game.Click("Play Button");
            game.WaitForScene(LevelSelectScene.SceneName);
            game.Click(game.LevelTile(1).GameObject);
            // The map is the current scene before the click as well, so the wait for the dialog
            // below is what proves the level was turned down.
            game.WaitForScene(LevelSelectScene.SceneName);
            Assert.True(game.Host.RunUntil(() => DialogManager.TopDialog?.IsShown == true, maxFrames: 120), "The map did not say the level is missing.");
            game.Host.RunFrames(40);
        }, TopDialog),
        ReadableScreens.OnMenu("Results after a win", WinFirstLevel, Results),
        ReadableScreens.OnMenu("Results after a loss", game =>
        {
            Open(game, ThornsLevel);
            // These five strokes end the level in a loss, which opens the same results panel as a
            // win.
            game.Swipe([U, R, U, L, U]);
            AwaitResults(game);
        }, Results),
        ReadableScreens.OnMenu("Fortune wheel", game =>
        {
            WinFirstLevel(game);
            // The wheel is opened from the results, and the row checks it as part of them.
            game.Click(LevelWheel.OpenButtonName);
            game.Host.RunFrames(60);
        }, Results),
        ReadableScreens.OnMenu("Rewarded break", game =>
        {
            WinFirstLevel(game);
            game.Click(LevelWheel.OpenButtonName);
            game.Click(LevelWheel.SpinButtonName);
            game.Host.RunFrames(30);
        }, () => GameObject.Find(RewardedBreakLayout.CardName)),
        ReadableScreens.OnMenu(
            "World lock card",
            game =>
            {
                game.Click("Play Button");
                game.WaitForScene(LevelSelectScene.SceneName);
                game.Click("Next World");
                // World 2 counts as selected first; the frames after that give the map time to
                // come to rest.
                Assert.True(game.Host.RunUntil(() => GameManager.Instance!.Worlds!.Selected!.Number == 2, maxFrames: 60), "The map did not turn to world 2.");
                game.Host.RunFrames(30);
            },
            () => Engine.Core.GameObject.Find("World 2")?.FindInHierarchy(WorldLock.HolderName)),
    ];

    /// <summary>
    /// Null when no dialog is open, and the check then reads the whole window instead of nothing.
    /// The same holds for Results.
    /// </summary>
    private static GameObject? TopDialog() => DialogManager.TopDialog?.GameObject;

    private static GameObject? Results() => GameOver.Instance?.GameObject;

    // A best score of four digits and two of three stars on the first level, and the second open.
    private static void WinFirstLevelOnPaper()
    {
        var levels = GameManager.Instance!.Worlds!.GetItem(1)!.Levels!;
        var first = (Level)levels.GetItem(1)!;
        first.Score = 1234;
        // One bit for each star: 0b011 sets the lowest two, 0b111 would be all three.
        first.StarsWon = 0b011;
        levels.GetItem(2)!.IsUnlocked = true;
    }

    /// <summary>
    /// Loads the level's scene directly, not through its tile, so rows can use levels 3, 9 and 15
    /// without unlocking them first.
    /// </summary>
    private static void Open(GameDriver game, int level)
    {
        game.Host.Scenes.LoadScene(LevelScene.NameOf(level));
        game.WaitForScene(LevelScene.NameOf(level));
    }

    /// <summary>
    /// The rules hint has to be closed before the strokes are made. The wheel and the rewarded
    /// break start from here too, as they are reached from the results.
    /// </summary>
    private static void WinFirstLevel(GameDriver game)
    {
        Open(game, 1);
        game.CloseRulesHint();
        game.Swipe(GameDriver.SolutionOf(1, game.Host));
        AwaitResults(game);
    }

    // The results scale and fade in, and their stars pop: they are read once all of that has settled.
    private static void AwaitResults(GameDriver game)
    {
        // True after a win and a loss alike, so this does not tell which of them happened.
        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The level did not end.");
        game.Host.RunFrames(90);
    }
}
