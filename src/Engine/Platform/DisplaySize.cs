namespace Engine.Platform;

/// <summary>The size in pixels of one connected display.</summary>
public readonly record struct DisplaySize(int Width, int Height);
