/*
 * Appends chunks to one body in the order of the chained calls, and ToArray finally puts the
 * 12-byte RIFF header in front. Neither order nor values are checked, so a test can place data
 * before fmt, leave a chunk out or declare an odd format. Simple covers the common case of one fmt
 * and one data chunk.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests.Audio;

/// <summary>Builds WAV files chunk by chunk, so tests can make odd layouts and broken headers.</summary>
internal sealed class WavBytes
{
    private readonly List<byte> _body = [];

    public static WavBytes Riff() => new();

    /// <summary>
    /// The data size is frames × channels × bits / 8, so 8 mono frames of 4 bits take 4 bytes.
    /// </summary>
    public static byte[] Simple(int tag, int channels, int frequency, int bits, int frames) =>
        Riff().Format(tag, channels, frequency, bits).Data(new byte[frames * channels * bits / 8]).ToArray();

    public WavBytes Format(int tag, int channels, int frequency, int bits, byte[]? extension = null)
    {
        var fmt = new byte[16 + (extension?.Length ?? 0)];
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(0), (ushort)tag);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(2), (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(4), frequency);
        // Bytes per second, followed by bytes per frame: 22050 Hz stereo at 16 bits gives 88200
        // and 4.
        BinaryPrimitives.WriteInt32LittleEndian(fmt.AsSpan(8), frequency * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(fmt.AsSpan(14), (ushort)bits);
        extension?.CopyTo(fmt, 16);
        return Chunk("fmt ", fmt);
    }

    /// <summary>The extensible format's extension: size, valid bits, channel mask, then the sub-format GUID.</summary>
    public WavBytes ExtensibleFormat(int subFormat, int channels, int frequency, int bits)
    {
        // Two bytes of size plus the 22 it announces. The sub-format tag goes in the first two
        // bytes of the GUID, at offset 8 here and 24 in the whole chunk.
        var extension = new byte[24];
        BinaryPrimitives.WriteUInt16LittleEndian(extension.AsSpan(0), 22);
        BinaryPrimitives.WriteUInt16LittleEndian(extension.AsSpan(2), (ushort)bits);
        BinaryPrimitives.WriteUInt16LittleEndian(extension.AsSpan(8), (ushort)subFormat);
        return Format(0xFFFE, channels, frequency, bits, extension);
    }

    public WavBytes Data(byte[] samples) => Chunk("data", samples);

    /// <summary>A data chunk whose header claims more bytes than follow, as streaming writers leave it.</summary>
    public WavBytes DataClaiming(uint claimedBytes, byte[] samples)
    {
        // Written without Chunk, since that would record the true length.
        Header("data", claimedBytes);
        _body.AddRange(samples);
        return this;
    }

    public WavBytes Chunk(string id, byte[] content)
    {
        Header(id, (uint)content.Length);
        _body.AddRange(content);
        // RIFF chunks start at even offsets. The padding byte is not counted in the size, so 3
        // bytes of content take 8 + 3 + 1 = 12.
        if (content.Length % 2 == 1)
        {
            _body.Add(0);
        }

        return this;
    }

    public byte[] ToArray()
    {
        var body = _body.ToArray();
        var file = new byte[12 + body.Length];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(file, 0);
        // The RIFF size leaves out its own first 8 bytes: it counts "WAVE" and the chunks that are
        // really there, whatever DataClaiming declared.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), 4 + body.Length);
        Encoding.ASCII.GetBytes("WAVE").CopyTo(file, 8);
        body.CopyTo(file, 12);
        return file;
    }

    private void Header(string id, uint size)
    {
        // The id must be four ASCII characters, hence the trailing space in "fmt "; another length
        // would shift the size field.
        _body.AddRange(Encoding.ASCII.GetBytes(id));
        Span<byte> sizeBytes = stackalloc byte[4];
        BinaryPrimitives.WriteUInt32LittleEndian(sizeBytes, size);
        _body.AddRange(sizeBytes);
    }
}
