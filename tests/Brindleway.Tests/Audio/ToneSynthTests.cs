/*
 * Compares the synthesised pad with a direct sum of sines, at every 97th sample and at the last,
 * where accumulated drift would show.
 */
using Brindleway.Audio;

namespace Brindleway.Tests.Audio;

public class ToneSynthTests
{
    /// <summary>The pad turns phasors instead of taking sines; over the whole loop it must stay on the chord it stands for.</summary>
    [Theory]
    [InlineData(new[] { 130.81f, 196f, 261.63f, 329.63f }, 8f)]
    [InlineData(new[] { 440f }, 0.5f)]
    public void The_pad_is_its_chord_under_a_swell_to_the_last_sample(float[] frequencies, float seconds)
    {
        const float Volume = 0.08f;
        float[] samples = ToneSynth.Pad(frequencies, seconds, Volume);

        Assert.Equal((int)(seconds * ToneSynth.PadSampleRate), samples.Length);
        for (int i = 0; i < samples.Length; i += 97)
        {
            Assert.Equal(Expected(i), samples[i], 1e-5f);
        }

        Assert.Equal(Expected(samples.Length - 1), samples[^1], 1e-5f);

        float Expected(int i)
        {
            double t = i / (double)ToneSynth.PadSampleRate;
            // Rises from 0 to 1 mid-loop and back, so the volume factor runs between 0.4 and 1.
            double swell = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / samples.Length));
            // Rounding to whole cycles makes the loop join up: 130.81 × 8 = 1046.48 becomes 1046
            // cycles, or 130.75 Hz.
            double sum = frequencies.Sum(frequency => Math.Sin(2 * Math.PI * Math.Round(frequency * seconds) * t / seconds));
            return (float)(Volume * (0.4 + (0.6 * swell)) * sum / frequencies.Length);
        }
    }
}
