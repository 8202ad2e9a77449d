using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>Reads a PNG file's pixel size from its signature and leading IHDR chunk, without decoding the image.</summary>
internal static class PngHeader
{
    // Signature (8) + chunk length (4) + chunk type (4) + width (4) + height (4).
    private const int NeededBytes = 24;
    private const int HeaderDataLength = 13;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> HeaderType => "IHDR"u8;

    /// <exception cref="InvalidDataException">The bytes do not start like a PNG image of positive size.</exception>
    public static (int Width, int Height) Read(ReadOnlySpan<byte> start)
    {
        if (start.Length < NeededBytes || !start[..8].SequenceEqual(Signature))
        {
            throw new InvalidDataException("not a PNG image (bad signature)");
        }

        if (BinaryPrimitives.ReadUInt32BigEndian(start[8..12]) != HeaderDataLength || !start[12..16].SequenceEqual(HeaderType))
        {
            throw new InvalidDataException("the PNG image does not begin with its IHDR header");
        }

        uint width = BinaryPrimitives.ReadUInt32BigEndian(start[16..20]);
        uint height = BinaryPrimitives.ReadUInt32BigEndian(start[20..24]);
        if (width is 0 or > int.MaxValue || height is 0 or > int.MaxValue)
        {
            throw new InvalidDataException($"the PNG image has an invalid size {width}x{height}");
        }

        return ((int)width, (int)height);
    }

    /// <exception cref="InvalidDataException">The file does not start like a PNG image of positive size.</exception>
    public static (int Width, int Height) ReadFile(string file)
    {
        Span<byte> start = stackalloc byte[NeededBytes];
        using var stream = File.OpenRead(file);
        int read = stream.ReadAtLeast(start, NeededBytes, throwOnEndOfStream: false);
        return Read(start[..read]);
    }
}
