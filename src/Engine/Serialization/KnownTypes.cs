using Engine.Core;

namespace Engine.Serialization;

/// <summary>
/// The classes that saved data may name in "$type". Only names registered here are ever turned into
/// types, so data can never make the engine build an arbitrary class. Held per engine context.
/// </summary>
public static class KnownTypes
{
    private static Registry Current => EngineContext.Current.Service<Registry>();

    /// <summary>Registers <typeparamref name="T"/> under its short class name.</summary>
    public static void Register<T>() where T : new() => Register<T>(typeof(T).Name);

    /// <summary>Registers <typeparamref name="T"/> under <paramref name="name"/>; a name names one type only.</summary>
    public static void Register<T>(string name) where T : new()
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Current.Add(name, typeof(T));
    }

    /// <summary>The type registered as <paramref name="name"/> if it can stand where <paramref name="baseType"/> is wanted.</summary>
    public static Type? Resolve(string name, Type baseType)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(baseType);
        return Current.Find(name) is { } type && baseType.IsAssignableFrom(type) ? type : null;
    }

    /// <summary>The name <paramref name="type"/> was first registered under, or null.</summary>
    public static string? NameOf(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return Current.NameOf(type);
    }

    private sealed class Registry
    {
        private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);
        private readonly Dictionary<Type, string> _nameByType = [];

        public void Add(string name, Type type)
        {
            if (_byName.TryGetValue(name, out var registered))
            {
                if (registered != type)
                {
                    throw new InvalidOperationException($"The type name '{name}' is already registered for {registered.FullName}.");
                }

                return;
            }

            _byName.Add(name, type);
            _nameByType.TryAdd(type, name);
        }

        public Type? Find(string name) => _byName.GetValueOrDefault(name);

        public string? NameOf(Type type) => _nameByType.GetValueOrDefault(type);
    }
}
