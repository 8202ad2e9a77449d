/*
 * Turns voice events from AudioSystem into Raylib playback. Start loads a clip on first use,
 * caches it in _clips and plays an alias of it, tracked in _playing by voice id; Stop unloads that
 * alias. Update, called once per frame by the host, brings the aliases in line with their voices.
 * Dispose must run before the audio device closes, as it still unloads sounds.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Rl = Raylib_cs.Raylib;
using RlSound = Raylib_cs.Sound;

namespace Engine.Raylib.Sound;

/// <summary>
/// Plays the engine's audio voices on the sound device: one Raylib sound per clip (from its file, or from its samples
/// as WAV bytes) and one alias of it per voice, so a clip can overlap itself.
/// </summary>
/// <remarks>Volume (mixer levels included), pitch, pause and looping follow the voices every frame.</remarks>
internal sealed class SoundPlayer : IDisposable
{
    private readonly AudioSystem _system;
    private readonly Dictionary<AudioClip, RlSound> _clips = [];
    private readonly Dictionary<long, Playing> _playing = [];

    public SoundPlayer(AudioSystem system)
    {
        _system = system;
        system.VoiceStarted += Start;
        system.VoiceStopped += Stop;
    }

    /// <summary>Ends voices whose clips played out, then carries the voices' volume, pitch and pause over to the device.</summary>
    public void Update()
    {
        // Comes first, so a voice reported stopped here has left _playing before the loop touches
        // its alias.
        _system.RetireFinishedVoices();
        foreach (var playing in _playing.Values)
        {
            var voice = playing.Voice;
            Rl.SetSoundVolume(playing.Sound, Math.Clamp(voice.Volume, 0f, 1f));
            // The floor keeps the pitch positive: 0 or a negative value plays at 0.01.
            Rl.SetSoundPitch(playing.Sound, Math.Max(voice.Pitch, 0.01f));
            // Pause and resume are sent only when the state changes, not on each frame.
            if (voice.IsPaused != playing.Paused)
            {
                playing.Paused = voice.IsPaused;
                if (voice.IsPaused)
                {
                    Rl.PauseSound(playing.Sound);
                }
                else
                {
                    Rl.ResumeSound(playing.Sound);
                }
            }
            else if (voice.Loop && !voice.IsPaused && !Rl.IsSoundPlaying(playing.Sound))
            {
                Rl.PlaySound(playing.Sound);
            }
        }
    }

    public void Dispose()
    {
        _system.VoiceStarted -= Start;
        _system.VoiceStopped -= Stop;
        // Aliases go before the clips, because they share the sample data of the sound they were
        // made from.
        foreach (var playing in _playing.Values)
        {
            Rl.StopSound(playing.Sound);
            Rl.UnloadSoundAlias(playing.Sound);
        }

        foreach (var sound in _clips.Values)
        {
            // A clip that failed to load is cached with no frames and has nothing to unload.
            if (sound.FrameCount > 0)
            {
                Rl.UnloadSound(sound);
            }
        }

        _playing.Clear();
        _clips.Clear();
    }

    private static RlSound Load(AudioClip clip)
    {
        RlSound sound = default;
        // An existing file wins over samples; if it fails to load, the samples are not tried.
        if (clip.FilePath is { } file && File.Exists(file))
        {
            sound = Rl.LoadSound(file);
        }
        else if (clip.Samples is not null)
        {
            var wave = Rl.LoadWaveFromMemory(".wav", clip.ToWavBytes());
            sound = Rl.LoadSoundFromWave(wave);
            // The sound holds its own copy of the data, so the wave can go at once.
            Rl.UnloadWave(wave);
        }

        if (sound.FrameCount == 0)
        {
            Log.Error($"Audio clip '{clip.Name}' could not be loaded for playing; it stays silent.");
        }

        return sound;
    }

    private void Start(AudioVoice voice)
    {
        if (!_clips.TryGetValue(voice.Clip, out var sound))
        {
            sound = Load(voice.Clip);
            // Failures are cached too, so a broken clip is loaded and reported once, not at each
            // start.
            _clips[voice.Clip] = sound;
        }

        // A silent voice gets no _playing entry, so Update and Stop pass over it.
        if (sound.FrameCount == 0)
        {
            return;
        }

        var alias = Rl.LoadSoundAlias(sound);
        Rl.SetSoundVolume(alias, Math.Clamp(voice.Volume, 0f, 1f));
        Rl.SetSoundPitch(alias, Math.Max(voice.Pitch, 0.01f));
        Rl.PlaySound(alias);
        _playing[voice.Id] = new Playing(voice, alias);
    }

    private void Stop(AudioVoice voice)
    {
        if (_playing.Remove(voice.Id, out var playing))
        {
            Rl.StopSound(playing.Sound);
            Rl.UnloadSoundAlias(playing.Sound);
        }
    }

    private sealed class Playing(AudioVoice voice, RlSound sound)
    {
        public AudioVoice Voice { get; } = voice;

        public RlSound Sound { get; } = sound;

        /// <summary>
        /// The pause state last sent to the device; it starts false because Start plays the alias
        /// at once.
        /// </summary>
        public bool Paused { get; set; }
    }
}
