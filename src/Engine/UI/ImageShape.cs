namespace Engine.UI;

/// <summary>What an image without a sprite draws in its colour.</summary>
public enum ImageShape
{
    /// <summary>The rectangle, its corners rounded by the image's corner radius.</summary>
    Rectangle = 0,

    /// <summary>A five-pointed star, point up, as large as fits the rectangle.</summary>
    Star = 1,
}
