using Engine.Mathematics;

namespace Engine.Platform;

/// <summary>The screen of one engine context as the host reports it; the game reads it through <see cref="Screen"/>.</summary>
public sealed class ScreenState
{
    private Rect? _safeArea;
    private DisplaySize[] _displays = [];

    /// <summary>Raised with the new width and height when <see cref="SetResolution"/> changes either.</summary>
    public event Action<int, int>? ResolutionChanged;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Dots per inch of the screen; 0 when the host does not know.</summary>
    public float Dpi { get; set; }

    public DeviceOrientation Orientation { get; set; }

    /// <summary>The part of the screen clear of notches and system bars, in pixels from the bottom-left; the whole screen unless the host narrows it.</summary>
    public Rect SafeArea => _safeArea ?? new Rect(0f, 0f, Width, Height);

    public IReadOnlyList<DisplaySize> Displays => _displays;

    public void SetResolution(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        if (width == Width && height == Height)
        {
            return;
        }

        Width = width;
        Height = height;
        ResolutionChanged?.Invoke(width, height);
    }

    /// <summary>Narrows the safe area; null gives back the whole screen.</summary>
    public void SetSafeArea(Rect? area) => _safeArea = area;

    public void SetDisplays(IEnumerable<DisplaySize> displays) => _displays = [.. displays];
}
