/*
 * Builds the whole file in memory: a fixed 44-byte header, then each sample converted to a
 * little-endian 16-bit integer. Samples are taken in the order given, so with several channels
 * they must already be interleaved.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Audio;

/// <summary>Writes samples as a canonical 16-bit PCM WAV file.</summary>
internal static class WavWriter
{
    private const int HeaderBytes = 44;

    public static byte[] Pcm16(float[] samples, int channels, int frequency)
    {
        // Two bytes per sample; a count too large for an int throws instead of wrapping.
        int dataBytes = checked(samples.Length * 2);
        var bytes = new byte[HeaderBytes + dataBytes];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("RIFF", span[0..4]);
        // The RIFF size leaves out its own first eight bytes, so it is 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..8], HeaderBytes - 8 + dataBytes);
        Encoding.ASCII.GetBytes("WAVEfmt ", span[8..16]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..20], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..22], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..24], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..28], frequency);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..32], frequency * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..34], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..36], 16);
        Encoding.ASCII.GetBytes("data", span[36..40]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..44], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamp would pass NaN through, so it is made silence first.
            float sample = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
            // Full scale is symmetric: 1 becomes 32767 and -1 becomes -32767.
            BinaryPrimitives.WriteInt16LittleEndian(span.Slice(HeaderBytes + (i * 2), 2), (short)MathF.Round(sample * short.MaxValue));
        }

        return bytes;
    }
}
