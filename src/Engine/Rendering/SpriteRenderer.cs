using System.Numerics;
using Engine.Mathematics;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>Draws a sprite in the object's xy plane, tinted and optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    [SerializeField]
    private Sprite? _sprite;

    [SerializeField]
    private Color _color = Color.White;

    [SerializeField]
    private bool _flipX;

    [SerializeField]
    private bool _flipY;

    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    /// <summary>The tint, multiplied with the sprite's pixels and the material's colour.</summary>
    public Color Color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>Mirrors the sprite across its pivot's vertical line.</summary>
    public bool FlipX
    {
        get => _flipX;
        set => _flipX = value;
    }

    /// <summary>Mirrors the sprite across its pivot's horizontal line.</summary>
    public bool FlipY
    {
        get => _flipY;
        set => _flipY = value;
    }

    /// <summary>The sprite's width and height in world units before the object's scale; zero without a sprite.</summary>
    public Vector2 Size => _sprite?.Size ?? Vector2.Zero;

    /// <summary>The sprite's box in the object's own space, flips applied.</summary>
    public Bounds LocalBounds
    {
        get
        {
            if (_sprite is null)
            {
                return default;
            }

            Bounds bounds = _sprite.Bounds;
            var mirror = new Vector3(_flipX ? -1f : 1f, _flipY ? -1f : 1f, 1f);
            return bounds with { Center = bounds.Center * mirror };
        }
    }

    /// <summary>The sprite's box in world space; an empty box at the object's position without a sprite.</summary>
    public override Bounds Bounds => _sprite is null ? new Bounds(Transform.Position, default) : LocalToWorld(LocalBounds);
}
