/*
 * Feeds hand-built Ogg streams to OggVorbisHeader.Read, which takes channels and rate from the
 * first page and the sample count from the last usable granule position. Good streams are checked
 * by those three values, malformed ones by the exact error message.
 */
using System.Text;
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class OggVorbisHeaderTests
{
    [Fact]
    public void Length_comes_from_the_last_page_granule_and_the_identification_rate()
    {
        // The granule positions rise to 88200, and that last one must win over the 44100 before
        // it.
        var file = new OggBytes()
            .Page(0, OggBytes.VorbisIdentification(channels: 2, frequency: 44100), headerType: 2)
            .Page(0, new byte[40])
            .Page(44100, new byte[100])
            .Page(88200, new byte[60], headerType: 4)
            .ToArray();

        var header = OggVorbisHeader.Read(new MemoryStream(file));

        Assert.Equal((2, 44100, 88200L), (header.Channels, header.Frequency, header.SampleCount));
    }

    [Fact]
    public void A_capture_pattern_inside_the_last_packet_and_a_page_without_granule_are_passed_over()
    {
        var lastBody = new byte[40];
        // The false "OggS" sits ten bytes before the end of the file, too few for a page header.
        // The real last page has granule -1, which in Ogg means no packet ends there, so the count
        // comes from the page before: 12000.
        Encoding.ASCII.GetBytes("OggS").CopyTo(lastBody, 30);
        var file = new OggBytes()
            .Page(0, OggBytes.VorbisIdentification(channels: 1, frequency: 8000), headerType: 2)
            .Page(12000, new byte[20])
            .Page(-1, lastBody, headerType: 4)
            .ToArray();

        var header = OggVorbisHeader.Read(new MemoryStream(file));

        Assert.Equal(12000, header.SampleCount);
    }

    /// <summary>
    /// A row holds a label, the bytes and the exact message. The cut row keeps 35 of the 58 bytes
    /// in its page, a full 28-byte header and 7 bytes of the packet.
    /// </summary>
    public static TheoryData<string, byte[], string> Malformed => new()
    {
        { "not Ogg", "RIFF0000WAVEfmt "u8.ToArray(), "not an Ogg file" },
        { "Opus", new OggBytes().Page(0, OpusHead()).ToArray(), "the Ogg stream is not Vorbis" },
        { "cut in the first page", new OggBytes().Page(0, OggBytes.VorbisIdentification(1, 8000)).ToArray()[..35], "file ends inside the first page" },
        {
            "no channels",
            new OggBytes().Page(0, OggBytes.VorbisIdentification(0, 8000)).Page(10, new byte[4]).ToArray(),
            "0 channels at 8000 Hz"
        },
        {
            "no granule anywhere",
            new OggBytes().Page(-1, OggBytes.VorbisIdentification(1, 8000)).Page(-1, new byte[4]).ToArray(),
            "no complete Ogg page holds a granule position"
        },
    };

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_streams_are_refused_with_the_reason(string layout, byte[] file, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => OggVorbisHeader.Read(new MemoryStream(file)));

        // The label is compared with itself only so that a failure shows which row broke.
        Assert.Equal((layout, reason), (layout, error.Message));
    }

    /// <summary>
    /// A plausible first packet of another codec, so the page itself is sound and only the Vorbis
    /// check can refuse it.
    /// </summary>
    private static byte[] OpusHead()
    {
        var packet = new byte[19];
        Encoding.ASCII.GetBytes("OpusHead").CopyTo(packet, 0);
        packet[8] = 1;
        packet[9] = 2;
        return packet;
    }
}
