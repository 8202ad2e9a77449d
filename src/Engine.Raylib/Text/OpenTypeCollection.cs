using System.Buffers.Binary;

namespace Engine.Raylib.Text;

/// <summary>Reads font collections (.ttc/.otc): Raylib loads only standalone fonts, so a face is turned into one where it lies.</summary>
internal static class OpenTypeCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int OffsetTableSize = 12;
    private const int TableRecordSize = 16;

    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    public static int FaceCount(ReadOnlySpan<byte> data) =>
        IsCollection(data) ? checked((int)BinaryPrimitives.ReadUInt32BigEndian(data[8..])) : 1;

    /// <summary>
    /// Makes the data, in place, the standalone font of face <paramref name="faceIndex"/>: that face's table directory is
    /// copied over the collection's header. The tables stay where they are, since a collection's table offsets count from
    /// the start of the file, so nothing else is copied. A font that is not a collection is left as it is (face 0 only).
    /// </summary>
    /// <exception cref="InvalidDataException">The data is cut short or points outside itself, or a table lies where the directory goes.</exception>
    public static void MoveFaceToFront(Span<byte> data, int faceIndex)
    {
        if (!IsCollection(data))
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(faceIndex, 0);
            return;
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
        for (int table = 0; table < tableCount; table++)
        {
            int record = faceOffset + OffsetTableSize + (table * TableRecordSize);
            int offset = ReadOffset(data, record + 8);
            Require(data, offset, ReadOffset(data, record + 12));
            if (offset < directorySize)
            {
                throw new InvalidDataException("A table of the face starts inside the collection's header.");
            }
        }

        // The directory may overlap its new place; span copies handle that.
        data.Slice(faceOffset, directorySize).CopyTo(data);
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
