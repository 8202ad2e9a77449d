/*
 * Walks the chunks of a RIFF stream in file order, keeps the format found in the fmt chunk and
 * stops at the data chunk, whose size gives the number of sample frames. Read drives the walk,
 * ReadFormat parses and checks the format, and Skip moves over whatever is not needed. The stream
 * must be seekable, and on return it stands at the first sample byte.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>The format and length of a RIFF WAV file, read from its chunk headers without reading the samples.</summary>
internal readonly record struct WavHeader(int Channels, int Frequency, int BitsPerSample, bool IsFloat, long SampleCount)
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    private const ushort FormatExtensible = 0xFFFE;

    /// <exception cref="InvalidDataException">The file is not a WAV file this engine can play, or is cut short.</exception>
    public static WavHeader Read(Stream stream)
    {
        Span<byte> riff = stackalloc byte[12];
        ReadExactly(stream, riff, "RIFF header");
        if (!riff[0..4].SequenceEqual("RIFF"u8) || !riff[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }

        Span<byte> chunk = stackalloc byte[8];
        WavFormat? format = null;
        while (true)
        {
            if (stream.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) < chunk.Length)
            {
                throw new InvalidDataException(format is null ? "no fmt chunk" : "no data chunk");
            }

            // The size counts the chunk body only, not the eight header bytes just read.
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..8]);
            if (chunk[0..4].SequenceEqual("fmt "u8))
            {
                format = ReadFormat(stream, size);
            }
            else if (chunk[0..4].SequenceEqual("data"u8))
            {
                // The format must be known by now, because its block size turns bytes into frames.
                var found = format ?? throw new InvalidDataException("data chunk before the fmt chunk");
                // Streaming writers leave the size unset or too large; the bytes present are what plays.
                long bytes = Math.Min(size, stream.Length - stream.Position);
                // Integer division drops a partial last frame: 16-bit stereo has 4-byte blocks, so
                // 1003 bytes give 250 frames. ReadFormat lets through only formats whose block is
                // at least one byte.
                return new WavHeader(found.Channels, found.Frequency, found.BitsPerSample, found.IsFloat, bytes / found.BlockBytes);
            }
            else
            {
                Skip(stream, size, consumed: 0);
            }
        }
    }

    private static WavFormat ReadFormat(Stream stream, uint size)
    {
        // The last basic field, bits per sample, ends at byte 16, so the slices below rely on this
        // minimum.
        if (size < 16)
        {
            throw new InvalidDataException($"fmt chunk of {size} bytes is too short");
        }

        Span<byte> fmt = stackalloc byte[40];
        // Caps the read at the buffer, whatever size the file declares; the remainder is skipped.
        var read = fmt[..(int)Math.Min(size, 40u)];
        ReadExactly(stream, read, "fmt chunk");
        // Leaves the stream at the next chunk header. A size of 41 reads 40 bytes, then skips one
        // more and the pad byte.
        Skip(stream, size, consumed: (uint)read.Length);

        ushort tag = BinaryPrimitives.ReadUInt16LittleEndian(read[0..2]);
        // An extensible chunk too short to hold the sub-format keeps its tag and is refused as
        // unsupported below.
        if (tag == FormatExtensible && read.Length >= 26)
        {
            // The sub-format GUID starts with the plain format tag.
            tag = BinaryPrimitives.ReadUInt16LittleEndian(read[24..26]);
        }

        int channels = BinaryPrimitives.ReadUInt16LittleEndian(read[2..4]);
        int frequency = BinaryPrimitives.ReadInt32LittleEndian(read[4..8]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(read[14..16]);
        bool supported = tag switch
        {
            FormatPcm => bits is 8 or 16 or 24 or 32,
            FormatFloat => bits is 32 or 64,
            _ => false,
        };
        if (!supported)
        {
            throw new InvalidDataException($"unsupported sample format {tag} with {bits} bits");
        }

        if (channels < 1 || frequency < 1)
        {
            throw new InvalidDataException($"{channels} channels at {frequency} Hz");
        }

        return new WavFormat(channels, frequency, bits, tag == FormatFloat);
    }

    private static void ReadExactly(Stream stream, Span<byte> buffer, string what)
    {
        // Turns a short read into InvalidDataException, the type Read documents, instead of an
        // end-of-stream error.
        if (stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) < buffer.Length)
        {
            throw new InvalidDataException($"file ends inside the {what}");
        }
    }

    /// <summary>Skips the rest of a chunk body and its pad byte: chunks start on even offsets.</summary>
    private static void Skip(Stream stream, uint size, uint consumed) =>
        stream.Seek((long)size - consumed + (size & 1), SeekOrigin.Current);

    private readonly record struct WavFormat(int Channels, int Frequency, int BitsPerSample, bool IsFloat)
    {
        /// <summary>
        /// Bytes in one frame over all channels: 2 channels of 24 bits make 6.
        /// </summary>
        public int BlockBytes => Channels * BitsPerSample / 8;
    }
}
