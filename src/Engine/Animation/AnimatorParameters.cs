namespace Engine.Animation;

/// <summary>The parameter values of one animator, by slot; a controller's parameters take its first slots in its order.</summary>
/// <remarks>Names that no controller declares get a slot when first set, so values set before a controller arrives are kept.</remarks>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, int> _slots = new(StringComparer.Ordinal);
    private readonly List<string> _names = [];
    private readonly List<float> _values = [];
    private readonly List<AnimatorParameterType> _types = [];

    public float this[int slot] => _values[slot];

    public AnimatorParameterType TypeAt(int slot) => _types[slot];

    /// <summary>Puts the graph's parameters first, at their defaults unless already set by name; other names follow.</summary>
    public void Arrange(ControllerGraph graph)
    {
        var old = new Dictionary<string, (float Value, AnimatorParameterType Type)>(_slots.Count, StringComparer.Ordinal);
        for (int i = 0; i < _names.Count; i++)
        {
            old[_names[i]] = (_values[i], _types[i]);
        }

        _slots.Clear();
        _names.Clear();
        _values.Clear();
        _types.Clear();
        foreach (var parameter in graph.Parameters)
        {
            float value = old.Remove(parameter.Name, out var kept) ? kept.Value : parameter.DefaultValue;
            Add(parameter.Name, value, parameter.Type);
        }

        foreach (var (name, (value, type)) in old)
        {
            Add(name, value, type);
        }
    }

    public float Get(string name) => _slots.TryGetValue(name, out int slot) ? _values[slot] : 0f;

    public void Set(string name, float value, AnimatorParameterType type)
    {
        if (_slots.TryGetValue(name, out int slot))
        {
            _values[slot] = value;
            if (type == AnimatorParameterType.Trigger)
            {
                // Fired as a trigger, it is consumed as one, even where a transition only tested it like a bool.
                _types[slot] = type;
            }

            return;
        }

        Add(name, value, type);
    }

    public void Clear(int slot) => _values[slot] = 0f;

    private void Add(string name, float value, AnimatorParameterType type)
    {
        _slots.Add(name, _names.Count);
        _names.Add(name);
        _values.Add(value);
        _types.Add(type);
    }
}
