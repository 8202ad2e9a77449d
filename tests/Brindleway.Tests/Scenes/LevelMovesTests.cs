/*
 * Plays real levels through a GameDriver and checks what each move does to the pattern, the score,
 * the sounds and the motion. OpenLevel brings a game to a level, the tests send swipes or scripted
 * keys, and the results are read from the current origin's patternObjects. The pattern changes at
 * once while its pieces are still moving, so the tests run a few frames to catch a motion midway
 * and about thirty to see it settled. The level manager and the audio system are reached through
 * static properties, so they are read only once a level is open.
 */
using System.Numerics;
using Brindleway.Audio;
using Brindleway.Gameplay.Board;
using Brindleway.Gameplay.Controller;
using Brindleway.Gameplay.Pieces;
using Brindleway.Gameplay.Swipes;
using Brindleway.Scenes;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Keelwork.Structure.Levels;

namespace Brindleway.Tests.Scenes;

/// <summary>Every move in a shipped level answers: refusals knock and shake without changing play, pieces move in and out without holding up the next move, and keys play by the same rules as strokes.</summary>
public sealed class LevelMovesTests : IDisposable
{
    // Level 1: one origin at (0, 0) on a grid from −3 to 3, pieces of one cell.
    private const int FirstLevel = 1;

    private static readonly SwipeDirection U = SwipeDirection.Up, D = SwipeDirection.Down, L = SwipeDirection.Left, R = SwipeDirection.Right;

    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-moves-").FullName;

