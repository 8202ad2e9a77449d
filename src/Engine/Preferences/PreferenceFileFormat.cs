/*
 * Writes preference values to a stream as JSON and reads them back, with each value's kind given
 * by the section that holds it. Write passes over the dictionary once per kind through
 * WriteSection; TryRead moves a single PreferenceJsonReader forward through TryReadSection and
 * TryReadValue. Reading is strict: the first unknown section, wrong value or repeated key ends it
 * with a problem text. PreferenceFile then drops the partial result and tries to move the file
 * aside, so whatever is written must stay readable here.
 */
using System.Globalization;
using System.Text;

namespace Engine.Preferences;

/// <summary>
/// The JSON layout of the preferences file: one object per kind mapping keys, exactly as given, to values.
/// Floats are written in their shortest round-trip form, so they read back bit for bit.
/// </summary>
internal static class PreferenceFileFormat
{
    /// <summary>
    /// These names are part of the saved format and are matched exactly, case included. Renaming
    /// one makes TryRead refuse files saved before, and preferences would then start empty.
    /// </summary>
    private const string IntsSection = "ints";
    private const string FloatsSection = "floats";
    private const string StringsSection = "strings";

    // JSON numbers cannot hold these, so they are written as strings.
    private const string NotANumber = "NaN";
    private const string PositiveInfinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    private const string Indent = "  ";

