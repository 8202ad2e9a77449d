/*
 * Checks the components that copy the game's volumes to an audio source and the one that starts
 * and stops the background music. Load builds a GameManager with a music and an effects source,
 * puts the component under test on a separate Speaker object and runs one frame. The tests then
 * change volumes through GameManager or switch the component on and off, and compare the sources.
 * Copied volumes are read after a further frame, except when enabling a component, which takes
 * effect at once.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.UI.Audio;

namespace Keelwork.Tests.UI.Audio;

public sealed class AudioComponentsTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// One second of silence: 44,100 samples in one channel at 44,100 per second.
    /// </summary>
    private static AudioClip Clip() => AudioClip.Create("music", new float[44_100], channels: 1, frequency: 44_100);

    /// <summary>A game manager whose first source is its music, and an object with a source and what <paramref name="add"/> puts on it.</summary>
    private AudioSource Load(Action<GameObject> add, float musicVolume = 0.8f, float effectVolume = 0.8f)
    {
        AudioSource source = null!;
        _host.Load(new SceneFixture("S", () =>
        {
            var owner = new GameObject("GameManager");
            var music = owner.AddComponent<AudioSource>();
            // The music must not start by itself, or the tests could not tell whether the
            // component started it.
            music.PlayOnAwake = false;
            music.Clip = Clip();
            music.Volume = musicVolume;
            owner.AddComponent<AudioSource>().Volume = effectVolume;
            owner.AddComponent<GameManager>().BackGroundAudioSource = music;
            var listener = new GameObject("Speaker");
            source = listener.AddComponent<AudioSource>();
            // Called after the speaker has its source, so the added component can find one on its
            // own object.
            add(listener);
        }));
        _host.RunFrame();
        return source;
    }

    /// <summary>
    /// The volume is the product of the two: 0.8 x 0.5 = 0.4 at first, then 0.6 x 0.5 = 0.3 after
    /// the change.
    /// </summary>
    [Fact]
    public void Copy_background_volume_follows_the_music_volume_times_its_multiplier()
    {
        var source = Load(owner => owner.AddComponent<CopyBackgroundVolume>().Multiplier = 0.5f, musicVolume: 0.8f);
        Assert.Equal(0.4f, source.Volume, 4);

        GameManager.Instance!.BackGroundAudioVolume = 0.6f;
        _host.RunFrame();

        Assert.Equal(0.3f, source.Volume, 4);
    }

    [Fact]
    public void Copy_global_effect_volume_follows_the_effects_volume_and_ignores_the_music()
    {
        var source = Load(owner => owner.AddComponent<CopyGlobalEffectVolume>().Multiplier = 0.5f, effectVolume: 0.8f);
        Assert.Equal(0.4f, source.Volume, 4);

        GameManager.Instance!.EffectAudioVolume = 0.2f;
        // If the component followed the music, the result would be 0.9 x 0.5 = 0.45 and not the
        // expected 0.2 x 0.5 = 0.1.
        GameManager.Instance.BackGroundAudioVolume = 0.9f;
        _host.RunFrame();

        Assert.Equal(0.1f, source.Volume, 4);
    }

    [Fact]
    public void A_disabled_copier_stops_following_and_takes_the_volume_again_when_enabled()
    {
        // The multiplier is left at its default, with which the music volume is copied unchanged.
        var source = Load(owner => owner.AddComponent<CopyBackgroundVolume>(), musicVolume: 0.8f);
        var copier = source.GetComponent<CopyBackgroundVolume>()!;

        copier.Enabled = false;
        GameManager.Instance!.BackGroundAudioVolume = 0.5f;
        _host.RunFrame();
        Assert.Equal(0.8f, source.Volume, 4);

        // No frame is run after this: enabling copies the volume immediately, including a change
        // made while the component was disabled.
        copier.Enabled = true;
        Assert.Equal(0.5f, source.Volume, 4);
    }

    [Fact]
    public void Start_stop_music_plays_when_enabled_without_restarting_and_stops_when_disabled_as_configured()
    {
        Load(owner =>
        {
            var control = owner.AddComponent<StartStopBackgroundMusic>();
            // Only the action for disabling is set; the music playing after Load shows that the
            // default action for enabling starts it.
            control.Disable = StartStopBackgroundMusic.MusicAction.Stop;
        });
        var music = GameManager.Instance!.BackGroundAudioSource!;
        var control = GameObject.Find("Speaker")!.GetComponent<StartStopBackgroundMusic>()!;
        Assert.True(music.IsPlaying);

        _host.RunFrames(30);
        float played = music.Time;
        Assert.True(played > 0f);
        control.Enabled = false;
        Assert.False(music.IsPlaying);

        // The test starts the music itself while the component is disabled and lets it run on.
        // Enabling the component must then leave the position as it is, because a restart would
        // set the time back to 0.
        music.Play();
        _host.RunFrames(30);
        played = music.Time;
        control.Enabled = true;
        Assert.True(music.IsPlaying);
        Assert.Equal(played, music.Time);
    }

    [Fact]
    public void Start_stop_music_with_none_leaves_the_music_alone()
    {
        Load(owner =>
        {
            var control = owner.AddComponent<StartStopBackgroundMusic>();
            // With None the component does not start the music, and since the source does not play
            // on awake, it stays silent.
            control.Enable = StartStopBackgroundMusic.MusicAction.None;
        });

        Assert.False(GameManager.Instance!.BackGroundAudioSource!.IsPlaying);
    }
}
