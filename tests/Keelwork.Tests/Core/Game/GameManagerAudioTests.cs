/*
 * Checks how a GameManager handles sound: which AudioSource components on its object serve music
 * and which serve effects, how an effect finds a source, how the music volume reaches a mixer, and
 * when a volume change is announced. A test loads a scene into a HeadlessHost and then takes the
 * manager from GameManager.Instance, which is set by that load. The Sources and MusicIsFirstSource
 * helpers return actions that GameManagerScene.With applies while the scene is built. Volume
 * messages are queued, so they arrive when the host runs a frame.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Preferences;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;

namespace Keelwork.Tests.Core.Game;

public class GameManagerAudioTests
{
    /// <summary>
    /// 44,100 mono samples at 44,100 Hz last one second. The tests that play effects run no frame
    /// in between, so a started clip still counts as playing at the next call.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[44_100], channels: 1, frequency: 44_100);

    /// <summary>
    /// Adds one component per volume, in argument order, which is the order the manager later sees.
    /// PlayOnAwake is off so that waking the object does not start a source.
    /// </summary>
    private static Action<GameObject> Sources(params float[] volumes) => owner =>
    {
        foreach (float volume in volumes)
        {
            var source = owner.AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.Volume = volume;
        }
    };

    /// <summary>
    /// GetComponent yields the first source, so the sources must already be on the object when this
    /// action runs.
    /// </summary>
    private static Action<GameManager> MusicIsFirstSource() => manager => manager.BackGroundAudioSource = manager.GetComponent<AudioSource>();

    [Fact]
    public void With_one_source_it_is_the_music_there_are_no_effect_sources_and_the_first_effect_makes_one()
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With(MusicIsFirstSource(), Sources(0.6f)));
        var manager = GameManager.Instance!;

        Assert.Equal(0.6f, manager.BackGroundAudioVolume);
        Assert.Equal(1f, manager.EffectAudioVolume);
        // With no second source the array is null, not empty, and the effect volume falls back to
        // 1.
        Assert.Null(manager.EffectAudioSources);

        var clip = Clip("pop");
        manager.PlayEffect(clip, 0.9f, 1.1f);

        var made = Assert.Single(manager.EffectAudioSources!);
        Assert.NotSame(manager.BackGroundAudioSource, made);
        Assert.Same(manager.GameObject, made.GameObject);
        Assert.Same(clip, made.Clip);
        Assert.True(made.IsPlaying);
        Assert.False(made.PlayOnAwake);
        Assert.Equal(1f, made.Volume);
        // The second and third arguments of PlayEffect bound the pitch, so the test accepts a
        // value from 0.9 to 1.1 rather than an exact one.
        Assert.InRange(made.Pitch, 0.9f, 1.1f);
    }

    [Fact]
    public void The_sources_after_the_first_play_effects_at_the_first_effects_volume_unless_volumes_were_stored()
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With(MusicIsFirstSource(), Sources(0.6f, 0.3f, 0.8f)));
        var manager = GameManager.Instance!;

        Assert.Equal(0.6f, manager.BackGroundAudioVolume);
        Assert.Equal(0.3f, manager.EffectAudioVolume);
        Assert.Equal(2, manager.EffectAudioSources!.Length);
        // The first effect source sets the level for the rest: the one built with 0.8 is brought
        // down to 0.3.
        Assert.All(manager.EffectAudioSources, source => Assert.Equal(0.3f, source.Volume));

        var stored = new HeadlessHost();
        var store = stored.Context.Service<PreferenceStore>();
        // The preferences go in before the scene loads because set-up reads them then.
        store.SetFloat("BackGroundAudioVolume", 0.2f);
        store.SetFloat("EffectAudioVolume", 0.5f);
        stored.Load(GameManagerScene.With(MusicIsFirstSource(), Sources(0.6f, 0.3f, 0.8f)));
        manager = GameManager.Instance!;

        Assert.Equal(0.2f, manager.BackGroundAudioVolume);
        Assert.Equal(0.5f, manager.EffectAudioVolume);
        Assert.All(manager.EffectAudioSources!, source => Assert.Equal(0.5f, source.Volume));
        // The stored 0.2 changes the manager's music volume but not the source, which keeps the
        // 0.6 it was built with; the effect sources do take their stored 0.5.
        Assert.Equal(0.6f, manager.BackGroundAudioSource!.Volume);
    }

    [Fact]
    public void An_effect_takes_the_first_idle_source_and_adds_one_at_the_end_only_when_all_are_busy()
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With(MusicIsFirstSource(), Sources(1f, 1f, 1f)));
        var manager = GameManager.Instance!;
        var first = manager.EffectAudioSources![0];
        var second = manager.EffectAudioSources[1];

        manager.PlayEffect(Clip("a"), 1f, 1f);
        manager.PlayEffect(Clip("b"), 1f, 1f);
        Assert.Equal(("a", "b"), (first.Clip!.Name, second.Clip!.Name));

        // Both sources are busy with a and b, so a third is added at index 2. The property is read
        // again here because the grown array is a different one.
        manager.PlayEffect(Clip("c"), 1f, 1f);
        Assert.Equal(3, manager.EffectAudioSources.Length);
        Assert.Equal("c", manager.EffectAudioSources[2].Clip!.Name);

        // Stopping the first source makes it idle, so d lands there and the count stays at three.
        first.Stop();
        manager.PlayEffect(Clip("d"), 1f, 1f);
        Assert.Equal(3, manager.EffectAudioSources.Length);
        Assert.Equal("d", first.Clip!.Name);
    }

    /// <summary>
    /// For 0.5 the result is 20 × ln 0.5 = -13.8629. Zero has no finite logarithm, so silence is
    /// expected as -80.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -13.8629f)]
    [InlineData(0.1f, -46.0517f)]
    [InlineData(0f, -80f)]
    public void The_music_volume_reaches_the_mixer_as_twenty_times_its_natural_logarithm(float volume, float expectedDecibels)
    {
        var host = new HeadlessHost();
        var mixer = new AudioMixer("Main");
        // The parameter starts at 5, which no row expects, so a volume that failed to reach the
        // mixer would fail all rows.
        mixer.ExposeParameter("BGMVol", 5f);
        host.Load(GameManagerScene.With(manager => manager.audioMixer = mixer));

        GameManager.Instance!.BackGroundAudioVolume = volume;

        Assert.True(mixer.GetFloat("BGMVol", out float decibels));
        Assert.Equal(expectedDecibels, decibels, 0.01f);
    }

    /// <summary>
    /// 0.5000001f is a different float from 0.5f, yet the change is too small to be announced.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.5f, 0.5000001f, false)]
    [InlineData(0.5f, 0.6f, true)]
    public void A_volume_change_after_set_up_queues_a_message_only_when_the_value_really_changes(float start, float next, bool expectMessage)
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With());
        var manager = GameManager.Instance!;
        // The starting values are set before the listeners exist, so these changes do not end up
        // in the received list.
        manager.BackGroundAudioVolume = start;
        manager.EffectAudioVolume = start;
        var received = new List<Message>();
        GameManager.SafeAddListener<BackgroundVolumeChangedMessage>(message =>
        {
            received.Add(message);
            return true;
        });
        GameManager.SafeAddListener<EffectVolumeChangedMessage>(message =>
        {
            received.Add(message);
            return true;
        });

        manager.BackGroundAudioVolume = next;
        manager.EffectAudioVolume = next;
        // Delivery happens in the frame's pump, in queue order, which is why music is expected at
        // index 0 and effects at index 1.
        host.RunFrame();

        Assert.Equal(expectMessage ? 2 : 0, received.Count);
        if (expectMessage)
        {
            var music = Assert.IsType<BackgroundVolumeChangedMessage>(received[0]);
            Assert.Equal((start, next), (music.OldVolume, music.NewVolume));
            var effects = Assert.IsType<EffectVolumeChangedMessage>(received[1]);
            Assert.Equal((start, next), (effects.OldVolume, effects.NewVolume));
        }
    }
}
