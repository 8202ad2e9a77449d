/*
 * Checks how JSON text is laid over the fields of an existing object. Most tests build a fixture
 * object, call JsonFieldReader.Overwrite and compare the fields, then use the log recorder to
 * check what was reported. Three outcomes are told apart: a member that does not fit is skipped
 * with a warning, a null where none is allowed is an error but loading goes on, and unreadable
 * text or a root that is not an object returns false with an error. Where a whole object has to be
 * compared, JsonFieldWriter turns it into text first.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Serialization;
using static Engine.Tests.Serialization.JsonFixtures;

namespace Engine.Tests.Serialization;

public class JsonFieldReaderTests
{
    /// <summary>
    /// Made anew for each test case, as xUnit builds a new instance of the class, so entry counts
    /// cover one case only.
    /// </summary>
    private readonly LogRecorder _log = new();

    /// <summary>
    /// Each row holds a field name, its JSON and the expected value. Some rows depend on starting
    /// values: {"y": 9} gives (1, 9, 3) because absent components keep what the field had, and
    /// {"Column": 5} keeps Row 1. Elements of a new array start from zero instead, so {"x": 3} in
    /// Path gives (3, 0).
    /// </summary>
    public static TheoryData<string, string, object?> FieldKinds => new()
    {
        { nameof(AllKinds.Flag), "true", true },
        { nameof(AllKinds.SByte), "-128", sbyte.MinValue },
        { nameof(AllKinds.Byte), "255", byte.MaxValue },
        { nameof(AllKinds.Short), "-32768", short.MinValue },
        { nameof(AllKinds.UShort), "65535", ushort.MaxValue },
        { nameof(AllKinds.Int), "-7", -7 },
        { nameof(AllKinds.UInt), "4294967295", uint.MaxValue },
        { nameof(AllKinds.Long), "-9223372036854775808", long.MinValue },
        { nameof(AllKinds.ULong), "18446744073709551615", ulong.MaxValue },
        { nameof(AllKinds.Float), "1.5", 1.5f },
        { nameof(AllKinds.Float), "\"-Infinity\"", float.NegativeInfinity },
        { nameof(AllKinds.Double), "2.5e-3", 0.0025 },
        { nameof(AllKinds.Double), "\"NaN\"", double.NaN },
        { nameof(AllKinds.Text), "\"hello \\u00e9\"", "hello \u00e9" },
        { nameof(AllKinds.Text), "null", null },
        { nameof(AllKinds.Suit), "2", Suit.Spades },
        { nameof(AllKinds.Suit), "\"Spades\"", Suit.Spades },
        { nameof(AllKinds.Edges), "3", Edges.Top | Edges.Left },
        { nameof(AllKinds.V2), "[1, -2]", new Vector2(1, -2) },
        { nameof(AllKinds.V2), "{\"x\": 3, \"y\": 4}", new Vector2(3, 4) },
        { nameof(AllKinds.V3), "{\"y\": 9}", new Vector3(1, 9, 3) },
        { nameof(AllKinds.V4), "[1, 2, 3, 4]", new Vector4(1, 2, 3, 4) },
        { nameof(AllKinds.Rotation), "{\"x\": 0, \"y\": 0, \"z\": 0.5, \"w\": 0.5}", new Quaternion(0, 0, 0.5f, 0.5f) },
        { nameof(AllKinds.MaybeCount), "9", 9 },
        { nameof(AllKinds.MaybeCount), "null", null },
        { nameof(AllKinds.MaybeSpot), "{\"Row\": 3}", new Spot { Row = 3 } },
        { nameof(AllKinds.Where), "{\"Column\": 5}", new Spot { Row = 1, Column = 5 } },
        { nameof(AllKinds.Numbers), "[]", Array.Empty<int>() },
        { nameof(AllKinds.Suits), "[1, \"Spades\"]", new[] { Suit.Hearts, Suit.Spades } },
        { nameof(AllKinds.Path), "[[1, 2], {\"x\": 3}]", new[] { new Vector2(1, 2), new Vector2(3, 0) } },
        { nameof(AllKinds.MaybeWords), "[\"x\", null, \"z\"]", new List<string?> { "x", null, "z" } },
        { nameof(AllKinds.Nested), "null", null },
    };

    [Theory]
    [MemberData(nameof(FieldKinds))]
    public void Reads_each_field_kind(string field, string json, object? expected)
    {
        var target = new AllKinds();

        // The doubled braces are literal ones, so the row for Int with -7 becomes {"Int": -7}.
        Assert.True(JsonFieldReader.Overwrite(target, $"{{\"{field}\": {json}}}"));

        Assert.Equal(expected, typeof(AllKinds).GetField(field)!.GetValue(target));
        _log.AssertNothing();
    }

    /// <summary>
    /// Values are not converted to fit: "5" is no integer and 1 is no boolean. Numbers out of range
    /// are refused too, such as 256 for a byte or 1e40 for a float. A vector array needs its full
    /// count, and one bad element rejects a whole array.
    /// </summary>
    [Theory]
    [InlineData(nameof(AllKinds.Int), "\"5\"")]
    [InlineData(nameof(AllKinds.Int), "1.5")]
    [InlineData(nameof(AllKinds.Int), "null")]
    [InlineData(nameof(AllKinds.Byte), "256")]
    [InlineData(nameof(AllKinds.SByte), "-129")]
    [InlineData(nameof(AllKinds.UInt), "-1")]
    [InlineData(nameof(AllKinds.Flag), "1")]
    [InlineData(nameof(AllKinds.Float), "1e40")]
    [InlineData(nameof(AllKinds.Float), "\"1.5\"")]
    [InlineData(nameof(AllKinds.Text), "5")]
    [InlineData(nameof(AllKinds.Suit), "true")]
    [InlineData(nameof(AllKinds.V3), "[1, 2]")]
    [InlineData(nameof(AllKinds.V3), "{\"x\": \"a\"}")]
    [InlineData(nameof(AllKinds.Numbers), "{}")]
    [InlineData(nameof(AllKinds.Numbers), "[3, \"four\"]")]
    [InlineData(nameof(AllKinds.Where), "null")]
    [InlineData(nameof(AllKinds.Nested), "[]")]
    public void A_member_that_does_not_fit_is_skipped_with_a_warning_and_the_rest_load(string field, string json)
    {
        var target = new AllKinds();
        object? before = typeof(AllKinds).GetField(field)!.GetValue(target);

        // Long comes after the bad member on purpose: it reaches 12 only if the reader skips the
        // bad value completely and carries on.
        JsonFieldReader.Overwrite(target, $"{{\"{field}\": {json}, \"Long\": 12}}");

        Assert.Equal(before, typeof(AllKinds).GetField(field)!.GetValue(target));
        Assert.Equal(12, target.Long);
        Assert.Contains(field, _log.Single(LogType.Warning).Text);
    }

    [Theory]
    [InlineData(nameof(AllKinds.Label), "null", "Label", "{}")]
    [InlineData(nameof(AllKinds.Numbers), "null", "Numbers", "{}")]
    [InlineData(nameof(AllKinds.Words), "null", "Words", "{}")]
    [InlineData(nameof(AllKinds.Required), "null", "Required", "{}")]
    [InlineData(nameof(AllKinds.Words), """["x", null, "z"]""", "Words[1]", """{"Words": ["x", "z"]}""")]
    [InlineData(nameof(AllKinds.Children), """[null, {"Count": 2}]""", "Children[0]", """{"Children": [{"Count": 2}]}""")]
    public void A_null_where_the_type_allows_none_is_one_error_naming_the_file_and_reads_as_absent(string field, string json, string path, string readsAs)
    {
        var target = new AllKinds();
        var expected = new AllKinds { Long = 12 };
        // The expected object is built by reading equivalent JSON without the null. For Words,
        // ["x", null, "z"] must read like ["x", "z"], so the null element is dropped. For a whole
        // field, "{}" means that its starting value stays.
        JsonFieldReader.Overwrite(expected, readsAs);

        Assert.True(JsonFieldReader.Overwrite(target, $"{{\"{field}\": {json}, \"Long\": 12}}", source: "Data/Thing.json"));

        Assert.Equal(JsonFieldWriter.Write(expected), JsonFieldWriter.Write(target));
        // Single also requires that reading the equivalent JSON above logged nothing. Indices in
        // the reported path count from zero and refer to the JSON, so the null in Words is
        // Words[1].
        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogType.Error, error.Type);
        Assert.Contains($"'{path}' of 'Data/Thing.json'", error.Text);
    }

    /// <summary>
    /// A lone surrogate is half of a UTF-16 pair and no valid text. It refuses the whole input, in
    /// a value, a member name or a list element alike, unlike a misfit value, which costs one
    /// member.
    /// </summary>
    [Theory]
    [InlineData("""{"Text": "\uD800"}""")]
    [InlineData("""{"\uD800": 1}""")]
    [InlineData("""{"Int": 3, "Words": ["ok", "\uDC00x"]}""")]
    public void Escaped_lone_surrogates_are_refused_with_an_error_naming_the_file(string json)
    {
        Assert.False(JsonFieldReader.Overwrite(new AllKinds(), json, source: "Data/Odd.json"));

        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogType.Error, error.Type);
        Assert.Contains("'Data/Odd.json'", error.Text);
    }

    [Fact]
    public void Unknown_members_are_ignored_and_missing_members_keep_their_values()
    {
        var target = new AllKinds { Int = 3, Text = "kept" };

        // Names are matched by exact case, so "int" counts as unknown and Int stays 3. The unknown
        // member with nested content must be stepped over without a warning.
        JsonFieldReader.Overwrite(target, """{"Long": 8, "NoSuchField": [1, {"deep": true}], "int": 99}""");

        Assert.Equal(8, target.Long);
        Assert.Equal(3, target.Int);
        Assert.Equal("kept", target.Text);
        _log.AssertNothing();
    }

    [Fact]
    public void Private_serialised_fields_load_and_unmarked_or_non_serialised_ones_do_not()
    {
        var target = new WithPrivate();

        JsonFieldReader.Overwrite(target, """{"_saved": 5, "_unsaved": 5, "Skipped": 5}""");

        // The fields that must not load stay at 1, although the JSON offers 5 for all three.
        Assert.Equal((5, 1, 1), (target.Saved, target.Unsaved, target.Skipped));
    }

    [Fact]
    public void A_nested_record_is_overwritten_in_place_and_a_missing_one_is_made()
    {
        var target = new AllKinds();
        var original = target.Nested;

        JsonFieldReader.Overwrite(target, """{"Nested": {"Count": 6}}""");

        Assert.Same(original, target.Nested);
        // Label is absent from the JSON and stays "kept", which holds only if the existing object
        // is filled and not replaced.
        Assert.Equal(("kept", 6), (target.Nested!.Label, target.Nested.Count));

        target.Nested = null;
        JsonFieldReader.Overwrite(target, """{"Nested": {"Label": "new"}}""");

        // With no object to fill, a new one is made, so Count is 0 and not the 6 from before.
        Assert.Equal(("new", 0), (target.Nested!.Label, target.Nested.Count));
    }

    [Fact]
    public void Lists_are_replaced_with_new_elements()
    {
        var target = new AllKinds { Children = [new Child { Label = "old", Count = 1 }] };

        JsonFieldReader.Overwrite(target, """{"Children": [{"Count": 2}, {"Label": "b"}]}""");

        Assert.Collection(
            target.Children,
            first => Assert.Equal((null, 2, 1), (first.Label, first.Count, first.Loads)),
            second => Assert.Equal(("b", 0, 1), (second.Label, second.Count, second.Loads)));
    }

    [Fact]
    public void The_list_is_kept_when_one_element_does_not_fit()
    {
        var target = new AllKinds();
        var original = target.Words;

        JsonFieldReader.Overwrite(target, """{"Words": ["x", 2]}""");

        // The good element "x" must not get through on its own. The list is assigned as a whole or
        // not at all, so the same instance is still there.
        Assert.Same(original, target.Words);
        Assert.Contains("Words[1]", _log.Single(LogType.Warning).Text);
    }

    /// <summary>
    /// The cases are a wrong letter case, a name the enum lacks, a number with no member, and a
    /// number in quotes. A bare 1 is accepted for this enum, but the text "1" is taken as a name
    /// and fails.
    /// </summary>
    [Theory]
    [InlineData("\"spades\"", "spades")]
    [InlineData("\"Clubs\"", "Clubs")]
    [InlineData("7", "7")]
    [InlineData("\"1\"", "1")]
    public void An_unknown_enum_value_warns_and_keeps_the_field(string json, string named)
    {
        var target = new AllKinds { Suit = Suit.Spades };

        JsonFieldReader.Overwrite(target, $$"""{"Suit": {{json}}}""");

        Assert.Equal(Suit.Spades, target.Suit);
        var warning = _log.Single(LogType.Warning);
        Assert.Contains("Suit", warning.Text);
        Assert.Contains(named, warning.Text);
    }

    [Fact]
    public void After_load_runs_once_per_loaded_object_inner_objects_first()
    {
        var target = new Holder();

        JsonFieldReader.Overwrite(target, """{"Inner": {"Count": 1}}""");

        Assert.Equal(1, target.Inner.Loads);
        // The holder's entry records how often Inner had loaded by then. A count of 1 shows the
        // inner object was finished first, so an outer object can rely on its parts.
        Assert.Equal(["holder after inner loaded 1 time(s)"], target.LoadOrder);
    }

    [Fact]
    public void After_load_runs_even_when_no_member_matched()
    {
        var target = new Child();

        JsonFieldReader.Overwrite(target, "{}");

        Assert.Equal(1, target.Loads);
    }

    /// <summary>
    /// In the first three cases a valid "Int": 5 comes before the fault. It must not be applied, so
    /// the text has to be checked to its end before any field is written.
    /// </summary>
    [Theory]
    [InlineData("""{"Int": 5, "Text": """)]
    [InlineData("""{"Int": 5, "Text": "x" "Long": 1}""")]
    [InlineData("""{"Int": 5} trailing""")]
    [InlineData("")]
    public void Malformed_json_logs_one_error_and_changes_nothing(string json)
    {
        var target = new AllKinds();
        // A snapshot of the object as text, so that a change to any written field shows up in one
        // comparison.
        string before = JsonFieldWriter.Write(target);

        Assert.False(JsonFieldReader.Overwrite(target, json));

        Assert.Equal(before, JsonFieldWriter.Write(target));
        var error = Assert.Single(_log.Entries);
        Assert.Equal(LogType.Error, error.Type);
        Assert.Contains("AllKinds", error.Text);
        Assert.Contains("line", error.Text, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void Json_that_is_not_an_object_is_refused(string json)
    {
        var target = new Child();

        Assert.False(JsonFieldReader.Overwrite(target, json));

        // The after-load call must not run for refused input, in contrast to "{}", where it does
        // run.
        Assert.Equal(0, target.Loads);
        _log.Single(LogType.Error);
    }

    [Fact]
    public void Comments_and_trailing_commas_in_hand_written_data_are_accepted()
    {
        var target = new AllKinds();

        // The newline ends the // comment; without it the rest of the text, closing brace
        // included, would belong to the comment.
        JsonFieldReader.Overwrite(target, "{ // level tuning\n \"Int\": 4, }");

        Assert.Equal(4, target.Int);
    }

    [Fact]
    public void Fields_without_a_json_form_are_ignored_with_a_warning()
    {
        var target = new WithUnsupported();

        JsonFieldReader.Overwrite(target, """{"Table": {"b": 2}, "Kept": 3}""");

        // The existing entry "a" stays, so the dictionary is neither replaced nor cleared, and
        // Kept still loads after the skipped member.
        Assert.Equal(1, target.Table["a"]);
        Assert.Equal(3, target.Kept);
        Assert.Contains("Table", _log.Single(LogType.Warning).Text);
    }

    [Fact]
    public void A_boxed_struct_target_is_loaded_in_its_box()
    {
        // Declared as object so that the struct is boxed once. A variable of type Spot would be
        // boxed into a copy at the call, and the values read would be lost with that copy.
        object target = new Spot();

        JsonFieldReader.Overwrite(target, """{"Row": 2}""");

        Assert.Equal(2, ((Spot)target).Row);
    }
}
