namespace Engine.Platform;

/// <summary>The size in pixels of one connected display, and whether the game draws on it.</summary>
/// <remarks>A desktop game draws only on the display that holds its window; hosts mark that one active.</remarks>
public readonly record struct DisplaySize(int Width, int Height, bool IsActive = false);
