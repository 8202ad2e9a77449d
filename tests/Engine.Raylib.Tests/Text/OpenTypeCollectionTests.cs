/*
 * Checks that OpenTypeCollection turns one face of a font collection into a standalone font inside
 * the same bytes, and refuses bad indexes and damaged offsets. Most cases run on tiny collections
 * built by Collection, whose layout the tests can work out by hand, and ReadTables reads the
 * result back as a plain font. The remaining cases use installed fonts and are skipped when those
 * are missing.
 */
using System.Buffers.Binary;
using Engine.Raylib.Text;

namespace Engine.Raylib.Tests.Text;

public class OpenTypeCollectionTests
{
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_face_becomes_a_standalone_font_in_place_with_its_own_tables(int face)
    {
        (string Tag, byte[] Data)[][] faces =
        [
            [("head", [1, 2, 3, 4, 5]), ("cmap", [9, 9])],
            [("head", [7, 7, 7]), ("glyf", [8, 8, 8, 8, 8, 8])],
        ];
        // The header takes 20 bytes and each directory 44, so the directories start at 20 and 64
        // and the table data at 108. The new directory fills bytes 0 to 43, which for face 0
        // overlaps its source at 20 to 63, so the move must cope with that.
        byte[] font = Collection(faces);

        OpenTypeCollection.MoveFaceToFront(font, face);

        Assert.False(OpenTypeCollection.IsCollection(font));
        var tables = ReadTables(font);
        // Compared in sequence, so the records must also keep their order.
        Assert.Equal(faces[face].Select(table => table.Tag), tables.Keys);
        foreach (var (tag, data) in faces[face])
        {
            Assert.Equal(data, tables[tag]);
        }
    }

