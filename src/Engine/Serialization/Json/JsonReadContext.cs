using System.Text.Json;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Serialization.Json;

/// <summary>What one load needs beyond the JSON itself: how to find referenced engine objects, and which file it reads.</summary>
internal sealed class JsonReadContext(Func<string, Type, EngineObject?>? resolveReference, string? source)
{
    public Func<string, Type, EngineObject?>? ResolveReference { get; } = resolveReference;

    /// <summary>Names the member at <paramref name="path"/> for the log, with the file it came from when there is one.</summary>
    public string Member(string path) => source is null ? $"JSON member '{path}'" : $"JSON member '{path}' of '{source}'";

    /// <summary>Logs that the member at <paramref name="path"/> cannot become a <paramref name="type"/>; always false.</summary>
    public bool Mismatch(string path, JsonElement json, Type type)
    {
        Log.Warning($"{Member(path)} holds {Describe(json.ValueKind)} where {type.Name} was expected; kept the current value.");
        return false;
    }

    /// <summary>Logs a null where the declared type allows none; <paramref name="outcome"/> says what the reader did instead.</summary>
    public void NullRefused(string path, Type type, string outcome) =>
        Log.Error($"{Member(path)} is null, which a {type.Name} cannot be; {outcome}.");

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
