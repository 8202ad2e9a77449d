using Engine.Time;

namespace Engine.Audio;

/// <summary>One clip sounding from a source: the main clip or a one-shot. The backend plays one sound per voice.</summary>
/// <remarks>
/// Voices are reused once stopped: a backend keys its sounds by <see cref="Id"/> and lets go of a voice when
/// <see cref="AudioSystem.VoiceStopped"/> reports it. Volume, pitch and pause are live; read them each frame.
/// </remarks>
public sealed class AudioVoice
{
    private readonly TimeState _clock;
    private double _anchorTime;
    private double _anchorPosition;

    internal AudioVoice(TimeState clock)
    {
        _clock = clock;
    }

    /// <summary>Unique in its audio system for the whole run.</summary>
    public long Id { get; private set; }

    public AudioClip Clip { get; private set; } = null!;

    public AudioSource Source { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    public float VolumeScale { get; private set; }

    /// <summary>Linear volume to play at: the source's effective volume times this voice's scale.</summary>
    public float Volume => Source.EffectiveVolume * VolumeScale;

    public float Pitch => Source.Pitch;

    public bool Loop => !IsOneShot && Source.Loop;

    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip now, wrapped for a looping voice.</summary>
    public float Time => PositionAt(_clock.UnscaledTime);

    /// <summary>False once stopped, while the voice waits to be reused.</summary>
    public bool IsLive { get; internal set; }

    internal void Begin(long id, AudioSource source, AudioClip clip, bool isOneShot, float volumeScale)
    {
        Id = id;
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        VolumeScale = volumeScale;
        IsPaused = false;
        IsLive = true;
        _anchorTime = _clock.UnscaledTime;
        _anchorPosition = 0;
    }

    internal float PositionAt(double now)
    {
        double position = RawPosition(now);
        double length = Clip.Length;
        if (Loop && length > 0)
        {
            return (float)(position % length);
        }

        return (float)Math.Min(position, length);
    }

    internal bool HasEnded(double now) => !Loop && RawPosition(now) >= Clip.Length;

    internal void SetPaused(bool paused, double now)
    {
        if (paused != IsPaused)
        {
            Rebase(now);
            IsPaused = paused;
        }
    }

    /// <summary>Fixes the position reached so far; called before the pitch or loop flag changes the clock.</summary>
    internal void Rebase(double now)
    {
        _anchorPosition = PositionAt(now);
        _anchorTime = now;
    }

    private double RawPosition(double now) =>
        IsPaused ? _anchorPosition : _anchorPosition + ((now - _anchorTime) * Math.Abs(Pitch));
}
