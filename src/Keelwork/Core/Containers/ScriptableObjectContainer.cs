using Engine.Assets;
using Engine.Core;
using Engine.Serialization;

namespace Keelwork.Core.Containers;

/// <summary>
/// One list entry holding a data object either as a shared asset or inline, as a class name, a JSON text of its
/// fields and the engine objects it points to.
/// </summary>
/// <remarks>
/// The inline object is built on the first read of <see cref="ScriptableObject"/> and reused after that; a destroyed
/// one is built afresh. Class names are looked up only among the classes registered with <see cref="KnownTypes"/>,
/// so data can never make the container build an arbitrary class. The users, not the container, choose between
/// the shared asset and the inline object.
/// </remarks>
[Serializable]
public class ScriptableObjectContainer<T> : IScriptableObjectContainer
    where T : DataAsset, IObjectReferences
{
    [SerializeField]
    private T? _scriptableObjectReference;

    [SerializeField]
    private bool _isReference;

    [SerializeField]
    private string? _className;

    [SerializeField]
    private EngineObject?[]? _objectReferences;

    [SerializeField]
    private string? _data;

    [NonSerialized]
    private T? _scriptableObject;

    public T? ScriptableObjectReference
    {
        get => _scriptableObjectReference;
        set => _scriptableObjectReference = value;
    }

    public bool IsReference
    {
        get => _isReference;
        set => _isReference = value;
    }

    public string? ClassName
    {
        get => _className;
        set => _className = value;
    }

    public EngineObject?[]? ObjectReferences
    {
        get => _objectReferences;
        set => _objectReferences = value;
    }

    public string? Data
    {
        get => _data;
        set => _data = value;
    }

    /// <summary>The inline object, built on first read; null when the class name names no registered <typeparamref name="T"/>.</summary>
    /// <remarks>Writing replaces the cached object and leaves the stored fields alone.</remarks>
    public T? ScriptableObject
    {
        get
        {
            if (_scriptableObject.IsAlive() || string.IsNullOrEmpty(_className))
            {
                return _scriptableObject;
            }

            _scriptableObject = Build(_className);
            return _scriptableObject;
        }
        set => _scriptableObject = value;
    }

    /// <summary>The entry's object: the shared asset for a reference entry, else the inline object; null when unset.</summary>
    public T? Resolve() => _isReference ? _scriptableObjectReference : ScriptableObject;

    /// <summary>Registers the classes that inline entries of this kind may name; called once a name is not found.</summary>
    protected virtual void RegisterKnownClasses()
    {
    }

    private T? Build(string className)
    {
        var type = KnownTypes.Resolve(className, typeof(T));
        if (type is null)
        {
            RegisterKnownClasses();
            type = KnownTypes.Resolve(className, typeof(T));
        }

        if (type is null || type.IsAbstract)
        {
            return null;
        }

        var built = (T)DataAsset.CreateInstance(type);
        if (!string.IsNullOrEmpty(_data))
        {
            JsonFieldReader.Overwrite(built, _data);
        }

        built.SetObjectReferences(_objectReferences);
        return built;
    }
}
