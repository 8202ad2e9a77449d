/*
 * Follows an AudioSource through playing, looping, pausing, disabling, one-shots and volume.
 * AudioFixture runs the configure callback while the scene is built, so what is set there is in
 * place before the source wakes and may play by itself; anything set on audio.Source afterwards
 * acts on a live source. Time moves only when the host runs frames of 0.1 s, so the tests accept
 * an end up to one frame late. The voices listed by the AudioSystem show what really sounds,
 * including one-shots that IsPlaying leaves out.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    private const float Frame = AudioFixture.FrameSeconds;

    /// <summary>
    /// Duration is clip length over the absolute pitch: 1 / 2 = 0.5 s, also for -2, and 1 / 0.5 = 2
    /// s. A time scale of 0 must not hold playback up.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(-2f, 1f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, 0f, 2f)]
    public void Plays_for_the_clip_length_over_the_pitch_in_unscaled_time(float pitch, float timeScale, float seconds)
    {
        var audio = new AudioFixture(source => { source.Clip = AudioFixture.Clip(1f); source.Pitch = pitch; }, timeScale);
        Assert.True(audio.Source.IsPlaying);

        audio.Host.RunFrames(2);
        // Position advances by real time times pitch: two frames are 0.2 s, which at pitch 2 gives
        // 0.4.
        Assert.Equal(audio.Now * Math.Abs(pitch), audio.Source.Time, 1e-3);

        Assert.True(audio.Host.RunUntil(() => !audio.Source.IsPlaying, maxFrames: 100));
        // An end is noticed only when a frame runs, so it may come up to one frame after the exact
        // moment; 1e-4 absorbs rounding.
        Assert.InRange(audio.Now, seconds - 1e-4, seconds + Frame + 1e-4);
        Assert.Equal(0f, audio.Source.Time);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped_and_ends_its_current_pass_when_looping_is_turned_off()
    {
        var audio = new AudioFixture(source => { source.Clip = AudioFixture.Clip(1f); source.Loop = true; });

        // The run ends on a whole frame: 33 frames make 3.3 s, which is three passes and 0.3 s
        // into the fourth.
        audio.Host.RunFor(3.25f);
        Assert.True(audio.Source.IsPlaying);
        Assert.Equal(0.3f, audio.Source.Time, 1e-3);

        // Turning looping off lets the fourth pass finish, so the end comes at 4 s and not at
        // once.
        audio.Source.Loop = false;
        Assert.True(audio.Host.RunUntil(() => !audio.Source.IsPlaying, maxFrames: 100));
        Assert.InRange(audio.Now, 4f - 1e-4, 4f + Frame + 1e-4);

        audio.Source.Loop = true;
        audio.Source.Play();
        audio.Host.RunFor(5f);
        audio.Source.Stop();
        Assert.False(audio.Source.IsPlaying);
    }

    [Fact]
    public void A_pitch_change_keeps_the_position_reached()
    {
        var audio = new AudioFixture(source => source.Clip = AudioFixture.Clip(1f));
        audio.Host.RunFrames(5);

        // Half the clip is left, and at pitch 2 that takes 0.25 s, so playback ends at 0.75 s.
        audio.Source.Pitch = 2f;

        Assert.Equal(0.5f, audio.Source.Time, 1e-3);
        Assert.True(audio.Host.RunUntil(() => !audio.Source.IsPlaying, maxFrames: 100));
        Assert.InRange(audio.Now, 0.75f - 1e-4, 0.75f + Frame + 1e-4);
    }

    [Fact]
    public void Pausing_holds_the_position_and_is_not_playing()
    {
        var audio = new AudioFixture(source => source.Clip = AudioFixture.Clip(1f));
        audio.Host.RunFrames(4);

        audio.Source.Pause();
        // Five seconds is far longer than the clip, so the voice would have ended if paused time
        // counted.
        audio.Host.RunFor(5f);
        Assert.False(audio.Source.IsPlaying);
        Assert.Equal(0.4f, audio.Source.Time, 1e-3);
        Assert.Single(audio.System.Voices, voice => voice.IsPaused);

        audio.Source.UnPause();
        // The remaining 0.6 s is measured from here, since the clock went on during the pause.
        double resumedAt = audio.Now;
        Assert.True(audio.Source.IsPlaying);
        Assert.True(audio.Host.RunUntil(() => !audio.Source.IsPlaying, maxFrames: 100));
        Assert.InRange(audio.Now - resumedAt, 0.6f - 1e-4, 0.6f + Frame + 1e-4);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void Play_on_awake_plays_a_set_clip_when_enabled(bool playOnAwake, bool hasClip, bool plays)
    {
        var audio = new AudioFixture(source =>
        {
            source.PlayOnAwake = playOnAwake;
            source.Clip = hasClip ? AudioFixture.Clip(1f) : null;
        });

        Assert.Equal(plays, audio.Source.IsPlaying);
        // Waking without a clip is a normal state and must not log anything.
        Assert.Empty(audio.Host.Logs);
    }

    [Fact]
    public void Disabling_stops_every_voice_and_enabling_plays_again_on_awake()
    {
        var audio = new AudioFixture(source => { source.Clip = AudioFixture.Clip(1f); source.Loop = true; });
        // The 2 s one-shot and the looping clip are both still sounding at 1.5 s, so disabling has
        // two voices to stop.
        audio.Source.PlayOneShot(AudioFixture.Clip(2f, "shot"));
        audio.Host.RunFor(1.5f);

        audio.Source.Enabled = false;
        Assert.False(audio.Source.IsPlaying);
        Assert.Empty(audio.System.Voices);

        // Enabling the component on an inactive object must not play yet; activating the object
        // does, and the clip starts again from 0.
        audio.Source.GameObject.SetActive(false);
        audio.Source.Enabled = true;
        Assert.False(audio.Source.IsPlaying);
        audio.Source.GameObject.SetActive(true);
        Assert.True(audio.Source.IsPlaying);
        Assert.Equal(0f, audio.Source.Time);
    }

    [Fact]
    public void Play_on_a_disabled_source_warns_and_plays_nothing()
    {
        // Disabled before it wakes, the source refuses both kinds of play, creates no voice, and
        // logs a warning that names its object.
        var audio = new AudioFixture(source => source.Enabled = false);
        audio.Source.Clip = AudioFixture.Clip(1f);

        audio.Source.Play();
        audio.Source.PlayOneShot(audio.Source.Clip);

        Assert.False(audio.Source.IsPlaying);
        Assert.Empty(audio.System.Voices);
        Assert.True(audio.Host.HasLogged(LogType.Warning, "'Speaker' cannot Play: it is not active and enabled"));
    }

    [Fact]
    public void One_shots_play_alongside_without_counting_as_playing_and_stop_with_the_source()
    {
        var audio = new AudioFixture(source => { source.PlayOnAwake = false; source.Volume = 0.8f; });
        var shot = AudioFixture.Clip(0.5f, "shot");

        audio.Source.PlayOneShot(shot, volumeScale: 0.5f);
        audio.Source.PlayOneShot(shot);

        Assert.False(audio.Source.IsPlaying);
        // Each voice gets source volume times its scale: 0.8 × 0.5 = 0.4, and 0.8 with the default
        // scale.
        Assert.Equal([0.4f, 0.8f], audio.System.Voices.Select(voice => voice.Volume));
        Assert.All(audio.System.Voices, voice => Assert.True(voice.IsOneShot && !voice.Loop));
        audio.Source.Stop();
        Assert.Empty(audio.System.Voices);
    }

    [Fact]
    public void Play_restarts_and_a_new_clip_stops_the_old_one()
    {
        var audio = new AudioFixture(source => source.Clip = AudioFixture.Clip(1f));
        audio.Host.RunFrames(5);

        // A second Play replaces the running voice instead of adding one, hence position 0 and a
        // single voice.
        audio.Source.Play();
        Assert.Equal(0f, audio.Source.Time);
        Assert.Single(audio.System.Voices);

        // Assigning another clip stops the old one but does not start the new one; that takes
        // another Play.
        audio.Source.Clip = AudioFixture.Clip(1f, "other");
        Assert.False(audio.Source.IsPlaying);
        Assert.Empty(audio.System.Voices);
    }

    /// <summary>
    /// Volume is clamped to 0..1 before the group's gain applies: 1.5 gives 1 and -1 gives 0. At
    /// -6.0206 dB the gain is 0.5, so 0.8 becomes 0.4. Without a group the gain is 1, and mute wins
    /// over everything.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false, null, 0.6f)]
    [InlineData(0.6f, true, null, 0f)]
    [InlineData(1.5f, false, null, 1f)]
    [InlineData(-1f, false, null, 0f)]
    [InlineData(0.8f, false, -6.0206f, 0.4f)]
    [InlineData(0.8f, false, float.NegativeInfinity, 0f)]
    [InlineData(0.8f, true, 0f, 0f)]
    public void Effective_volume_is_volume_times_group_gain_or_silence_when_muted(float volume, bool mute, float? groupDb, float expected)
    {
        var mixer = new AudioMixer();
        mixer.ExposeParameter("SfxVolume");
        var audio = new AudioFixture(source =>
        {
            source.Volume = volume;
            source.Mute = mute;
            source.OutputAudioMixerGroup = groupDb is null ? null : mixer.CreateGroup("Sfx", "SfxVolume");
        });

        if (groupDb is { } decibels)
        {
            // The level is set after the source exists, so the test also proves that a later mixer
            // change reaches it.
            mixer.SetFloat("SfxVolume", decibels);
        }

        Assert.Equal(expected, audio.Source.EffectiveVolume, 1e-4);
    }
}
