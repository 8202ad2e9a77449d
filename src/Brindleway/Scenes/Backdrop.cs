using System.Numerics;
using Brindleway.Art;
using Brindleway.Gameplay.Device;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.UI;
using Keelwork.Display.Components;
using Keelwork.UI.Building;

namespace Brindleway.Scenes;

/// <summary>The menus' calm backdrop: a sky behind the canvas and a few slowly turning pebbles in the piece colours, out at the sides where the screens leave room.</summary>
/// <remarks>
/// The sky is the one pass that fills the screen, in place of the camera's clear: the level map's is a gradient, the
/// title's a contour-lined picture of the same sky drifting sideways. Neither wants a full-screen box behind it.
/// </remarks>
public static class Backdrop
{
    public const string SkyName = "Sky";

    public const string PebbleName = "Pebble";

    // The sky's colours sit just past the screen's top and bottom edges, as the menus have always framed it.
    private const float SkyBottomEdge = -0.068f;
    private const float SkyTopEdge = 1.068f;

    // Repeats a second: one screen width in about two and a half minutes, a drift rather than a movement.
    private const float DriftSpeed = 0.006f;

    /// <summary>The backdrop under a gradient sky, without pebbles: the level map's tiles fill the width, so they would only peek out behind them.</summary>
    public static void Build()
    {
        var sky = Gradient(Scene(pebbles: false), Palette.SkyBottom, Palette.SkyTop);
        sky.NormalisedBottom = SkyBottomEdge;
        sky.NormalisedTop = SkyTopEdge;
    }

    /// <summary>The backdrop under the drifting contour sky.</summary>
    public static ScrollingTexture BuildDrifting()
    {
        var camera = Scene(pebbles: true);
        camera.ClearFlags = CameraClearFlags.DepthOnly;
        var canvas = new GameObject(SkyName).AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        var picture = UiBuilder.Fill("Picture", canvas.Transform).AddComponent<RawImage>();
        picture.Texture = ContourSky.Current.Texture;
        picture.RaycastTarget = false;
        var drift = canvas.GameObject.AddComponent<ScrollingTexture>();
        drift.m_image = picture;
        drift.scrollSpeed = DriftSpeed;
        drift.m_width = 1f;
        drift.m_height = 1f;
        drift.m_directionX = 1f;
        return drift;
    }

    /// <summary>
    /// Puts a gradient from <paramref name="bottom"/> to <paramref name="top"/> behind everything <paramref name="camera"/> shows:
    /// the one pass that fills the screen, in place of the camera's clear.
    /// </summary>
    public static GradientBackground Gradient(Engine.Rendering.Camera camera, Color bottom, Color top)
    {
        var gradient = camera.GameObject.AddComponent<GradientBackground>();
        gradient.BottomColor = bottom;
        gradient.TopColor = top;
        return gradient;
    }

    private static Engine.Rendering.Camera Scene(bool pebbles)
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        new GameObject("Light").AddComponent<Light>().Transform.Rotation = Rotation.LookRotation(Light.DefaultDirection);

        if (pebbles)
        {
            Pebbles();
        }

        return camera;
    }

    private static void Pebbles()
    {
        (Vector3 Position, int Length)[] pebbles = [(new(-11f, 2.8f, 4f), 1), (new(11f, 2.2f, 4f), 2), (new(-10.6f, -3.6f, 4f), 3), (new(10.8f, -3.8f, 4f), 4)];
        foreach (var (position, length) in pebbles)
        {
            // The holder keeps the pebble's place across window shapes; the stone inside it turns and bobs about that place.
            var holder = new GameObject(PebbleName);
            holder.Transform.Position = position;
            holder.AddComponent<NarrowWindowPlacement>();
            var stone = new GameObject("Stone");
            stone.Transform.SetParent(holder.Transform, worldPositionStays: false);
            Shapes.Show(stone, Shapes.Box("Pebble", new Vector3(-0.6f, -0.6f, -0.6f), new Vector3(0.6f, 0.6f, 0.6f)), Palette.Piece(length));
            stone.AddComponent<Gameplay.Board.Spinner>().degreesPerSecond = 20f + (length * 5f);
        }
    }
}
