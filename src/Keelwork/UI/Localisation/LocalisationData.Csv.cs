using System.Text;
using Engine.Diagnostics;

namespace Keelwork.UI.Localisation;

public sealed partial class LocalisationData
{
    /// <summary>Imports a table from a UTF-8 CSV file (a byte-order mark decides otherwise); any failure is logged as a warning and gives null.</summary>
    public static LocalisationData? LoadCsv(string path)
    {
        try
        {
            using var reader = new StreamReader(path, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            var table = LoadCsv(reader, path);
            if (table is not null)
            {
                table.Name = Path.GetFileNameWithoutExtension(path);
            }

            return table;
        }
        catch (Exception exception)
        {
            Log.Warning("An error occurred loading the csv file: " + exception.Message);
            return null;
        }
    }

    /// <summary>
    /// Builds a table from CSV text: a header of a key label and language names, then one record per key.
    /// A header of fewer than two fields gives a warning and null. The log names <paramref name="source"/> when given.
    /// </summary>
    /// <remarks>
    /// A language named twice keeps its first column; the later one is ignored, so no text lands under the wrong
    /// language. A record with more fields than the header has columns cannot say which text is whose: it is left
    /// out with an error naming its line. Text after a closing quote starts a further field, as the format has it,
    /// with a warning naming the line, since it moves every later text one column on.
    /// </remarks>
    public static LocalisationData? LoadCsv(TextReader reader, string? source = null)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var records = new CsvRecordReader(reader);
        var fields = new List<string>();
        if (!records.ReadRecord(fields) || fields.Count < 2)
        {
            Log.Warning("File should contain at least 2 columns (KEY,<Language>");
            return null;
        }

        string where = source is null ? "Localisation table" : $"Localisation table '{source}'";
        var table = CreateInstance<LocalisationData>();
        int[] slots = ReadHeader(table, fields, where);
        while (records.ReadRecord(fields))
        {
            if (records.HasTextAfterQuote)
            {
                Log.Warning($"{where}, line {records.Line}: text after a closing quote starts a further field, so the texts after it move one column on.");
            }

            if (fields.Count > slots.Length)
            {
                Log.Error($"{where}, line {records.Line}: the record of key '{fields[0]}' has {fields.Count} fields but the header has {slots.Length} columns; the record is left out.");
                continue;
            }

            var entry = table.AddEntry(fields[0]);
            for (int column = 1; column < fields.Count; column++)
            {
                if (slots[column] >= 0)
                {
                    entry.Languages[slots[column]] = fields[column];
                }
            }
        }

        return table;
    }

    /// <summary>Adds the header's languages; the result maps each column to its language slot, -1 for the key column and for repeats.</summary>
    private static int[] ReadHeader(LocalisationData table, List<string> header, string where)
    {
        int[] slots = new int[header.Count];
        slots[0] = -1;
        for (int column = 1; column < header.Count; column++)
        {
            string name = header[column];
            if (table.ContainsLanguage(name))
            {
                Log.Error($"{where}: column {column + 1} names the language '{name}' again; that column is ignored.");
                slots[column] = -1;
                continue;
            }

            table.AddLanguage(name, string.Empty);
            slots[column] = table._languages.Count - 1;
        }

        return slots;
    }
}
