/*
 * Compiles a controller into arrays that refer to each other by index, all within the constructor.
 * The order matters: parameters and state names are indexed first, because Resolve then looks up
 * both, and it may append undeclared parameters as it goes. Faulty transitions are dropped, while
 * faulty states keep their place. The result is a snapshot, so states, transitions or parameters
 * added later appear only in a new graph, which the controller builds on demand after its own Add
 * methods have dropped the old one.
 */
namespace Engine.Animation;

/// <summary>A controller resolved once for playing: states, transitions and parameters by index instead of by name.</summary>
/// <remarks>Every fault is reported once, naming the controller, and left out, so that the rest still plays.</remarks>
internal sealed class ControllerGraph
{
    private readonly Dictionary<string, int> _stateIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _parameterIndex = new(StringComparer.Ordinal);
    private readonly List<AnimatorParameter> _parameters = [];

    public ControllerGraph(AnimatorController controller)
    {
        Controller = controller;
        foreach (var parameter in controller.Parameters)
        {
            // The index is the list's count before the append, so a skipped duplicate leaves no
            // gap: Speed, Speed, Jump become 0 and 1. AnimatorParameters takes its slots in this
            // order and needs the names to be unique, since adding a name twice there would throw.
            if (!_parameterIndex.TryAdd(parameter.Name, _parameters.Count))
            {
                controller.ReportOnce($"two parameters are named '{parameter.Name}'; the first one is used.");
                continue;
            }

            _parameters.Add(parameter);
        }

        States = new GraphState[controller.States.Count];
        for (int i = 0; i < States.Length; i++)
        {
            var state = controller.States[i];
            // A duplicate still gets its entry below, which keeps indices equal to positions in
            // the controller's list; lookups by name just go to the earlier state.
            if (!_stateIndex.TryAdd(state.Name, i))
            {
                controller.ReportOnce($"two states are named '{state.Name}'; the first one is used.");
            }

            if (state.Clip is null)
            {
                controller.ReportOnce($"state '{state.Name}' has no clip; it plays as one empty second.");
            }

            States[i] = new GraphState(state);
        }

        // A second pass, because a transition may lead to a state further down the list, whose
        // name has to be indexed first.
        for (int i = 0; i < States.Length; i++)
        {
            States[i].Transitions = Resolve(controller.States[i].Transitions, $"state '{controller.States[i].Name}'");
        }

        AnyState = Resolve(controller.AnyStateTransitions, "the any state");
        DefaultState = IndexOf(controller.DefaultState);
        if (DefaultState < 0)
        {
            controller.ReportOnce(controller.DefaultState.Length == 0
                ? "it has no default state; nothing plays until a state is played by name."
                : $"its default state '{controller.DefaultState}' does not exist; nothing plays until a state is played by name.");
        }
    }

    public AnimatorController Controller { get; }

    /// <summary>The declared parameters, then any that transitions test without their being declared.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    public GraphState[] States { get; }

    public GraphTransition[] AnyState { get; }

    /// <summary>Index of the default state, or -1.</summary>
    public int DefaultState { get; }

    /// <summary>
    /// Matching is ordinal, so "run" does not find "Run". A missing name gives -1, which callers
    /// must test before indexing States.
    /// </summary>
    public int IndexOf(string stateName) => _stateIndex.GetValueOrDefault(stateName, -1);

    /// <summary>An undeclared parameter is declared here, so that code can still set it by name.</summary>
    private int ParameterFor(AnimatorCondition condition, string from, string to)
    {
        if (_parameterIndex.TryGetValue(condition.Parameter, out int index))
        {
            return index;
        }

        Controller.ReportOnce($"the transition from {from} to '{to}' tests '{condition.Parameter}', which is not a declared parameter; it starts at 0.");
        // The first condition that tests the name decides the type: If followed by Greater leaves
        // it a Bool, because the second condition finds the entry added here. Setting it as a
        // trigger later turns its slot into a trigger in AnimatorParameters.
        var type = condition.Mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot ? AnimatorParameterType.Bool : AnimatorParameterType.Float;
        index = _parameters.Count;
        _parameterIndex.Add(condition.Parameter, index);
        _parameters.Add(new AnimatorParameter { Name = condition.Parameter, Type = type });
        return index;
    }

    private GraphTransition[] Resolve(List<AnimatorTransition> transitions, string from)
    {
        var resolved = new List<GraphTransition>(transitions.Count);
        foreach (var transition in transitions)
        {
            // Checked before the conditions are resolved, so a transition that is left out does
            // not declare parameters. Those that remain keep their order from the controller.
            int to = IndexOf(transition.To);
            if (to < 0)
            {
                Controller.ReportOnce($"a transition from {from} leads to '{transition.To}', which is not a state; it is left out.");
                continue;
            }

            // Either one is enough: an exit time without conditions passes, and so does a single
            // condition without an exit time.
            if (transition.Conditions.Count == 0 && !transition.HasExitTime)
            {
                Controller.ReportOnce($"the transition from {from} to '{transition.To}' has no condition and no exit time, so it never fires.");
                continue;
            }

            var conditions = new GraphCondition[transition.Conditions.Count];
            for (int i = 0; i < conditions.Length; i++)
            {
                var condition = transition.Conditions[i];
                conditions[i] = new GraphCondition(ParameterFor(condition, from, transition.To), condition.Mode, condition.Threshold);
            }

            resolved.Add(new GraphTransition(transition, to, conditions));
        }

        return [.. resolved];
    }
}
