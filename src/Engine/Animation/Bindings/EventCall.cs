/*
 * Connects a clip's events to public methods on the animated object's components. Bind goes
 * through the root's components, finds a void method with the event's name and parameter kind
 * through a shared cache, and keeps one delegate per match; Fire later invokes those delegates in
 * the same order with the event's value. The parameter kind selects the argument list in Find, the
 * delegate type in DelegateType and the cast in Fire, so these three switches must agree and a new
 * kind has to be added to each.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Animation.Bindings;

/// <summary>An animation event bound to the methods of that name on the animated object's components.</summary>
/// <remarks>Methods are looked up once per component type and bound as delegates, so firing uses no reflection.</remarks>
internal sealed class EventCall
{
    /// <summary>
    /// Static, so different animated objects share the lookups. A miss is stored as null, which
    /// means a component type without the method is not searched again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, AnimationEventParameter), MethodInfo?> s_methods = new();

    private readonly AnimationEvent _event;
    private readonly Delegate[] _receivers;

    private EventCall(AnimationEvent animationEvent, Delegate[] receivers)
    {
        _event = animationEvent;
        _receivers = receivers;
    }

    public float Time => _event.Time;

    /// <summary>The call on <paramref name="root"/>'s components, or null when none has such a method.</summary>
    public static EventCall? Bind(AnimationEvent animationEvent, GameObject root)
    {
        var receivers = new List<Delegate>();
        foreach (var component in root.GetComponents<Component>())
        {
            var method = s_methods.GetOrAdd((component.GetType(), animationEvent.FunctionName, animationEvent.Parameter), static key => Find(key.Item1, key.Item2, key.Item3));
            if (method is not null)
            {
                // The delegate is closed over this component instance, so a component added to the
                // root afterwards is not called until the event is bound again.
                receivers.Add(method.CreateDelegate(DelegateType(animationEvent.Parameter), component));
            }
        }

        return receivers.Count == 0 ? null : new EventCall(animationEvent, [.. receivers]);
    }

    public void Fire()
    {
        foreach (var receiver in _receivers)
        {
            // Caught per receiver: when one method throws, the exception is logged, the remaining
            // receivers still run, and the caller goes on to its later events.
            try
            {
                switch (_event.Parameter)
                {
                    case AnimationEventParameter.String:
                        ((Action<string>)receiver)(_event.StringParameter);
                        break;
                    case AnimationEventParameter.Int:
                        ((Action<int>)receiver)(_event.IntParameter);
                        break;
                    case AnimationEventParameter.Float:
                        ((Action<float>)receiver)(_event.FloatParameter);
                        break;
                    default:
                        ((Action)receiver)();
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static Type DelegateType(AnimationEventParameter parameter) => parameter switch
    {
        AnimationEventParameter.String => typeof(Action<string>),
        AnimationEventParameter.Int => typeof(Action<int>),
        AnimationEventParameter.Float => typeof(Action<float>),
        _ => typeof(Action),
    };

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OwnTypeReflection.Justification)]
    private static MethodInfo? Find(Type type, string name, AnimationEventParameter parameter)
    {
        Type[] arguments = parameter switch
        {
            AnimationEventParameter.String => [typeof(string)],
            AnimationEventParameter.Int => [typeof(int)],
            AnimationEventParameter.Float => [typeof(float)],
            _ => Type.EmptyTypes,
        };
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, arguments);
        // The Action delegates need a void method without open type parameters. A public Step()
        // that returns int gives null here, and Bind then treats the component as having no such
        // method.
        return method is { ReturnType: var returns, ContainsGenericParameters: false } && returns == typeof(void) ? method : null;
    }
}
