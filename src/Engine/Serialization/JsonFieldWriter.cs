using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Serialization.Json;

namespace Engine.Serialization;

/// <summary>
/// Writes an object's saved fields as JSON in the form <see cref="JsonFieldReader"/> reads: enums as integers,
/// engine objects as their names, and "$type" on nested objects whose class the field's type does not fix.
/// </summary>
public static class JsonFieldWriter
{
    public static string Write(object source, bool indented = true)
    {
        ArgumentNullException.ThrowIfNull(source);
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions
        {
            Indented = indented,
            // Data files are read by people and never embedded in HTML, so quotes and non-ASCII text stay as typed.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }))
        {
            writer.WriteStartObject();
            RecordShape.Of(source.GetType()).Write(writer, source);
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }
}
