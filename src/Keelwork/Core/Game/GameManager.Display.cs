using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Platform;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Keelwork.Core.Helpers;
using Keelwork.Core.Messages;

namespace Keelwork.Core.Game;

public sealed partial class GameManager
{
    // 4:3 gives a multiplier of 1.
    private const float ReferenceAspectInverse = 0.75f;

    private Vector2 _lastResolution;
    private DeviceOrientation _lastOrientation;
    private WaitForSecondsRealtime? _displayCheckWait;

    /// <summary>Raised by the display-change watch with the new width and height in pixels.</summary>
    public event Action<Vector2>? OnResolutionChange;

    /// <summary>Raised by the display-change watch with the new device orientation.</summary>
    public event Action<DeviceOrientation>? OnOrientationChange;

    /// <summary>The world point at the screen's bottom-left corner, on the camera's own plane.</summary>
    public Vector3 WorldBottomLeftPosition { get; private set; }

    public Vector3 WorldTopRightPosition { get; private set; }

    /// <summary>The world point at the screen's bottom-left corner, on the plane z = 0.</summary>
    public Vector3 WorldBottomLeftPositionXYPlane { get; private set; }

    public Vector3 WorldTopRightPositionXYPlane { get; private set; }

    public Vector3 WorldSize { get; private set; }

    /// <summary>The main camera's aspect ratio scaled so that 4:3 gives 1.</summary>
    public float AspectRatioMultiplier { get; private set; }

    /// <summary>The reference screen height over the screen's height in inches.</summary>
    public float PhysicalScreenHeightMultiplier { get; private set; }

    private static Vector2 CurrentResolution => new(Screen.Width, Screen.Height);

    /// <summary>
    /// The main camera, or, while the scene is still waking (the game manager wakes first, before the camera has
    /// been enabled), the first active camera tagged as the main camera in the loaded scenes.
    /// </summary>
    private static Camera? FindMainCamera()
    {
        var main = Camera.Main;
        if (main.IsAlive())
        {
            return main;
        }

        foreach (var scene in SceneDirector.Current.LoadedScenes)
        {
            foreach (var root in scene.Roots)
            {
                foreach (var camera in root.GetComponentsInChildren<Camera>())
                {
                    if (camera.Enabled && camera.CompareTag(Camera.MainCameraTag))
                    {
                        return camera;
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Computes the world corners of the screen and the aspect and size multipliers; without a main camera only the size multiplier.</summary>
    private void SetDisplayProperties()
    {
        var camera = FindMainCamera();
        if (camera is not null)
        {
            float width = Screen.Width;
            float height = Screen.Height;
            float depthToXYPlane = -camera.Transform.Position.Z;
            WorldBottomLeftPosition = camera.ScreenToWorldPoint(Vector3.Zero);
            WorldTopRightPosition = camera.ScreenToWorldPoint(new Vector3(width, height, 0f));
            WorldBottomLeftPositionXYPlane = camera.ScreenToWorldPoint(new Vector3(0f, 0f, depthToXYPlane));
            WorldTopRightPositionXYPlane = camera.ScreenToWorldPoint(new Vector3(width, height, depthToXYPlane));
            WorldSize = WorldTopRightPosition - WorldBottomLeftPosition;
            AspectRatioMultiplier = camera.Aspect * ReferenceAspectInverse;
        }

        PhysicalScreenHeightMultiplier = ReferencePhysicalScreenHeightInInches / DisplayMetrics.HeightInInches();
    }

    /// <summary>Polls the screen for a new resolution or orientation, every <see cref="DisplayChangeCheckDelay"/> seconds of real time.</summary>
    private IEnumerator CheckForDisplayChanges()
    {
        _lastResolution = CurrentResolution;
        _lastOrientation = Screen.Orientation;
        while (true)
        {
            CheckForResolutionChange();
            CheckForOrientationChange();
            yield return DisplayCheckWait();
        }
    }

    private void CheckForResolutionChange()
    {
        var current = CurrentResolution;
        if (MathUtil.Approximately(_lastResolution.X, current.X) && MathUtil.Approximately(_lastResolution.Y, current.Y))
        {
            return;
        }

        var old = _lastResolution;
        _lastResolution = current;
        SetDisplayProperties();
        SafeQueueMessage(new ResolutionChangedMessage(old.X, old.Y, current.X, current.Y));
        OnResolutionChange?.Invoke(current);
    }

    private void CheckForOrientationChange()
    {
        var current = Screen.Orientation;
        if (current is DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown || current == _lastOrientation)
        {
            return;
        }

        var old = _lastOrientation;
        _lastOrientation = current;
        SetDisplayProperties();
        SafeQueueMessage(new DeviceOrientationChangedMessage(old, current));
        OnOrientationChange?.Invoke(current);
    }

    // The delay is read afresh on every pass; the wait is remade only when it changes, so polling allocates nothing.
    private WaitForSecondsRealtime DisplayCheckWait()
    {
        if (_displayCheckWait is null || _displayCheckWait.Seconds != DisplayChangeCheckDelay)
        {
            _displayCheckWait = new WaitForSecondsRealtime(DisplayChangeCheckDelay);
        }

        return _displayCheckWait;
    }
}
