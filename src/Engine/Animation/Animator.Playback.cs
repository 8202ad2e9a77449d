namespace Engine.Animation;

/// <summary>The animator's playback: the state it is in, the transition it blends through, and each frame's step.</summary>
public sealed partial class Animator
{
    // Seconds of clip time before the start, so that events at time 0 fire on a state's first step.
    private const float BeforeStart = -1f;

    private int _state = -1;
    private float _stateTime;
    private float _stateFrom = BeforeStart;
    private int _next = -1;
    private float _nextTime;
    private float _nextFrom = BeforeStart;
    private float _transitionElapsed;
    private float _transitionDuration;
    private bool _interruptible;
    private int _version;

    /// <summary>The name of the state playing (the one being left, during a transition); empty when none plays.</summary>
    public string CurrentStateName => _state >= 0 ? _graph!.States[_state].Name : string.Empty;

    /// <summary>How far the current state has played: 0 at its start, 1 at its end, above 1 once it loops or holds its end.</summary>
    public float CurrentStateNormalizedTime => _state >= 0 ? Normalized(_graph!.States[_state], _stateTime) : 0f;

    /// <summary>Whether the animator is blending from one state into another.</summary>
    public bool IsInTransition => _next >= 0;

    /// <summary>The state being blended into; empty outside a transition.</summary>
    public string NextStateName => _next >= 0 ? _graph!.States[_next].Name : string.Empty;

    public bool IsInState(string stateName) => string.Equals(CurrentStateName, stateName, StringComparison.Ordinal);

    private static float Normalized(GraphState state, float time) =>
        state.Length > 0f ? time / state.Length : time > 0f ? 1f : 0f;

    private static float ClipTime(GraphState state, float time)
    {
        if (state.Length <= 0f)
        {
            return 0f;
        }

        return state.Loops ? time - (MathF.Floor(time / state.Length) * state.Length) : Math.Clamp(time, 0f, state.Length);
    }

    /// <summary>Forgets what plays; the default state is entered on the next step.</summary>
    private void Reset()
    {
        _state = -1;
        _next = -1;
        _version++;
    }

    private void Enter(int state)
    {
        _state = state;
        _stateTime = 0f;
        _stateFrom = BeforeStart;
        _next = -1;
        _version++;
    }

    private void Step(float delta)
    {
        var graph = _graph!;
        if (_state < 0)
        {
            if (graph.DefaultState < 0)
            {
                return;
            }

            Enter(graph.DefaultState);
        }

        int version = _version;
        var state = graph.States[_state];
        _stateTime += delta * state.Speed;
        FireEvents(_state, _stateFrom, _stateTime);
        _stateFrom = _stateTime;
        if (_next >= 0 && _version == version)
        {
            _nextTime += delta * graph.States[_next].Speed;
            _transitionElapsed += delta;
            FireEvents(_next, _nextFrom, _nextTime);
            _nextFrom = _nextTime;
        }

        if (_version != version)
        {
            // A receiver played something else; that starts on the next step.
            return;
        }

        if (_next >= 0 && _transitionElapsed >= _transitionDuration)
        {
            _state = _next;
            _stateTime = _nextTime;
            _stateFrom = _nextFrom;
            _next = -1;
        }

        // The pose first, so that a state left this frame still shows where it ended.
        SamplePose(graph);
        if (_next < 0 || _interruptible)
        {
            FollowTransitions(graph);
        }
    }

    private void FireEvents(int state, float from, float to)
    {
        if (_clips[state] is { } clip)
        {
            var played = _graph!.States[state];
            clip.FireEvents(from, to, played.Length, played.Loops, this);
        }
    }

    private void FollowTransitions(ControllerGraph graph)
    {
        int source = _next >= 0 ? _next : _state;
        float normalized = _next >= 0 ? Normalized(graph.States[_next], _nextTime) : Normalized(graph.States[_state], _stateTime);
        var chosen = FirstReady(graph.AnyState, source, normalized, fromAnyState: true)
            ?? FirstReady(graph.States[source].Transitions, source, normalized, fromAnyState: false);
        if (chosen is null)
        {
            return;
        }

        foreach (var condition in chosen.Conditions)
        {
            if (_parameters.TypeAt(condition.Parameter) == AnimatorParameterType.Trigger)
            {
                _parameters.Clear(condition.Parameter);
            }
        }

        if (_next >= 0)
        {
            // An interruption carries on from the destination it cut short.
            _state = _next;
            _stateTime = _nextTime;
            _stateFrom = _nextFrom;
        }

        if (chosen.Duration <= 0f)
        {
            Enter(chosen.To);
            return;
        }

        _next = chosen.To;
        _nextTime = 0f;
        _nextFrom = BeforeStart;
        _transitionElapsed = 0f;
        _transitionDuration = chosen.Duration;
        _interruptible = chosen.Interruptible;
    }

    private GraphTransition? FirstReady(GraphTransition[] transitions, int source, float normalized, bool fromAnyState)
    {
        foreach (var transition in transitions)
        {
            if (fromAnyState && transition.To == source && !transition.CanTransitionToSelf)
            {
                continue;
            }

            if (transition.HasExitTime && normalized < transition.ExitTime)
            {
                continue;
            }

            if (ConditionsHold(transition))
            {
                return transition;
            }
        }

        return null;
    }

    private bool ConditionsHold(GraphTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(_parameters[condition.Parameter]))
            {
                return false;
            }
        }

        return true;
    }

    private void SamplePose(ControllerGraph graph)
    {
        var pose = _pose!;
        var state = graph.States[_state];
        if (_next < 0)
        {
            _clips[_state]?.Sample(pose, ClipTime(state, _stateTime), 1f);
        }
        else
        {
            float weight = Math.Clamp(_transitionElapsed / _transitionDuration, 0f, 1f);
            var next = graph.States[_next];
            _clips[_state]?.Sample(pose, ClipTime(state, _stateTime), 1f - weight);
            _clips[_next]?.Sample(pose, ClipTime(next, _nextTime), weight);
        }

        pose.Flush();
    }
}
