/*
 * Reads and writes strings, with JSON null standing for a null reference in both directions.
 */
using System.Text.Json;

namespace Engine.Serialization.Json;

internal sealed class StringJsonConverter : JsonValueConverter
{
    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        switch (json.ValueKind)
        {
            case JsonValueKind.String:
                // Throws InvalidOperationException if an escaped lone surrogate cannot be decoded;
                // JsonFieldReader.Overwrite catches that.
                value = json.GetString();
                return true;
            case JsonValueKind.Null:
                return true;
            default:
                // Numbers and booleans are not turned into text: 5 is a mismatch, "5" is read.
                return context.Mismatch(path, json, typeof(string));
        }
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is string text)
        {
            writer.WriteStringValue(text);
        }
        else
        {
            writer.WriteNullValue();
        }
    }
}
