/*
 * Checks that BoardFraming fits the board into the screen band left between two bars, and that the
 * camera then follows the path without leaving the board. Load builds the bars, the origin and a
 * camera carrying the follower, zoom and framing components, and runs one frame so that the
 * framing is in place. The tests then resize the window, zoom in or add a piece to the origin's
 * pattern, and run more frames. Results are judged in screen pixels, by projecting the board's
 * corners with ScreenExtent and comparing them with the bars' rectangles.
 */
using System.Numerics;
using Brindleway.Gameplay.Camera;
using Brindleway.Gameplay.Pieces;
using Brindleway.Scenes;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Tests.Support;
using Engine.UI;
using Keelwork.UI.Building;

namespace Brindleway.Tests.Gameplay.Camera;

/// <summary>A 9 × 11 board under a pitched orthographic camera, between a top bar and a bottom bar as a level's display has them.</summary>
public class BoardFramingTests
{
    /// <summary>
    /// Reaches slightly past the 9 × 11 cells, to 9.2 × 11.2, and has a height of 0.9, so the
    /// framing must allow for the depth of the pieces as well as the floor.
    /// </summary>
    private static readonly Bounds s_board = Bounds.FromMinMax(new Vector3(-4.6f, -0.3f, -5.6f), new Vector3(4.6f, 0.6f, 5.6f));

    private HeadlessHost _host = null!;
    private Engine.Rendering.Camera _camera = null!;
    private BoardFraming _framing = null!;
    private CameraMovement _zoom = null!;
    private Origin _origin = null!;
    private RectTransform _top = null!;
    private RectTransform _bottom = null!;

    /// <summary>
    /// The sizes run from a tall 800 × 1000 window to a very wide 1600 × 500 one, so that both the
    /// width and the height of the band get to be the tighter limit.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 1000)]
    [InlineData(1600, 500)]
    public void The_whole_board_fills_most_of_the_band_between_the_bars(int width, int height)
    {
        Load(width, height);

        AssertBoardFillsBand(width, height);
    }

    /// <summary>
    /// The scene is first framed at 1280 × 720, so the checks fail if the framing is worked out
    /// once and kept after the resolution changes.
    /// </summary>
    [Theory]
    [InlineData(800, 1000)]
    [InlineData(1600, 500)]
    public void Resizing_the_window_frames_the_board_again(int width, int height)
    {
        Load(1280, 720);

        _host.Screen.SetResolution(width, height);
        _host.RunFrame();

        AssertBoardFillsBand(width, height);
    }

    /// <summary>
    /// Expects the board to lie inside the band, to be centred in it, and to set the zoom limits as
    /// multiples of the framed size. Needs a frame to have run since the last change of resolution.
    /// </summary>
    private void AssertBoardFillsBand(int width, int height)
    {
        var (min, max) = ScreenExtent();
        // Screen Y grows upwards, so the band starts at the upper edge of the bottom bar and ends
        // at the lower edge of the top bar.
        var band = Rect.MinMax(0f, _bottom.GetScreenRect().YMax, width, _top.GetScreenRect().YMin);
        Assert.True(min.X >= band.XMin && max.X <= band.XMax && min.Y >= band.YMin && max.Y <= band.YMax, $"The board spans {min} to {max}, outside {band}.");
        // The board keeps its proportions, so just the tighter direction can be nearly full.
        // Taking the larger ratio means that a wide window with empty sides still passes, as long
        // as the height is at least 85% used.
        float filled = MathF.Max((max.X - min.X) / band.Width, (max.Y - min.Y) / band.Height);
        Assert.InRange(filled, 0.85f, 1f);
        Assert.Equal(band.Center.Y, (min.Y + max.Y) / 2f, 1);
        Assert.Equal(width / 2f, (min.X + max.X) / 2f, 1);
        Assert.Equal(_framing.FramedSize * BoardFraming.ZoomInLimit, _zoom.MinimumSize, 4);
        Assert.Equal(_framing.FramedSize * BoardFraming.ZoomOutLimit, _zoom.MaximumSize, 4);
    }

    /// <summary>
    /// The piece goes near a far corner of the board, where a follower free to move would drift
    /// within the 60 frames. The position must stay exactly as framed, without tolerance.
    /// </summary>
    [Fact]
    public void At_the_framed_size_the_view_stays_put_while_the_path_grows()
    {
        Load(1280, 720);
        var framed = _camera.Transform.Position;

        LayPieceAt(new Vector3(4f, 0f, 5f));
        _host.RunFrames(60);

        Assert.Equal(framed, _camera.Transform.Position);
    }

