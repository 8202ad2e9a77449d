using System.Text;

namespace Keelwork.UI.Localisation;

/// <summary>
/// Reads the records of a localisation CSV text character by character. Not RFC 4180: a field may be quoted
/// with a double quote or an apostrophe, a comma ending a record adds no field, and both line-break
/// characters end a record, so "\r\n" ends one record and leaves an empty one that is skipped.
/// </summary>
internal sealed class CsvRecordReader(TextReader reader)
{
    private readonly StringBuilder _field = new();

    /// <summary>Fills <paramref name="fields"/> with the next record that has a field; false at the end of the text.</summary>
    public bool ReadRecord(List<string> fields)
    {
        fields.Clear();
        _field.Clear();

        // A quoted field is complete at its closing quote, so the comma after it must not add it again.
        bool afterQuotedField = false;
        while (true)
        {
            int next = reader.Read();
            if (next < 0)
            {
                AddPendingField(fields);
                return fields.Count > 0;
            }

            char character = (char)next;
            if (character is '\n' or '\r')
            {
                AddPendingField(fields);
                afterQuotedField = false;
                if (fields.Count > 0)
                {
                    return true;
                }
            }
            else if (character == ',')
            {
                if (!afterQuotedField)
                {
                    fields.Add(_field.ToString());
                }

                _field.Clear();
                afterQuotedField = false;
            }
            else if (_field.Length == 0 && character is '"' or '\'')
            {
                if (ReadQuoted(character) || _field.Length > 0)
                {
                    fields.Add(_field.ToString());
                }

                _field.Clear();
                afterQuotedField = true;
            }
            else
            {
                _field.Append(character);
                afterQuotedField = false;
            }
        }
    }

    private void AddPendingField(List<string> fields)
    {
        if (_field.Length > 0)
        {
            fields.Add(_field.ToString());
            _field.Clear();
        }
    }

    /// <summary>Reads up to the closing <paramref name="quote"/>, a doubled one standing for itself; false when the text ends first.</summary>
    private bool ReadQuoted(char quote)
    {
        int next;
        while ((next = reader.Read()) >= 0)
        {
            if (next != quote)
            {
                _field.Append((char)next);
            }
            else if (reader.Peek() == quote)
            {
                reader.Read();
                _field.Append(quote);
            }
            else
            {
                return true;
            }
        }

        return false;
    }
}
