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

    // The line of the next character; "\r\n" is one line break.
    private int _line = 1;

    /// <summary>The line, counted from 1, on which the record last read starts.</summary>
    public int Line { get; private set; }

    /// <summary>Whether text right after a closing quote started a further field in the record last read, which shifts the texts after it.</summary>
    public bool HasTextAfterQuote { get; private set; }

    /// <summary>Fills <paramref name="fields"/> with the next record that has a field; false at the end of the text.</summary>
    public bool ReadRecord(List<string> fields)
    {
        fields.Clear();
        _field.Clear();
        HasTextAfterQuote = false;
        bool started = false;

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
                CountLineBreak(character);
                AddPendingField(fields);
                afterQuotedField = false;
                if (fields.Count > 0)
                {
                    return true;
                }

                continue;
            }

            if (!started)
            {
                started = true;
                Line = _line;
            }

            if (character == ',')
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
                HasTextAfterQuote |= afterQuotedField;
                if (ReadQuoted(character) || _field.Length > 0)
                {
                    fields.Add(_field.ToString());
                }

                _field.Clear();
                afterQuotedField = true;
            }
            else
            {
                HasTextAfterQuote |= afterQuotedField && _field.Length == 0;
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

    private void CountLineBreak(char character)
    {
        if (character == '\n' || reader.Peek() != '\n')
        {
            _line++;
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
                if (next is '\n' or '\r')
                {
                    CountLineBreak((char)next);
                }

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
