using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>A rectangle of a texture drawn as a flat picture, placed around a pivot and sized by its pixels per unit.</summary>
public sealed class Sprite : NamedObject
{
    public const float DefaultPixelsPerUnit = 100f;

    private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Name = texture.Name;
    }

    public Texture2D Texture { get; }

    /// <summary>The part of the texture in pixels, from its bottom-left corner.</summary>
    public Rect Rect { get; }

    /// <summary>The point the sprite is placed by, from (0, 0) at its bottom-left to (1, 1) at its top-right.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The edges a sliced image keeps at their size, in pixels of the rect: left, bottom, right, top (x, y, z, w).</summary>
    public Vector4 Border { get; }

    /// <summary>Width and height in world units at a scale of one.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>The sprite's box in its own space, around the pivot at the origin; flat in z.</summary>
    public Bounds Bounds
    {
        get
        {
            Vector2 size = Size;
            Vector2 centre = (new Vector2(0.5f) - Pivot) * size;
            return new Bounds(new Vector3(centre, 0f), new Vector3(size * 0.5f, 0f));
        }
    }

    /// <summary>The rect in texture coordinates: 0 to 1 across the texture, from its bottom-left.</summary>
    public Rect TextureRect => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>A sprite of <paramref name="rect"/> (pixels, within the texture) around a normalised pivot, with slicing borders (left, bottom, right, top).</summary>
    /// <exception cref="ArgumentException">
    /// The rect leaves the texture or is empty, the pixels per unit are not positive, or a border is negative or the borders overlap.
    /// </exception>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (rect.Width <= 0f || rect.Height <= 0f || rect.XMin < 0f || rect.YMin < 0f || rect.XMax > texture.Width || rect.YMax > texture.Height)
        {
            throw new ArgumentException($"Sprite rect {rect} is empty or leaves the {texture.Width}x{texture.Height} texture.", nameof(rect));
        }

        if (!(pixelsPerUnit > 0f))
        {
            throw new ArgumentException($"Pixels per unit must be positive, not {pixelsPerUnit}.", nameof(pixelsPerUnit));
        }

        if (border.X < 0f || border.Y < 0f || border.Z < 0f || border.W < 0f || border.X + border.Z > rect.Width || border.Y + border.W > rect.Height)
        {
            throw new ArgumentException($"Sprite border {border} is negative or does not fit the {rect.Width}x{rect.Height} rect.", nameof(border));
        }

        return new Sprite(texture, rect, pivot, pixelsPerUnit, border);
    }

    /// <summary>A sprite of the whole texture around its centre.</summary>
    public static Sprite Create(Texture2D texture) =>
        Create(texture, new Rect(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f), DefaultPixelsPerUnit);
}
