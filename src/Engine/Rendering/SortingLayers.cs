using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// The named sorting layers of one context in drawing order: a layer's value is its place in the list, so renderers
/// on later layers draw on top. "Default" is always the first, with value 0.
/// </summary>
public sealed class SortingLayers
{
    public const string DefaultLayerName = "Default";

    private readonly List<string> _names = [DefaultLayerName];
    private readonly Dictionary<string, int> _values = new(StringComparer.Ordinal) { [DefaultLayerName] = 0 };

    public static SortingLayers Current => EngineContext.Current.Service<SortingLayers>();

    /// <summary>The layer names in drawing order.</summary>
    public IReadOnlyList<string> Names => _names;

    /// <summary>Adds a layer above all others and gives its value; a name already known keeps its place.</summary>
    public int Add(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (_values.TryGetValue(name, out int existing))
        {
            return existing;
        }

        _values[name] = _names.Count;
        _names.Add(name);
        return _names.Count - 1;
    }

    public bool Contains(string name) => _values.ContainsKey(name);

    /// <summary>The layer's place in the drawing order; an unknown name gives the default layer's 0.</summary>
    public int GetLayerValueFromName(string name) => _values.GetValueOrDefault(name);
}
