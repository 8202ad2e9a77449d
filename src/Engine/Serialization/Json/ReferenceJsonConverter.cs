using System.Text.Json;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Serialization.Json;

/// <summary>
/// Engine objects are never saved inline: the JSON holds a path, which the caller's resolver turns into
/// the loaded asset, template or sprite. Writing puts the object's name in its place.
/// </summary>
internal sealed class ReferenceJsonConverter(Type type) : JsonValueConverter
{
    public override bool TryRead(JsonElement json, object? existing, JsonReadContext context, string path, out object? value)
    {
        value = null;
        if (json.ValueKind == JsonValueKind.Null)
        {
            return true;
        }

        if (json.ValueKind != JsonValueKind.String)
        {
            return context.Mismatch(path, json, type);
        }

        string reference = json.GetString()!;
        if (context.ResolveReference is null)
        {
            Log.Warning($"{context.Member(path)} refers to '{reference}', but no reference resolver was given; ignored.");
            return false;
        }

        var found = context.ResolveReference(reference, type);
        if (found is not null && type.IsInstanceOfType(found))
        {
            value = found;
        }
        else
        {
            Log.Warning($"{context.Member(path)} refers to '{reference}', where no {type.Name} was found; left empty.");
        }

        return true;
    }

    public override void Write(Utf8JsonWriter writer, object? value)
    {
        if (value is EngineObject engineObject && engineObject.IsAlive())
        {
            writer.WriteStringValue(engineObject.Name);
        }
        else
        {
            writer.WriteNullValue();
        }
    }
}
