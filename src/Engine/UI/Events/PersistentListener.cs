using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;

namespace Engine.UI.Events;

/// <summary>A listener stored with the scene: a target object and the name of one of its public methods, with an optional fixed argument.</summary>
/// <remarks>
/// Being data, it is copied with its object: the copier remaps the target to the copy's own component, and the
/// method is looked up again (once, through a cache shared by all listeners) for the copy. The method must be public,
/// an instance method, and take nothing or exactly one parameter of the argument's type. A missing method is logged once.
/// </remarks>
[Serializable]
public sealed class PersistentListener
{
    private static readonly ConcurrentDictionary<(Type Owner, string Name, Type? Parameter), MethodInfo?> s_methods = new();

    [SerializeField]
    private EngineObject? _target;

    [SerializeField]
    private string _methodName = string.Empty;

    [SerializeField]
    private ListenerArgument _argument;

    [SerializeField]
    private int _intArgument;

    [SerializeField]
    private float _floatArgument;

    [SerializeField]
    private string _stringArgument = string.Empty;

    [SerializeField]
    private bool _boolArgument;

    [NonSerialized]
    private Delegate? _bound;

    [NonSerialized]
    private bool _failed;

    public PersistentListener()
    {
    }

    public PersistentListener(EngineObject target, string methodName, ListenerArgument argument = ListenerArgument.None)
    {
        _target = target;
        _methodName = methodName;
        _argument = argument;
    }

    public EngineObject? Target => _target;

    public string MethodName => _methodName;

    public ListenerArgument Argument => _argument;

    public int IntArgument
    {
        get => _intArgument;
        set => _intArgument = value;
    }

    public float FloatArgument
    {
        get => _floatArgument;
        set => _floatArgument = value;
    }

    public string StringArgument
    {
        get => _stringArgument;
        set => _stringArgument = value ?? string.Empty;
    }

    public bool BoolArgument
    {
        get => _boolArgument;
        set => _boolArgument = value;
    }

    /// <summary>Calls the method; <paramref name="value"/> is passed only with <see cref="ListenerArgument.EventValue"/>.</summary>
    internal void Invoke<T>(T value)
    {
        if (!_target.IsAlive() || !Bind<T>())
        {
            return;
        }

        switch (_argument)
        {
            case ListenerArgument.None:
                ((Action)_bound!)();
                break;
            case ListenerArgument.Int:
                ((Action<int>)_bound!)(_intArgument);
                break;
            case ListenerArgument.Float:
                ((Action<float>)_bound!)(_floatArgument);
                break;
            case ListenerArgument.String:
                ((Action<string>)_bound!)(_stringArgument);
                break;
            case ListenerArgument.Bool:
                ((Action<bool>)_bound!)(_boolArgument);
                break;
            case ListenerArgument.EventValue:
                ((Action<T>)_bound!)(value);
                break;
        }
    }

    private bool Bind<T>()
    {
        if (_bound is not null)
        {
            return true;
        }

        if (_failed)
        {
            return false;
        }

        Type? parameter = ParameterType(typeof(T));
        var owner = _target!.GetType();
        var method = s_methods.GetOrAdd((owner, _methodName, parameter), static key => Find(key.Owner, key.Name, key.Parameter));
        if (method is null)
        {
            _failed = true;
            string takes = parameter is null ? "no argument" : $"one {parameter.Name} argument";
            Log.Error($"{owner.Name} has no public method \"{_methodName}\" taking {takes}; the listener is skipped.");
            return false;
        }

        _bound = method.CreateDelegate(DelegateType<T>(), _target);
        return true;
    }

    // Named types rather than one made at run time: a natively compiled game has only the delegate types its code names.
    private Type DelegateType<T>() => _argument switch
    {
        ListenerArgument.Int => typeof(Action<int>),
        ListenerArgument.Float => typeof(Action<float>),
        ListenerArgument.String => typeof(Action<string>),
        ListenerArgument.Bool => typeof(Action<bool>),
        ListenerArgument.EventValue => typeof(Action<T>),
        _ => typeof(Action),
    };

    private Type? ParameterType(Type eventValueType) => _argument switch
    {
        ListenerArgument.Int => typeof(int),
        ListenerArgument.Float => typeof(float),
        ListenerArgument.String => typeof(string),
        ListenerArgument.Bool => typeof(bool),
        ListenerArgument.EventValue => eventValueType,
        _ => null,
    };

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OwnTypeReflection.Justification)]
    private static MethodInfo? Find(Type owner, string name, Type? parameter)
    {
        Type[] parameters = parameter is null ? Type.EmptyTypes : [parameter];
        var method = owner.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, parameters);
        return method is not null && method.ReturnType == typeof(void) ? method : null;
    }
}
