using Engine.Core;

namespace Engine.Audio;

/// <summary>A sound: a WAV or OGG file from the resources, or samples made in code.</summary>
/// <remarks>
/// File clips keep only their path and format, since the backend decodes the file itself; clips made in code
/// keep their interleaved samples, which the backend takes as 16-bit PCM WAV bytes.
/// </remarks>
public sealed class AudioClip : NamedObject
{
    private AudioClip(string name, int channels, int frequency, long sampleCount, string? filePath, float[]? samples)
    {
        Name = name;
        Channels = channels;
        Frequency = frequency;
        SampleCount = sampleCount;
        FilePath = filePath;
        Samples = samples;
    }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Sample frames, each holding one sample per channel.</summary>
    public long SampleCount { get; }

    /// <summary>Seconds.</summary>
    public float Length => Frequency > 0 ? (float)((double)SampleCount / Frequency) : 0f;

    /// <summary>The file the clip was read from; null for clips made in code.</summary>
    public string? FilePath { get; }

    /// <summary>Interleaved samples in -1..1 for clips made in code; null for file clips.</summary>
    public float[]? Samples { get; }

    /// <summary>A clip from interleaved samples (copied), for sounds made by the game.</summary>
    public static AudioClip Create(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (samples.Length % channels != 0)
        {
            throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        }

        return new AudioClip(name, channels, frequency, samples.Length / channels, null, (float[])samples.Clone());
    }

    /// <summary>The samples as a 16-bit PCM WAV file in memory, for backends that load sounds from memory.</summary>
    public byte[] ToWavBytes() =>
        Samples is null
            ? throw new InvalidOperationException($"Clip '{Name}' comes from the file '{FilePath}' and has no samples in memory.")
            : WavWriter.Pcm16(Samples, Channels, Frequency);

    internal static AudioClip FromFile(string file, int channels, int frequency, long sampleCount) =>
        new(Path.GetFileNameWithoutExtension(file), channels, frequency, sampleCount, file, null);
}
