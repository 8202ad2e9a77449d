/*
 * Plays shipped levels in their real scenes and checks how they end. The first test strokes the
 * solver's line for each level number and expects one win, the second steers into the thorns of
 * one level and expects one loss and its dialog. Both open the scene, wait for it, then listen for
 * LevelEndedMessage before the first stroke, so that the list of endings shows how often the level
 * ended as well as how. The preferences files lie in a temporary folder that Dispose deletes.
 */
using Brindleway.Audio;
using Brindleway.Gameplay.Controller;
using Brindleway.Gameplay.Swipes;
using Brindleway.Scenes;
using Engine.Diagnostics;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.Colliders;
using Keelwork.Structure.Levels;
using Keelwork.UI.Dialogs;

namespace Brindleway.Tests.Scenes;

/// <summary>Every shipped level's scene, the hard-mode patch's too, agrees with the rules: the solver's shortest line, stroked through the real scene, lays every piece and wins on its last one; thorns lose.</summary>
public sealed class ShippedLevelSceneTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-levels-").FullName;

    /// <summary>
    /// The strokes in the thorns test follow this level's layout, so another number needs another
    /// path.
    /// </summary>
    private const int ThornsLevel = 9;

    /// <summary>
    /// Runs past GameScenes.LevelCount, up to the last hard-mode level, so a level added within
    /// that range is tested without a change here.
    /// </summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, HardModeTests.LastLevel)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_shortest_solution_wins_the_level_scene(int number)
    {
        var game = GameDriver.Start(Path.Combine(_folder, $"level{number}.json"));
        // Numbers above LevelCount belong to the hard world, which has to be there before such a
        // scene is loaded.
        if (number > GameScenes.LevelCount)
        {
            HardModeTests.WaitForHardWorld(game);
        }

        game.Host.Scenes.LoadScene(LevelScene.NameOf(number));
        game.WaitForScene(LevelScene.NameOf(number));
        // Level 1 opens with the rules hint, and strokes over an open dialog are not moves.
        if (number == 1)
        {
            game.CloseRulesHint();
        }

        var endings = new List<bool>();
        GameManager.SafeAddListener<LevelEndedMessage>(message =>
        {
            endings.Add(((LevelEndedMessage)message).IsWon);
            return true;
        });
        var line = GameDriver.SolutionOf(number, game.Host);

        // The last stroke is held back: a line of 6 is played as 5 strokes, a check that the level
        // still runs, then 1 stroke. A win that came too early would otherwise pass unnoticed.
        game.Swipe(line.Take(line.Count - 1));
        game.Host.RunFrames(5);
        Assert.False(LevelManager.Instance!.IsLevelFinished, "The level ended before its last placement.");
        game.Swipe(line.Skip(line.Count - 1));
        game.Host.RunFrames(5);

        var controller = game.Find<PlayerController>("Player");
        // The history holds one entry more than the strokes made, so a line of 6 leaves 7.
        Assert.Equal(line.Count, controller.directionHistory.Count - 1);
        // Compares the whole list, so a second ending message fails as well as a loss.
        Assert.Equal([true], endings);
        Assert.Equal(number, LevelManager.Instance.Level!.Number);
        Assert.DoesNotContain(game.Host.Logs, IsUnexpectedWarning);
    }

    [Fact]
    public void Running_into_thorns_loses_the_level_to_the_falling_notes_under_its_own_title()
    {
        var game = GameDriver.Start(Path.Combine(_folder, "thorns.json"));
        game.Host.Scenes.LoadScene(LevelScene.NameOf(ThornsLevel));
        game.WaitForScene(LevelScene.NameOf(ThornsLevel));
        var endings = new List<bool>();
        GameManager.SafeAddListener<LevelEndedMessage>(message =>
        {
            endings.Add(((LevelEndedMessage)message).IsWon);
            return true;
        });

        // From the origin at (0, 0), turning at every step: (0, 1), (1, 1), (1, 2), (0, 2), then the thorns at (0, 3).
        game.Swipe([SwipeDirection.Up, SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Left, SwipeDirection.Up]);
        game.Host.RunFrames(5);

        Assert.Equal([false], endings);
        Assert.Same(GameSounds.Current.Lose, LevelManager.Instance!.completionAudioSource!.Clip);
        // The sound is set within a few frames of the loss, but the dialog may take longer, so it
        // is waited for.
        Assert.True(game.Host.RunUntil(() => GameOver.Instance?.ResultsPanel?.IsOpen == true, maxFrames: 300), "The end-of-level dialog did not open.");

        // The level offers three stars; its fourth target must be out of reach, or every ending would win a new star.
        Assert.Equal(0, LevelManager.Instance.Level!.StarsWon);
        // The star is expected to be inactive, so the search has to include inactive objects to
        // find it.
        Assert.False(GameOver.Instance!.statsGameobject!.FindInHierarchy(GameOver.StarWon, includeInactive: true)!.ActiveSelf);
        Assert.Equal("Caught in the thorns", GameOver.Instance.ResultsPanel!.GameObject.FindInHierarchy("Title", includeInactive: true)!.GetComponent<Engine.UI.Text>()!.Value);
        Assert.DoesNotContain(game.Host.Logs, IsUnexpectedWarning);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>Any warning but the notice each coin's collider gives when created.</summary>
    private static bool IsUnexpectedWarning(LogEntry entry) =>
        entry.Type == LogType.Warning && !entry.Text.EndsWith(GenericCollider.ReplacedNotice, StringComparison.Ordinal);
}
