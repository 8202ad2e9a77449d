using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.UI;

namespace Brindleway.Gameplay.Camera;

/// <summary>Frames the whole board in the band the heads-up display leaves free, and keeps a followed view over the board.</summary>
/// <remarks>
/// Starts after the camera controller has taken its offset: it sets the orthographic size and position so that
/// <see cref="board"/> fills the band between the top bar and the piece bar less <see cref="Margin"/>, sets the zoom
/// limits around that size, and aims the controller's offset at the band's middle, so a followed path end sits where
/// the board's middle was. From then on it keeps the camera's view on the board: at the framed size or wider the camera
/// stays put, zoomed in it may pan as far as the board reaches, and so follow the end of the path.
/// </remarks>
[ExecutionOrder(50)]
public sealed class BoardFraming : Behaviour
{
    /// <summary>The share of the band's height and width kept clear round the board.</summary>
    public const float Margin = 0.06f;

    /// <summary>The zoom limits as multiples of the framed size.</summary>
    public const float ZoomInLimit = 0.5f;

    public const float ZoomOutLimit = 1.3f;

    public Engine.Rendering.Camera? referenceCamera;

    public CameraController? follower;

    public CameraMovement? zoom;

    /// <summary>The bar along the top of the screen; the band starts below it.</summary>
    public RectTransform? topBar;

    /// <summary>The bar along the bottom of the screen; the band ends above it.</summary>
    public RectTransform? bottomBar;

    /// <summary>The board's extent in the world, everything drawn on it included.</summary>
    public Bounds board;

    private Action<int, int>? _onResolutionChanged;
    private bool _resized;
    private Vector3 _framedPosition;
    private Vector2 _boardHalf;
    private Vector2 _bandHalf;

    public float FramedSize { get; private set; }

    protected override void OnEnable()
    {
        _onResolutionChanged ??= (_, _) => _resized = true;
        Screen.ResolutionChanged += _onResolutionChanged;
    }

    protected override void OnDisable() => Screen.ResolutionChanged -= _onResolutionChanged;

    protected override void Start() => Frame();

    /// <summary>Sizes and places the camera so the whole board fills the band between the bars, and sets the zoom limits round it.</summary>
    private void Frame()
    {
        if (!referenceCamera.IsAlive() || Screen.Height <= 0)
        {
            return;
        }

        var band = Band();
        var rotation = referenceCamera.Transform.Rotation;
        var (viewCentre, boardHalf) = ViewExtent(rotation);
        FramedSize = MathF.Max(boardHalf.Y * Screen.Height / band.Height, boardHalf.X * Screen.Height / band.Width);
        float unitsPerPixel = 2f * FramedSize / Screen.Height;
        _boardHalf = boardHalf;
        _bandHalf = band.Size * (unitsPerPixel / 2f);

        // The board's middle across the view is to show at the band's middle, so the screen's middle is that far off it.
        var boardMiddle = board.Center + Vector3.Transform(new Vector3(viewCentre, 0f), rotation);
        var bandOffset = (band.Center - new Vector2(Screen.Width / 2f, Screen.Height / 2f)) * unitsPerPixel;
        var screenMiddle = boardMiddle - Vector3.Transform(new Vector3(bandOffset, 0f), rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        float distance = Vector3.Dot(board.Center - referenceCamera.Transform.Position, forward);
        _framedPosition = screenMiddle - (forward * distance);
        referenceCamera.OrthographicSize = FramedSize;
        referenceCamera.Transform.Position = _framedPosition;
        if (zoom.IsAlive())
        {
            zoom.MinimumSize = FramedSize * ZoomInLimit;
            zoom.MaximumSize = FramedSize * ZoomOutLimit;
        }

        if (follower.IsAlive())
        {
            follower.offset = _framedPosition - boardMiddle;
        }
    }

    protected override void LateUpdate()
    {
        if (_resized)
        {
            // Framed here rather than in the resize handler, so the bars have taken the new layout first.
            _resized = false;
            Frame();
        }

        if (!referenceCamera.IsAlive() || FramedSize <= 0f)
        {
            return;
        }

        var rotation = referenceCamera.Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var shown = _bandHalf * (referenceCamera.OrthographicSize / FramedSize);
        var reach = Vector2.Max(Vector2.Zero, _boardHalf - shown);
        // Only the move across the view shows in an orthographic view; the camera keeps its distance from the board.
        var moved = referenceCamera.Transform.Position - _framedPosition;
        referenceCamera.Transform.Position = _framedPosition
            + (right * Math.Clamp(Vector3.Dot(moved, right), -reach.X, reach.X))
            + (up * Math.Clamp(Vector3.Dot(moved, up), -reach.Y, reach.Y));
    }

    /// <summary>The free band in screen pixels, less the margin; the whole screen where a bar is missing.</summary>
    private Rect Band()
    {
        float bottom = bottomBar.IsAlive() ? bottomBar.GetScreenRect().YMax : 0f;
        float top = topBar.IsAlive() ? topBar.GetScreenRect().YMin : Screen.Height;
        float height = MathF.Max(1f, top - bottom);
        float width = Screen.Width;
        return Rect.MinMax(width * Margin, bottom + (height * Margin), width * (1f - Margin), top - (height * Margin));
    }

    /// <summary>The board's middle and half size across the view, relative to its centre, from its eight corners.</summary>
    private (Vector2 Centre, Vector2 Half) ViewExtent(Quaternion rotation)
    {
        var inverse = Quaternion.Inverse(rotation);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(
                (corner & 1) == 0 ? -board.Extents.X : board.Extents.X,
                (corner & 2) == 0 ? -board.Extents.Y : board.Extents.Y,
                (corner & 4) == 0 ? -board.Extents.Z : board.Extents.Z);
            var view = Vector3.Transform(offset, inverse);
            min = Vector2.Min(min, new Vector2(view.X, view.Y));
            max = Vector2.Max(max, new Vector2(view.X, view.Y));
        }

        return ((min + max) / 2f, (max - min) / 2f);
    }
}
