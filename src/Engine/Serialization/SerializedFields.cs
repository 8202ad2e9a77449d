using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Engine.Core;

namespace Engine.Serialization;

/// <summary>
/// The fields that make up an object's saved state: public instance fields and private ones marked
/// with <see cref="SerializeFieldAttribute"/>, base classes included, minus those marked non-serialised.
/// Looked up once per type, since copying and JSON loading walk them for every object.
/// </summary>
public static class SerializedFields
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_byType = new();

    public static FieldInfo[] Of(Type type) => s_byType.GetOrAdd(type, Collect);

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OwnTypeReflection.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = OwnTypeReflection.Justification)]
    private static FieldInfo[] Collect(Type type)
    {
        var fields = new List<FieldInfo>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsSerialized(field) && names.Add(field.Name))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    }

    private static bool IsSerialized(FieldInfo field)
    {
        if (field.IsInitOnly || field.IsLiteral || field.IsDefined(typeof(NonSerializedAttribute), inherit: false))
        {
            return false;
        }

        if (typeof(Delegate).IsAssignableFrom(field.FieldType))
        {
            return false;
        }

        return field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute), inherit: false);
    }
}
