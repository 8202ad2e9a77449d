using System.Text.Json;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Serialization.Json;

/// <summary>What one load needs beyond the JSON itself: how to find referenced engine objects.</summary>
internal sealed class JsonReadContext(Func<string, Type, EngineObject?>? resolveReference)
{
    public Func<string, Type, EngineObject?>? ResolveReference { get; } = resolveReference;

    /// <summary>Logs that the member at <paramref name="path"/> cannot become a <paramref name="type"/>; always false.</summary>
    public static bool Mismatch(string path, JsonElement json, Type type)
    {
        Log.Warning($"JSON member '{path}' holds {Describe(json.ValueKind)} where {type.Name} was expected; kept the current value.");
        return false;
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };
}
