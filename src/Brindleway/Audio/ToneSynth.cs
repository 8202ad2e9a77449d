namespace Brindleway.Audio;

/// <summary>Short sounds synthesised from sine partials under soft envelopes: mono samples in −1 to 1.</summary>
public static class ToneSynth
{
    public const int SampleRate = 22050;

    /// <summary>A plucked note: a quick attack and an exponential fall, with a little of the octave for brightness.</summary>
    public static float[] Pluck(float frequency, float seconds, float volume = 0.5f)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        AddPluck(samples, 0, frequency, seconds, volume);
        return samples;
    }

    /// <summary>A short blip sliding from one pitch to another, as for taking a move back.</summary>
    public static float[] Glide(float fromFrequency, float toFrequency, float seconds, float volume = 0.4f)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)samples.Length;
            float frequency = fromFrequency + ((toFrequency - fromFrequency) * t);
            phase += 2 * Math.PI * frequency / SampleRate;
            samples[i] = volume * Envelope(i, samples.Length, attack: 0.01f) * (float)Math.Sin(phase);
        }

        return samples;
    }

    /// <summary>Notes plucked one after another, each ringing on under the next.</summary>
    public static float[] Arpeggio(float[] frequencies, float noteSeconds, float ringSeconds, float volume = 0.35f)
    {
        var samples = new float[(int)((((frequencies.Length - 1) * noteSeconds) + ringSeconds) * SampleRate)];
        for (int n = 0; n < frequencies.Length; n++)
        {
            AddPluck(samples, (int)(n * noteSeconds * SampleRate), frequencies[n], ringSeconds, volume);
        }

        return samples;
    }

    /// <summary>A quiet chord that swells and fades over its length, so it loops without a seam.</summary>
    public static float[] Pad(float[] frequencies, float seconds, float volume = 0.08f)
    {
        var samples = new float[(int)(seconds * SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = i / (double)SampleRate;
            double swell = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / samples.Length));
            double sum = 0;
            foreach (float frequency in frequencies)
            {
                // Whole cycles over the loop keep its two ends in phase.
                double cycles = Math.Round(frequency * seconds);
                sum += Math.Sin(2 * Math.PI * cycles * t / seconds);
            }

            samples[i] = (float)(volume * (0.4 + (0.6 * swell)) * sum / frequencies.Length);
        }

        return samples;
    }

    private static void AddPluck(float[] samples, int start, float frequency, float seconds, float volume)
    {
        int count = Math.Min((int)(seconds * SampleRate), samples.Length - start);
        for (int i = 0; i < count; i++)
        {
            double t = i / (double)SampleRate;
            double decay = Math.Exp(-6.0 * t / seconds);
            double attack = Math.Min(1.0, t / 0.004);
            double wave = Math.Sin(2 * Math.PI * frequency * t) + (0.3 * Math.Sin(4 * Math.PI * frequency * t) * Math.Exp(-12.0 * t / seconds));
            samples[start + i] += (float)(volume * attack * decay * wave);
        }
    }

    private static float Envelope(int index, int length, float attack)
    {
        int attackSamples = Math.Max(1, (int)(attack * SampleRate));
        float rise = Math.Min(1f, index / (float)attackSamples);
        float fall = 1f - (index / (float)length);
        return rise * fall * fall;
    }
}
