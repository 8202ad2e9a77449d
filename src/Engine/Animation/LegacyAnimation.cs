using Engine.Animation.Bindings;
using Engine.Core;
using Engine.Serialization;
using Engine.Time;

namespace Engine.Animation;

/// <summary>The older animation component: plays named clips on its object, one at a time, with a wrap mode and a queue.</summary>
/// <remarks>
/// Advances by itself once per frame while enabled, in scaled or unscaled time, like the <see cref="Animator"/>. With
/// <see cref="PlayAutomatically"/> it plays its default clip on start and whenever it is enabled again with nothing
/// playing. Clip faults are logged once per clip.
/// </remarks>
public sealed class LegacyAnimation : Behaviour, IAnimated, IClipPlayer
{
    // Seconds before the start, so that events at time 0 fire on a clip's first step.
    private const float BeforeStart = -1f;

    [SerializeField]
    private AnimationClip? _clip;

    [SerializeField]
    private List<AnimationClip> _animations = [];

    [SerializeField]
    private bool _playAutomatically = true;

    [SerializeField]
    private WrapMode _wrapMode;

    [SerializeField]
    private AnimatorUpdateMode _updateMode;

    private readonly Dictionary<AnimationClip, ClipBinding> _bindings = [];
    private readonly Queue<AnimationClip> _queue = new();
    private PoseBindings? _pose;
    private ClipBinding? _playing;
    private float _time;
    private float _from = BeforeStart;
    private int _version;

    /// <summary>The clip that <see cref="Play()"/> plays; it is one of the named clips too.</summary>
    public AnimationClip? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (value is not null && !_animations.Contains(value))
            {
                _animations.Add(value);
            }
        }
    }

    public bool PlayAutomatically
    {
        get => _playAutomatically;
        set => _playAutomatically = value;
    }

    /// <summary>Applies to every clip; <see cref="WrapMode.Default"/> leaves it to each clip's loop flag.</summary>
    public WrapMode WrapMode
    {
        get => _wrapMode;
        set => _wrapMode = value;
    }

    /// <summary>Unscaled time keeps it playing while the game is paused, as on a results screen.</summary>
    public AnimatorUpdateMode UpdateMode
    {
        get => _updateMode;
        set => _updateMode = value;
    }

    public bool IsPlaying => _playing is not null;

    int IClipPlayer.Version => _version;

    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!_animations.Contains(clip))
        {
            _animations.Add(clip);
        }
    }

    public AnimationClip? GetClip(string name) => _animations.Find(clip => string.Equals(clip.Name, name, StringComparison.Ordinal));

    public bool IsPlayingClip(string name) => _playing is not null && string.Equals(_playing.Clip.Name, name, StringComparison.Ordinal);

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play() => _clip is not null && PlayFresh(_clip);

    /// <summary>Plays the named clip from its start, dropping the queue; false when there is no clip of that name.</summary>
    public bool Play(string name) => GetClip(name) is { } clip && PlayFresh(clip);

    /// <summary>Plays the named clip after those playing and queued, or at once; false when there is no clip of that name.</summary>
    public bool PlayQueued(string name, QueueMode mode = QueueMode.CompleteOthers)
    {
        if (GetClip(name) is not { } clip)
        {
            return false;
        }

        if (mode == QueueMode.PlayNow || _playing is null)
        {
            return Begin(clip);
        }

        _queue.Enqueue(clip);
        return true;
    }

    /// <summary>Stops playing and empties the queue; the pose stays as last shown.</summary>
    public void Stop()
    {
        _playing = null;
        _queue.Clear();
        _version++;
    }

    void IAnimated.Advance(TimeState time)
    {
        if (_playing is not { } playing)
        {
            return;
        }

        var clip = playing.Clip;
        var wrap = _wrapMode == WrapMode.Default ? (clip.Loop ? WrapMode.Loop : WrapMode.Once) : _wrapMode;
        float length = Math.Max(0f, clip.Length);
        int version = _version;
        _time += _updateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
        playing.FireEvents(_from, _time, length, wrap is WrapMode.Loop or WrapMode.PingPong, this, pingPong: wrap == WrapMode.PingPong);
        _from = _time;
        if (_version != version)
        {
            return;
        }

        playing.Sample(_pose!, ClipTime(wrap, length), 1f);
        _pose!.Flush();
        if (wrap == WrapMode.Once && _time >= length)
        {
            _playing = null;
            _version++;
            if (_queue.TryDequeue(out var next))
            {
                Begin(next);
            }
        }
    }

    protected internal override void Start() => PlayIfAutomatic();

    protected internal override void OnEnable()
    {
        AnimationSystem.Current.Add(this);

        // The first time waits for Start, so that the scene has set the clips by then.
        if (IsStarted)
        {
            PlayIfAutomatic();
        }
    }

    protected internal override void OnDisable() => AnimationSystem.Current.Remove(this);

    private void PlayIfAutomatic()
    {
        if (_playAutomatically && _playing is null)
        {
            Play();
        }
    }

    private float ClipTime(WrapMode wrap, float length)
    {
        if (length <= 0f)
        {
            return 0f;
        }

        switch (wrap)
        {
            case WrapMode.Loop:
                return _time - (MathF.Floor(_time / length) * length);
            case WrapMode.PingPong:
                float turn = _time - (MathF.Floor(_time / (2f * length)) * 2f * length);
                return turn <= length ? turn : (2f * length) - turn;
            default:
                return Math.Min(_time, length);
        }
    }

    private bool PlayFresh(AnimationClip clip)
    {
        _queue.Clear();
        return Begin(clip);
    }

    private bool Begin(AnimationClip clip)
    {
        _pose ??= new PoseBindings(GameObject);
        if (!_bindings.TryGetValue(clip, out var binding))
        {
            binding = new ClipBinding(clip, _pose, clip.ReportOnce);
            _bindings.Add(clip, binding);
        }

        _playing = binding;
        _time = 0f;
        _from = BeforeStart;
        _version++;
        return true;
    }
}