    /// <summary>
    /// Each row holds a label for the failure message, the accepted moves that set the scene, and
    /// the move to be refused. Up adds 1 to Z and Right adds 1 to X, so U, R, D ends at (1, 0) with
    /// the origin to its left. L, U, L, U, L, U ends at (−3, 3), where another Left would leave the
    /// grid.
    /// </summary>
    public static TheoryData<string, SwipeDirection[], SwipeDirection> Refusals => new()
    {
        { "a repeat of the last direction", [U], U },
        { "a way blocked by the origin", [U, R, D], L },
        { "the board's edge", [L, U, L, U, L, U], L },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_move_changes_nothing_but_knocks_and_shakes_the_end(string why, SwipeDirection[] before, SwipeDirection refused)
    {
        var game = OpenLevel(FirstLevel, "refusal.json");
        game.Swipe(before);
        // The last piece must finish moving in, or the position taken as rest below would not be
        // the settled one.
        game.Host.RunFrames(30);
        var controller = game.Find<PlayerController>("Player");
        var origin = controller.currentOrigin!;
        var end = origin.LastPatternObject;
        var endPosition = end.Transform.Position;
        var body = end.Transform.Find(RefusalFeedback.BodyName)!;
        var rest = body.LocalPosition;
        int score = LevelManager.Instance!.Level!.Score;
        // Recording starts after the accepted moves, so their sounds cannot stand in for the
        // knock.
        var played = RecordSounds();

        game.Swipe([refused]);
        // Two frames catch the shake while it is still running; the 30 frames further down let it
        // end.
        game.Host.RunFrames(2);

        Assert.True(played.Contains(GameSounds.Current.Refuse), $"No knock for {why}.");
        Assert.NotEqual(rest, body.LocalPosition);
        // Only the body, a child of the piece, shakes. The piece itself must keep its cell.
        Assert.Equal(endPosition, end.Transform.Position);
        // The origin counts as a pattern object too, so one accepted move gives two.
        Assert.Equal(before.Length + 1, origin.patternObjects.Count);
        // The history holds one entry ahead of the swiped directions, which Skip(1) passes over.
        Assert.Equal(before, controller.directionHistory.Skip(1));
        Assert.Equal(score, LevelManager.Instance.Level.Score);
        game.Host.RunFrames(30);
        Assert.Equal(rest, body.LocalPosition);
    }

    [Fact]
    public void An_undone_piece_draws_back_while_the_next_move_already_uses_its_cell()
    {
        var game = OpenLevel(FirstLevel, "undo.json");
        game.Swipe([U, R]);
        game.Host.RunFrames(30);
        var origin = game.Find<PlayerController>("Player").currentOrigin!;
        // Kept from before the undo, so the old piece can be told from the one laid in the same
        // cell.
        var undone = origin.LastPatternObject;

        // Undo and lay the same way again two frames apart, well inside the undo's motion.
        game.Host.Script.PressKey(Key.LeftArrow);
        game.Host.Script.PressKey(Key.RightArrow);
        game.Host.RunScript();

        // The origin, U and R make three, the same count as before the undo, so only the NotSame
        // check shows that a new piece was laid.
        Assert.Equal(3, origin.patternObjects.Count);
        var laid = origin.LastPatternObject;
        Assert.NotSame(undone, laid);
        Assert.True(undone.ActiveSelf, "The undone piece vanished at once instead of drawing back.");
        Assert.Equal(new Vector3(1f, 0f, 1f), laid.Transform.Position);
        Assert.True(laid.Transform.Find(RefusalFeedback.BodyName)!.LocalScale.Z < 1f, "The new piece did not grow in.");

        game.Host.RunFrames(30);
        Assert.False(undone.ActiveSelf, "The undone piece never went back to the pool.");
        Assert.Equal(1f, laid.Transform.Find(RefusalFeedback.BodyName)!.LocalScale.Z);
    }

    [Fact]
    public void Keys_lay_the_same_pattern_as_strokes_and_take_pieces_back()
    {
        const int Level = 4;
        var strokes = OpenLevel(Level, "strokes.json");
        var line = GameDriver.SolutionOf(Level, strokes.Host);
        // The winning move is held back, so the pattern compared is that of a level still in play.
        strokes.Swipe(line.Take(line.Count - 1));
        strokes.Host.RunFrames(10);
        var byStrokes = PatternOf(strokes);
        // The positions are already copied into byStrokes, so this game can end before the second
        // one starts.
        strokes.Host.Quit();

        var keys = OpenLevel(Level, "keys.json");
        for (int i = 0; i < line.Count - 1; i++)
        {
            // Even steps use the arrows and odd steps the letters, so one run covers both sets of
            // keys.
            keys.Host.Script.PressKey(KeyFor(line[i], arrows: i % 2 == 0));
        }

        keys.Host.RunScript();
        keys.Host.RunFrames(10);
        Assert.Equal(byStrokes, PatternOf(keys));

        keys.Host.Script.PressKey(Key.Backspace);
        keys.Host.RunScript();
        Assert.Equal(byStrokes[..^1], PatternOf(keys));
        // Backspace removed the last move the loop played, which is line[^2]: of five moves the
        // loop plays indexes 0 to 3, and index 3 is laid again here.
        keys.Host.Script.PressKey(KeyFor(line[^2], arrows: true));
        keys.Host.RunScript();
        keys.Host.RunFrames(10);
        Assert.Equal(byStrokes, PatternOf(keys));
        keys.Host.Script.PressKey(KeyFor(line[^1], arrows: false));
        keys.Host.RunScript();
        keys.Host.RunFrames(5);
        Assert.True(LevelManager.Instance!.IsLevelFinished, "The last key did not win the level.");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static Key KeyFor(SwipeDirection direction, bool arrows) => direction switch
    {
        SwipeDirection.Up => arrows ? Key.UpArrow : Key.W,
        SwipeDirection.Down => arrows ? Key.DownArrow : Key.S,
        SwipeDirection.Left => arrows ? Key.LeftArrow : Key.A,
        _ => arrows ? Key.RightArrow : Key.D,
    };

    /// <summary>
    /// Copies the positions in the order of patternObjects, so a later move or the game's end
    /// leaves the result unchanged.
    /// </summary>
    private static Vector3[] PatternOf(GameDriver game) =>
        [.. game.Find<PlayerController>("Player").currentOrigin!.patternObjects.Select(piece => piece.Transform.Position)];

    /// <summary>
    /// The set fills as voices start after this call, so call it before the action under test.
    /// </summary>
    private static HashSet<AudioClip> RecordSounds()
    {
        var played = new HashSet<AudioClip>();
        AudioSystem.Current.VoiceStarted += voice => played.Add(voice.Clip);
        return played;
    }

    /// <summary>
    /// Each preferences name gives a separate file in the test's folder, so two games in one test
    /// share no saved state. The rules hint is closed for level 1 only, and must be gone before
    /// play.
    /// </summary>
    private GameDriver OpenLevel(int number, string preferences)
    {
        var game = GameDriver.Start(Path.Combine(_folder, preferences));
        game.Host.Scenes.LoadScene(LevelScene.NameOf(number));
        game.WaitForScene(LevelScene.NameOf(number));
        if (number == 1)
        {
            game.CloseRulesHint();
        }

        return game;
    }
}
