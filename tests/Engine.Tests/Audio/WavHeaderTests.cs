/*
 * Feeds WAV files built by WavBytes to WavHeader.Read and checks either the channels, rate and
 * frame count or the reason for refusal. Both theories draw on a table whose first column is a
 * label that only serves to identify the row in a failure.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class WavHeaderTests
{
    /// <summary>
    /// The numbers are channels, rate and frames, where frames are data bytes over bytes per frame:
    /// the extensible row has 400 / 4 = 100. The odd-sized chunks make the reader step over padding
    /// bytes to find the next chunk. Where the data size runs past the end, only the bytes present
    /// count: 50 / 2 = 25.
    /// </summary>
    public static TheoryData<string, byte[], int, int, long> Readable => new()
    {
        { "8-bit mono", WavBytes.Simple(1, 1, 8000, 8, 8000), 1, 8000, 8000 },
        { "16-bit stereo", WavBytes.Simple(1, 2, 44100, 16, 22050), 2, 44100, 22050 },
        { "24-bit mono", WavBytes.Simple(1, 1, 48000, 24, 1200), 1, 48000, 1200 },
        { "32-bit integer stereo", WavBytes.Simple(1, 2, 32000, 32, 64), 2, 32000, 64 },
        { "32-bit float stereo", WavBytes.Simple(3, 2, 22050, 32, 11025), 2, 22050, 11025 },
        { "64-bit float mono", WavBytes.Simple(3, 1, 1000, 64, 10), 1, 1000, 10 },
        { "extensible 16-bit", WavBytes.Riff().ExtensibleFormat(1, 2, 48000, 16).Data(new byte[400]).ToArray(), 2, 48000, 100 },
        {
            "extra chunks of odd size around fmt",
            WavBytes.Riff().Chunk("JUNK", new byte[3]).Format(1, 1, 100, 16).Chunk("LIST", new byte[5]).Data(new byte[200]).ToArray(),
            1, 100, 100
        },
        { "data size past the end", WavBytes.Riff().Format(1, 1, 100, 16).DataClaiming(uint.MaxValue, new byte[50]).ToArray(), 1, 100, 25 },
    };

    /// <summary>
    /// The file cut at 30 bytes has the RIFF header, the chunk header and 10 of the 16 fmt bytes. A
    /// 14-byte fmt chunk stops just before the bit depth. Tag and depth are judged together: 16
    /// bits is fine for tag 1 but refused for tag 3.
    /// </summary>
    public static TheoryData<string, byte[], string> Malformed => new()
    {
        { "not RIFF", "RIFX\0\0\0\0WAVE"u8.ToArray(), "not a RIFF WAVE file" },
        { "cut inside the RIFF header", "RIFF\0\0"u8.ToArray(), "file ends inside the RIFF header" },
        { "cut inside fmt", WavBytes.Riff().Format(1, 1, 8000, 16).Data(new byte[4]).ToArray()[..30], "file ends inside the fmt chunk" },
        { "fmt only", WavBytes.Riff().Format(1, 1, 8000, 16).ToArray(), "no data chunk" },
        { "no chunks", WavBytes.Riff().ToArray(), "no fmt chunk" },
        { "data before fmt", WavBytes.Riff().Data(new byte[4]).Format(1, 1, 8000, 16).ToArray(), "data chunk before the fmt chunk" },
        { "short fmt", WavBytes.Riff().Chunk("fmt ", new byte[14]).Data(new byte[4]).ToArray(), "fmt chunk of 14 bytes is too short" },
        { "ADPCM", WavBytes.Simple(2, 1, 8000, 4, 8), "unsupported sample format 2 with 4 bits" },
        { "12-bit PCM", WavBytes.Simple(1, 1, 8000, 12, 8), "unsupported sample format 1 with 12 bits" },
        { "16-bit float", WavBytes.Simple(3, 1, 8000, 16, 8), "unsupported sample format 3 with 16 bits" },
        { "no channels", WavBytes.Riff().Format(1, 0, 8000, 16).Data(new byte[4]).ToArray(), "0 channels at 8000 Hz" },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void Reads_format_and_frame_count(string layout, byte[] file, int channels, int frequency, long frames)
    {
        // The stream stands at its start, and the frame count comes from chunk sizes, not from
        // decoding samples.
        var header = WavHeader.Read(new MemoryStream(file));

        Assert.Equal((layout, channels, frequency, frames), (layout, header.Channels, header.Frequency, header.SampleCount));
    }

    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_files_are_refused_with_the_reason(string layout, byte[] file, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => WavHeader.Read(new MemoryStream(file)));

        // Comparing the whole message matters: a file refused for the wrong reason must fail the
        // test.
        Assert.Equal((layout, reason), (layout, error.Message));
    }
}
