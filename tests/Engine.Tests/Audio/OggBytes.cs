/*
 * Collects pages in one byte list, in the order of the chained Page calls, and returns them as a
 * stream through ToArray. VorbisIdentification makes the packet that belongs in the first page.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests.Audio;

/// <summary>Builds Ogg pages by hand; the checksum stays zero since the reader does not verify it.</summary>
internal sealed class OggBytes
{
    private readonly List<byte> _file = [];
    private int _sequence;

    /// <summary>
    /// Lays out the packet as type 1, "vorbis", a zero version, then channels at byte 11 and rate
    /// at byte 12.
    /// </summary>
    public static byte[] VorbisIdentification(int channels, int frequency)
    {
        var packet = new byte[30];
        packet[0] = 1;
        Encoding.ASCII.GetBytes("vorbis").CopyTo(packet, 1);
        packet[11] = (byte)channels;
        BinaryPrimitives.WriteInt32LittleEndian(packet.AsSpan(12), frequency);
        packet[28] = 0xB8;
        packet[29] = 1;
        return packet;
    }

    public OggBytes Page(long granule, byte[] body, byte headerType = 0)
    {
        // A lacing value of 255 would mean the packet continues, so 254 is the longest body one
        // value can close. The header is therefore 27 fixed bytes plus one.
        if (body.Length > 254)
        {
            throw new ArgumentException("One lacing value keeps these pages simple.", nameof(body));
        }

        Span<byte> header = stackalloc byte[28];
        Encoding.ASCII.GetBytes("OggS", header);
        header[5] = headerType;
        BinaryPrimitives.WriteInt64LittleEndian(header[6..], granule);
        BinaryPrimitives.WriteInt32LittleEndian(header[14..], 0x5EED);
        BinaryPrimitives.WriteInt32LittleEndian(header[18..], _sequence++);
        header[26] = 1;
        header[27] = (byte)body.Length;
        _file.AddRange(header);
        _file.AddRange(body);
        return this;
    }

    public byte[] ToArray() => _file.ToArray();
}
