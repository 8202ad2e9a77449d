using System.Buffers.Binary;

namespace Engine.Raylib.Text;

/// <summary>Reads font collections (.ttc/.otc): Raylib loads only standalone fonts, so one face is copied out into its own font file in memory.</summary>
internal static class OpenTypeCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int OffsetTableSize = 12;
    private const int TableRecordSize = 16;

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    public static int FaceCount(ReadOnlySpan<byte> data) =>
        IsCollection(data) ? checked((int)BinaryPrimitives.ReadUInt32BigEndian(data[8..])) : 1;

    /// <summary>The face <paramref name="faceIndex"/> as a standalone font; a file that is not a collection comes back as it is (face 0 only).</summary>
    /// <exception cref="InvalidDataException">The data is cut short or points outside itself.</exception>
    public static byte[] ExtractFace(ReadOnlySpan<byte> data, int faceIndex)
    {
        if (!IsCollection(data))
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(faceIndex, 0);
            return data.ToArray();
        }

        int faceCount = FaceCount(data);
        ArgumentOutOfRangeException.ThrowIfNegative(faceIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(faceIndex, faceCount);
        Require(data, 12, faceCount * 4);
        int faceOffset = ReadOffset(data, 12 + (faceIndex * 4));
        Require(data, faceOffset, OffsetTableSize);
        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(data[(faceOffset + 4)..]);
        int directorySize = OffsetTableSize + (tableCount * TableRecordSize);
        Require(data, faceOffset, directorySize);

        int outputSize = directorySize;
        for (int table = 0; table < tableCount; table++)
        {
            int record = faceOffset + OffsetTableSize + (table * TableRecordSize);
            int offset = ReadOffset(data, record + 8);
            int length = ReadOffset(data, record + 12);
            Require(data, offset, length);
            outputSize = checked(outputSize + Align4(length));
        }

        var font = new byte[outputSize];
        data.Slice(faceOffset, directorySize).CopyTo(font);
        int writeAt = directorySize;
        for (int table = 0; table < tableCount; table++)
        {
            int record = OffsetTableSize + (table * TableRecordSize);
            int offset = ReadOffset(font, record + 8);
            int length = ReadOffset(font, record + 12);
            data.Slice(offset, length).CopyTo(font.AsSpan(writeAt));
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(record + 8), (uint)writeAt);
            writeAt += Align4(length);
        }

        return font;
    }

    /// <summary>
    /// The vertical metrics of a standalone font in ems: its ascender, and ascender minus descender, which is the height
    /// Raylib scales a font's pixel size to. Null when the tables are missing or broken.
    /// </summary>
    public static (float Ascent, float LineBox)? VerticalMetrics(ReadOnlySpan<byte> font)
    {
        if (font.Length < OffsetTableSize)
        {
            return null;
        }

        int tableCount = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int head = -1, horizontalHeader = -1;
        for (int table = 0; table < tableCount; table++)
        {
            int record = OffsetTableSize + (table * TableRecordSize);
            if (record + TableRecordSize > font.Length)
            {
                return null;
            }

            uint tag = BinaryPrimitives.ReadUInt32BigEndian(font[record..]);
            int offset = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(font[(record + 8)..]), int.MaxValue);
            if (tag == 0x68656164)
            {
                head = offset;
            }
            else if (tag == 0x68686561)
            {
                horizontalHeader = offset;
            }
        }

        if (head < 0 || horizontalHeader < 0 || head + 20 > font.Length || horizontalHeader + 8 > font.Length)
        {
            return null;
        }

        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(head + 18)..]);
        short ascender = BinaryPrimitives.ReadInt16BigEndian(font[(horizontalHeader + 4)..]);
        short descender = BinaryPrimitives.ReadInt16BigEndian(font[(horizontalHeader + 6)..]);
        if (unitsPerEm == 0 || ascender - descender <= 0)
        {
            return null;
        }

        return ((float)ascender / unitsPerEm, (float)(ascender - descender) / unitsPerEm);
    }

    private static int Align4(int length) => (length + 3) & ~3;

    private static int ReadOffset(ReadOnlySpan<byte> data, int at)
    {
        uint value = BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
        return value > int.MaxValue ? throw new InvalidDataException("A font offset is out of range.") : (int)value;
    }

    private static void Require(ReadOnlySpan<byte> data, int offset, int length)
    {
        if (offset < 0 || length < 0 || (long)offset + length > data.Length)
        {
            throw new InvalidDataException("The font collection is cut short or points outside itself.");
        }
    }
}