    [Fact]
    public void Zoomed_in_the_view_follows_the_path_end_but_stays_over_the_board()
    {
        Load(1280, 720);
        // The smallest permitted size shows the least of the board, which gives the follower room
        // to move.
        _camera.OrthographicSize = _framing.FramedSize * BoardFraming.ZoomInLimit;

        // At z = 5 the path end is close to the board's far edge at 5.6, so following it and
        // staying over the board pull against each other.
        var end = new Vector3(0f, 0f, 5f);
        LayPieceAt(end);
        _host.RunFrames(120);

        var shown = _camera.WorldToScreenPoint(end);
        Assert.InRange(shown.X, 0f, 1280f);
        Assert.InRange(shown.Y, _bottom.GetScreenRect().YMax, _top.GetScreenRect().YMin);
        // The far edge may come down to the band's top less its margin, where the framed board had it, and no further.
        float top = _top.GetScreenRect().YMin;
        float margin = BoardFraming.Margin * (top - _bottom.GetScreenRect().YMax);
        var (_, max) = ScreenExtent();
        // One pixel of slack on either side absorbs rounding in the projection.
        Assert.InRange(max.Y, top - margin - 1f, top + 1f);
    }

    /// <summary>
    /// Frame time and fixed step are both 0.02 s, so the simulation advances one step per frame.
    /// The resolution is set before the scene is loaded, so the bars and the first framing already
    /// work with the requested size.
    /// </summary>
    private void Load(int width, int height)
    {
        _host = new HeadlessHost(frameSeconds: 0.02f);
        _host.Time.FixedDeltaTime = 0.02f;
        _host.Context.Service<ScreenState>().SetResolution(width, height);
        _host.Load(new SceneFixture("Framing", () =>
        {
            var canvas = UiBuilder.Screen("Hud");
            _top = RectTransform.Of(UiBuilder.Box("Top Bar", canvas.Transform, UiBuilder.Top, new Vector2(0f, -14f), new Vector2(860f, 86f)));
            _bottom = RectTransform.Of(UiBuilder.Box("Piece Bar", canvas.Transform, UiBuilder.Bottom, new Vector2(0f, 26f), new Vector2(384f, 90f)));
            _origin = new GameObject("Origin").AddComponent<Origin>();
            _origin.Transform.Position = new Vector3(0f, 0f, -3f);
            _camera = new GameObject("Camera").AddComponent<Engine.Rendering.Camera>();
            _camera.Orthographic = true;
            _camera.FarClipPlane = 200f;
            _camera.Transform.Rotation = Rotation.Euler(LevelScene.CameraPitch, 0f, 0f);
            // Steps back from the board's centre against the viewing direction, so the centre
            // starts on the camera's axis whatever the pitch.
            _camera.Transform.Position = s_board.Center - (Rotation.Rotate(_camera.Transform.Rotation, Vector3.UnitZ) * LevelScene.CameraDistance);
            var follower = _camera.GameObject.AddComponent<CameraController>();
            follower.playerOrigin = _origin;
            _zoom = _camera.GameObject.AddComponent<CameraMovement>();
            _zoom.ReferenceCamera = _camera;
            _framing = _camera.GameObject.AddComponent<BoardFraming>();
            (_framing.referenceCamera, _framing.follower, _framing.zoom, _framing.topBar, _framing.bottomBar, _framing.board) = (_camera, follower, _zoom, _top, _bottom, s_board);
        }));
        _host.RunFrame();
    }

    /// <summary>
    /// Adds the piece straight to the pattern, bypassing the swipe logic, because the follower
    /// reads the path's end from that list.
    /// </summary>
    private void LayPieceAt(Vector3 position)
    {
        var piece = new GameObject("Piece");
        piece.Transform.Position = position;
        _origin.patternObjects.Add(piece);
    }

    /// <summary>
    /// Projects the eight corners of the board's box and keeps the smallest and largest screen
    /// coordinates. Under a pitched camera the top and bottom faces land at different heights, so
    /// two opposite corners would not be enough.
    /// </summary>
    private (Vector2 Min, Vector2 Max) ScreenExtent()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // The three bits of the number choose the X, Y and Z side. Corner 5 is binary 101, which
        // gives the far X, the low Y and the far Z: (4.6, -0.3, 5.6).
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? s_board.Min.X : s_board.Max.X,
                (corner & 2) == 0 ? s_board.Min.Y : s_board.Max.Y,
                (corner & 4) == 0 ? s_board.Min.Z : s_board.Max.Z);
            var screen = _camera.WorldToScreenPoint(point);
            min = Vector2.Min(min, new Vector2(screen.X, screen.Y));
            max = Vector2.Max(max, new Vector2(screen.X, screen.Y));
        }

        return (min, max);
    }
}