    // Written by hand, as the file is read: non-ASCII text stays readable, and only what JSON requires is escaped.
    public static void Write(Stream stream, Dictionary<string, PreferenceValue> values)
    {
        // Disposing the writer pushes its buffered text into the stream; leaveOpen keeps the
        // stream usable, as PreferenceFile.Save still has to flush it to disk.
        using var writer = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false), leaveOpen: true) { NewLine = "\n" };
        writer.Write('{');
        WriteSection(writer, IntsSection, PreferenceKind.Int, values);
        writer.Write(',');
        WriteSection(writer, FloatsSection, PreferenceKind.Float, values);
        writer.Write(',');
        WriteSection(writer, StringsSection, PreferenceKind.String, values);
        writer.WriteLine();
        writer.Write('}');
    }

    /// <summary>Fills <paramref name="into"/> from the file's bytes, or says what is wrong with them.</summary>
    /// <remarks>On failure <paramref name="into"/> may hold part of the file.</remarks>
    public static bool TryRead(ReadOnlyMemory<byte> bytes, Dictionary<string, PreferenceValue> into, out string problem)
    {
        // Editors may add a byte order mark, which is no part of the JSON.
        var json = bytes.Span;
        if (json.StartsWith("\uFEFF"u8))
        {
            json = json[3..];
        }

        var reader = new PreferenceJsonReader(json);
        if (!reader.TryTake('{'))
        {
            problem = "the file does not hold a JSON object";
            return false;
        }

        // An empty object is accepted as no values. Otherwise sections may come in any order, be
        // absent or appear twice, since each adds to the same dictionary.
        if (!reader.TryTake('}'))
        {
            do
            {
                if (!TryReadSection(ref reader, into, out problem))
                {
                    return false;
                }
            }
            while (reader.TryTake(','));

            if (!reader.TryTake('}'))
            {
                return Malformed(reader, out problem);
            }
        }

        // Without this check, text after a complete object, as in "{} {}", would be ignored and
        // then lost at the next save.
        if (!reader.IsAtEnd())
        {
            problem = $"there is more after the end of its object, at byte {reader.Position}";
            return false;
        }

        problem = string.Empty;
        return true;
    }

    /// <summary>
    /// Writes the section even when no value has this kind; it then comes out as an empty object on
    /// one line.
    /// </summary>
    private static void WriteSection(StreamWriter writer, string section, PreferenceKind kind, Dictionary<string, PreferenceValue> values)
    {
        writer.WriteLine();
        writer.Write(Indent);
        WriteString(writer, section);
        writer.Write(": {");
        bool empty = true;
        foreach (var (key, value) in values)
        {
            if (value.Kind != kind)
            {
                continue;
            }

            // The separator goes before each entry, so the last one has no trailing comma, which
            // JSON forbids. Values skipped above leave the flag alone.
            writer.Write(empty ? "\n" : ",\n");
            writer.Write(Indent + Indent);
            WriteString(writer, key);
            writer.Write(": ");
            switch (kind)
            {
                case PreferenceKind.Int:
                    // The invariant culture keeps the minus sign independent of the user's locale;
                    // TryReadValue parses with the same culture.
                    writer.Write(value.Int.ToString(CultureInfo.InvariantCulture));
                    break;
                case PreferenceKind.Float when float.IsFinite(value.Float):
                    // The shortest form that reads back to the same float.
                    writer.Write(value.Float.ToString(CultureInfo.InvariantCulture));
                    break;
                // Only NaN and the infinities get here. NaN is tested first because NaN > 0 is
                // false, which would write it as -Infinity.
                case PreferenceKind.Float:
                    WriteString(writer, float.IsNaN(value.Float) ? NotANumber : value.Float > 0 ? PositiveInfinity : NegativeInfinity);
                    break;
                case PreferenceKind.String:
                    WriteString(writer, value.Text);
                    break;
            }

            empty = false;
        }

        if (!empty)
        {
            writer.WriteLine();
            writer.Write(Indent);
        }

        writer.Write('}');
    }

    private static void WriteString(StreamWriter writer, string text)
    {
        writer.Write('"');
        foreach (char character in text)
        {
            switch (character)
            {
                case '"':
                    writer.Write("\\\"");
                    break;
                case '\\':
                    writer.Write("\\\\");
                    break;
                case '\n':
                    writer.Write("\\n");
                    break;
                case '\r':
                    writer.Write("\\r");
                    break;
                case '\t':
                    writer.Write("\\t");
                    break;
                case < ' ':
                    writer.Write("\\u");
                    writer.Write(((int)character).ToString("X4", CultureInfo.InvariantCulture));
                    break;
                default:
                    writer.Write(character);
                    break;
            }
        }

        writer.Write('"');
    }

    private static bool TryReadSection(ref PreferenceJsonReader reader, Dictionary<string, PreferenceValue> into, out string problem)
    {
        if (!reader.TryReadString(out string section) || !reader.TryTake(':'))
        {
            return Malformed(reader, out problem);
        }

        // The text alone cannot tell the kind: the float 2 is written as 2, just like an int.
        PreferenceKind? kind = section switch
        {
            IntsSection => PreferenceKind.Int,
            FloatsSection => PreferenceKind.Float,
            StringsSection => PreferenceKind.String,
            _ => null,
        };
        // An unknown name and a value that is not an object share one message, and either refuses
        // the whole file, not just the section.
        if (kind is null || !reader.TryTake('{'))
        {
            problem = $"'{section}' is not a section of int, float or string values";
            return false;
        }

        // Handled apart because the loop below demands at least one key.
        if (reader.TryTake('}'))
        {
            problem = string.Empty;
            return true;
        }

        do
        {
            if (!reader.TryReadString(out string key) || !reader.TryTake(':'))
            {
                return Malformed(reader, out problem);
            }

            if (!TryReadValue(ref reader, kind.Value, out var value))
            {
                problem = $"the value of '{key}' in '{section}' is not a {kind.Value.ToString().ToLowerInvariant()}";
                return false;
            }

            // Keys are unique across sections, as the dictionary is shared: "volume" under ints
            // and again under floats is refused. It must start empty, or keys already in it would
            // count as repeats.
            if (!into.TryAdd(key, value))
            {
                problem = $"the key '{key}' appears more than once";
                return false;
            }
        }
        while (reader.TryTake(','));

        if (!reader.TryTake('}'))
        {
            return Malformed(reader, out problem);
        }

        problem = string.Empty;
        return true;
    }

    private static bool Malformed(PreferenceJsonReader reader, out string problem)
    {
        problem = $"it is not well-formed JSON at byte {reader.Position}";
        return false;
    }

    /// <summary>
    /// A case whose guard fails ends in the default, possibly with the reader already moved, so
    /// callers must stop on false and not try another kind.
    /// </summary>
    private static bool TryReadValue(ref PreferenceJsonReader reader, PreferenceKind kind, out PreferenceValue value)
    {
        value = default;
        switch (kind)
        {
            // Only an optional sign and digits within int's range pass, so 1.5, 1e3 and 3000000000
            // are refused rather than rounded or cut.
            case PreferenceKind.Int when reader.TryReadNumber(out var number) && int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole):
                value = PreferenceValue.FromInt(whole);
                return true;
            // A quoted float must be one of the three names WriteSection uses; a quoted "1.5" is
            // refused. On refusal the value is set to 0, and only the false result tells it from a
            // real 0.
            case PreferenceKind.Float when reader.StringIsNext():
                float? named = reader.TryReadString(out string name) ? name switch
                {
                    NotANumber => float.NaN,
                    PositiveInfinity => float.PositiveInfinity,
                    NegativeInfinity => float.NegativeInfinity,
                    _ => null,
                } : null;
                value = PreferenceValue.FromFloat(named.GetValueOrDefault());
                return named.HasValue;
            // A number beyond a float's range would read as an infinity no save ever wrote: it is a bad value.
            case PreferenceKind.Float when reader.TryReadNumber(out var number) && float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float real) && float.IsFinite(real):
                value = PreferenceValue.FromFloat(real);
                return true;
            case PreferenceKind.String when reader.TryReadString(out string text):
                value = PreferenceValue.FromString(text);
                return true;
            default:
                return false;
        }
    }
}
