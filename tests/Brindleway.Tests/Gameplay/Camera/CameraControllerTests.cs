/*
 * Checks how CameraController trails the end of an origin's pattern. The constructor builds an
 * origin and a following camera and runs one frame, in which the follower takes its offset. The
 * tests then change the pattern list or the camera's position and run frames, one fixed step each,
 * to see where the camera goes.
 */
using System.Numerics;
using Brindleway.Gameplay.Camera;
using Brindleway.Gameplay.Pieces;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Camera;

public class CameraControllerTests
{
    /// <summary>
    /// The origin stands at zero, so this position is also the offset the follower should take.
    /// </summary>
    private static readonly Vector3 s_cameraStart = new(0f, 20f, -10f);

    private readonly HeadlessHost _host = new(frameSeconds: 0.02f);
    private Origin _origin = null!;
    private CameraController _follower = null!;

    public CameraControllerTests()
    {
        _host.Time.FixedDeltaTime = 0.02f;
        _host.Load(new SceneFixture("Follow", () =>
        {
            _origin = new GameObject("Origin").AddComponent<Origin>();
            _follower = new GameObject("Camera").AddComponent<CameraController>();
            _follower.Transform.Position = s_cameraStart;
            _follower.playerOrigin = _origin;
        }));
        _host.RunFrame();
    }

    [Fact]
    public void The_offset_is_taken_from_the_origin_at_start_and_kept_while_nothing_moves()
    {
        _host.RunFrames(5);

        Assert.Equal(s_cameraStart, _follower.offset);
        Assert.Equal(s_cameraStart, _follower.Transform.Position);
    }

    /// <summary>
    /// The gap shrinks to three quarters with each step: 3 becomes 2.25 after a move of 0.75, and
    /// the next move is 2.25 · 0.25 = 0.5625. After 80 more steps what remains is far below the
    /// tolerance of 0.001.
    /// </summary>
    [Fact]
    public void A_piece_laid_three_units_right_is_followed_a_quarter_of_the_gap_per_step_until_the_offset_is_restored()
    {
        var piece = new GameObject("Piece");
        piece.Transform.Position = new Vector3(3f, 0f, 0f);
        _origin.patternObjects.Add(piece);

        _host.RunFrame();
        Assert.Equal(0.75f, _follower.Transform.Position.X, 4);
        _host.RunFrame();
        Assert.Equal(0.75f + (2.25f * 0.25f), _follower.Transform.Position.X, 4);

        _host.RunFrames(80);
        Assert.Equal(s_cameraStart + new Vector3(3f, 0f, 0f), _follower.Transform.Position, new Vector3Tolerance(0.001f));
    }

    [Fact]
    public void An_empty_pattern_leaves_the_camera_where_it_is()
    {
        // The pattern is emptied after the offset was taken, and the camera is moved away so that
        // any pull back would show.
        _origin.patternObjects.Clear();
        _follower.Transform.Position = new Vector3(5f, 5f, 5f);

        _host.RunFrames(3);

        Assert.Equal(new Vector3(5f, 5f, 5f), _follower.Transform.Position);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Two vectors within the tolerance count as equal and must share a hash code, which a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
