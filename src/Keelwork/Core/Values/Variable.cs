using Engine.Serialization;

namespace Keelwork.Core.Values;

/// <summary>A named value of type <typeparamref name="T"/> with a default and a switch that decides whether it persists.</summary>
/// <remarks>
/// The tag, name, category, default and switch are designer data; <see cref="Value"/> lives only at run time and
/// is set by the owning set's load. Setting it has no side effect until the owner saves.
/// </remarks>
[Serializable]
public abstract class Variable<T>
{
    [SerializeField]
    private string? _tag;

    // A literal display name; localisable names come with the localisation layer.
    [SerializeField]
    private string? _name;

    [SerializeField]
    private string? _category;

    [SerializeField]
    private T _defaultValue = default!;

    [SerializeField]
    private bool _persistChanges;

    /// <summary>The lookup name, and the last part of the preference key.</summary>
    public string? Tag
    {
        get => _tag;
        set => _tag = value;
    }

    public string? Name
    {
        get => _name;
        set => _name = value;
    }

    public string? Category
    {
        get => _category;
        set => _category = value;
    }

    public T DefaultValue
    {
        get => _defaultValue;
        set => _defaultValue = value;
    }

    public bool PersistChanges
    {
        get => _persistChanges;
        set => _persistChanges = value;
    }

    public T Value { get; set; } = default!;
}
