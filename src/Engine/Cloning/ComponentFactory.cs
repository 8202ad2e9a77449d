using System.Collections.Concurrent;
using System.Linq.Expressions;
using Engine.Core;

namespace Engine.Cloning;

/// <summary>Makes components by type through a compiled constructor, cached per type.</summary>
internal static class ComponentFactory
{
    private static readonly ConcurrentDictionary<Type, Func<Component>> s_constructors = new();

    public static Component Create(Type type) => s_constructors.GetOrAdd(type, Compile)();

    private static Func<Component> Compile(Type type)
    {
        var constructor = type.GetConstructor(Type.EmptyTypes)
            ?? throw new InvalidOperationException($"{type.Name} needs a parameterless constructor to be copied.");
        return Expression.Lambda<Func<Component>>(Expression.Convert(Expression.New(constructor), typeof(Component))).Compile();
    }
}
