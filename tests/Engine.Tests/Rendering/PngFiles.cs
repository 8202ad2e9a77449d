/*
 * Builds PNG files in memory so that texture tests need no image assets. Make assembles the
 * signature and three chunks in the order the format requires, and WriteChunk frames each with its
 * length and a checksum from Crc32.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Tests.Rendering;

/// <summary>Writes small, valid PNG files: signature, IHDR, one zlib-compressed IDAT of white RGBA rows, IEND.</summary>
internal static class PngFiles
{
    public static byte[] Make(int width, int height)
    {
        using var output = new MemoryStream();
        output.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        // The last three bytes stay zero: standard compression, standard filtering and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0, 4), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4, 4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        WriteChunk(output, "IHDR", header);

        // A row takes one filter byte plus four bytes per pixel; 5 by 3 pixels need 3 × 21 = 63
        // bytes.
        var rows = new byte[height * (1 + (width * 4))];
        for (int y = 0; y < height; y++)
        {
            // Each row starts with filter type 0, then its pixels.
            rows.AsSpan((y * (1 + (width * 4))) + 1, width * 4).Fill(0xFF);
        }

        using (var compressed = new MemoryStream())
        {
            // The compressor must be disposed before the bytes are taken, since that writes the
            // final block and checksum.
            using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            {
                zlib.Write(rows);
            }

            WriteChunk(output, "IDAT", compressed.ToArray());
        }

        WriteChunk(output, "IEND", []);
        return output.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, while the checksum covers type and data.
    /// </summary>
    private static void WriteChunk(Stream output, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        output.Write(length);
        byte[] typeAndData = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
        output.Write(typeAndData);
        Span<byte> crc = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typeAndData));
        output.Write(crc);
    }

    /// <summary>
    /// Bitwise CRC-32 in its reflected form, low bit first, starting from all ones and inverted at
    /// the end.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFFu;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }
}
