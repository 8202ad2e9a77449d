/*
 * Reads and writes nested data objects, settling the class first and leaving the members to
 * RecordShape. TryRead takes the class from the type name in the JSON, else from the existing
 * instance, else from the declared type, then fills an instance of it. Write adds the type name
 * where the declared type alone would not tell the reader which class to make.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Serialization.Json;

/// <summary>
/// Nested records: a JSON object overwrites the existing instance, or a new one. Where the declared type is
/// abstract, an interface or object, or the JSON names a "$type", the class comes only from <see cref="KnownTypes"/>.
/// </summary>
internal sealed class RecordJsonConverter(Type declaredType) : JsonValueConverter
{
    public const string TypeMember = "$type";

    // Stays under the reader's nesting limit of 64, leaving room for a record's lists and vectors.
    private const int MaxDepth = 60;

    private readonly bool _needsTypeName = declaredType.IsAbstract || declaredType.IsInterface || declaredType == typeof(object);

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = OwnTypeReflection.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = OwnTypeReflection.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = OwnTypeReflection.Justification)]
    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.Null && !declaredType.IsValueType)
        {
            return true;
        }

        if (json.ValueKind != JsonValueKind.Object)
        {
            return context.Mismatch(path, json, declaredType);
        }

        // Without a type name the existing instance decides, so a field declared as an interface
        // can still be updated in place.
        Type? actualType = existing?.GetType() ?? declaredType;
        if (!declaredType.IsValueType && json.TryGetProperty(TypeMember, out var typeName))
        {
            if (typeName.ValueKind != JsonValueKind.String)
            {
                return context.Mismatch($"{path}.{TypeMember}", typeName, typeof(string));
            }

            actualType = KnownTypes.Resolve(typeName.GetString()!, declaredType);
            if (actualType is null)
            {
                Log.Error($"{context.Member(path)} names the type '{typeName.GetString()}', which is not a registered {declaredType.Name}; left empty.");
                // True with a null value clears the field, whereas the false returned by a
                // mismatch keeps what it held.
                return true;
            }
        }
        else if (existing is null && _needsTypeName)
        {
            Log.Error($"{context.Member(path)} has no \"{TypeMember}\" to say which {declaredType.Name} to make; left empty.");
            return true;
        }

        // An existing object of the same class is reused, so other references to it see the loaded
        // data; a different class gets a new instance. For a struct the existing value is a box,
        // so the caller must store the result.
        object instance = existing is not null && existing.GetType() == actualType ? existing : Activator.CreateInstance(actualType, nonPublic: true)!;
        RecordShape.Of(actualType).Read(instance, json, context, path);
        value = instance;
        return true;
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is null)
        {
            writer.WriteNullValue();
            return;
        }

        // CurrentDepth counts open objects and arrays. With records nested directly from depth 0,
        // sixty are written and the next becomes null, which ends a cycle.
        if (writer.CurrentDepth >= MaxDepth)
        {
            Log.Error($"Stopped writing {value.GetType().Name} to JSON: records nest deeper than {MaxDepth} levels, likely a cycle.");
            writer.WriteNullValue();
            return;
        }

        var actualType = value.GetType();
        writer.WriteStartObject();
        // A field declared as a concrete class and holding exactly that class needs no name; one
        // holding a subclass does. Structs cannot be subclassed, so they never carry one.
        if (!declaredType.IsValueType && (actualType != declaredType || _needsTypeName))
        {
            writer.WriteString(TypeMember, TypeNameOf(actualType));
        }

        RecordShape.Of(actualType).Write(writer, value);
        writer.WriteEndObject();
    }

    private static string TypeNameOf(Type type)
    {
        if (KnownTypes.NameOf(type) is { } name)
        {
            return name;
        }

        Log.Warning($"{type.Name} is written to JSON without being registered in {nameof(KnownTypes)}, so it will not load back.");
        return type.Name;
    }
}
