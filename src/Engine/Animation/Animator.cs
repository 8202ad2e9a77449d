using Engine.Animation.Bindings;
using Engine.Core;
using Engine.Serialization;
using Engine.Time;

namespace Engine.Animation;

/// <summary>Runs an <see cref="AnimatorController"/> on its object: plays its states, follows its transitions, blends and fires events.</summary>
/// <remarks>
/// Advances by itself once per frame while enabled, after Update and before the routines and LateUpdate, by
/// <see cref="Speed"/> in scaled or unscaled time. The controller's properties and events are bound to the object's
/// hierarchy on first play and whenever the controller changes. Deactivating the object returns it to the default
/// state when it is next active; disabling only the animator pauses it where it is.
/// </remarks>
public sealed partial class Animator : Behaviour, IAnimated, IClipPlayer
{
    [SerializeField]
    private AnimatorController? _runtimeAnimatorController;

    [SerializeField]
    private float _speed = 1f;

    [SerializeField]
    private AnimatorUpdateMode _updateMode;

    private readonly AnimatorParameters _parameters = new();
    private ControllerGraph? _graph;
    private ClipBinding?[] _clips = [];
    private PoseBindings? _pose;
    private bool _bound;

    public AnimatorController? RuntimeAnimatorController
    {
        get => _runtimeAnimatorController;
        set
        {
            if (_runtimeAnimatorController == value)
            {
                return;
            }

            _runtimeAnimatorController = value;
            _bound = false;
            Reset();
        }
    }

    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    public AnimatorUpdateMode UpdateMode
    {
        get => _updateMode;
        set => _updateMode = value;
    }

    int IClipPlayer.Version => _version;

    /// <summary>Enters the state of that name from its start; a name the controller lacks is reported and changes nothing.</summary>
    public void Play(string stateName)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        if (!Bind())
        {
            return;
        }

        int state = _graph!.IndexOf(stateName);
        if (state < 0)
        {
            _graph.Controller.ReportOnce($"Play asks for the state '{stateName}', which it does not have; the animator plays on as before.");
            return;
        }

        Enter(state);
    }

    void IAnimated.Advance(TimeState time)
    {
        if (Bind())
        {
            Step((_updateMode == AnimatorUpdateMode.UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime) * _speed);
        }
    }

    protected internal override void OnEnable() => AnimationSystem.Current.Add(this);

    protected internal override void OnDisable()
    {
        AnimationSystem.Current.Remove(this);
        if (!GameObject.ActiveInHierarchy)
        {
            Reset();
        }
    }

    /// <summary>Resolves the controller against the hierarchy once; false while there is nothing to play.</summary>
    private bool Bind()
    {
        if (_bound)
        {
            return _graph is not null;
        }

        _bound = true;
        _graph = _runtimeAnimatorController?.Graph;
        if (_graph is null)
        {
            _pose = null;
            _clips = [];
            return false;
        }

        _parameters.Arrange(_graph);
        _pose = new PoseBindings(GameObject);
        _clips = new ClipBinding?[_graph.States.Length];
        var byClip = new Dictionary<AnimationClip, ClipBinding>();
        for (int i = 0; i < _clips.Length; i++)
        {
            if (_graph.States[i].Clip is not { } clip)
            {
                continue;
            }

            if (!byClip.TryGetValue(clip, out var binding))
            {
                binding = new ClipBinding(clip, _pose, _graph.Controller.ReportOnce);
                byClip.Add(clip, binding);
            }

            _clips[i] = binding;
        }

        return true;
    }
}