    [Fact]
    public void A_plain_font_is_left_as_it_is()
    {
        // A version number and a table count of zero: the smallest header of a plain font.
        byte[] plain = [0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        OpenTypeCollection.MoveFaceToFront(plain, 0);

        Assert.Equal(1, OpenTypeCollection.FaceCount(plain));
        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], plain);
    }

    [Fact]
    public void A_face_index_beyond_the_collection_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => OpenTypeCollection.MoveFaceToFront(Collection([("head", [1])]), 1));

    [Fact]
    public void A_table_pointing_past_the_end_is_reported_as_bad_data()
    {
        byte[] collection = Collection([("head", [1, 2, 3, 4])]);
        // The table occupies bytes 44 to 47; cutting the length from 48 to 46 leaves its record
        // pointing two bytes past the end.
        Array.Resize(ref collection, collection.Length - 2);

        Assert.Throws<InvalidDataException>(() => OpenTypeCollection.MoveFaceToFront(collection, 0));
    }

    [Fact]
    public void A_table_where_the_directory_would_go_is_reported_as_bad_data()
    {
        byte[] collection = Collection([("head", [1, 2, 3, 4])]);
        // Skips the 16-byte collection header, the 12-byte directory header and 8 bytes of the
        // record to reach the table's offset. An offset of 4 puts the table inside the first 28
        // bytes, which the moved directory needs.
        BinaryPrimitives.WriteUInt32BigEndian(collection.AsSpan(16 + 12 + 8), 4);

        Assert.Throws<InvalidDataException>(() => OpenTypeCollection.MoveFaceToFront(collection, 0));
    }

    [SkippableFact]
    public void The_installed_CJK_collection_yields_OpenType_faces_from_one_mapping()
    {
        Skip.IfNot(File.Exists(NotoCollection), "fonts-noto-cjk is not installed");
        using var file = FontFile.Open(NotoCollection);

        // Both faces stay open together, so preparing one must not disturb the other's bytes.
        using var chinese = file.OpenFace(2);
        using var korean = file.OpenFace(1);

        Assert.True(OpenTypeCollection.FaceCount(File.ReadAllBytes(NotoCollection)) > 2);
        foreach (var face in new[] { chinese, korean })
        {
            // OTTO is the signature of a standalone OpenType font with CFF outlines; a collection
            // starts with ttcf.
            Assert.Equal("OTTO"u8.ToArray(), face.Bytes[..4].ToArray());
            Assert.NotNull(OpenTypeCollection.VerticalMetrics(face.Bytes));
        }

        Assert.NotEqual(chinese.Bytes[..256].ToArray(), korean.Bytes[..256].ToArray());
        Assert.True(OpenTypeCollection.IsCollection(File.ReadAllBytes(NotoCollection)), "The file itself must stay as it was.");
    }

    [SkippableFact]
    public void Vertical_metrics_come_from_the_head_and_horizontal_header_tables()
    {
        const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
        Skip.IfNot(File.Exists(DejaVu), "fonts-dejavu-core is not installed");

        var metrics = OpenTypeCollection.VerticalMetrics(File.ReadAllBytes(DejaVu));

        Assert.NotNull(metrics);
        // Expected values are fractions of the em, not font units.
        Assert.Equal(0.928f, metrics.Value.Ascent, 0.01f);
        Assert.Equal(1.164f, metrics.Value.LineBox, 0.01f);
        // With neither a head nor a horizontal header table the answer is null, not an exception.
        // The face is moved first so that the bytes form a plain font.
        byte[] withoutHeader = Collection([("cmap", [1])]);
        OpenTypeCollection.MoveFaceToFront(withoutHeader, 0);
        Assert.Null(OpenTypeCollection.VerticalMetrics(withoutHeader));
    }

    /// <summary>
    /// Builds a collection in two passes: headers and zeroed directories first, then table data,
    /// because offsets are known only once everything before them is in place. Table checksums stay
    /// zero, and data is not padded to four bytes.
    /// </summary>
    private static byte[] Collection(params (string Tag, byte[] Data)[][] faces)
    {
        var bytes = new List<byte>();
        bytes.AddRange("ttcf"u8.ToArray());
        bytes.AddRange(BigEndian(0x00010000));
        bytes.AddRange(BigEndian((uint)faces.Length));
        int offsetsAt = bytes.Count;
        bytes.AddRange(new byte[4 * faces.Length]);
        var directories = new List<int>();
        foreach (var face in faces)
        {
            directories.Add(bytes.Count);
            bytes.AddRange(BigEndian(0x00010000));
            // The table count is a big-endian 16-bit number with its high byte fixed at 0, so a
            // face can have at most 255 tables here.
            bytes.AddRange([0, (byte)face.Length, 0, 0, 0, 0, 0, 0]);
            bytes.AddRange(new byte[16 * face.Length]);
        }

        for (int f = 0; f < faces.Length; f++)
        {
            WriteAt(bytes, offsetsAt + (4 * f), (uint)directories[f]);
            for (int t = 0; t < faces[f].Length; t++)
            {
                var (tag, data) = faces[f][t];
                int record = directories[f] + 12 + (16 * t);
                // Tags need at least four characters; a shorter one throws.
                for (int c = 0; c < 4; c++)
                {
                    bytes[record + c] = (byte)tag[c];
                }

                // Read before the data is appended, so the count is the table's start, measured
                // from the beginning of the whole file and not from the face's directory.
                WriteAt(bytes, record + 8, (uint)bytes.Count);
                WriteAt(bytes, record + 12, (uint)data.Length);
                bytes.AddRange(data);
            }
        }

        return [.. bytes];
    }

    /// <summary>
    /// Expects the directory at byte 0, so it works only after the face has been moved to the
    /// front. A record pointing outside the array throws.
    /// </summary>
    private static Dictionary<string, byte[]> ReadTables(byte[] font)
    {
        var tables = new Dictionary<string, byte[]>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int t = 0; t < count; t++)
        {
            int record = 12 + (16 * t);
            string tag = System.Text.Encoding.ASCII.GetString(font, record, 4);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8));
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 12));
            tables[tag] = font[offset..(offset + length)];
        }

        return tables;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Overwrites four bytes already in the list and never grows it, so the space must have been
    /// reserved.
    /// </summary>
    private static void WriteAt(List<byte> bytes, int at, uint value)
    {
        byte[] encoded = BigEndian(value);
        for (int i = 0; i < 4; i++)
        {
            bytes[at + i] = encoded[i];
        }
    }
}
