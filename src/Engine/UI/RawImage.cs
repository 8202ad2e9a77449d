using Engine.Mathematics;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>A texture (or part of one) drawn over the object's rectangle, without sprite slicing.</summary>
public class RawImage : Graphic
{
    [SerializeField]
    private Texture2D? _texture;

    [SerializeField]
    private Rect _uvRect = new(0f, 0f, 1f, 1f);

    public Texture2D? Texture
    {
        get => _texture;
        set => _texture = value;
    }

    /// <summary>The part of the texture shown, in texture coordinates from its bottom-left (0 to 1 across).</summary>
    public Rect UvRect
    {
        get => _uvRect;
        set => _uvRect = value;
    }
}
