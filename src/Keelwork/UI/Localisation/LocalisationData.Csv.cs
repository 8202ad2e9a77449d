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
            var table = LoadCsv(reader);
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
    /// A header of fewer than two fields gives a warning and null.
    /// </summary>
    /// <exception cref="InvalidDataException">A record has more texts than the header has languages.</exception>
    public static LocalisationData? LoadCsv(TextReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        var records = new CsvRecordReader(reader);
        var fields = new List<string>();
        if (!records.ReadRecord(fields) || fields.Count < 2)
        {
            Log.Warning("File should contain at least 2 columns (KEY,<Language>");
            return null;
        }

        var table = CreateInstance<LocalisationData>();
        foreach (string languageName in fields.Skip(1))
        {
            table.AddLanguage(languageName, string.Empty);
        }

        while (records.ReadRecord(fields))
        {
            var entry = table.AddEntry(fields[0]);
            int textCount = fields.Count - 1;
            if (textCount > table._languages.Count)
            {
                throw new InvalidDataException(
                    $"The record of key '{fields[0]}' holds {textCount} texts, but the table has {table._languages.Count} languages.");
            }

            for (int i = 0; i < textCount; i++)
            {
                entry.Languages[i] = fields[i + 1];
            }
        }

        return table;
    }
}
