/*
 * Covers the two ways to get an AudioClip: loading a WAV or Ogg file through a HeadlessHost's
 * resources, and creating one from samples in memory. File tests write bytes into a temporary
 * folder that serves as the host's resource folder, then load by name without extension. Clips
 * from files keep a path but no samples, which is why only created clips can be exported as WAV.
 */
using System.Buffers.Binary;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Engine.Tests.Audio;

public sealed class AudioClipTests : IDisposable
{
    /// <summary>
    /// Made anew for each test case, because xUnit constructs the class each time, and deleted
    /// again by Dispose.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-audio-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Files_load_as_clips_that_keep_their_path_and_length()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Sounds"));
        File.WriteAllBytes(Path.Combine(_folder, "Sounds", "pop.wav"), WavBytes.Simple(1, 2, 22050, 16, 11025));
        File.WriteAllBytes(
            Path.Combine(_folder, "Sounds", "theme.ogg"),
            new OggBytes().Page(0, OggBytes.VorbisIdentification(2, 48000), headerType: 2).Page(144000, new byte[8], headerType: 4).ToArray());
        var host = new HeadlessHost(resourceFolder: _folder);

        var pop = host.Resources.Load<AudioClip>("Sounds/pop");
        // The backslash is deliberate: both separators must find the file. Its length is the last
        // granule over the rate, 144000 / 48000 = 3 s.
        var theme = host.Resources.Load<AudioClip>("Sounds\\theme");

        Assert.Equal(("pop", 2, 22050, 11025L, 0.5f), (pop!.Name, pop.Channels, pop.Frequency, pop.SampleCount, pop.Length));
        Assert.Equal(Path.Combine(_folder, "Sounds", "pop.wav"), pop.FilePath);
        Assert.Null(pop.Samples);
        Assert.Equal(("theme", 3f), (theme!.Name, theme.Length));
        Assert.Empty(host.Logs);
    }

    [Theory]
    [InlineData("broken.wav")]
    [InlineData("broken.ogg")]
    public void A_malformed_file_gives_null_and_logs_an_error_naming_it(string file)
    {
        // Six bytes end inside a RIFF header and do not start with "OggS", so they are malformed
        // under either extension.
        File.WriteAllBytes(Path.Combine(_folder, file), "RIFF\0\0"u8.ToArray());
        var host = new HeadlessHost(resourceFolder: _folder);

        Assert.Null(host.Resources.Load<AudioClip>("broken"));
        Assert.True(host.HasLogged(LogType.Error, file));
    }

    [Fact]
    public void Clips_from_samples_copy_them_and_export_16_bit_wav()
    {
        float[] samples = [0f, 1f, -1f, 0.5f, 2f, float.NaN];
        var clip = AudioClip.Create("tone", samples, channels: 2, frequency: 3);
        // Changing the caller's array after Create must not reach the clip, whose first sample is
        // still expected to be 0.
        samples[0] = 0.25f;

        byte[] wav = clip.ToWavBytes();
        var header = WavHeader.Read(new MemoryStream(wav));

        Assert.Equal((3L, 1f, 0f), (clip.SampleCount, clip.Length, clip.Samples![0]));
        Assert.Equal(new WavHeader(2, 3, 16, false, 3), header);
        // Samples start at byte 44, after the 12-byte RIFF header, the 24-byte fmt chunk and the
        // 8-byte data chunk header. Scaling is by 32767: 0.5 gives 16383.5 and rounds to 16384, 2
        // is clamped to 32767 and NaN becomes 0.
        Assert.Equal(
            new short[] { 0, 32767, -32767, 16384, 32767, 0 },
            Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + (i * 2)))).ToArray());
    }

    [Fact]
    public void Clips_from_files_have_no_samples_to_export()
    {
        File.WriteAllBytes(Path.Combine(_folder, "pop.wav"), WavBytes.Simple(1, 1, 8000, 8, 80));
        var clip = new HeadlessHost(resourceFolder: _folder).Resources.Load<AudioClip>("pop");

        Assert.Throws<InvalidOperationException>(() => clip!.ToWavBytes());
    }

    /// <summary>
    /// The rows fail for no channels, a zero rate, and three samples that do not divide evenly
    /// between two channels.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 44100)]
    [InlineData(3, 1, 0)]
    [InlineData(3, 2, 44100)]
    public void Samples_must_fit_the_channels_and_a_positive_rate(int sampleCount, int channels, int frequency)
    {
        Assert.ThrowsAny<ArgumentException>(() => AudioClip.Create("bad", new float[sampleCount], channels, frequency));
    }
}
