/*
 * Checks how a sprite's size, bounds and texture coordinates follow from its pixel rectangle,
 * pivot and scale, and how SpriteRenderer carries them into the world. Sprite.Create is tested by
 * itself with valid and refused input. The renderer tests construct a HeadlessHost first because
 * they need game objects.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class SpriteTests
{
    [Fact]
    public void Bounds_are_sized_by_pixels_per_unit_and_placed_by_the_pivot()
    {
        var texture = new Texture2D(256, 128);

        // At 50 pixels per unit, 100 by 50 pixels become 2 by 1 units. The pivot (0, 1) is the
        // upper-left corner, so the centre lies at (1, -0.5). Texture coordinates divide by the
        // texture size: y is 64 / 128 = 0.5.
        var sprite = Sprite.Create(texture, new Rect(0f, 64f, 100f, 50f), new Vector2(0f, 1f), 50f);

        Assert.Equal(new Vector2(2f, 1f), sprite.Size);
        Assert.Equal(new Bounds(new Vector3(1f, -0.5f, 0f), new Vector3(1f, 0.5f, 0f)), sprite.Bounds);
        Assert.Equal(new Rect(0f, 0.5f, 100f / 256f, 50f / 128f), sprite.TextureRect);
    }

    [Theory]
    [InlineData(-1f, 0f, 10f, 10f, 100f)]
    [InlineData(0f, 0f, 33f, 10f, 100f)]
    [InlineData(0f, 25f, 10f, 10f, 100f)]
    [InlineData(0f, 0f, 0f, 10f, 100f)]
    [InlineData(0f, 0f, 10f, 10f, 0f)]
    public void A_rect_outside_the_texture_or_a_bad_scale_is_refused(float x, float y, float width, float height, float pixelsPerUnit)
    {
        // In order, the cases are a negative x, a width of 33 in 32 pixels, a top edge at 25 + 10
        // = 35, a zero width and a zero scale.
        var texture = new Texture2D(32, 32);

        Assert.Throws<ArgumentException>(() => Sprite.Create(texture, new Rect(x, y, width, height), new Vector2(0.5f), pixelsPerUnit));
    }

    /// <summary>
    /// The rectangle is 32 by 20. Left and right add up to 33 in the second case, bottom and top to
    /// 21 in the third, each one pixel too many.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, 0f)]
    [InlineData(20f, 0f, 13f, 0f)]
    [InlineData(0f, 10f, 0f, 11f)]
    public void Borders_that_are_negative_or_overlap_are_refused(float left, float bottom, float right, float top) =>
        Assert.Throws<ArgumentException>(() =>
            Sprite.Create(new Texture2D(32, 32), new Rect(0f, 0f, 32f, 20f), new Vector2(0.5f), 100f, new Vector4(left, bottom, right, top)));

    [Fact]
    public void Sprite_renderer_bounds_follow_the_flips_and_the_transform()
    {
        _ = new HeadlessHost();
        var sprite = Sprite.Create(new Texture2D(200, 100), new Rect(0f, 0f, 200f, 100f), Vector2.Zero, 100f);
        var renderer = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Transform.Position = new Vector3(10f, 0f, 0f);
        renderer.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        Assert.Equal(new Vector2(2f, 1f), renderer.Size);
        // Size ignores the transform, but the bounds include it: 2 by 1 units doubled is 4 by 2,
        // starting at the object because the pivot is the lower-left corner.
        Assert.Equal(Bounds.FromMinMax(new Vector3(10f, 0f, 0f), new Vector3(14f, 2f, 0f)), renderer.Bounds);

        // Flipping mirrors about the pivot, not the centre, so the x range 10 to 14 becomes 6 to
        // 10.
        renderer.FlipX = true;
        Assert.Equal(Bounds.FromMinMax(new Vector3(6f, 0f, 0f), new Vector3(10f, 2f, 0f)), renderer.Bounds);

        renderer.FlipY = true;
        Assert.Equal(Bounds.FromMinMax(new Vector3(6f, -2f, 0f), new Vector3(10f, 0f, 0f)), renderer.Bounds);
    }

    [Fact]
    public void A_sprite_renderer_without_a_sprite_has_empty_bounds_at_its_object()
    {
        _ = new HeadlessHost();
        var renderer = new GameObject("Empty").AddComponent<SpriteRenderer>();
        renderer.Transform.Position = new Vector3(1f, 2f, 3f);

        // A missing sprite is a valid state: size and bounds collapse to zero at the object's
        // position.
        Assert.Equal(Vector2.Zero, renderer.Size);
        Assert.Equal(new Bounds(new Vector3(1f, 2f, 3f), Vector3.Zero), renderer.Bounds);
        Assert.Equal(Color.White, renderer.Color);
    }
}
