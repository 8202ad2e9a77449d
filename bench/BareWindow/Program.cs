/*
 * Draws the same scene every frame from a camera, colours and label strings made once before the
 * loop, so the loop holds little beyond Raylib calls. No target frame rate is set, and frames end
 * at the given count or when the window is closed. Cubes are drawn between BeginMode3D and
 * EndMode3D; the boxes follow in screen pixels and so lie over them.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace BareWindow;

/// <summary>
/// The yardstick the game is measured against: a bare Raylib window drawing 500 cubes and 100 text boxes in immediate
/// mode, as fast as it can, for as many frames as its one argument says (until closed without one).
/// </summary>
public static class Program
{
    private const int CubeCount = 500;
    private const int BoxCount = 100;

    public static int Main(string[] args)
    {
        int frames = int.MaxValue;
        // NumberStyles.None takes digits alone, so "-5", "+5" and " 5" fail as "0" does, and the
        // program exits before a window exists.
        if (args.Length > 0 && !(int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames > 0))
        {
            Console.Error.WriteLine($"The frame count must be a positive whole number; \"{args[0]}\" is not.");
            return 64;
        }

        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(1280, 720, "Bare window");
        var camera = new Camera3D(new Vector3(0f, 12f, -30f), Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective);
        Color[] colours = [Color.Red, Color.Green, Color.Blue];
        var box = new Color(51, 153, 102, 204);
        string[] labels = [.. Enumerable.Range(0, BoxCount).Select(i => string.Create(CultureInfo.InvariantCulture, $"Label {i}"))];
        for (int frame = 0; frame < frames && !Rl.WindowShouldClose(); frame++)
        {
            Rl.BeginDrawing();
            Rl.ClearBackground(Color.RayWhite);
            Rl.BeginMode3D(camera);
            for (int i = 0; i < CubeCount; i++)
            {
                // Integer division gives 20 rows of 25: cube 0 lands at (-18, 0, -15) and cube 499
                // at (18, 0, 13.5).
                var position = new Vector3((i % 25) - 12f, 0f, (i / 25) - 10f) * 1.5f;
                Rl.DrawCube(position, 1f, 1f, 1f, colours[i % colours.Length]);
            }

            Rl.EndMode3D();
            for (int i = 0; i < BoxCount; i++)
            {
                // Box 99 starts at (1125, 630) and ends at (1245, 660), inside the 1280 by 720
                // window.
                int x = (i % 10) * 125, y = (i / 10) * 70;
                Rl.DrawRectangle(x, y, 120, 30, box);
                Rl.DrawText(labels[i], x + 6, y + 6, 18, Color.Black);
            }

            Rl.EndDrawing();
        }

        Rl.CloseWindow();
        return 0;
    }
}
