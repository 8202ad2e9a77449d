/*
 * Plays the real game through GameDriver and watches DialogManager to see when the rules hint
 * opens. Each test gets its own temporary folder, and the preferences file in it is what links one
 * start of the game to the next. One test repeats a direction on level 2 and then restarts on
 * level 1, the other opens level 1 in German. xUnit makes a new instance for each test and
 * disposes it afterwards, which removes the folder.
 */
using Brindleway.Gameplay.Controller;
using Brindleway.Gameplay.Swipes;
using Brindleway.Scenes;
using Engine.Core;
using Engine.UI;
using Keelwork.UI.Dialogs;
using Keelwork.UI.Localisation;

namespace Brindleway.Tests.Scenes;

/// <summary>The rules hint: shown once, on the first level or at the first repeat of a direction, in the player's language, and never again, also after a restart.</summary>
public sealed class RulesHintTests : IDisposable
{
    private static readonly SwipeDirection U = SwipeDirection.Up;

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-hint-").FullName;

    private string PreferencesFile => Path.Combine(_folder, "preferences.json");

    [Fact]
    public void The_first_repeat_of_a_direction_brings_the_hint_once_and_never_after_a_restart()
    {
        // Level 2, because level 1 opens with the hint before any stroke.
        var game = OpenLevel(GameDriver.Start(PreferencesFile), 2);
        game.Swipe([U]);
        game.Host.RunFrames(5);
        Assert.Equal(0, DialogManager.Count);

        game.Swipe([U]);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 60), "A repeated direction brought no hint.");
        Assert.Contains("the same direction twice does nothing", ShownText(), StringComparison.Ordinal);

        // A stroke over the hint is not a move.
        game.Swipe([SwipeDirection.Right]);
        Assert.Equal(2, game.Find<PlayerController>("Player").currentOrigin!.patternObjects.Count);
        game.Press(Engine.Input.Key.Escape);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 0, maxFrames: 120), "The hint did not close.");
        game.Swipe([U]);
        // An absence can't be waited for with RunUntil, so the test runs a fixed number of frames
        // and then looks.
        game.Host.RunFrames(30);
        Assert.Equal(0, DialogManager.Count);
        game.Host.Quit();

        // The same preferences file makes this a restart, not a new player. Both occasions for the
        // hint are then tried: opening level 1 and, with two strokes up, repeating a direction.
        var again = OpenLevel(GameDriver.Start(PreferencesFile), 1);
        again.Host.RunFrames(60);
        Assert.Equal(0, DialogManager.Count);
        again.Swipe([U, U]);
        again.Host.RunFrames(30);
        Assert.Equal(0, DialogManager.Count);
    }

    [Fact]
    public void The_first_level_opens_with_the_hint_in_the_players_language()
    {
        var game = GameDriver.Start(PreferencesFile);
        // The language is set before the level opens, so the hint is already in German when it
        // appears.
        GlobalLocalisation.SetLanguage("German");
        OpenLevel(game, 1);
        Assert.True(game.Host.RunUntil(() => DialogManager.Count == 1, maxFrames: 120), "The first level opened without the hint.");
        Assert.Contains("zweimal dieselbe Richtung bewirkt nichts", ShownText(), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Needs an open dialog: wait for DialogManager.Count to reach 1 first, or the null-forgiving
    /// steps throw.
    /// </summary>
    private static string ShownText() => DialogManager.TopDialog!.GameObject.FindInHierarchy(DialogInstance.TextPlaceholder, includeInactive: true)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Returns the game it was given, so that starting and opening a level fit in one expression.
    /// </summary>
    private static GameDriver OpenLevel(GameDriver game, int number)
    {
        game.Host.Scenes.LoadScene(LevelScene.NameOf(number));
        game.WaitForScene(LevelScene.NameOf(number));
        return game;
    }
}
