namespace Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,

    /// <summary>Corners kept at their size, edges and centre stretched, by the sprite's borders.</summary>
    Sliced = 1,

    /// <summary>Only the part given by the fill amount and method is drawn.</summary>
    Filled = 2,
}
