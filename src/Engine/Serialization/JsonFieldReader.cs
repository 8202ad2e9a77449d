using System.Text.Json;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization.Json;

namespace Engine.Serialization;

/// <summary>
/// Loads an object's saved fields from JSON, matching members to field names exactly. Members the JSON
/// leaves out keep their values; members the object lacks are ignored.
/// </summary>
public static class JsonFieldReader
{
    private static readonly JsonDocumentOptions s_options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Overwrites <paramref name="target"/>'s fields from the JSON object in <paramref name="json"/>. Engine-object
    /// fields hold paths that <paramref name="resolveReference"/> turns into objects of the wanted type.
    /// Returns false, with the target untouched, when the text is not a JSON object.
    /// </summary>
    public static bool Overwrite(object target, string json, Func<string, Type, EngineObject?>? resolveReference = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(json);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, s_options);
        }
        catch (JsonException exception)
        {
            Log.Error($"Could not read JSON for {target.GetType().Name}: {exception.Message}");
            return false;
        }

        using (document)
        {
            return Overwrite(target, document.RootElement, resolveReference);
        }
    }

    /// <summary>Overwrites <paramref name="target"/>'s fields from an already parsed JSON object.</summary>
    public static bool Overwrite(object target, JsonElement json, Func<string, Type, EngineObject?>? resolveReference = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (json.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"Could not read JSON for {target.GetType().Name}: expected an object, found {json.ValueKind}.");
            return false;
        }

        RecordShape.Of(target.GetType()).Read(target, json, new JsonReadContext(resolveReference), path: string.Empty);
        return true;
    }
}
