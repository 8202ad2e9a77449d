using System.Text.Json;
using Engine.Diagnostics;

namespace Engine.Serialization.Json;

/// <summary>Stands for field types the JSON form cannot hold, such as dictionaries and engine-library types.</summary>
internal sealed class UnsupportedJsonConverter(Type type) : JsonValueConverter
{
    public override bool IsSupported => false;

    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        Log.Warning($"{context.Member(path)} is of type {type.Name}, which cannot be loaded from JSON; ignored.");
        return false;
    }

    public override void Write(Utf8JsonWriter writer, object? value) =>
        throw new InvalidOperationException($"{type.Name} has no JSON form.");
}
