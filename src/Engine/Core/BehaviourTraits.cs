/*
 * Reads a class's execution order and hooks by reflection and caches the result by type, so later
 * lookups cost one dictionary access.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Core;

/// <summary>What the loop needs to know of a behaviour class, read once per class.</summary>
internal sealed record BehaviourTraits(int Order, bool HasUpdate, bool HasLateUpdate, bool HasFixedUpdate, bool HandlesContacts)
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> s_byType = new();

    /// <summary>
    /// Threads that race on a new type may both run Read, but all get the one stored record.
    /// </summary>
    public static BehaviourTraits Of(Type type) => s_byType.GetOrAdd(type, Read);

    /// <summary>
    /// A class without the order attribute, own or inherited, gets order 0.
    /// </summary>
    private static BehaviourTraits Read(Type type) => new(
        type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0,
        Overrides(type, nameof(Behaviour.Update)),
        Overrides(type, nameof(Behaviour.LateUpdate)),
        Overrides(type, nameof(Behaviour.FixedUpdate)),
        Physics.ContactHandlers.AreImplementedBy(type));

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OwnTypeReflection.Justification)]
    private static bool Overrides(Type type, string hook)
    {
        var method = type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // Accepts an override from any class between Behaviour and this type. A method that hides
        // the hook with "new" has itself as base definition and does not count.
        return method is not null && method.GetBaseDefinition().DeclaringType == typeof(Behaviour) && method.DeclaringType != typeof(Behaviour);
    }
}
