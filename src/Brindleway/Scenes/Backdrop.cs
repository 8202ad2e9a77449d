using System.Numerics;
using Brindleway.Art;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Keelwork.Display.Components;

namespace Brindleway.Scenes;

/// <summary>The menus' calm backdrop: a sky gradient behind the canvas and a few slowly turning pebbles in the piece colours, out at the sides where the screens leave room.</summary>
public static class Backdrop
{
    // The sky's colours sit just past the screen's top and bottom edges, as the menus have always framed it.
    private const float SkyBottomEdge = -0.068f;
    private const float SkyTopEdge = 1.068f;

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var sky = Gradient(camera, Palette.SkyBottom, Palette.SkyTop);
        sky.NormalisedBottom = SkyBottomEdge;
        sky.NormalisedTop = SkyTopEdge;
        new GameObject("Light").AddComponent<Light>().Transform.Rotation = Rotation.LookRotation(Light.DefaultDirection);

        (Vector3 Position, int Length)[] pebbles = [(new(-11f, 2.8f, 4f), 1), (new(11f, 2.2f, 4f), 2), (new(-10.6f, -3.6f, 4f), 3), (new(10.8f, -3.8f, 4f), 4)];
        foreach (var (position, length) in pebbles)
        {
            var pebble = new GameObject("Pebble");
            pebble.Transform.Position = position;
            Shapes.Show(pebble, Shapes.Box("Pebble", new Vector3(-0.6f, -0.6f, -0.6f), new Vector3(0.6f, 0.6f, 0.6f)), Palette.Piece(length));
            pebble.AddComponent<Gameplay.Board.Spinner>().degreesPerSecond = 20f + (length * 5f);
        }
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
}
