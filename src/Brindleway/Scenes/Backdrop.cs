using System.Numerics;
using Brindleway.Art;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;

namespace Brindleway.Scenes;

/// <summary>The menus' calm backdrop: a sky gradient behind the canvas and a few slowly turning pebbles in the piece colours, out at the sides where the screens leave room.</summary>
public static class Backdrop
{
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Engine.Rendering.Camera.MainCameraTag }.AddComponent<Engine.Rendering.Camera>();
        camera.BackgroundColor = Palette.SkyTop;
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        new GameObject("Light").AddComponent<Light>().Transform.Rotation = Rotation.LookRotation(Light.DefaultDirection);

        var sky = new GameObject("Sky");
        sky.Transform.Position = new Vector3(0f, 0f, 20f);
        sky.Transform.LocalScale = new Vector3(80f, 40f, 1f);
        var renderer = Shapes.Show(sky, Mesh.CreateQuad(), Color.White, unlit: true);
        renderer.SharedMaterial!.MainTexture = Shapes.VerticalGradient("Sky", Palette.SkyBottom, Palette.SkyTop);

        (Vector3 Position, int Length)[] pebbles = [(new(-11f, 2.8f, 4f), 1), (new(11f, 2.2f, 4f), 2), (new(-10.6f, -3.6f, 4f), 3), (new(10.8f, -3.8f, 4f), 4)];
        foreach (var (position, length) in pebbles)
        {
            var pebble = new GameObject("Pebble");
            pebble.Transform.Position = position;
            Shapes.Show(pebble, Shapes.Box("Pebble", new Vector3(-0.6f, -0.6f, -0.6f), new Vector3(0.6f, 0.6f, 0.6f)), Palette.Piece(length));
            pebble.AddComponent<Gameplay.Board.Spinner>().degreesPerSecond = 20f + (length * 5f);
        }
    }
}
