/*
 * Feeds small CSV texts to CsvRecordReader and compares the records it splits them into. Each row
 * of Records pairs a text with its expected fields, and the single theory calls ReadRecord until
 * it returns false.
 */
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.UI.Localisation;

public sealed class CsvRecordReaderTests
{
    /// <summary>
    /// A comma at the end of a record closes the field before it and adds none, so "a,b," has two
    /// fields and "," has one empty field. Blank lines give no record, spaces are kept, and a
    /// doubled quote collapses only inside quotes of its own kind. A quote inside an unquoted field
    /// is plain text.
    /// </summary>
    public static TheoryData<string, string[][]> Records => new()
    {
        { "a,b\nc,d", [["a", "b"], ["c", "d"]] },
        { "a,b\r\nc,d\r\n", [["a", "b"], ["c", "d"]] },
        { "a,b\rc,d\r", [["a", "b"], ["c", "d"]] },
        { "\n\r\n a , b \n\n", [[" a ", " b "]] },
        { "a,\"x, y\",'z'", [["a", "x, y", "z"]] },
        { "\"\"\"\"", [["\""]] },
        { "'it''s',\"it's\",'say \"hi\"'", [["it's", "it's", "say \"hi\""]] },
        { "\"two\r\nlines\",b", [["two\r\nlines", "b"]] },
        { "a,b,\nc", [["a", "b"], ["c"]] },
        { "a,,c", [["a", "", "c"]] },
        { ",b", [["", "b"]] },
        { "a,,\n", [["a", ""]] },
        { "\"\",b", [["", "b"]] },
        { "a,\"q\",\n", [["a", "q"]] },
        { "a,\"q\",,b", [["a", "q", "", "b"]] },
        { "\"q\"rest,b", [["q", "rest", "b"]] },
        { "\"q\"'r'", [["q", "r"]] },
        { "a\"b,c'd", [["a\"b", "c'd"]] },
        { "a,\"open to the end", [["a", "open to the end"]] },
        { "a,\"", [["a"]] },
        { "", [] },
        { ",", [[""]] },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Splits_records_and_fields_by_the_import_rules(string text, string[][] expected)
    {
        var reader = new CsvRecordReader(new StringReader(text));
        var records = new List<string[]>();
        var fields = new List<string>();
        while (reader.ReadRecord(fields))
        {
            // The same list goes into every call, so its fields are copied before the next record
            // replaces them.
            records.Add([.. fields]);
        }

        Assert.Equal(expected, records);
    }
}
