using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>The format and length of an Ogg Vorbis file, from its first and last pages without decoding.</summary>
/// <remarks>The last page's granule position counts the sample frames of the whole stream.</remarks>
internal readonly record struct OggVorbisHeader(int Channels, int Frequency, long SampleCount)
{
    private const int PageHeaderBytes = 27;
    private const int TailBytes = 65536 + PageHeaderBytes + 255;

    /// <exception cref="InvalidDataException">The file is not an Ogg Vorbis stream or has no complete page.</exception>
    public static OggVorbisHeader Read(Stream stream)
    {
        var (channels, frequency) = ReadIdentification(stream);
        long granule = ReadLastGranule(stream);
        return new OggVorbisHeader(channels, frequency, granule);
    }

    private static (int Channels, int Frequency) ReadIdentification(Stream stream)
    {
        // First page: header, segment table, then the identification packet.
        Span<byte> page = stackalloc byte[PageHeaderBytes + 255 + 30];
        int read = stream.ReadAtLeast(page, page.Length, throwOnEndOfStream: false);
        if (read < PageHeaderBytes || !page[0..4].SequenceEqual("OggS"u8))
        {
            throw new InvalidDataException("not an Ogg file");
        }

        int packet = PageHeaderBytes + page[26];
        if (read < packet + 16)
        {
            throw new InvalidDataException("file ends inside the first page");
        }

        var identification = page[packet..];
        if (identification[0] != 1 || !identification[1..7].SequenceEqual("vorbis"u8))
        {
            throw new InvalidDataException("the Ogg stream is not Vorbis");
        }

        int channels = identification[11];
        int frequency = BinaryPrimitives.ReadInt32LittleEndian(identification[12..16]);
        if (channels < 1 || frequency < 1)
        {
            throw new InvalidDataException($"{channels} channels at {frequency} Hz");
        }

        return (channels, frequency);
    }

    private static long ReadLastGranule(Stream stream)
    {
        long start = Math.Max(0, stream.Length - TailBytes);
        var tail = new byte[stream.Length - start];
        stream.Seek(start, SeekOrigin.Begin);
        stream.ReadExactly(tail);

        // Search backwards for a page header whose page fits in the file; a capture pattern can occur in packet data.
        for (int at = tail.Length - PageHeaderBytes; at >= 0; at--)
        {
            if (!IsPageAt(tail, at))
            {
                continue;
            }

            long granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(at + 6, 8));
            // -1 marks a page on which no packet ends.
            if (granule >= 0)
            {
                return granule;
            }
        }

        throw new InvalidDataException("no complete Ogg page holds a granule position");
    }

    private static bool IsPageAt(byte[] tail, int at)
    {
        var header = tail.AsSpan(at);
        if (!header[0..4].SequenceEqual("OggS"u8) || header[4] != 0)
        {
            return false;
        }

        int segments = header[26];
        if (header.Length < PageHeaderBytes + segments)
        {
            return false;
        }

        int body = 0;
        foreach (byte lacing in header.Slice(PageHeaderBytes, segments))
        {
            body += lacing;
        }

        return PageHeaderBytes + segments + body <= header.Length;
    }
}
