using Brindleway.Audio;
using Engine.Audio;
using Engine.Core;
using Keelwork.UI.Audio;

namespace Brindleway.Gameplay.Audio;

/// <summary>The game's two music loops on the persistent game manager: the general music and the level map's, switched and faded by scene.</summary>
/// <remarks>
/// Both play through the mixer's music group, whose "BGMVol" follows the player's music volume, under a fade group
/// whose "Vol1" the music fader moves; each source's own volume also follows the music volume.
/// </remarks>
public static class GameMusic
{
    public const string MusicVolumeParameter = "BGMVol";

    public static (AudioSource General, AudioMixer Mixer) Build(GameObject holder)
    {
        var sounds = GameSounds.Current;
        var mixer = new AudioMixer("Mixer");
        mixer.ExposeParameter(MusicVolumeParameter);
        mixer.ExposeParameter(FadeMixerGroup.VolumeParameter);
        var fadeGroup = mixer.CreateGroup("Music Fade", FadeMixerGroup.VolumeParameter);
        var musicGroup = mixer.CreateGroup("Music", MusicVolumeParameter, fadeGroup);

        var general = Loop(holder, sounds.Music, musicGroup);
        general.PlayOnAwake = true;
        var mapHolder = new GameObject("Map Music", holder.Transform);
        var map = Loop(mapHolder, sounds.MapMusic, musicGroup);
        mapHolder.AddComponent<CopyBackgroundVolume>();
        holder.AddComponent<CopyBackgroundVolume>();

        var fader = holder.AddComponent<FadeMixerGroup>();
        fader.audioMixer = mixer;
        fader.audioSources = [general, map];
        holder.AddComponent<MusicFadeIn>().Fader = fader;
        return (general, mixer);
    }

    private static AudioSource Loop(GameObject owner, AudioClip clip, AudioMixerGroup group)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.PlayOnAwake = false;
        source.Volume = 0.6f;
        source.OutputAudioMixerGroup = group;
        return source;
    }
}
