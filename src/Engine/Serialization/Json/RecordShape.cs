/*
 * Moves an object's saved fields to and from JSON members by reflection. Of builds one shape per
 * type and caches it; the constructor takes the fields from SerializedFields and Describe pairs
 * each with a converter and a null rule. Read is driven by the JSON's members and looks each up by
 * name, while Write is driven by the fields in their collected order. Write emits members only, so
 * its caller must open and close the surrounding JSON object.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Serialization.Json;

/// <summary>The saved fields of one type, each with its converter, looked up once per type.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> s_byType = new();

    private readonly Dictionary<string, Member> _byName = new(StringComparer.Ordinal);

    private RecordShape(Type type)
    {
        var nullability = new NullabilityInfoContext();
        Members = [.. SerializedFields.Of(type).Select(field => Describe(field, nullability))];
        foreach (var member in Members)
        {
            // Add throws on a duplicate, but SerializedFields keeps one field per name, the most
            // derived class's, so names are unique here.
            _byName.Add(member.Field.Name, member);
        }
    }

    public Member[] Members { get; }

    public static RecordShape Of(Type type) => s_byType.GetOrAdd(type, static t => new RecordShape(t));

    /// <summary>
    /// Overwrites the fields of <paramref name="target"/> named in <paramref name="json"/>, then runs its
    /// after-load hook. A boxed struct is changed in its box.
    /// </summary>
    public void Read(object target, JsonElement json, JsonReadContext context, string path)
    {
        foreach (var property in json.EnumerateObject())
        {
            if (!_byName.TryGetValue(property.Name, out var member))
            {
                continue;
            }

            // The root path is empty, so a top-level member is "stats" with no leading dot, and
            // one inside it is "stats.speed".
            string memberPath = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            // Converters get the current value so that they can merge into it, as
            // VectorJsonConverter does for components the JSON omits.
            object? current = member.Field.GetValue(target);
            if (!member.Converter.TryRead(property.Value, current, context, memberPath, out object? value))
            {
                continue;
            }

            // Catches more than a JSON null: ReferenceJsonConverter also succeeds with null when
            // its path leads to no fitting object.
            if (value is null && member.RefusesNull)
            {
                context.NullRefused(memberPath, member.Field.FieldType, "kept its default");
                continue;
            }

            member.Field.SetValue(target, value);
        }

        // Runs even if some members were skipped, but not if a converter throws; fields set before
        // the throw keep their new values.
        if (target is IAfterLoad afterLoad)
        {
            afterLoad.OnAfterLoad();
        }
    }

    public void Write(Utf8JsonWriter writer, object source)
    {
        foreach (var member in Members)
        {
            // Must come before the property name is written: UnsupportedJsonConverter.Write
            // throws, and a name without a value is not valid JSON.
            if (!member.Converter.IsSupported)
            {
                Log.Warning($"{member.Field.DeclaringType!.Name}.{member.Field.Name} is of type {member.Field.FieldType.Name}, which has no JSON form; not written.");
                continue;
            }

            writer.WritePropertyName(member.Field.Name);
            member.Converter.Write(writer, member.Field.GetValue(source));
        }
    }

    // The nullable annotations say where data may leave a reference empty; elsewhere a null is bad data.
    private static Member Describe(FieldInfo field, NullabilityInfoContext nullability)
    {
        var info = nullability.Create(field);
        // The entry type is an array's element or a sole generic argument. List<string> refuses
        // null entries, List<string?> and List<int> do not, and a type with two arguments has no
        // entry type here.
        var entry = info.ElementType ?? (info.GenericTypeArguments is [var only] ? only : null);
        bool entriesRefuseNull = entry is { ReadState: NullabilityState.NotNull } && !entry.Type.IsValueType;
        bool refusesNull = info.ReadState == NullabilityState.NotNull && !field.FieldType.IsValueType;
        return new Member(field, JsonConverters.For(field.FieldType, entriesRefuseNull), refusesNull);
    }

    internal sealed record Member(FieldInfo Field, JsonValueConverter Converter, bool RefusesNull);
}
