namespace Engine.Rendering;

/// <summary>How the backend samples a texture between its pixels.</summary>
public enum FilterMode
{
    /// <summary>Nearest pixel: crisp, blocky when enlarged.</summary>
    Point,

    Bilinear,

    Trilinear,
}
