/*
 * Converts enum values by way of the number converter for their underlying type. The constructor
 * builds two lookups from the enum's members, by name and by value, and TryRead uses the first for
 * JSON strings and the second for JSON numbers. Write always produces the number.
 */
using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Serialization.Json;

/// <summary>
/// Enums are saved as their integer values; a member name, matched exactly, is accepted too. A value the enum
/// does not define is refused unless the enum is a set of flags.
/// </summary>
internal sealed class EnumJsonConverter : JsonValueConverter
{
    private readonly Type _enumType;
    private readonly Type _underlyingType;
    private readonly JsonValueConverter _underlying;
    private readonly Dictionary<string, object> _byName = new(StringComparer.Ordinal);
    /// <summary>
    /// Boxed enum values compare by type and value, so a box made from a JSON number matches its
    /// member here.
    /// </summary>
    private readonly HashSet<object> _defined = [];
    private readonly bool _isFlags;

    public EnumJsonConverter(Type enumType)
    {
        _enumType = enumType;
        _underlyingType = Enum.GetUnderlyingType(enumType);
        _underlying = JsonConverters.For(_underlyingType);
        _isFlags = enumType.IsDefined(typeof(FlagsAttribute), inherit: false);
        foreach (string name in Enum.GetNames(enumType))
        {
            object member = Enum.Parse(enumType, name);
            _byName.Add(name, member);
            _defined.Add(member);
        }
    }

    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        switch (json.ValueKind)
        {
            case JsonValueKind.String:
                if (_byName.TryGetValue(json.GetString()!, out value))
                {
                    return true;
                }

                return Unknown(context, path, json.GetRawText());
            case JsonValueKind.Number:
                // The underlying converter also checks the range: 300 for a byte enum fails here
                // and is already logged.
                if (!_underlying.TryRead(json, null, context, path, out object? number))
                {
                    return false;
                }

                value = Enum.ToObject(_enumType, number!);
                // Flags skip the check because combinations are rarely members: with 1 and 2
                // defined, 3 is valid but not in _defined.
                return _isFlags || _defined.Contains(value) || Unknown(context, path, json.GetRawText());
            default:
                return context.Mismatch(path, json, _enumType);
        }
    }

    /// <summary>
    /// Converted to the underlying type first, because the number converter picks its case by the
    /// boxed type. As numbers are saved, renaming a member keeps old data readable, while
    /// renumbering changes its meaning.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, object? value) =>
        _underlying.Write(writer, Convert.ChangeType(value!, _underlyingType, provider: null));

    private bool Unknown(JsonReadContext context, string path, string given)
    {
        Log.Warning($"{context.Member(path)} holds {given}, which {_enumType.Name} does not define; kept the current value.");
        return false;
    }
}
