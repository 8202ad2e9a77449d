/*
 * Pins down how decibels turn into linear gain and how an AudioMixer applies them. A parameter
 * must be exposed before it can be set or read, its value is held between -80 and 20 dB, and a
 * group multiplies the gain of its own parameter with that of its parents.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public sealed class AudioMixerTests
{
    /// <summary>
    /// Gain is 10^(dB / 20), so 20 dB gives 10, and 40 dB is capped at the same value. At -80 dB
    /// and below it is exactly 0, and so it is for NaN and even positive infinity.
    /// </summary>
    [Theory]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(-79f, 0.0001122f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(6f, 1.99526f)]
    [InlineData(20f, 10f)]
    [InlineData(40f, 10f)]
    public void Decibels_become_gain_with_silence_at_the_floor_and_a_ceiling(float decibels, float gain)
    {
        // The tolerance is relative to the expected gain, so it shrinks to zero for silence and
        // demands an exact 0.
        Assert.Equal(gain, Decibels.ToGain(decibels), tolerance: gain * 1e-4f);
    }

    [Fact]
    public void Only_exposed_parameters_can_be_set_and_read()
    {
        var mixer = new AudioMixer("Main");
        mixer.ExposeParameter("MusicVolume", initialDb: -10f);

        Assert.False(mixer.SetFloat("SfxVolume", -3f));
        Assert.False(mixer.GetFloat("SfxVolume", out _));
        Assert.True(mixer.GetFloat("MusicVolume", out float initial));
        Assert.Equal(-10f, initial);
        Assert.True(mixer.SetFloat("MusicVolume", -3f));
        Assert.True(mixer.GetFloat("MusicVolume", out float set));
        Assert.Equal(-3f, set);
    }

    [Theory]
    [InlineData(float.NegativeInfinity, -80f)]
    [InlineData(float.NaN, -80f)]
    [InlineData(-200f, -80f)]
    [InlineData(35f, 20f)]
    public void Values_are_kept_in_the_mixer_range(float sent, float kept)
    {
        var mixer = new AudioMixer();
        mixer.ExposeParameter("Volume");

        mixer.SetFloat("Volume", sent);

        mixer.GetFloat("Volume", out float value);
        Assert.Equal(kept, value);
    }

    [Fact]
    public void A_group_follows_its_parameter_times_its_parents()
    {
        var mixer = new AudioMixer();
        mixer.ExposeParameter("MasterVolume");
        mixer.ExposeParameter("SfxVolume", initialDb: -6.0206f);
        var master = mixer.CreateGroup("Master", "MasterVolume");
        var sfx = mixer.CreateGroup("Sfx", "SfxVolume", parent: master);
        var plain = mixer.CreateGroup("Plain", volumeParameter: null, parent: sfx);

        // Master at its default adds a factor of 1, Sfx 0.5, and Plain, having no parameter, 1
        // again: 1 × 0.5 × 1 = 0.5.
        Assert.Equal(0.5f, plain.Gain, tolerance: 1e-4f);
        // The logarithm of 0 is negative infinity, which is what a volume slider at zero would
        // send; it must silence the child groups too.
        mixer.SetFloat("MasterVolume", 20f * MathF.Log(0f));
        Assert.Equal(0f, sfx.Gain);
        Assert.Same(sfx, mixer.FindGroup("Sfx"));
        Assert.Equal([master, sfx, plain], mixer.Groups);
    }

    [Fact]
    public void A_group_cannot_have_a_parent_from_another_mixer()
    {
        var other = new AudioMixer().CreateGroup("Master");

        Assert.Throws<ArgumentException>(() => new AudioMixer().CreateGroup("Sfx", parent: other));
    }
}
