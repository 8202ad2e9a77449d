using System.Text.Json;

namespace Engine.Serialization.Json;

/// <summary>A nullable value type: JSON null clears it, anything else is read as the inner type.</summary>
internal sealed class NullableJsonConverter(JsonValueConverter inner) : JsonValueConverter
{
    public override bool IsSupported => inner.IsSupported;

    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        return json.ValueKind == JsonValueKind.Null || inner.TryRead(json, existing, context, path, out value);
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is null)
        {
            writer.WriteNullValue();
        }
        else
        {
            inner.Write(writer, value);
        }
    }
}
