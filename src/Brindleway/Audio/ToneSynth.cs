using System.Runtime.CompilerServices;

namespace Brindleway.Audio;

/// <summary>Short sounds synthesised from sine partials under soft envelopes: mono samples in −1 to 1.</summary>
public static class ToneSynth
{
    public const int SampleRate = 22050;

    /// <summary>
    /// The pads' rate: their partials lie below 400 Hz, far under the 5.5 kHz this rate holds, and half the samples of
    /// the effects' rate halve what the music loops cost the start in time and memory.
    /// </summary>
    public const int PadSampleRate = 11025;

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
    /// <remarks>
    /// Each partial, and the swell, is a phasor turned by a fixed angle per sample: two multiplies and adds in place of
    /// a sine, which keeps the menu music from costing the start a noticeable moment.
    /// </remarks>
    public static float[] Pad(float[] frequencies, float seconds, float volume = 0.08f)
    {
        var samples = new float[(int)(seconds * PadSampleRate)];
        var partials = new Phasor[frequencies.Length];
        for (int p = 0; p < partials.Length; p++)
        {
            // Whole cycles over the loop keep its two ends in phase.
            double cycles = Math.Round(frequencies[p] * seconds);
            partials[p] = Phasor.Turning(2 * Math.PI * cycles / (seconds * PadSampleRate));
        }

        var swell = Phasor.Turning(2 * Math.PI / samples.Length);
        for (int i = 0; i < samples.Length; i++)
        {
            double sum = 0;
            for (int p = 0; p < partials.Length; p++)
            {
                sum += partials[p].Sin;
                partials[p].Turn();
            }

            double rise = 0.5 - (0.5 * swell.Cos);
            swell.Turn();
            samples[i] = (float)(volume * (0.4 + (0.6 * rise)) * sum / frequencies.Length);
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

    /// <summary>A unit vector at angle zero, turned by the same angle each step: its sine and cosine after n steps.</summary>
    private struct Phasor
    {
        private double _stepCos;
        private double _stepSin;

        public double Cos { get; private set; }

        public double Sin { get; private set; }

        public static Phasor Turning(double radiansPerStep) =>
            new() { Cos = 1, Sin = 0, _stepCos = Math.Cos(radiansPerStep), _stepSin = Math.Sin(radiansPerStep) };

        // Inlined into the pads' loop, which turns each partial once a sample.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Turn()
        {
            double cos = (Cos * _stepCos) - (Sin * _stepSin);
            Sin = (Cos * _stepSin) + (Sin * _stepCos);
            Cos = cos;
        }
    }
}
