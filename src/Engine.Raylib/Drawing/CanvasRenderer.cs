using System.Numerics;
using Engine.Raylib.Text;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;
using EngineColor = Engine.Mathematics.Color;
using EngineRect = Engine.Mathematics.Rect;
using Image = Engine.UI.Image;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Draws the canvases in the UI model's draw order, a camera's background canvases within its picture and the overlays over all: images (sprites, plain colours, partly
/// filled), raw images and texts, each after its shadows and outlines.
/// </summary>
/// <remarks>The UI model counts pixels from the bottom-left; Raylib's 2D space from the top-left, so every y is flipped here.</remarks>
internal sealed partial class CanvasRenderer
{
    private const int RadialSegments = 64;

    private static readonly Vector2[] s_outlineDirections = [new(1f, 1f), new(-1f, 1f), new(1f, -1f), new(-1f, -1f)];

    private readonly FontLibrary _fonts;
    private readonly TextureCache _textures;
    private readonly UiBatch _batch;
    private readonly WipeShader _wipeShader;
    private readonly ShapeShader _shapeShader;
    private readonly List<Shadow> _effects = [];

    public CanvasRenderer(FontLibrary fonts, TextureCache textures, UiBatch batch, WipeShader wipeShader, ShapeShader shapeShader)
    {
        _fonts = fonts;
        _textures = textures;
        _batch = batch;
        _wipeShader = wipeShader;
        _shapeShader = shapeShader;
    }

    /// <summary>Draws the overlay canvases over everything the cameras drew, in the order the frame renderer prepared.</summary>
    public void Draw(int screenHeight)
    {
        var registry = UiRegistry.Current;
        var graphics = registry.GraphicsInDrawOrder;
        DrawRange(graphics, registry.BackgroundGraphicCount, graphics.Count, null, screenHeight);
        ForgetUndrawnLayouts();
    }

    /// <summary>Draws the canvases that are <paramref name="camera"/>'s background; the world renderer calls it between the camera's clear and its 3D.</summary>
    public void DrawBackground(Camera camera, int screenHeight)
    {
        var registry = UiRegistry.Current;
        if (registry.BackgroundGraphicCount == 0)
        {
            return;
        }

        // A background stands in for the camera's clear, so there is nothing under it to blend with; unblended, a
        // software renderer fills the screen without reading it back.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        DrawRange(registry.GraphicsInDrawOrder, 0, registry.BackgroundGraphicCount, camera, screenHeight);
        Rlgl.EnableColorBlend();
    }

    /// <summary>The graphics from <paramref name="from"/> up to <paramref name="to"/>; with a camera, only those of its background canvases.</summary>
    private void DrawRange(IReadOnlyList<Graphic> graphics, int from, int to, Camera? camera, int screenHeight)
    {
        if (from >= to)
        {
            return;
        }

        Rlgl.DisableBackfaceCulling();
        for (int i = from; i < to; i++)
        {
            var graphic = graphics[i];
            if (camera is not null && graphic.Canvas?.RootCanvas.BackgroundOf != camera)
            {
                continue;
            }

            DrawEffects(graphic, screenHeight);
            DrawGraphic(graphic, Vector2.Zero, null, screenHeight);
        }

        _batch.Flush();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Gathers the glyphs every text on the canvases needs, so atlases are rebuilt once for a whole screen.</summary>
    public void RequestAllText()
    {
        var graphics = UiRegistry.Current.GraphicsInDrawOrder;
        for (int i = 0; i < graphics.Count; i++)
        {
            switch (graphics[i])
            {
                case Engine.UI.Text text:
                    RequestText(text.Value, text.Font, text.SupportRichText);
                    break;
                case AdvancedText advanced:
                    RequestText(advanced.Value, advanced.Font, richText: true);
                    break;
            }
        }
    }

    private void RequestText(string value, Engine.UI.Font font, bool richText)
    {
        _fonts.Request(value, font);
        if (richText && value.Contains("<b>", StringComparison.Ordinal))
        {
            _fonts.Request(value, font, bold: true);
        }
    }

    private static Rectangle ToRaylib(EngineRect rect, int screenHeight) => new(rect.X, screenHeight - rect.YMax, rect.Width, rect.Height);

    /// <summary>Shadows draw once at their distance, outlines at four diagonals; both in the effect colour, behind the graphic.</summary>
    private void DrawEffects(Graphic graphic, int screenHeight)
    {
        graphic.GameObject.GetComponents(_effects);
        if (_effects.Count == 0)
        {
            return;
        }

        float scale = graphic.Canvas?.ScaleFactor ?? 1f;
        float graphicAlpha = graphic.DrawColor.A;
        foreach (var effect in _effects)
        {
            if (!effect.IsActiveAndEnabled)
            {
                continue;
            }

            var color = ColorBytes.From(effect.EffectColor, effect.UseGraphicAlpha ? graphicAlpha : 1f);
            Vector2 distance = effect.EffectDistance * scale;
            if (effect is Outline)
            {
                foreach (var direction in s_outlineDirections)
                {
                    DrawGraphic(graphic, distance * direction, color, screenHeight);
                }
            }
            else
            {
                DrawGraphic(graphic, distance, color, screenHeight);
            }
        }

        _effects.Clear();
    }

    /// <summary>Draws a graphic moved by <paramref name="offset"/> pixels (y up), in <paramref name="flatColor"/> when given (effects).</summary>
    private void DrawGraphic(Graphic graphic, Vector2 offset, RlColor? flatColor, int screenHeight)
    {
        var color = flatColor ?? ColorBytes.From(graphic.DrawColor);
        if (color.A == 0)
        {
            return;
        }

        var rect = graphic.RectTransform.GetScreenRect();
        rect = rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };
        if (flatColor is null && graphic.Material is { ShaderName: WipeMaterial.ShaderName } wipe)
        {
            DrawWiped(graphic, wipe, rect, color, screenHeight);
            return;
        }

        _batch.BeginElement();
        DrawContent(graphic, rect, color, flatColor is not null, screenHeight);
    }

    /// <summary>Adds the graphic's quads to the batch as they are, for whichever shader draws the batch.</summary>
    private void DrawContent(Graphic graphic, EngineRect rect, RlColor color, bool isEffect, int screenHeight)
    {
        switch (graphic)
        {
            case Engine.UI.Text text:
                DrawText(text, rect, color, isEffect, screenHeight);
                break;
            case AdvancedText advanced:
                DrawAdvancedText(advanced, rect, color, isEffect, screenHeight);
                break;
            case Image image:
                DrawImage(image, rect, color, screenHeight);
                break;
            case RawImage raw:
                DrawTextured(_textures.Get(raw.Texture), raw.Texture is null ? new EngineRect(0f, 0f, 1f, 1f) : raw.UvRect, rect, color, screenHeight);
                break;
        }
    }

    private void DrawImage(Image image, EngineRect rect, RlColor color, int screenHeight)
    {
        var sprite = image.Sprite;
        if (sprite is null && DrawShape(image, rect, color, screenHeight))
        {
            return;
        }

        var texture = _textures.Get(sprite?.Texture);
        var uv = sprite?.TextureRect ?? new EngineRect(0f, 0f, 1f, 1f);
        if (sprite is not null && image.PreserveAspect)
        {
            rect = FitAspect(rect, sprite.Rect.Width / sprite.Rect.Height);
        }

        if (image.Type == ImageType.Sliced && sprite is not null && sprite.Border != Vector4.Zero)
        {
            DrawSliced(texture, sprite, rect, image.Canvas?.ScaleFactor ?? 1f, color, screenHeight);
            return;
        }

        if (image.Type != ImageType.Filled)
        {
            DrawTextured(texture, uv, rect, color, screenHeight);
            return;
        }

        float fill = image.FillAmount;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                bool fromRight = image.FillOrigin == 1;
                var across = new EngineRect(fromRight ? 1f - fill : 0f, 0f, fill, 1f);
                DrawTextured(texture, Part(uv, across), Part(rect, across), color, screenHeight);
                break;
            case FillMethod.Vertical:
                bool fromTop = image.FillOrigin == 1;
                var up = new EngineRect(0f, fromTop ? 1f - fill : 0f, 1f, fill);
                DrawTextured(texture, Part(uv, up), Part(rect, up), color, screenHeight);
                break;
            case FillMethod.Radial360:
                DrawRadial(texture, uv, rect, fill, image.FillOrigin, image.FillClockwise, color, screenHeight);
                break;
        }
    }

    /// <summary>
    /// Nine parts: corners at the borders' size (times the canvas scale), edges stretched along, the centre both ways.
    /// Borders wider than the rectangle shrink in proportion, so the corners meet instead of crossing.
    /// </summary>
    private void DrawSliced(RlTexture texture, Sprite sprite, EngineRect rect, float scale, RlColor color, int screenHeight)
    {
        Vector4 border = sprite.Border;
        var uv = sprite.TextureRect;
        float left = border.X * scale, bottom = border.Y * scale, right = border.Z * scale, top = border.W * scale;
        float fitX = left + right > rect.Width ? rect.Width / (left + right) : 1f;
        float fitY = bottom + top > rect.Height ? rect.Height / (bottom + top) : 1f;
        float textureWidth = sprite.Texture.Width, textureHeight = sprite.Texture.Height;
        Span<float> xs = stackalloc float[] { rect.XMin, rect.XMin + (left * fitX), rect.XMax - (right * fitX), rect.XMax };
        Span<float> ys = stackalloc float[] { rect.YMin, rect.YMin + (bottom * fitY), rect.YMax - (top * fitY), rect.YMax };
        Span<float> us = stackalloc float[] { uv.XMin, uv.XMin + (border.X / textureWidth), uv.XMax - (border.Z / textureWidth), uv.XMax };
        Span<float> vs = stackalloc float[] { uv.YMin, uv.YMin + (border.Y / textureHeight), uv.YMax - (border.W / textureHeight), uv.YMax };
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                DrawTextured(
                    texture,
                    new EngineRect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]),
                    new EngineRect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]),
                    color,
                    screenHeight);
            }
        }
    }

    private static EngineRect FitAspect(EngineRect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            float width = rect.Height * aspect;
            return new EngineRect(rect.Center.X - (width / 2f), rect.Y, width, rect.Height);
        }

        float height = rect.Width / aspect;
        return new EngineRect(rect.X, rect.Center.Y - (height / 2f), rect.Width, height);
    }

    /// <summary>The part of <paramref name="whole"/> that <paramref name="fraction"/> (0 to 1 each way) covers.</summary>
    private static EngineRect Part(EngineRect whole, EngineRect fraction) =>
        new(whole.X + (fraction.X * whole.Width), whole.Y + (fraction.Y * whole.Height), fraction.Width * whole.Width, fraction.Height * whole.Height);

    /// <summary>A texture's part (texture coordinates from the bottom-left) stretched over a screen rect (pixels from the bottom-left).</summary>
    private void DrawTextured(RlTexture texture, EngineRect uv, EngineRect rect, RlColor color, int screenHeight)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        // Image rows run down: the source's top is the uv rect's top edge counted from the texture's top.
        var source = new Rectangle(uv.X * texture.Width, (1f - uv.YMax) * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        _batch.AddRect(texture, source, ToRaylib(rect, screenHeight), color);
    }

    /// <summary>A pie of the rectangle: from the origin side (0 bottom, 1 right, 2 top, 3 left) around by the fill.</summary>
    private void DrawRadial(RlTexture texture, EngineRect uv, EngineRect rect, float fill, int origin, bool clockwise, RlColor color, int screenHeight)
    {
        if (fill <= 0f)
        {
            return;
        }

        Vector2 centre = rect.Center;
        Vector2 half = rect.Size * 0.5f;
        float start = (origin & 3) switch { 0 => -MathF.PI / 2f, 1 => 0f, 2 => MathF.PI / 2f, _ => MathF.PI };
        float sweep = (clockwise ? -1f : 1f) * fill * 2f * MathF.PI;
        int segments = Math.Max(1, (int)MathF.Ceiling(RadialSegments * fill));
        Vector2 previous = EdgePoint(centre, half, start);
        for (int segment = 1; segment <= segments; segment++)
        {
            Vector2 next = EdgePoint(centre, half, start + (sweep * segment / segments));
            _batch.AddTriangle(
                texture.Id,
                color,
                ToScreen(centre, screenHeight),
                ToScreen(previous, screenHeight),
                ToScreen(next, screenHeight),
                RadialUv(centre, rect, uv),
                RadialUv(previous, rect, uv),
                RadialUv(next, rect, uv));
            previous = next;
        }
    }

    private static Vector2 ToScreen(Vector2 point, int screenHeight) => new(point.X, screenHeight - point.Y);

    private static Vector2 RadialUv(Vector2 point, EngineRect rect, EngineRect uv)
    {
        float u = uv.X + ((point.X - rect.X) / rect.Width * uv.Width);
        float v = uv.Y + ((point.Y - rect.Y) / rect.Height * uv.Height);
        return new Vector2(u, 1f - v);
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Vector2 centre, Vector2 half, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float toSide = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue;
        float toTop = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue;
        return centre + (direction * MathF.Min(toSide, toTop));
    }
}
