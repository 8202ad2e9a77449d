namespace Engine.UI;

/// <summary>Where a root canvas draws: over everything, or as the background of one camera.</summary>
public enum RenderMode
{
    /// <summary>Over the picture of every camera, in sorting order.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>
    /// Behind the 3D of its <see cref="Canvas.WorldCamera"/>, right after that camera's clear, as if it stood at the far
    /// plane. It stands in for the clear, so it draws opaque, without blending. A camera canvas without a world camera
    /// draws as an overlay.
    /// </summary>
    ScreenSpaceCamera = 1,
}
