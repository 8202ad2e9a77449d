using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Preferences;

/// <summary>
/// The JSON layout of the preferences file: one object per kind mapping keys, exactly as given, to values.
/// Floats are written in their shortest round-trip form, so they read back bit for bit.
/// </summary>
internal static class PreferenceFileFormat
{
    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";

    // JSON numbers cannot hold these, so they are written as strings.
    private const string NotANumber = "NaN";
    private const string PositiveInfinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    // The writer holds everything until flushed; passing chunks on keeps its buffer small for large stores.
    private const int FlushThreshold = 16 * 1024;

    // The file is never embedded in a web page, so non-ASCII text can stay readable.
    private static readonly JsonWriterOptions s_writerOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static void Write(Stream stream, Dictionary<string, PreferenceValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, s_writerOptions);
        writer.WriteStartObject();
        WriteSection(writer, IntsSection, PreferenceKind.Int, values);
        WriteSection(writer, FloatsSection, PreferenceKind.Float, values);
        WriteSection(writer, StringsSection, PreferenceKind.String, values);
        writer.WriteEndObject();
    }

    /// <summary>Fills <paramref name="into"/> from the file's bytes, or says what is wrong with them.</summary>
    /// <remarks>On failure <paramref name="into"/> may hold part of the file.</remarks>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, Dictionary<string, PreferenceValue> into, out string problem)
    {
        // Editors may add a byte order mark, which the JSON reader rejects.
        if (bytes.Span.StartsWith("\uFEFF"u8))
        {
            bytes = bytes[3..];
        }

        try
        {
            using var document = JsonDocument.Parse(bytes);
            return TryReadRoot(document.RootElement, into, out problem);
        }
        catch (JsonException exception)
        {
            problem = exception.Message;
            return false;
        }
        catch (InvalidOperationException exception)
        {
            // Raised for text that is not valid UTF-8.
            problem = exception.Message;
            return false;
        }
    }

    private static void WriteSection(Utf8JsonWriter writer, string section, PreferenceKind kind, Dictionary<string, PreferenceValue> values)
    {
        writer.WriteStartObject(section);
        foreach (var (key, value) in values)
        {
            if (value.Kind != kind)
            {
                continue;
            }

            switch (kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber(key, value.Int);
                    break;
                case PreferenceKind.Float when float.IsFinite(value.Float):
                    writer.WriteNumber(key, value.Float);
                    break;
                case PreferenceKind.Float:
                    writer.WriteString(key, float.IsNaN(value.Float) ? NotANumber : value.Float > 0 ? PositiveInfinity : NegativeInfinity);
                    break;
                case PreferenceKind.String:
                    writer.WriteString(key, value.Text);
                    break;
            }

            if (writer.BytesPending > FlushThreshold)
            {
                writer.Flush();
            }
        }

        writer.WriteEndObject();
    }

    private static bool TryReadRoot(JsonElement root, Dictionary<string, PreferenceValue> into, out string problem)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = "the file does not hold a JSON object";
            return false;
        }

        foreach (var section in root.EnumerateObject())
        {
            PreferenceKind? kind = section.Name switch
            {
                IntsSection => PreferenceKind.Int,
                FloatsSection => PreferenceKind.Float,
                StringsSection => PreferenceKind.String,
                _ => null,
            };
            if (kind is null || section.Value.ValueKind != JsonValueKind.Object)
            {
                problem = $"'{section.Name}' is not a section of int, float or string values";
                return false;
            }

            foreach (var entry in section.Value.EnumerateObject())
            {
                if (!TryReadValue(entry.Value, kind.Value, out var value))
                {
                    problem = $"the value of '{entry.Name}' in '{section.Name}' is not a {kind.Value.ToString().ToLowerInvariant()}";
                    return false;
                }

                if (!into.TryAdd(entry.Name, value))
                {
                    problem = $"the key '{entry.Name}' appears more than once";
                    return false;
                }
            }
        }

        problem = string.Empty;
        return true;
    }

    private static bool TryReadValue(JsonElement element, PreferenceKind kind, out PreferenceValue value)
    {
        value = default;
        switch (kind)
        {
            case PreferenceKind.Int when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int number):
                value = PreferenceValue.FromInt(number);
                return true;
            // A number beyond a float's range would read as an infinity no save ever wrote: it is a bad value.
            case PreferenceKind.Float when element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out float real) && float.IsFinite(real):
                value = PreferenceValue.FromFloat(real);
                return true;
            case PreferenceKind.Float when element.ValueKind == JsonValueKind.String:
                float? named = element.GetString() switch
                {
                    NotANumber => float.NaN,
                    PositiveInfinity => float.PositiveInfinity,
                    NegativeInfinity => float.NegativeInfinity,
                    _ => null,
                };
                value = PreferenceValue.FromFloat(named.GetValueOrDefault());
                return named.HasValue;
            case PreferenceKind.String when element.ValueKind == JsonValueKind.String:
                value = PreferenceValue.FromString(element.GetString()!);
                return true;
            default:
                return false;
        }
    }
}
