using Engine.Core;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A picture the backend draws: an image file it loads itself (<see cref="SourceFile"/>), pixels made in code, which
/// the backend uploads again whenever <see cref="Version"/> changes, or a capture of the screen that lives only on the GPU.
/// </summary>
/// <remarks>Pixels are numbered from the bottom-left corner, row by row.</remarks>
public sealed class Texture2D : NamedObject
{
    private readonly Color[]? _pixels;

    /// <summary>A texture of code-made pixels, all transparent black until set.</summary>
    public Texture2D(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new Color[width * height];
    }

    private Texture2D(int width, int height, string? sourceFile, bool isScreenCapture)
    {
        Width = width;
        Height = height;
        SourceFile = sourceFile;
        IsScreenCapture = isScreenCapture;
    }

    public int Width { get; }

    public int Height { get; }

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Clamp;

    /// <summary>The image file the backend loads, for a texture read from the resources; none for a code-made one.</summary>
    public string? SourceFile { get; }

    /// <summary>Whether the window host fills this texture with the screen (see <see cref="Platform.ScreenCaptureRequests"/>).</summary>
    public bool IsScreenCapture { get; }

    /// <summary>Whether a screen capture has been taken into this texture; never without a window.</summary>
    public bool IsCaptured { get; private set; }

    /// <summary>Whether the pixels live in the model (code-made) rather than only in the file.</summary>
    public bool IsReadable => _pixels is not null;

    /// <summary>Grows by one at every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels in the model, bottom row first; empty for a texture read from a file.</summary>
    public ReadOnlySpan<Color> PixelData => _pixels;

    /// <summary>Called by the window host once it has filled this screen-capture texture with the screen.</summary>
    public void MarkCaptured() => IsCaptured = true;

    /// <summary>A texture for an image file whose size was read from its header.</summary>
    public static Texture2D FromFile(string sourceFile, int width, int height)
    {
        ArgumentException.ThrowIfNullOrEmpty(sourceFile);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return new Texture2D(width, height, sourceFile, isScreenCapture: false);
    }

    /// <summary>An empty texture for a capture of the screen, which the window host takes on the GPU and keeps there.</summary>
    public static Texture2D ForScreenCapture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        return new Texture2D(width, height, sourceFile: null, isScreenCapture: true);
    }

    /// <summary>Reads a pixel; coordinates outside the texture are clamped to its edge.</summary>
    public Color GetPixel(int x, int y) => Pixels()[Index(x, y)];

    /// <summary>Writes a pixel; one outside the texture is ignored. Call <see cref="Apply"/> to show the change.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        Color[] pixels = Pixels();
        if (x >= 0 && x < Width && y >= 0 && y < Height)
        {
            pixels[(y * Width) + x] = color;
        }
    }

    /// <summary>Replaces every pixel, bottom row first; call <see cref="Apply"/> to show the change.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        Color[] pixels = Pixels();
        if (colors.Length != pixels.Length)
        {
            throw new ArgumentException($"Expected {pixels.Length} colours for a {Width}x{Height} texture, got {colors.Length}.", nameof(colors));
        }

        colors.CopyTo(pixels);
    }

    public Color[] GetPixels() => (Color[])Pixels().Clone();

    /// <summary>Marks the pixels as changed so the backend uploads them again.</summary>
    public void Apply() => Version++;

    private Color[] Pixels() =>
        _pixels ?? throw new InvalidOperationException($"Texture '{Name}' is read from a file or the screen; only textures made in code have pixels in the model.");

    private int Index(int x, int y) => (Math.Clamp(y, 0, Height - 1) * Width) + Math.Clamp(x, 0, Width - 1);
}
