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

/// <summary>The menus' calm backdrop: a sky behind the canvas and a few slowly turning pebbles in the piece colours, where the screens leave room.</summary>
/// <remarks>
/// The sky is the one pass that fills the screen, in place of the camera's clear: the level map's is a gradient, the
/// title's a contour-lined picture of the same sky drifting sideways. Neither wants a full-screen box behind it.
/// </remarks>
public static class Backdrop
{
    public const string SkyName = "Sky";

    // The sky's colours sit just past the screen's top and bottom edges, as the menus have always framed it.
    private const float SkyBottomEdge = -0.068f;
    private const float SkyTopEdge = 1.068f;

    // Repeats a second: one screen width in about two and a half minutes, a drift rather than a movement.
    private const float DriftSpeed = 0.006f;

    // A tenth of a pebble's side up and down.
    private const float PebbleBob = 0.1f;

    // Sides in reference units: the map's strip beside the world's name is lower than the menu's room.
    private const float MenuPebbleSide = 53f;
    private const float MapPebbleSide = 42f;

    // Beside the title and below it beside the gift line: room the menus leave at the sides in a wide window and
    // between the centred texts and the edges in a square or tall one.
    private static readonly Vector2[] s_besideTitle = [new(-490f, 125f), new(490f, 98f), new(-472f, -160f), new(481f, -169f)];

    // On the map the tiles fill the sides: only the strip between the top bar and the tiles, beside the world's name,
    // where smaller pebbles clear both.
    private static readonly Vector2[] s_besideWorldName = [new(-420f, 222f), new(420f, 220f)];

    /// <summary>The backdrop under a gradient sky.</summary>
    public static void Build()
    {
        var sky = Gradient(Scene(s_besideWorldName, MapPebbleSide), Palette.SkyBottom, Palette.SkyTop);
        sky.NormalisedBottom = SkyBottomEdge;
        sky.NormalisedTop = SkyTopEdge;
    }

    /// <summary>The backdrop under the drifting contour sky.</summary>
    public static ScrollingTexture BuildDrifting()
    {
        var camera = Scene(s_besideTitle, MenuPebbleSide);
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

    private static Engine.Rendering.Camera Scene(Vector2[] places, float side)
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        new GameObject("Light").AddComponent<Light>().Transform.Rotation = Rotation.LookRotation(Light.DefaultDirection);

        var placement = camera.GameObject.AddComponent<PebblePlacement>();
        placement.view = camera;
        placement.places = places;
        placement.side = side;
        placement.pebbles = new Transform[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            int length = i + 1;
            var pebble = new GameObject("Pebble");
            var body = new GameObject("Body", pebble.Transform);
            Shapes.Show(body, Shapes.Box("Pebble", new Vector3(-0.5f), new Vector3(0.5f)), Palette.Piece(length));
            var spinner = body.AddComponent<Gameplay.Board.Spinner>();
            spinner.degreesPerSecond = 20f + (length * 5f);
            spinner.bobHeight = PebbleBob;
            placement.pebbles[i] = pebble.Transform;
        }

        return camera;
    }
}
