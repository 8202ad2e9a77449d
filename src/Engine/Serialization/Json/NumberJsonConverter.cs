/*
 * Reads and writes the numeric type T, parsing the raw JSON text so that T's own range and
 * precision apply. TryRead tries a JSON number first, then the strings for non-finite values, and
 * otherwise reports a mismatch. Write picks the writer call from the boxed type.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Engine.Serialization.Json;

/// <summary>
/// Integers and floating-point numbers, always in the invariant culture. Non-finite floating values have no
/// JSON number form and travel as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal sealed class NumberJsonConverter<T> : JsonValueConverter where T : INumber<T>
{
    private readonly bool _isFloatingPoint = typeof(T) == typeof(float) || typeof(T) == typeof(double);

    /// <summary>
    /// Integers allow only a sign, so 1.0 and 1e3 are refused for an int but accepted for a float.
    /// </summary>
    private NumberStyles Styles => _isFloatingPoint ? NumberStyles.Float : NumberStyles.AllowLeadingSign;

    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        // Out-of-range integers such as 300 for a byte fail to parse; a floating-point overflow
        // parses as infinity and is stopped by IsFinite.
        if (json.ValueKind == JsonValueKind.Number
            && T.TryParse(json.GetRawText(), Styles, CultureInfo.InvariantCulture, out var number)
            && T.IsFinite(number))
        {
            value = number;
            return true;
        }

        // A finite number in quotes, such as "1.5", is refused.
        if (_isFloatingPoint && json.ValueKind == JsonValueKind.String
            && T.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var named)
            && !T.IsFinite(named))
        {
            value = named;
            return true;
        }

        return context.Mismatch(path, json, typeof(T));
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case float single when float.IsFinite(single):
                writer.WriteNumberValue(single);
                break;
            case double number when double.IsFinite(number):
                writer.WriteNumberValue(number);
                break;
            case float or double:
                writer.WriteStringValue(((T)value).ToString(null, CultureInfo.InvariantCulture));
                break;
            // Handled apart because values above long.MaxValue would overflow the checked
            // conversion below; the other integer types fit in a long.
            case ulong large:
                writer.WriteNumberValue(large);
                break;
            default:
                writer.WriteNumberValue(long.CreateChecked((T)value!));
                break;
        }
    }
}
