/*
 * Plays a game through GameDriver's clicks and swipes, twice over the same preferences file in a
 * temporary folder. The first game wins level 1 and goes back to the map; the second starts once
 * the first has quit and shares just that file with it, so the progress it shows must have been
 * stored there. AssertMap makes the same check of the map before the win, after it and after the
 * restart.
 */
using Brindleway.Scenes;
using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Structure.Components;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>A player's first session, end to end: menu, level map, the first level won by mouse strokes, the results, and the progress after a restart.</summary>
public sealed class PlayThroughTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-play-").FullName;

    private string PreferencesFile => Path.Combine(_folder, "preferences.json");

    [Fact]
    public void The_first_level_is_won_by_strokes_its_stars_are_shown_and_the_progress_survives_a_restart()
    {
        var game = GameDriver.Start(PreferencesFile);
        game.Click("Play Button");
        game.WaitForScene(LevelSelectScene.SceneName);
        AssertMap(game, levelOneStars: 0, levelTwoPlayable: false);

        game.Click(game.LevelTile(1).GameObject);
        game.WaitForScene(LevelScene.NameOf(1));
        game.CloseRulesHint();
        game.Swipe(GameDriver.SolutionOf(1, game.Host));

        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The end-of-level dialog did not open.");
        var level = GameManager.Instance!.Levels!.GetItem(1)!;
        Assert.True(level.StarsWonCount >= 1);
        var stars = GameOver.Instance!.statsGameobject!.FindInHierarchy("Star1", includeInactive: true)!;
        Assert.True(stars.FindInHierarchy("Won", includeInactive: true)!.ActiveSelf);
        // Kept as a plain number, so the check after the restart does not ask the first game's
        // level object.
        int starsWon = level.StarsWonCount;

        game.Click("ContinueButton");
        game.WaitForScene(LevelSelectScene.SceneName);
        AssertMap(game, starsWon, levelTwoPlayable: true);
        game.Host.Quit();

        var again = GameDriver.Start(PreferencesFile);
        again.Click("Play Button");
        again.WaitForScene(LevelSelectScene.SceneName);
        AssertMap(again, starsWon, levelTwoPlayable: true);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// The wait ends at once when tile 2's lock is already as expected. If it runs out after 120
    /// frames nothing fails there; the last assertion reports the lock instead.
    /// </summary>
    private static void AssertMap(GameDriver game, int levelOneStars, bool levelTwoPlayable)
    {
        var one = game.LevelTile(1);
        var two = game.LevelTile(2);

        // A level opened since the last visit first shows its lock shrinking away.
        game.Host.RunUntil(() => Shows(two, LevelButton.LockName) != levelTwoPlayable, maxFrames: 120);
        var first = (Level)one.GameItem!;
        Assert.True(first.IsUnlocked);
        Assert.False(Shows(one, LevelButton.LockName));
        // Inactive children are searched too, so null means world 1 has no lock at all, not a
        // hidden one.
        Assert.Null(GameObject.Find("World 1")!.FindInHierarchy(WorldLock.HolderName, includeInactive: true));
        Assert.Equal(levelOneStars, first.StarsWonCount);
        Assert.Equal(levelOneStars >= 1, one.GameObject.FindInHierarchy(LevelButton.StarWonName(1), includeInactive: true)!.ActiveSelf);
        Assert.Equal(levelTwoPlayable, two.GameItem!.IsUnlocked);
        Assert.Equal(!levelTwoPlayable, Shows(two, LevelButton.LockName));
    }

    /// <summary>
    /// Reads the child's own active flag, and finds it even when it is switched off; a tile without
    /// such a child throws.
    /// </summary>
    private static bool Shows(LevelButton tile, string child) => tile.GameObject.FindInHierarchy(child, includeInactive: true)!.ActiveSelf;
}
