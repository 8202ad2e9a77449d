using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Engine.Audio;

/// <summary>Plays a clip, looping or once, and fire-and-forget one-shots, through an optional mixer group.</summary>
/// <remarks>
/// Registers with the audio system while enabled and, with <see cref="PlayOnAwake"/>, plays its clip on each
/// enable. Disabling or destroying stops every voice. Playback runs on the unscaled clock, so pausing the game
/// through the time scale does not hold sounds back.
/// </remarks>
public sealed class AudioSource : Behaviour
{
    [SerializeField]
    private AudioClip? _clip;

    [SerializeField]
    private float _volume = 1f;

    [SerializeField]
    private float _pitch = 1f;

    [SerializeField]
    private bool _loop;

    [SerializeField]
    private bool _mute;

    [SerializeField]
    private bool _playOnAwake = true;

    [SerializeField]
    private AudioMixerGroup? _outputAudioMixerGroup;

    private AudioSystem? _system;
    private AudioVoice? _voice;
    private long _voiceId;

    /// <summary>The main clip; changing it stops the clip playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
            {
                StopMain();
                _clip = value;
            }
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed; the clip's duration is its length divided by the absolute pitch.</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            float pitch = float.IsFinite(value) ? value : 1f;
            if (pitch != _pitch)
            {
                _system?.RebaseVoicesOf(this);
                _pitch = pitch;
            }
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            if (value != _loop)
            {
                _system?.RebaseVoicesOf(this);
                _loop = value;
            }
        }
    }

    public bool Mute
    {
        get => _mute;
        set => _mute = value;
    }

    public bool PlayOnAwake
    {
        get => _playOnAwake;
        set => _playOnAwake = value;
    }

    public AudioMixerGroup? OutputAudioMixerGroup
    {
        get => _outputAudioMixerGroup;
        set => _outputAudioMixerGroup = value;
    }

    /// <summary>The volume heard: volume times the mixer group's gain, or 0 when muted.</summary>
    public float EffectiveVolume
    {
        get
        {
            if (_mute)
            {
                return 0f;
            }

            var group = _outputAudioMixerGroup;
            return group.IsAlive() ? _volume * group!.Gain : _volume;
        }
    }

    /// <summary>True from Play until the clip has played out (never, when looping) or is stopped; false while paused.</summary>
    public bool IsPlaying => MainVoice is { IsPaused: false } voice && !voice.HasEnded(_system!.Now);

    /// <summary>Seconds into the main clip; 0 when stopped.</summary>
    public float Time
    {
        get
        {
            var voice = MainVoice;
            if (voice is null)
            {
                return 0f;
            }

            double now = _system!.Now;
            return voice.HasEnded(now) ? 0f : voice.PositionAt(now);
        }
    }

    /// <summary>The voice of the main clip while it has not been stopped.</summary>
    internal AudioVoice? MainVoice => _voice is { IsLive: true } voice && voice.Id == _voiceId ? voice : null;

    /// <summary>Plays the main clip from the start, replacing the one playing.</summary>
    public void Play()
    {
        if (!CanPlay(_clip, nameof(Play)))
        {
            return;
        }

        StopMain();
        _voice = _system!.Start(this, _clip!, isOneShot: false, volumeScale: 1f);
        _voiceId = _voice.Id;
    }

    /// <summary>Plays a clip once over whatever else plays; it cannot be stopped apart from the whole source.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (CanPlay(clip, nameof(PlayOneShot)))
        {
            _system!.Start(this, clip!, isOneShot: true, float.IsFinite(volumeScale) ? Math.Max(0f, volumeScale) : 0f);
        }
    }

    /// <summary>Stops the main clip and every one-shot.</summary>
    public void Stop() => _system?.StopVoicesOf(this);

    /// <summary>Holds the main clip and the one-shots where they are, until <see cref="UnPause"/>.</summary>
    public void Pause() => _system?.PauseVoicesOf(this, paused: true);

    public void UnPause() => _system?.PauseVoicesOf(this, paused: false);

    protected internal override void OnEnable()
    {
        _system = AudioSystem.Current;
        _system.Register(this);
        if (_playOnAwake && _clip.IsAlive())
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Stop();
        _system?.Unregister(this);
        _system = null;
    }

    private bool CanPlay(AudioClip? clip, string call)
    {
        if (_system is null)
        {
            Log.Warning($"Audio source '{Name}' cannot {call}: it is not active and enabled.");
            return false;
        }

        if (!clip.IsAlive())
        {
            Log.Warning($"Audio source '{Name}' cannot {call}: no clip.");
            return false;
        }

        return true;
    }

    private void StopMain()
    {
        if (MainVoice is { } voice)
        {
            _system!.Stop(voice);
        }
    }
}
