using Engine.UI;
using Raylib_cs;
using EngineRect = Engine.Mathematics.Rect;
using Image = Engine.UI.Image;
using RlColor = Raylib_cs.Color;

namespace Engine.Raylib.Drawing;

/// <summary>Plain-colour images drawn as smooth shapes: rounded rectangles (circles at full radius) and stars.</summary>
internal sealed partial class CanvasRenderer
{
    // Corner-space coordinates at the four column (and row) edges of a rounded rectangle: 1 on the outside, 0 inside.
    private static readonly float[] s_cornerPlaces = [1f, 0f, 0f, 1f];

    /// <summary>Adds the image's shape to the batch; false when it is a plain rectangle, drawn the ordinary way.</summary>
    private bool DrawShape(Image image, EngineRect rect, RlColor color, int screenHeight)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return image.Shape == ImageShape.Star || image.CornerRadius > 0f;
        }

        if (image.Shape == ImageShape.Star)
        {
            float side = MathF.Min(rect.Width, rect.Height);
            var square = new EngineRect(rect.Center.X - (side / 2f), rect.Center.Y - (side / 2f), side, side);

            // Rows run down on screen, so v goes from 1 at the top to -1 at the bottom.
            var place = new Rectangle(ShapeShader.StarU - 1f, 1f, 2f, -2f);
            _batch.AddRect(_shapeShader.Texture, place, ToRaylib(square, screenHeight), color);
            return true;
        }

        float radius = MathF.Min(image.CornerRadius * (image.Canvas?.ScaleFactor ?? 1f), MathF.Min(rect.Width, rect.Height) / 2f);
        if (radius <= 0f)
        {
            return false;
        }

        var box = ToRaylib(rect, screenHeight);
        Span<float> xs = [box.X, box.X + radius, box.X + box.Width - radius, box.X + box.Width];
        Span<float> ys = [box.Y, box.Y + radius, box.Y + box.Height - radius, box.Y + box.Height];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                float width = xs[column + 1] - xs[column], height = ys[row + 1] - ys[row];
                if (width <= 0f || height <= 0f)
                {
                    continue;
                }

                var place = new Rectangle(
                    s_cornerPlaces[column],
                    s_cornerPlaces[row],
                    s_cornerPlaces[column + 1] - s_cornerPlaces[column],
                    s_cornerPlaces[row + 1] - s_cornerPlaces[row]);
                _batch.AddRect(_shapeShader.Texture, place, new Rectangle(xs[column], ys[row], width, height), color);
            }
        }

        return true;
    }
}
