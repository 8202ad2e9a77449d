using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

// Spaces: world; camera (x right, y up, z forward along the view, left-handed, origin at the camera);
// viewport (0..1 over the camera's rect, from the bottom-left, z = distance along forward);
// screen (pixels from the bottom-left of the screen, z = distance along forward).
public sealed partial class Camera
{
    /// <summary>
    /// World to camera space, for row vectors as System.Numerics uses them (<c>Vector3.Transform(p, ViewMatrix)</c>):
    /// camera space keeps the engine's left-handed axes with the camera at the origin looking along +z.
    /// </summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>
    /// Camera space to clip space, for row vectors: after dividing by w, x and y run from -1 to 1 across the viewport
    /// (y up) and z from 0 at the near plane to 1 at the far plane; a perspective w is the camera-space z.
    /// </summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            float depthScale = 1f / (_farClipPlane - _nearClipPlane);
            if (_orthographic)
            {
                float halfHeight = _orthographicSize;
                return new Matrix4x4(
                    1f / (halfHeight * Aspect), 0f, 0f, 0f,
                    0f, 1f / halfHeight, 0f, 0f,
                    0f, 0f, depthScale, 0f,
                    0f, 0f, -_nearClipPlane * depthScale, 1f);
            }

            float yScale = 1f / TanHalfFieldOfView;
            float zScale = _farClipPlane * depthScale;
            return new Matrix4x4(
                yScale / Aspect, 0f, 0f, 0f,
                0f, yScale, 0f, 0f,
                0f, 0f, zScale, 1f,
                0f, 0f, -_nearClipPlane * zScale, 0f);
        }
    }

    private float TanHalfFieldOfView => MathF.Tan(_fieldOfView * 0.5f * MathUtil.Deg2Rad);

    public Vector3 WorldToCameraPoint(Vector3 world) => Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));

    public Vector3 CameraToWorldPoint(Vector3 cameraSpace) => Transform.Position + Vector3.Transform(cameraSpace, Transform.Rotation);

    /// <summary>The point in viewport space: x and y from 0 to 1 across the camera's rect, z its distance along the camera's forward.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 local = WorldToCameraPoint(world);
        Vector2 halfSize = HalfViewSizeAt(local.Z);
        return new Vector3((0.5f * local.X / halfSize.X) + 0.5f, (0.5f * local.Y / halfSize.Y) + 0.5f, local.Z);
    }

    /// <summary>The world point seen at viewport (x, y) at distance z along the camera's forward.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        Vector2 halfSize = HalfViewSizeAt(viewport.Z);
        var local = new Vector3(((viewport.X * 2f) - 1f) * halfSize.X, ((viewport.Y * 2f) - 1f) * halfSize.Y, viewport.Z);
        return CameraToWorldPoint(local);
    }

    /// <summary>The point in screen pixels from the bottom-left, with z its distance along the camera's forward.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The world point seen at screen pixel (x, y) at distance z along the camera's forward.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        Rect pixels = PixelRect;
        return new Vector3(pixels.X + (viewport.X * pixels.Width), pixels.Y + (viewport.Y * pixels.Height), viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        Rect pixels = PixelRect;
        float width = pixels.Width > 0f ? pixels.Width : 1f;
        float height = pixels.Height > 0f ? pixels.Height : 1f;
        return new Vector3((screen.X - pixels.X) / width, (screen.Y - pixels.Y) / height, screen.Z);
    }

    /// <summary>The ray through a screen pixel, from the near plane away from the camera; z is ignored.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    public Ray ScreenPointToRay(Vector2 screen) => ScreenPointToRay(new Vector3(screen, 0f));

    /// <summary>The ray through a viewport point, from the near plane away from the camera; z is ignored.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        Vector3 start = ViewportToWorldPoint(viewport with { Z = _nearClipPlane });
        Vector3 direction = _orthographic ? Transform.Forward : start - Transform.Position;
        return new Ray(start, direction);
    }

    /// <summary>Half the width and height of what the camera sees at <paramref name="distance"/> along its forward.</summary>
    private Vector2 HalfViewSizeAt(float distance)
    {
        float halfHeight = _orthographic ? _orthographicSize : distance * TanHalfFieldOfView;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }
}
