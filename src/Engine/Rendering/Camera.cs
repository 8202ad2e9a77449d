using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// A view of the scene along its transform's +z, drawn by the backend into a normalised part of the screen.
/// </summary>
/// <remarks>
/// Registers with the context's <see cref="RenderRegistry"/> while enabled; cameras draw in increasing
/// <see cref="Depth"/>. The camera ignores its transform's scale.
/// </remarks>
public sealed partial class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    [SerializeField]
    private bool _orthographic;

    [SerializeField]
    private float _orthographicSize = 5f;

    [SerializeField]
    private float _fieldOfView = 60f;

    [SerializeField]
    private float _nearClipPlane = 0.3f;

    [SerializeField]
    private float _farClipPlane = 1000f;

    [SerializeField]
    private float _depth;

    [SerializeField]
    private CameraClearFlags _clearFlags = CameraClearFlags.SolidColor;

    [SerializeField]
    private Color _backgroundColor = Color.Black;

    [SerializeField]
    private int _cullingMask = -1;

    [SerializeField]
    private Rect _rect = new(0f, 0f, 1f, 1f);

    /// <summary>The first enabled camera tagged <see cref="MainCameraTag"/> in the current context, if any.</summary>
    public static Camera? Main => RenderRegistry.Current.MainCamera;

    /// <summary>The enabled cameras of the current context in drawing order (by depth, ties in enabling order).</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderRegistry.Current.CamerasByDepth;

    public bool Orthographic
    {
        get => _orthographic;
        set => _orthographic = value;
    }

    /// <summary>Half the viewport's height in world units, for an orthographic camera.</summary>
    public float OrthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = value;
    }

    /// <summary>The vertical field of view in degrees, for a perspective camera.</summary>
    public float FieldOfView
    {
        get => _fieldOfView;
        set => _fieldOfView = value;
    }

    public float NearClipPlane
    {
        get => _nearClipPlane;
        set => _nearClipPlane = value;
    }

    public float FarClipPlane
    {
        get => _farClipPlane;
        set => _farClipPlane = value;
    }

    /// <summary>Drawing order: lower depths draw first, so higher ones appear on top.</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            if (_depth == value)
            {
                return;
            }

            _depth = value;
            if (IsActiveAndEnabled)
            {
                RenderRegistry.Current.SortCameras();
            }
        }
    }

    public CameraClearFlags ClearFlags
    {
        get => _clearFlags;
        set => _clearFlags = value;
    }

    public Color BackgroundColor
    {
        get => _backgroundColor;
        set => _backgroundColor = value;
    }

    /// <summary>One bit per object layer (0 to 31); the camera draws only objects whose layer bit is set.</summary>
    public int CullingMask
    {
        get => _cullingMask;
        set => _cullingMask = value;
    }

    /// <summary>The viewport as a part of the screen, from (0, 0) at the bottom-left to (1, 1); clipped to the screen.</summary>
    public Rect Rect
    {
        get => _rect;
        set
        {
            float xMin = MathUtil.Clamp01(value.XMin);
            float yMin = MathUtil.Clamp01(value.YMin);
            float xMax = MathUtil.Clamp(value.XMax, xMin, 1f);
            float yMax = MathUtil.Clamp(value.YMax, yMin, 1f);
            _rect = Rect.MinMax(xMin, yMin, xMax, yMax);
        }
    }

    /// <summary>The viewport in screen pixels, from the bottom-left corner.</summary>
    public Rect PixelRect => new(_rect.X * Screen.Width, _rect.Y * Screen.Height, _rect.Width * Screen.Width, _rect.Height * Screen.Height);

    public int PixelWidth => (int)MathF.Round(_rect.Width * Screen.Width);

    public int PixelHeight => (int)MathF.Round(_rect.Height * Screen.Height);

    /// <summary>Width over height of the viewport in pixels; 1 while the screen has no size.</summary>
    public float Aspect
    {
        get
        {
            Rect pixels = PixelRect;
            return pixels.Width > 0f && pixels.Height > 0f ? pixels.Width / pixels.Height : 1f;
        }
    }

    /// <summary>Whether objects on <paramref name="layer"/> pass the culling mask.</summary>
    public bool IncludesLayer(int layer) => layer is >= 0 and < 32 && (_cullingMask & (1 << layer)) != 0;

    protected internal override void OnEnable() => RenderRegistry.Current.Add(this);

    protected internal override void OnDisable() => RenderRegistry.Current.Remove(this);
}
