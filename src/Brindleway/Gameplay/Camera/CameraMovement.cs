using Brindleway.Gameplay.Swipes;
using Engine.Core;
using Engine.Mathematics;
using Engine.Serialization;
using EngineInput = Engine.Input.Input;

namespace Brindleway.Gameplay.Camera;

/// <summary>Zooms the orthographic camera with a two-finger pinch or the mouse wheel, keeping swipes off while two fingers are down.</summary>
/// <remarks>
/// Runs after the other components' per-frame work. The working size is read back from the camera every frame, so
/// each step starts from the size on screen, and the size always stays within <see cref="MinimumSize"/> to
/// <see cref="MaximumSize"/>, 11 to 22 unless the scene sets limits around its board. Spreading the fingers or rolling
/// the wheel forwards zooms in.
/// </remarks>
public sealed class CameraMovement : Behaviour
{
    public const float DefaultMinimumSize = 11f;

    public const float DefaultMaximumSize = 22f;

    /// <summary>Zoom amount per pixel of change in the distance between the two fingers.</summary>
    public const float PinchScale = 0.05f;

    /// <summary>The "Mouse ScrollWheel" axis per wheel notch.</summary>
    public const float ScrollWheelAxisPerNotch = 0.1f;

    [SerializeField]
    private float _zoomSpeed = 50f;

    [SerializeField]
    private Engine.Rendering.Camera? _referenceCamera;

    [SerializeField]
    private SwipeManager? _swipeManager;

    [SerializeField]
    private float _minimumSize = DefaultMinimumSize;

    [SerializeField]
    private float _maximumSize = DefaultMaximumSize;

    private float _targetSize;

    public float ZoomSpeed
    {
        get => _zoomSpeed;
        set => _zoomSpeed = value;
    }

    public Engine.Rendering.Camera? ReferenceCamera
    {
        get => _referenceCamera;
        set => _referenceCamera = value;
    }

    public SwipeManager? SwipeManager
    {
        get => _swipeManager;
        set => _swipeManager = value;
    }

    public float MinimumSize
    {
        get => _minimumSize;
        set => _minimumSize = value;
    }

    public float MaximumSize
    {
        get => _maximumSize;
        set => _maximumSize = value;
    }

    /// <summary>The wheel's movement this frame as the "Mouse ScrollWheel" axis: positive when rolled forwards.</summary>
    public static float ScrollWheelAxis => EngineInput.MouseScrollDelta.Y * ScrollWheelAxisPerNotch;

    public void Zoom(float amount)
    {
        if (!_referenceCamera.IsAlive())
        {
            return;
        }

        float step = _zoomSpeed * amount;
        _targetSize -= _referenceCamera.OrthographicSize * step;
        _referenceCamera.OrthographicSize = MathUtil.Clamp(_targetSize, _minimumSize, _maximumSize);
    }

    protected override void LateUpdate()
    {
        if (EngineInput.TouchCount == 2)
        {
            SetSwipesEnabled(false);
            HandlePinch();
        }
        else
        {
            SetSwipesEnabled(true);
            HandleMouseWheel();
        }
    }

    private void HandlePinch()
    {
        var first = EngineInput.GetTouch(0);
        var second = EngineInput.GetTouch(1);
        float previousDistance = System.Numerics.Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        float currentDistance = System.Numerics.Vector2.Distance(first.Position, second.Position);
        Zoom((currentDistance - previousDistance) * PinchScale);
        ReadSizeBack();
    }

    private void HandleMouseWheel()
    {
        float step = ScrollWheelAxis * _zoomSpeed;
        if (!MathUtil.Approximately(step, 0f) && _referenceCamera.IsAlive())
        {
            _targetSize -= _referenceCamera.OrthographicSize * step;
            _referenceCamera.OrthographicSize = MathUtil.Clamp(_targetSize, _minimumSize, _maximumSize);
        }

        ReadSizeBack();
    }

    private void ReadSizeBack()
    {
        if (_referenceCamera.IsAlive())
        {
            _targetSize = _referenceCamera.OrthographicSize;
        }
    }

    private void SetSwipesEnabled(bool enabled)
    {
        if (_swipeManager.IsAlive())
        {
            _swipeManager.Enabled = enabled;
        }
    }
}
