using System.Buffers.Binary;
using Engine.Raylib.Text;

namespace Engine.Raylib.Tests.Text;

public class OpenTypeCollectionTests
{
    private const string NotoCollection = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc";

    [Fact]
    public void A_face_comes_out_as_a_standalone_font_with_its_own_tables_at_fixed_offsets()
    {
        byte[] collection = Collection(
            [("head", [1, 2, 3, 4, 5]), ("cmap", [9, 9])],
            [("head", [7, 7, 7]), ("glyf", [8, 8, 8, 8, 8, 8])]);

        byte[] font = OpenTypeCollection.ExtractFace(collection, 1);

        Assert.False(OpenTypeCollection.IsCollection(font));
        var tables = ReadTables(font);
        Assert.Equal(["head", "glyf"], tables.Keys);
        Assert.Equal([7, 7, 7], tables["head"]);
        Assert.Equal([8, 8, 8, 8, 8, 8], tables["glyf"]);
    }

    [Fact]
    public void A_plain_font_is_returned_as_it_is()
    {
        byte[] plain = [0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

        Assert.Equal(1, OpenTypeCollection.FaceCount(plain));
        Assert.Equal(plain, OpenTypeCollection.ExtractFace(plain, 0));
    }

    [Fact]
    public void A_face_index_beyond_the_collection_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => OpenTypeCollection.ExtractFace(Collection([("head", [1])]), 1));

    [Fact]
    public void A_table_pointing_past_the_end_is_reported_as_bad_data()
    {
        byte[] collection = Collection([("head", [1, 2, 3, 4])]);
        Array.Resize(ref collection, collection.Length - 2);

        Assert.Throws<InvalidDataException>(() => OpenTypeCollection.ExtractFace(collection, 0));
    }

    [SkippableFact]
    public void The_installed_CJK_collection_yields_OpenType_faces()
    {
        Skip.IfNot(File.Exists(NotoCollection), "fonts-noto-cjk is not installed");
        byte[] collection = File.ReadAllBytes(NotoCollection);

        byte[] font = OpenTypeCollection.ExtractFace(collection, 2);

        Assert.True(OpenTypeCollection.FaceCount(collection) > 2);
        Assert.Equal("OTTO"u8.ToArray(), font[..4]);
        Assert.Contains("cmap", ReadTables(font).Keys);
    }

    [SkippableFact]
    public void Vertical_metrics_come_from_the_head_and_horizontal_header_tables()
    {
        const string DejaVu = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
        Skip.IfNot(File.Exists(DejaVu), "fonts-dejavu-core is not installed");

        var metrics = OpenTypeCollection.VerticalMetrics(File.ReadAllBytes(DejaVu));

        Assert.NotNull(metrics);
        Assert.Equal(0.928f, metrics.Value.Ascent, 0.01f);
        Assert.Equal(1.164f, metrics.Value.LineBox, 0.01f);
        Assert.Null(OpenTypeCollection.VerticalMetrics(OpenTypeCollection.ExtractFace(Collection([("cmap", [1])]), 0)));
    }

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
                for (int c = 0; c < 4; c++)
                {
                    bytes[record + c] = (byte)tag[c];
                }

                WriteAt(bytes, record + 8, (uint)bytes.Count);
                WriteAt(bytes, record + 12, (uint)data.Length);
                bytes.AddRange(data);
            }
        }

        return [.. bytes];
    }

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
            Assert.Equal(0, offset % 4);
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

    private static void WriteAt(List<byte> bytes, int at, uint value)
    {
        byte[] encoded = BigEndian(value);
        for (int i = 0; i < 4; i++)
        {
            bytes[at + i] = encoded[i];
        }
    }
}
