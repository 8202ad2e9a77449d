/*
 * Maps a declared type to the converter that reads and writes it, building each on first request
 * and then sharing it from a cache. Create tests the type from the most specific form to the most
 * general, ending with records and the unsupported fallback. Nullable and enum converters come
 * back to For for their inner type, which is allowed because the cache runs its factory outside
 * its locks.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Engine.Core;

namespace Engine.Serialization.Json;

/// <summary>Chooses and caches the converter for each declared field type.</summary>
internal static class JsonConverters
{
    /// <summary>
    /// The flag in the key is forced to false for types that are not sequences, so int asked for
    /// with or without it shares one entry, while a List may have two.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, bool EntriesRefuseNull), JsonValueConverter> s_byType = new();

    /// <summary>The converter for <paramref name="type"/>; for a sequence, <paramref name="entriesRefuseNull"/> leaves null entries out.</summary>
    public static JsonValueConverter For(Type type, bool entriesRefuseNull = false) =>
        s_byType.GetOrAdd((type, entriesRefuseNull && SequenceElement(type) is not null), static key => Create(key.Type, key.EntriesRefuseNull));

    private static Type? SequenceElement(Type type)
    {
        if (type.IsArray)
        {
            // A jagged int[][] has rank 1 and int[] as its element, so it nests; int[,] has rank 2
            // and no element here, which leaves it unsupported.
            return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        }

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }

    private static JsonValueConverter Create(Type type, bool entriesRefuseNull)
    {
        if (Number(type) is { } number)
        {
            return number;
        }

        if (type == typeof(bool))
        {
            return new BoolJsonConverter();
        }

        if (type == typeof(string))
        {
            return new StringJsonConverter();
        }

        if (type.IsEnum)
        {
            return new EnumJsonConverter(type);
        }

        if (VectorJsonConverter.For(type) is { } vector)
        {
            return vector;
        }

        if (Nullable.GetUnderlyingType(type) is { } inner)
        {
            return new NullableJsonConverter(For(inner));
        }

        // Tested before records, so a field holding an engine object is handled as a reference and
        // not as a nested record.
        if (typeof(EngineObject).IsAssignableFrom(type))
        {
            return new ReferenceJsonConverter(type);
        }

        if (SequenceElement(type) is { } element)
        {
            return new SequenceJsonConverter(type, element, entriesRefuseNull);
        }

        if (type.IsArray)
        {
            return new UnsupportedJsonConverter(type);
        }

        return IsRecord(type) ? new RecordJsonConverter(type) : new UnsupportedJsonConverter(type);
    }

    /// <summary>
    /// The enum guard comes first because GetTypeCode reports an enum's underlying type, which
    /// would pass it off as a plain number. Types such as char and decimal get null.
    /// </summary>
    private static JsonValueConverter? Number(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => null,
        TypeCode.SByte => new NumberJsonConverter<sbyte>(),
        TypeCode.Byte => new NumberJsonConverter<byte>(),
        TypeCode.Int16 => new NumberJsonConverter<short>(),
        TypeCode.UInt16 => new NumberJsonConverter<ushort>(),
        TypeCode.Int32 => new NumberJsonConverter<int>(),
        TypeCode.UInt32 => new NumberJsonConverter<uint>(),
        TypeCode.Int64 => new NumberJsonConverter<long>(),
        TypeCode.UInt64 => new NumberJsonConverter<ulong>(),
        TypeCode.Single => new NumberJsonConverter<float>(),
        TypeCode.Double => new NumberJsonConverter<double>(),
        _ => null,
    };

    // Records are the game's own data types; library types such as dictionaries or delegates have no saved form.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OwnTypeReflection.Justification)]
    private static bool IsRecord(Type type)
    {
        // Must precede the assembly test, which would refuse object; a field declared as object
        // takes its class from the type name in the JSON.
        if (type == typeof(object))
        {
            return true;
        }

        if (type.Assembly == typeof(object).Assembly || type.IsPointer || type.IsByRef || type.ContainsGenericParameters
            || typeof(Delegate).IsAssignableFrom(type))
        {
            return false;
        }

        // Structs need no constructor, and abstract types and interfaces are filled by a named
        // class. Any other class needs a parameterless constructor, public or not, because reading
        // may have to create it.
        return type.IsValueType || type.IsAbstract || type.IsInterface
            || type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null;
    }
}
