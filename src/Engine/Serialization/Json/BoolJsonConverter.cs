/*
 * Converts between JSON true or false and a boxed bool; the string "true" or the number 1 is
 * refused as a mismatch, which keeps the current value.
 */
using System.Text.Json;

namespace Engine.Serialization.Json;

internal sealed class BoolJsonConverter : JsonValueConverter
{
    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        switch (json.ValueKind)
        {
            case JsonValueKind.True:
                value = true;
                return true;
            case JsonValueKind.False:
                value = false;
                return true;
            default:
                return context.Mismatch(path, json, typeof(bool));
        }
    }

    /// <summary>
    /// The value must be a boxed bool, since unboxing null throws.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, object? value) => writer.WriteBooleanValue((bool)value!);
}
