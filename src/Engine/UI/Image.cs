using Engine.Mathematics;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>A sprite drawn over the object's rectangle (stretched, sliced or partly filled), or without one a plain colour: the rectangle, rounded or not, or a star.</summary>
public class Image : Graphic
{
    [SerializeField]
    private Sprite? _sprite;

    [SerializeField]
    private ImageType _type = ImageType.Simple;

    [SerializeField]
    private float _fillAmount = 1f;

    [SerializeField]
    private FillMethod _fillMethod = FillMethod.Horizontal;

    [SerializeField]
    private int _fillOrigin;

    [SerializeField]
    private bool _fillClockwise = true;

    [SerializeField]
    private bool _preserveAspect;

    [SerializeField]
    private float _cornerRadius;

    [SerializeField]
    private ImageShape _shape = ImageShape.Rectangle;

    /// <summary>The picture; none draws the rectangle in the plain colour.</summary>
    public Sprite? Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    public ImageType Type
    {
        get => _type;
        set => _type = value;
    }

    /// <summary>The filled fraction in [0, 1] for <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = MathUtil.Clamp01(value);
    }

    public FillMethod FillMethod
    {
        get => _fillMethod;
        set => _fillMethod = value;
    }

    /// <summary>Where filling starts: 0 left or bottom, 1 right or top; for radial fills 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin
    {
        get => _fillOrigin;
        set => _fillOrigin = value;
    }

    public bool FillClockwise
    {
        get => _fillClockwise;
        set => _fillClockwise = value;
    }

    /// <summary>Draw the sprite at its own aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect
    {
        get => _preserveAspect;
        set => _preserveAspect = value;
    }

    /// <summary>How far the corners are rounded, in the canvas's reference pixels, for an image without a sprite.</summary>
    /// <remarks>A radius of half the shorter side or more gives round ends, and a square image a circle; edges are drawn smooth.</remarks>
    public float CornerRadius
    {
        get => _cornerRadius;
        set => _cornerRadius = Math.Max(0f, value);
    }

    /// <summary>The shape an image without a sprite draws; a sprite is always drawn as its picture.</summary>
    public ImageShape Shape
    {
        get => _shape;
        set => _shape = value;
    }
}
