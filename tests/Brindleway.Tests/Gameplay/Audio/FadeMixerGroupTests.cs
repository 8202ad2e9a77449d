/*
 * Checks how FadeMixerGroup picks the music for a scene and fades the mixer parameter "Vol1". Load
 * builds a music object with two silent sources, runs one frame and hands back the fader. The
 * tests then load further scenes or call Fade, advance the host's clock, and read the result from
 * the sources or through Level. The mixer field is shared between a test and Load, so a test
 * exposes "Vol1" on it before loading.
 */
using Brindleway.Gameplay.Audio;
using Engine.Audio;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Tests.Support;

namespace Brindleway.Tests.Gameplay.Audio;

public sealed class FadeMixerGroupTests
{
    private readonly HeadlessHost _host = new();
    private readonly AudioMixer _mixer = new("Music");

    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[44_100 * 10], channels: 1, frequency: 44_100);

    /// <summary>
    /// The owner is marked to outlive scene loads, so a test can load another scene and still read
    /// the same fader and sources. PlayOnAwake is off on both sources, which leaves the fader as
    /// the one to start them.
    /// </summary>
    private FadeMixerGroup Load(string firstScene = "Menu", float fadeDuration = 1f)
    {
        FadeMixerGroup fader = null!;
        _host.Load(new SceneFixture(firstScene, () =>
        {
            var owner = new GameObject("Music");
            EngineObject.DontDestroyOnLoad(owner);
            var general = owner.AddComponent<AudioSource>();
            general.Clip = Clip("general");
            general.PlayOnAwake = false;
            var levelSelect = owner.AddComponent<AudioSource>();
            levelSelect.Clip = Clip("levelSelect");
            levelSelect.PlayOnAwake = false;
            fader = owner.AddComponent<FadeMixerGroup>();
            fader.audioMixer = _mixer;
            fader.audioSources = [general, levelSelect];
            fader.fadeDuration = fadeDuration;
        }));
        _host.RunFrame();
        return fader;
    }

    /// <summary>
    /// A missing parameter gives NaN, which fails the range and equality checks instead of passing
    /// for a real level.
    /// </summary>
    private float Level => _mixer.GetFloat("Vol1", out float decibels) ? decibels : float.NaN;

    [Fact]
    public void The_level_selection_scene_plays_its_own_music_and_every_other_scene_the_general_music()
    {
        var fader = Load(firstScene: "Menu");
        var general = fader.audioSources[0];
        var levelSelect = fader.audioSources[1];
        Assert.True(general.IsPlaying);
        Assert.False(levelSelect.IsPlaying);

        _host.Load(new SceneFixture("LevelSelect", () => new GameObject("Map")));
        _host.RunFrame();
        Assert.False(general.IsPlaying);
        Assert.True(levelSelect.IsPlaying);

        _host.Load(new SceneFixture("Game", () => new GameObject("Board")));
        _host.RunFrame();
        Assert.True(general.IsPlaying);
        Assert.False(levelSelect.IsPlaying);
    }

    [Fact]
    public void A_fade_from_full_level_to_zero_ends_at_minus_eighty_decibels_after_the_fade_duration()
    {
        _mixer.ExposeParameter("Vol1", 0f);
        var fader = Load(fadeDuration: 1f);

        fader.Fade(0f);
        _host.RunFor(0.5f);
        // Halfway through, the linear volume is 0.5, and 20 · log10(0.5) is about -6 dB. A fade
        // that was linear in decibels would stand near -40 here.
        Assert.InRange(Level, -7f, -5f);

        _host.RunFor(0.6f);
        Assert.Equal(-80f, Level, 0.01f);
    }

    /// <summary>
    /// The target 3 is clamped to 1, which is 0 dB. The run of 0.6 s outlasts the 0.5 s fade.
    /// </summary>
    [Fact]
    public void A_fade_blends_linear_volume_up_to_a_target_clamped_to_one()
    {
        _mixer.ExposeParameter("Vol1", -80f);
        var fader = Load(fadeDuration: 0.5f);

        fader.Fade(3f);
        _host.RunFor(0.6f);

        Assert.Equal(0f, Level, 3);
    }

    [Fact]
    public void A_fade_without_duration_sets_the_target_at_once_and_a_mixer_without_the_parameter_warns()
    {
        _mixer.ExposeParameter("Vol1", 0f);
        var fader = Load(fadeDuration: 0f);

        // No frame runs between the call and the check, so Fade itself must write the value: 20 ·
        // log10(0.1) = -20 dB.
        fader.Fade(0.1f);
        Assert.Equal(-20f, Level, 3);

        fader.audioMixer = new AudioMixer("Bare");
        fader.Fade(0.5f);
        Assert.True(_host.HasLogged(LogType.Warning, "has no parameter \"Vol1\""));
    }
}
