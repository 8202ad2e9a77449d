using Engine.Resources;

namespace Engine.Audio;

/// <summary>Reads audio clips from WAV and OGG files: format and length only, the backend plays the file.</summary>
internal static class AudioClipFiles
{
    public static void AddLoaders(ResourceLibrary library) =>
        library.AddLoader(typeof(AudioClip), [".wav", ".ogg"], static (file, _) => Read(file));

    /// <exception cref="InvalidDataException">The file is malformed or in a format the engine cannot play.</exception>
    public static AudioClip Read(string file)
    {
        using var stream = File.OpenRead(file);
        if (Path.GetExtension(file).Equals(".ogg", StringComparison.OrdinalIgnoreCase))
        {
            var ogg = OggVorbisHeader.Read(stream);
            return AudioClip.FromFile(file, ogg.Channels, ogg.Frequency, ogg.SampleCount);
        }

        var wav = WavHeader.Read(stream);
        return AudioClip.FromFile(file, wav.Channels, wav.Frequency, wav.SampleCount);
    }
}
