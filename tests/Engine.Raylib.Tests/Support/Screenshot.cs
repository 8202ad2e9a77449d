using StbImageSharp;

namespace Engine.Raylib.Tests.Support;

/// <summary>A captured PNG as RGBA bytes, read with rows from the top as image files store them.</summary>
internal sealed class Screenshot
{
    private readonly byte[] _rgba;

    private Screenshot(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public static Screenshot Load(string path)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        return new Screenshot(image.Width, image.Height, image.Data);
    }

    /// <summary>The pixel at <paramref name="x"/>, <paramref name="y"/> counted from the top-left.</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = ((y * Width) + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>How many different colours the picture holds, up to <paramref name="enough"/>.</summary>
    public int DistinctColours(int enough)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < _rgba.Length && seen.Count < enough; i += 4)
        {
            seen.Add((_rgba[i] << 16) | (_rgba[i + 1] << 8) | _rgba[i + 2]);
        }

        return seen.Count;
    }

    /// <summary>How many pixels of the box (top-left origin) satisfy <paramref name="test"/>.</summary>
    public int Count(int x, int y, int width, int height, Func<(byte R, byte G, byte B), bool> test)
    {
        int count = 0;
        for (int row = y; row < y + height; row++)
        {
            for (int column = x; column < x + width; column++)
            {
                if (test(At(column, row)))
                {
                    count++;
                }
            }
        }

        return count;
    }
}
