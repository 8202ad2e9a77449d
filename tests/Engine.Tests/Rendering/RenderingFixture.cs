/*
 * Sets up a headless host with a known screen size for tests that depend on cameras. The camera
 * helpers are static and take no host: they create objects in whichever context is current, so a
 * fixture has to be constructed first.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>A headless host with a screen of a given size, and helpers that place cameras in it.</summary>
internal sealed class RenderingFixture
{
    public RenderingFixture(int screenWidth = 800, int screenHeight = 600)
    {
        Host = new HeadlessHost();
        Host.Screen.SetResolution(screenWidth, screenHeight);
    }

    public HeadlessHost Host { get; }

    public static Camera Orthographic(float size, Vector3 position, Quaternion? rotation = null)
    {
        var camera = Place(position, rotation);
        camera.Orthographic = true;
        camera.OrthographicSize = size;
        return camera;
    }

    public static Camera Perspective(float fieldOfView, Vector3 position, Quaternion? rotation = null)
    {
        var camera = Place(position, rotation);
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>
    /// Without a rotation the camera looks along +z. Position and rotation are set in world space,
    /// before the caller chooses the projection.
    /// </summary>
    private static Camera Place(Vector3 position, Quaternion? rotation)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.Rotation = rotation ?? Quaternion.Identity;
        return camera;
    }
}
