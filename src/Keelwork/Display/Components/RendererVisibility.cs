using System.Numerics;
using Engine.Rendering;

namespace Keelwork.Display.Components;

/// <summary>Whether a renderer shows in a given camera's view.</summary>
public static class RendererVisibility
{
    /// <summary>Whether the renderer's bounding box lies at least partly inside the camera's six view planes.</summary>
    public static bool IsVisibleFrom(Renderer renderer, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        ArgumentNullException.ThrowIfNull(camera);
        Span<Plane> planes = stackalloc Plane[Camera.FrustumPlaneCount];
        camera.CalculateFrustumPlanes(planes);
        return Camera.TestPlanesAABB(planes, renderer.Bounds);
    }
}
