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
    /// fields hold paths that <paramref name="resolveReference"/> turns into objects of the wanted type; the log
    /// names <paramref name="source"/>, the file the text came from, when one is given. Returns false, having logged
    /// why, when the text is not a JSON object (the target untouched) or holds what the reader cannot decode.
    /// </summary>
    public static bool Overwrite(object target, string json, Func<string, Type, EngineObject?>? resolveReference = null, string? source = null)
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
            Log.Error($"Could not read JSON {Describe(target, source)}: {exception.Message}");
            return false;
        }

        using (document)
        {
            return Overwrite(target, document.RootElement, resolveReference, source);
        }
    }

    /// <summary>Overwrites <paramref name="target"/>'s fields from an already parsed JSON object.</summary>
    public static bool Overwrite(object target, JsonElement json, Func<string, Type, EngineObject?>? resolveReference = null, string? source = null)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (json.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"Could not read JSON {Describe(target, source)}: expected an object, found {json.ValueKind}.");
            return false;
        }

        try
        {
            RecordShape.Of(target.GetType()).Read(target, json, new JsonReadContext(resolveReference, source), path: string.Empty);
        }
        catch (InvalidOperationException exception)
        {
            // The parser lets escaped lone surrogates through; they fail only when a name or string is decoded.
            Log.Error($"Could not read JSON {Describe(target, source)}: {exception.Message}");
            return false;
        }

        return true;
    }

    private static string Describe(object target, string? source) =>
        source is null ? $"for {target.GetType().Name}" : $"of '{source}' as {target.GetType().Name}";
}
