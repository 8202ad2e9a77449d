using System.Text.Json;

namespace Engine.Serialization.Json;

/// <summary>Reads and writes the JSON form of values of one declared field type.</summary>
internal abstract class JsonValueConverter
{
    /// <summary>False for field types the JSON form cannot hold; such fields are neither read nor written.</summary>
    public virtual bool IsSupported => true;

    /// <summary>
    /// Turns <paramref name="json"/> into a value, starting from <paramref name="existing"/> where the form allows
    /// partial data. Returns false, having logged why, when the current value should be kept.
    /// </summary>
    public abstract bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value);

    public abstract void Write(Utf8JsonWriter writer, object? value);
}
