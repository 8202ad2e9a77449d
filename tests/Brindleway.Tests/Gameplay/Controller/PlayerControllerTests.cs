/*
 * Checks the rules by which PlayerController turns swipes into pieces at the end of each origin's
 * pattern. LevelFixture builds a level from a LevelSetup; its defaults here act as two origins, at
 * 0 and 10 on X, and pieces of length 1, 2 and 3 used in turn. Swipes go in through level.Swipe,
 * and the tests read the patterns, the direction history, the score and the selected piece
 * afterwards. A pattern holds one entry before any move, so its count is the number of laid pieces
 * plus one. A swipe opposite to the last one takes the last piece back, so many swipe orders are
 * chosen to avoid or cause that.
 */
using System.Numerics;
using Brindleway.Gameplay.Pieces;
using Brindleway.Gameplay.Pooling;
using Brindleway.Gameplay.Swipes;
using Engine.Mathematics;
using Engine.Physics;

namespace Brindleway.Tests.Gameplay.Controller;

public class PlayerControllerTests
{
    /// <summary>
    /// Turns "Up Right" into two directions. A misspelt name throws, so a faulty data row fails
    /// instead of being skipped.
    /// </summary>
    private static SwipeDirection[] Parse(string directions) =>
        directions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<SwipeDirection>).ToArray();

    /// <summary>
    /// Repeating the current direction does nothing, and its opposite undoes the last piece. In
    /// "Right Up Down Left", Down removes Up, Right becomes current again, and Left removes that
    /// too, leaving nothing. In "Up Down Down" the first Down undoes and the second, with an empty
    /// stack, lays a piece. "Right Up Right" scores 1 + 2 + 3 = 6 and the selection wraps round to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("Up Up", 1, 1, 1, SwipeDirection.Up)]
    [InlineData("Up Right", 2, 3, 2, SwipeDirection.Right)]
    [InlineData("Up Right Left", 1, 1, 1, SwipeDirection.Up)]
    [InlineData("Up Down", 0, 0, 0, SwipeDirection.None)]
    [InlineData("Up Down Left", 1, 1, 1, SwipeDirection.Left)]
    [InlineData("Up Down Down", 1, 1, 1, SwipeDirection.Down)]
    [InlineData("Right Up Right", 3, 6, 0, SwipeDirection.Right)]
    [InlineData("Right Up Down Left", 0, 0, 0, SwipeDirection.None)]
    public void Swipes_place_ignore_and_undo_as_one_stack(
        string swipes, int placements, int score, int selected, SwipeDirection current)
    {
        var level = LevelFixture.Create();

        level.Swipe(Parse(swipes));

        var controller = level.Controller;
        Assert.All(level.Origins, origin => Assert.Equal(placements + 1, origin.patternObjects.Count));
        Assert.Equal(placements + 1, controller.directionHistory.Count);
        // The history starts with None below the moves, which is what the current direction falls
        // back to when all are undone.
        Assert.Equal(SwipeDirection.None, controller.directionHistory[0]);
        Assert.Equal(current, controller.currentDirection);
        Assert.Equal(score, level.Level.Score);
        Assert.Equal(selected, controller.selectedPieceIndex);
        Assert.Equal(level.Controller.piecePrefab[selected].GetComponent<Piece>()!.Length, controller.currentPieceLength);
    }

    /// <summary>
    /// A piece is laid to the right first, so that DownLeft would show up if it were taken for Left
    /// and undid it.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.None)]
    [InlineData(SwipeDirection.UpRight)]
    [InlineData(SwipeDirection.DownLeft)]
    public void Diagonals_and_none_lay_nothing(SwipeDirection direction)
    {
        var level = LevelFixture.Create();
        level.Swipe(SwipeDirection.Right);

        level.Controller.HandleSwipe(direction, Vector2.Zero);

        Assert.All(level.Origins, origin => Assert.Equal(2, origin.patternObjects.Count));
        Assert.Equal(SwipeDirection.Right, level.Controller.currentDirection);
    }

    /// <summary>
    /// The second move uses the second template at both origins, so two instances are out. Undoing
    /// must bring that down to zero, not just drop the pieces from the pattern.
    /// </summary>
    [Fact]
    public void Undoing_returns_the_pieces_to_the_pool()
    {
        var level = LevelFixture.Create();
        var bin = ObjectPool.recycleBinForGameObject(level.Templates[1])!;
        level.Swipe(SwipeDirection.Up, SwipeDirection.Right);
        Assert.Equal(2, bin.SpawnedInstanceCount);

        level.Swipe(SwipeDirection.Left);

        Assert.Equal(0, bin.SpawnedInstanceCount);
        Assert.DoesNotContain(level.Origins[0].patternObjects, piece => piece.Name == level.Templates[1].Name);
    }

    /// <summary>
    /// With lengths 3, 1, 2 the first piece is 3 long. A piece's position is the end it reaches,
    /// not the point it starts from, so the origins at 0 and 10 get pieces at 3 and 13.
    /// </summary>
    [Fact]
    public void A_first_move_lays_one_piece_at_the_end_of_every_origin_as_its_child()
    {
        var level = LevelFixture.Create(new LevelSetup { PieceLengths = [3, 1, 2] });

        level.Swipe(SwipeDirection.Right);

        Assert.Equal([new Vector3(3, 0, 0)], level.PiecePositions(0));
        Assert.Equal([new Vector3(13, 0, 0)], level.PiecePositions(1));
        for (int i = 0; i < 2; i++)
        {
            var piece = level.Origins[i].patternObjects[1];
            Assert.Same(level.Origins[i].Transform, piece.Transform.Parent);
            Assert.True(piece.ActiveSelf);
            Assert.True(Vector3.Distance(Vector3.UnitX, piece.Transform.Forward) < 1e-5f);
        }

        Assert.Equal(3, level.Level.Score);
    }

    /// <summary>
    /// The first piece has length 2, so its end lies two units along the axis.
    /// </summary>
    [Theory]
    [InlineData(SwipeDirection.Up, 0f, 0f, 1f)]
    [InlineData(SwipeDirection.Down, 180f, 0f, -1f)]
    [InlineData(SwipeDirection.Left, -90f, -1f, 0f)]
    [InlineData(SwipeDirection.Right, 90f, 1f, 0f)]
    public void Each_direction_steps_along_its_axis_with_its_yaw(SwipeDirection direction, float yaw, float x, float z)
    {
        var level = LevelFixture.Create(new LevelSetup { PieceLengths = [2, 1, 3], Origins = [Vector3.Zero] });

        level.Swipe(direction);

        var piece = level.Origins[0].patternObjects[1].Transform;
        Assert.Equal(new Vector3(2 * x, 0, 2 * z), piece.Position);
        // A quaternion and its negative describe the same rotation, so a dot product near 1 or
        // near -1 is accepted.
        Assert.True(Quaternion.Dot(Rotation.Euler(0, yaw, 0), piece.Rotation) is > 0.99999f or < -0.99999f);
        Assert.Equal(yaw, level.Controller.pieceRotation.Y);

        // The body reaches back from the end to the anchor, and a little past the end.
        var bounds = piece.GameObject.GetComponent<BoxCollider>()!.Bounds;
        Assert.True(bounds.Contains(new Vector3(x, 0, z)));
        Assert.True(bounds.Contains(new Vector3(2.05f * x, 0, 2.05f * z)));
    }

    /// <summary>
    /// The moves of 1, 2 and 3 units lead from (1, 0, 0) over (1, 0, 2) to (-2, 0, 2), and the
    /// second origin repeats them shifted by 10.
    /// </summary>
    [Fact]
    public void Later_pieces_follow_the_first_origins_pattern_at_every_origin()
    {
        var level = LevelFixture.Create();

        level.Swipe(SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Left);

        Assert.Equal([new Vector3(1, 0, 0), new Vector3(1, 0, 2), new Vector3(-2, 0, 2)], level.PiecePositions(0));
        Assert.Equal([new Vector3(11, 0, 0), new Vector3(11, 0, 2), new Vector3(8, 0, 2)], level.PiecePositions(1));
    }

    /// <summary>
    /// Just the number of variables matters, not their values, so zero and negative entries change
    /// nothing. Five moves over three templates leave the selection at 5 mod 3 = 2, with a score of
    /// 1 + 2 + 3 + 1 + 2 = 9.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 7, 7 })]
    [InlineData(new[] { 0, -4, 90 })]
    public void Pieces_are_used_in_turn_whatever_the_level_variables_hold(int[] variables)
    {
        var level = LevelFixture.Create(new LevelSetup { LevelVariables = variables, Origins = [Vector3.Zero] });

        level.Swipe(SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Right);

        var laid = level.Origins[0].patternObjects.Skip(1).Select(piece => piece.GetComponent<Piece>()!.Length);
        Assert.Equal([1, 2, 3, 1, 2], laid);
        Assert.Equal(9, level.Level.Score);
        Assert.Equal(2, level.Controller.selectedPieceIndex);
    }

    /// <summary>
    /// Two variables cut the templates to two, so the third move returns to length 1 instead of
    /// using length 3.
    /// </summary>
    [Fact]
    public void Only_as_many_templates_as_the_level_has_variables_are_used()
    {
        var level = LevelFixture.Create(new LevelSetup { LevelVariables = [1, 1], Origins = [Vector3.Zero] });

        level.Swipe(SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Right);

        Assert.Equal(2, level.Controller.piecePrefab.Length);
        Assert.Equal([1, 2, 1], level.Origins[0].patternObjects.Skip(1).Select(piece => piece.GetComponent<Piece>()!.Length));
    }

    /// <summary>
    /// The obstacle sits 0.8 in front of one origin, inside the reach of a length-1 piece. Running
    /// it for either origin shows that all origins are tested before anything is laid, whichever is
    /// blocked.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_move_blocked_at_one_origin_is_refused_at_all(int blockedOrigin)
    {
        var origins = new[] { Vector3.Zero, new Vector3(10, 0, 0) };
        var level = LevelFixture.Create(new LevelSetup { Origins = origins, Obstacles = [origins[blockedOrigin] + new Vector3(0, 0, 0.8f)] });

        level.Swipe(SwipeDirection.Up);

        Assert.All(level.Origins, origin => Assert.Single(origin.patternObjects));
        Assert.Equal(0, level.Level.Score);
        Assert.Equal(SwipeDirection.None, level.Controller.currentDirection);
        Assert.Equal(0, level.Controller.selectedPieceIndex);

        // The refused move must leave the controller able to take the next one.
        level.Swipe(SwipeDirection.Right);
        Assert.All(level.Origins, origin => Assert.Equal(2, origin.patternObjects.Count));
    }

    [Fact]
    public void A_pattern_cannot_cross_its_own_pieces()
    {
        var level = LevelFixture.Create(new LevelSetup { PieceLengths = [3, 1, 2], Origins = [Vector3.Zero] });

        // The path runs to (3, 0, 0), then (3, 0, 1), then (1, 0, 1). Down is not an undo here,
        // because the last move was Left and not Up.
        level.Swipe(SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Left);
        level.Swipe(SwipeDirection.Down);

        // From (1, 0, 1) the length-3 piece going down would cut through the first piece.
        Assert.Equal(4, level.Origins[0].patternObjects.Count);
        Assert.Equal(SwipeDirection.Left, level.Controller.currentDirection);
    }

    /// <summary>
    /// The trigger lies halfway along the piece the second origin would lay, so a check that
    /// counted triggers as obstacles would refuse the move.
    /// </summary>
    [Fact]
    public void A_goal_trigger_in_the_way_does_not_block_a_move()
    {
        var level = LevelFixture.Create(new LevelSetup { Goal = new Vector3(10, 0, 0.5f) });

        level.Swipe(SwipeDirection.Up);

        Assert.Equal(2, level.Origins[1].patternObjects.Count);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_second_particle_system_plays_while_the_first_does_and_the_third_otherwise(bool firstPlaying, int expected)
    {
        var level = LevelFixture.Create(new LevelSetup { WithParticles = true });
        if (firstPlaying)
        {
            // Looping keeps the first system playing until the swipe is handled.
            level.Particles[0].Loop = true;
            level.Particles[0].Play();
        }

        level.Swipe(SwipeDirection.Right);

        Assert.Same(level.Particles[expected], level.Controller.currentParticles);
        Assert.True(level.Particles[expected].IsPlaying);
        // The two candidates are 1 and 2, so 3 minus the expected index is the other one.
        Assert.False(level.Particles[3 - expected].IsPlaying);
        var turn = Rotation.Euler(90, 90, 0);
        Assert.True(MathF.Abs(Quaternion.Dot(turn, level.Particles[expected].Transform.LocalRotation)) > 0.99999f);
    }

    /// <summary>
    /// With two origins, one move takes two instances of a template. After three moves the first
    /// template has two of its three instances out, so the fourth move can be served at one origin
    /// but not at both.
    /// </summary>
    [Fact]
    public void At_the_pools_limit_a_move_is_refused_and_nothing_changes()
    {
        var level = LevelFixture.Create(new LevelSetup { HardLimit = 3, Preallocate = 2 });
        level.Swipe(SwipeDirection.Right, SwipeDirection.Up, SwipeDirection.Right);
        var bin = ObjectPool.recycleBinForGameObject(level.Templates[0])!;
        Assert.Equal(2, bin.SpawnedInstanceCount);

        // The fourth move needs two more length-1 pieces; the bin can give only one.
        level.Swipe(SwipeDirection.Up);

        Assert.All(level.Origins, origin => Assert.Equal(4, origin.patternObjects.Count));
        Assert.Equal(6, level.Level.Score);
        Assert.Equal(SwipeDirection.Right, level.Controller.currentDirection);
        Assert.Equal(4, level.Controller.directionHistory.Count);
        Assert.Equal(0, level.Controller.selectedPieceIndex);
        // Still two, so an instance taken for the first origin must not stay out when the second
        // gets none.
        Assert.Equal(2, bin.SpawnedInstanceCount);
        // Moves of 1 right, 2 up and 3 right end at X + 4 and Z = 2.
        Assert.All(level.Origins, origin => Assert.Equal(new Vector3(origin.Transform.Position.X + 4, 0, 2), origin.LastPatternObject.Transform.Position));

        // Left undoes the last Right, whose piece is 3 long, and the score drops from 6 to 3. The
        // stack is still usable after the refusal.
        level.Swipe(SwipeDirection.Left);
        Assert.Equal(3, level.Level.Score);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Swipes_change_nothing_once_the_level_has_ended_or_while_it_is_paused(bool paused)
    {
        var level = LevelFixture.Create();
        level.Swipe(SwipeDirection.Right);
        if (paused)
        {
            level.LevelManager.PauseLevel();
        }
        else
        {
            level.LevelManager.GameOver(false);
        }

        level.Swipe(SwipeDirection.Up, SwipeDirection.Left);

        Assert.Equal(1, level.Level.Score);
        Assert.All(level.Origins, origin => Assert.Equal(2, origin.patternObjects.Count));
        Assert.Equal(SwipeDirection.Right, level.Controller.currentDirection);
        // Pausing is temporary, so the next swipe after resuming lays the length-2 piece and the
        // score goes from 1 to 3.
        if (paused)
        {
            level.LevelManager.ResumeLevel();
            level.Swipe(SwipeDirection.Up);
            Assert.Equal(3, level.Level.Score);
        }
    }

    /// <summary>
    /// Pieces of 3 and 2 give 5, and Down takes the 2 back. The bar is read after a second of
    /// running, so it has time to reach the new score.
    /// </summary>
    [Fact]
    public void The_progress_bar_follows_the_score_up_and_down()
    {
        var level = LevelFixture.Create(new LevelSetup { PieceLengths = [3, 2, 1] });

        level.Swipe(SwipeDirection.Right, SwipeDirection.Up);
        level.Host.RunFor(1f);
        Assert.Equal(5f, level.Progress.DisplayedValue);
        Assert.Equal("5%", level.Progress.percentageText!.Value);

        level.Swipe(SwipeDirection.Down);
        level.Host.RunFor(1f);
        Assert.Equal(3f, level.Progress.DisplayedValue);
    }

    /// <summary>
    /// Two moves end at (1, 0, 2), short of the goal at (3, 0, 2). The third runs on to (4, 0, 2),
    /// so the goal is met along the piece and not at its end. The dialog must still be empty when
    /// the level finishes, since it waits for the delay of 1 s.
    /// </summary>
    [Fact]
    public void Playing_through_the_goal_wins_the_level_and_opens_its_dialog()
    {
        var level = LevelFixture.Create(new LevelSetup { Origins = [Vector3.Zero], Goal = new Vector3(3, 0, 2), DialogDelay = 1f });

        level.Swipe(SwipeDirection.Right, SwipeDirection.Up);
        level.Host.RunFrames(3);
        Assert.False(level.LevelManager.IsLevelFinished);

        level.Swipe(SwipeDirection.Right);
        Assert.True(level.Host.RunUntil(() => level.LevelManager.IsLevelFinished, maxFrames: 10));
        Assert.Empty(level.Dialog.Shown);

        Assert.True(level.Host.RunUntil(() => level.Dialog.Shown.Count == 1, maxFrames: 120));
        Assert.True(level.Dialog.Shown[0].IsWon);
        Assert.Equal(6, level.Level.Score);
    }
}
