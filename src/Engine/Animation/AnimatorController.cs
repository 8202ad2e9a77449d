using Engine.Assets;

namespace Engine.Animation;

/// <summary>A state machine that <see cref="Animator"/>s run: parameters, states with their clips, and transitions.</summary>
/// <remarks>
/// Built in code through the Add methods, or read from JSON as a data asset whose states name their clips by
/// resource path. It is compiled on first play; change it through the Add methods, which drop the compiled form.
/// </remarks>
public sealed class AnimatorController : DataAsset
{
    public List<AnimatorParameter> Parameters = [];

    public List<AnimatorState> States = [];

    /// <summary>The state every animator enters first; the first state added when left empty in code.</summary>
    public string DefaultState = string.Empty;

    public List<AnimatorTransition> AnyStateTransitions = [];

    private readonly OnceLog _errors = new();
    private ControllerGraph? _graph;

    public AnimatorController()
    {
    }

    public AnimatorController(string name) => Name = name;

    internal ControllerGraph Graph => _graph ??= new ControllerGraph(this);

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        Parameters.Add(new AnimatorParameter { Name = name, Type = type, DefaultValue = defaultValue });
        _graph = null;
        return this;
    }

    /// <summary>Adds a state; the first one added becomes the default state unless one was named.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        var state = new AnimatorState { Name = name, Clip = clip, Speed = speed };
        States.Add(state);
        if (DefaultState.Length == 0)
        {
            DefaultState = name;
        }

        _graph = null;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(string to)
    {
        var transition = new AnimatorTransition { To = to };
        AnyStateTransitions.Add(transition);
        _graph = null;
        return transition;
    }

    /// <summary>Logs an error about this controller the first time only, however many animators run it.</summary>
    internal void ReportOnce(string problem) => _errors.Report($"Animator controller '{Name}'", problem);
}
