/*
 * Walks saved fields by reflection and decides for each value whether to share, remap or copy it.
 * Map registers engine objects and their copies first; CopyFields then sends each value through
 * CopyValue, which recurses through structs, arrays, lists and records. One dictionary holds the
 * engine objects and the copied containers alike, so a value reached twice within one instance
 * yields the same copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Serialization;

namespace Engine.Cloning;

/// <summary>
/// Copies saved fields for one copy operation: plain values deeply (arrays, lists, serialisable records),
/// engine objects inside the copied hierarchy remapped to their copies, everything else shared.
/// </summary>
internal sealed class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, bool> s_valueTypeHasReferences = new();

    /// <summary>
    /// Keyed by identity, so two separate records that compare equal still get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public void Map(EngineObject original, EngineObject copy) => _copies[original] = copy;

    /// <summary>
    /// An object that was not mapped lies outside the copy, and the reference to it is kept as it
    /// is.
    /// </summary>
    public EngineObject Remap(EngineObject original) =>
        _copies.TryGetValue(original, out var copy) ? (EngineObject)copy : original;

    /// <summary>
    /// Fields are looked up on the type of the source, so the target must have them too. A struct
    /// target must be passed boxed, or the writes are lost.
    /// </summary>
    public void CopyFields(object from, object to)
    {
        foreach (var field in SerializedFields.Of(from.GetType()))
        {
            field.SetValue(to, CopyValue(field.GetValue(from)));
        }
    }

    private object? CopyValue(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            // Tested before the general cases, so an engine object is never copied deeply through
            // a field.
            case EngineObject engineObject:
                return Remap(engineObject);
            case string:
                return value;
        }

        var type = value.GetType();
        if (type.IsPrimitive || type.IsEnum)
        {
            return value;
        }

        if (type.IsValueType)
        {
            // A struct of plain numbers needs no walk, because SetValue stores its contents in the
            // target field.
            return HasReferences(type) ? CopyStruct(value, type) : value;
        }

        // Keeps shared references shared and ends cycles: a record that points to itself finds its
        // own copy here.
        if (_copies.TryGetValue(value, out var already))
        {
            return already;
        }

        // Only List<> itself is copied as a list; a class derived from it must be marked
        // serialisable to be copied, and otherwise is shared.
        return value switch
        {
            Array array => CopyArray(array),
            IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => CopyList(list, type),
            _ when type.IsDefined(typeof(SerializableAttribute), inherit: false) => CopyRecord(value, type),
            _ => value,
        };
    }

    private object CopyStruct(object boxed, Type type)
    {
        // GetValue handed out a fresh box, so its fields can be replaced in place.
        foreach (var field in SerializedFields.Of(type))
        {
            field.SetValue(boxed, CopyValue(field.GetValue(boxed)));
        }

        return boxed;
    }

    private Array CopyArray(Array source)
    {
        var arrayType = source.GetType();
        var elementType = arrayType.GetElementType()!;
        var copy = Array.CreateInstanceFromArrayType(arrayType, source.Length);
        // Registered before the elements are copied, so an element that refers back to the array
        // finds the new one.
        _copies[source] = copy;
        // Such elements hold nothing to remap, so one block copy avoids boxing each of them.
        if (elementType.IsPrimitive || elementType.IsEnum || elementType == typeof(string))
        {
            Array.Copy(source, copy, source.Length);
            return copy;
        }

        for (int i = 0; i < source.Length; i++)
        {
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = OwnTypeReflection.Justification)]
    private IList CopyList(IList source, Type type)
    {
        // Parameterless, like the records below: Activator reuses the constructor it cached, where a call with arguments
        // (or ConstructorInfo.Invoke) compiles an invoke stub for each type at its second use.
        var copy = (IList)Activator.CreateInstance(type)!;
        _copies[source] = copy;
        foreach (var item in source)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = OwnTypeReflection.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = OwnTypeReflection.Justification)]
    private object CopyRecord(object source, Type type)
    {
        // With a parameterless constructor, fields that are not saved get the values it sets;
        // without one, no constructor runs and they stay zero or null.
        var copy = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(type, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(type);
        // Must come before CopyFields, which may reach this same record again.
        _copies[source] = copy;
        CopyFields(source, copy);
        return copy;
    }

    /// <summary>
    /// True if any saved field is neither primitive nor enum. Three floats give false; a string or
    /// nested struct gives true, and CopyValue then judges that field by itself.
    /// </summary>
    private static bool HasReferences(Type type) => s_valueTypeHasReferences.GetOrAdd(type, static t =>
        Array.Exists(SerializedFields.Of(t), field => !field.FieldType.IsPrimitive && !field.FieldType.IsEnum));
}
