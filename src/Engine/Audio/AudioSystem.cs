using Engine.Core;
using Engine.Time;

namespace Engine.Audio;

/// <summary>The audio of one context: enabled sources and listeners, and the voices a backend must play.</summary>
/// <remarks>
/// Voices start and stop as sources play; a voice whose clip has ended is retired after LateUpdate, before the
/// host draws. A backend plays a sound on <see cref="VoiceStarted"/>, stops it on <see cref="VoiceStopped"/> and
/// reads each live voice's volume, pitch and pause state every frame. Time is the unscaled clock.
/// </remarks>
public sealed class AudioSystem
{
    private readonly TimeState _time;
    private readonly List<AudioSource> _sources = [];
    private readonly List<AudioListener> _listeners = [];
    private readonly List<AudioVoice> _voices = [];
    private readonly List<AudioVoice> _retiring = [];
    private readonly Stack<AudioVoice> _spareVoices = new();
    private long _nextVoiceId = 1;

    public AudioSystem()
    {
        _time = EngineContext.Current.Service<TimeState>();
        GameLoop.Current.Drawing += RetireFinishedVoices;
    }

    public static AudioSystem Current => EngineContext.Current.Service<AudioSystem>();

    public event Action<AudioVoice>? VoiceStarted;

    /// <summary>Raised once per voice, when stopped or when its clip ended; the voice is reused afterwards.</summary>
    public event Action<AudioVoice>? VoiceStopped;

    /// <summary>Sources that are active and enabled.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>The listener that hears the scene: the first enabled one, or null.</summary>
    public AudioListener? ActiveListener => _listeners.Count > 0 ? _listeners[0] : null;

    internal double Now => _time.UnscaledTime;

    /// <summary>Stops every voice whose clip has played out; a backend may call it before syncing.</summary>
    public void RetireFinishedVoices()
    {
        double now = Now;
        foreach (var voice in _voices)
        {
            if (voice.HasEnded(now))
            {
                _retiring.Add(voice);
            }
        }

        foreach (var voice in _retiring)
        {
            Stop(voice);
        }

        _retiring.Clear();
    }

    internal void Register(AudioSource source) => _sources.Add(source);

    internal void Unregister(AudioSource source) => _sources.Remove(source);

    internal void Register(AudioListener listener) => _listeners.Add(listener);

    internal void Unregister(AudioListener listener) => _listeners.Remove(listener);

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale)
    {
        var voice = _spareVoices.Count > 0 ? _spareVoices.Pop() : new AudioVoice(_time);
        voice.Begin(_nextVoiceId++, source, clip, isOneShot, volumeScale);
        _voices.Add(voice);
        VoiceStarted?.Invoke(voice);
        return voice;
    }

    /// <summary>Stops a live voice; a voice already stopped is left alone.</summary>
    internal void Stop(AudioVoice voice)
    {
        int index = _voices.IndexOf(voice);
        if (index < 0)
        {
            return;
        }

        _voices.RemoveAt(index);
        voice.IsLive = false;
        VoiceStopped?.Invoke(voice);
        _spareVoices.Push(voice);
    }

    internal void StopVoicesOf(AudioSource source)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            // A stop handler may have stopped other voices meanwhile.
            if (i < _voices.Count && _voices[i].Source == source)
            {
                Stop(_voices[i]);
            }
        }
    }

    internal void PauseVoicesOf(AudioSource source, bool paused)
    {
        double now = Now;
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
            {
                voice.SetPaused(paused, now);
            }
        }
    }

    /// <summary>Fixes the positions of a source's voices before its pitch or loop flag changes their clocks.</summary>
    internal void RebaseVoicesOf(AudioSource source)
    {
        double now = Now;
        foreach (var voice in _voices)
        {
            if (voice.Source == source)
            {
                voice.Rebase(now);
            }
        }
    }
}
