using Engine.Audio;
using Engine.Core;
using Engine.Mathematics;
using Keelwork.Core.Messages;

namespace Keelwork.Core.Game;

public sealed partial class GameManager
{
    private const string MusicLevelParameter = "BGMVol";

    private float _backGroundAudioVolume;
    private float _effectAudioVolume;

    /// <summary>The effect sources, in order; <see cref="PlayEffect"/> appends one when all are busy.</summary>
    public AudioSource[]? EffectAudioSources { get; set; }

    /// <summary>The music volume, 0 to 1, carried to the mixer's "BGMVol" as 20 × ln(volume) decibels.</summary>
    /// <remarks>
    /// There is no clamping: 0 gives minus infinity, which the mixer takes as silence. The music source's own
    /// volume is left alone. After set-up a real change queues a <see cref="BackgroundVolumeChangedMessage"/>.
    /// </remarks>
    public float BackGroundAudioVolume
    {
        get => _backGroundAudioVolume;
        set
        {
            float old = _backGroundAudioVolume;
            _backGroundAudioVolume = value;
            if (audioMixer.IsAlive())
            {
                audioMixer.SetFloat(MusicLevelParameter, 20f * MathF.Log(value));
            }

            if (IsInitialised && !MathUtil.Approximately(old, value))
            {
                Messenger.QueueMessage(new BackgroundVolumeChangedMessage(old, value));
            }
        }
    }

    /// <summary>The effect volume, 0 to 1, given to every effect source; after set-up a real change queues an <see cref="EffectVolumeChangedMessage"/>.</summary>
    public float EffectAudioVolume
    {
        get => _effectAudioVolume;
        set
        {
            float old = _effectAudioVolume;
            _effectAudioVolume = value;
            if (EffectAudioSources is not null)
            {
                foreach (var source in EffectAudioSources)
                {
                    if (source.IsAlive())
                    {
                        source.Volume = value;
                    }
                }
            }

            if (IsInitialised && !MathUtil.Approximately(old, value))
            {
                Messenger.QueueMessage(new EffectVolumeChangedMessage(old, value));
            }
        }
    }

    /// <summary>Plays the clip at a pitch picked in [<paramref name="pitchLow"/>, <paramref name="pitchHigh"/>] on the first idle effect source.</summary>
    /// <remarks>When every source is busy, or there is none, a new source is added to this object and kept, so the pool only grows.</remarks>
    public void PlayEffect(AudioClip clip, float pitchLow = 1f, float pitchHigh = 1f)
    {
        float pitch = RandomNumbers.Range(pitchLow, pitchHigh);
        if (EffectAudioSources is not null)
        {
            foreach (var source in EffectAudioSources)
            {
                if (source.IsAlive() && !source.IsPlaying)
                {
                    source.Clip = clip;
                    source.Pitch = pitch;
                    source.Play();
                    return;
                }
            }
        }

        var added = GameObject.AddComponent<AudioSource>();
        added.PlayOnAwake = false;
        added.Volume = EffectAudioVolume;
        added.Pitch = pitch;
        added.Clip = clip;
        added.Play();
        EffectAudioSources = [.. EffectAudioSources ?? [], added];
    }
}
