/*
 * Draws a black frame and serves the queued screenshot requests before it is shown. DrawFrame logs
 * a drawing exception instead of passing it on, and its finally block still takes the captures and
 * ends the frame. TakeCaptures empties the queue through WriteCapture, so several requests in one
 * frame get the same picture.
 */
using Engine.Diagnostics;
using Engine.Platform;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

public sealed partial class RaylibHost
{
    private void DrawFrame()
    {
        Rl.BeginDrawing();
        try
        {
            Rl.ClearBackground(Raylib_cs.Color.Black);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            // Must precede EndDrawing, which swaps the buffers the capture reads from.
            TakeCaptures();
            Rl.EndDrawing();
        }
    }

    private void TakeCaptures()
    {
        var requests = _context.Service<ScreenCaptureRequests>();
        while (requests.TryTake(out string path))
        {
            WriteCapture(path);
        }
    }

    private static void WriteCapture(string pngPath)
    {
        string? folder = Path.GetDirectoryName(pngPath);
        // A bare file name gives an empty folder, which CreateDirectory would reject.
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        var image = Rl.LoadImageFromScreen();
        try
        {
            if (!Rl.ExportImage(image, pngPath))
            {
                Log.Error($"Could not write the screenshot \"{pngPath}\".");
            }
        }
        finally
        {
            Rl.UnloadImage(image);
        }
    }
}
