/*
 * Checks the JSON text made from an object's fields, and that JsonFieldReader can turn it back
 * into an equal object. Tests either parse the output to look at single members or read it into a
 * new fixture and compare the two. The constructor registers the type names needed for fields
 * whose declared type does not settle the class. Number tests run under a culture with a decimal
 * comma, since the text must not depend on the machine's settings.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Serialization;
using static Engine.Tests.Serialization.JsonFixtures;

namespace Engine.Tests.Serialization;

public class JsonFieldWriterTests
{
    private readonly LogRecorder _log = new();

    /// <summary>
    /// Runs before each test case, so the same types are registered again and again and Register
    /// has to accept that. Square gets the name "box", which shows that the written name is the
    /// registered one and not the class name.
    /// </summary>
    public JsonFieldWriterTests()
    {
        KnownTypes.Register<Circle>();
        KnownTypes.Register<Square>("box");
        KnownTypes.Register<Glow>();
        KnownTypes.Register<Pulse>();
    }

    [Fact]
    public void Every_field_kind_round_trips()
    {
        var source = new AllKinds
        {
            Flag = true,
            SByte = -3,
            Byte = 200,
            Short = -300,
            UShort = 60000,
            Int = int.MinValue,
            UInt = uint.MaxValue,
            Long = long.MaxValue,
            ULong = ulong.MaxValue,
            Float = 0.1f,
            Double = 1.0 / 3,
            Text = "quote \" and caf\u00e9 <b>",
            Suit = Suit.Spades,
            Edges = Edges.Top | Edges.Left,
            V2 = new Vector2(1, 2),
            V3 = new Vector3(-1, 0.5f, 3),
            V4 = new Vector4(1, 2, 3, 4),
            Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.2f, 0.1f),
            MaybeCount = null,
            MaybeSpot = new Spot { Row = 4, Column = 5 },
            Numbers = [5, 6, 7],
            Words = ["x", "y"],
            Children = [new Child { Label = "c", Count = 2 }],
            Nested = null,
            Where = new Spot { Row = 8, Column = 9 },
            Suits = [Suit.Spades, Suit.Hearts],
            Path = [new Vector2(1, 1), new Vector2(2, 2)],
        };
        string written = JsonFieldWriter.Write(source);
        var copy = new AllKinds();

        Assert.True(JsonFieldReader.Overwrite(copy, written));

        // Equal text covers the fields as a group but would miss one the writer left out, as it
        // would be absent from both sides. The direct comparisons below guard some values against
        // that.
        Assert.Equal(written, JsonFieldWriter.Write(copy));
        Assert.Equal(source.Text, copy.Text);
        Assert.Equal(source.Rotation, copy.Rotation);
        Assert.Equal(source.Double, copy.Double);
        // A new AllKinds starts with a Nested object, so null here means that the written null was
        // read and cleared it.
        Assert.Null(copy.Nested);
        Assert.Null(copy.MaybeCount);
        Assert.Equal(("c", 2), (copy.Children[0].Label, copy.Children[0].Count));
        _log.AssertNothing();
    }

    [Fact]
    public void Enums_are_written_as_integers()
    {
        using var json = Parse(JsonFieldWriter.Write(new AllKinds { Suit = Suit.Spades, Edges = Edges.Top | Edges.Left }));

        Assert.Equal(2, json.RootElement.GetProperty("Suit").GetInt32());
        Assert.Equal(3, json.RootElement.GetProperty("Edges").GetInt32());
    }

    /// <summary>
    /// Picked for edge cases: negative zero, the smallest and largest values, and the non-finite
    /// ones. 16777217 is 2^24 + 1, which a float cannot hold, so the value tested is really
    /// 16777216.
    /// </summary>
    public static TheoryData<float> Floats => [0.1f, -0f, float.Epsilon, float.MaxValue, float.MinValue, 1e-10f, 16777217f, float.NaN, float.PositiveInfinity, float.NegativeInfinity];

    public static TheoryData<double> Doubles => [0.1, -0d, double.Epsilon, double.MaxValue, Math.PI, 1e300, double.NaN, double.NegativeInfinity];

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_round_trip_exactly_whatever_the_culture(float value)
    {
        // The vector takes the value and its negation, so both signs and the path for vector
        // components are tested from one row.
        var copy = RoundTripUnderCommaCulture(new AllKinds { Float = value, V2 = new Vector2(value, -value) });

        AssertSameBits(value, copy.Float);
        AssertSameBits(-value, copy.V2.Y);
    }

    [Theory]
    [MemberData(nameof(Doubles))]
    public void Doubles_round_trip_exactly_whatever_the_culture(double value)
    {
        var copy = RoundTripUnderCommaCulture(new AllKinds { Double = value });

        AssertSameBits(value, copy.Double);
    }

    [Fact]
    public void Type_names_are_written_where_the_declared_type_does_not_fix_the_class()
    {
        var source = new Holder
        {
            Shapes = [new Circle { Radius = 1 }, new Square { Side = 2 }, null],
            Effect = new Glow { Strength = 3 },
            Glow = new Glow { Strength = 4 },
        };

        string written = JsonFieldWriter.Write(source);
        using var json = Parse(written);
        var root = json.RootElement;

        Assert.Equal("Circle", root.GetProperty("Shapes")[0].GetProperty("$type").GetString());
        Assert.Equal("box", root.GetProperty("Shapes")[1].GetProperty("$type").GetString());
        Assert.Equal("Glow", root.GetProperty("Effect").GetProperty("$type").GetString());
        // No type name is needed where the object's class is the declared one. Shapes and Effect
        // above do need it, as their declared types leave the class open.
        Assert.False(root.GetProperty("Glow").TryGetProperty("$type", out _));
        Assert.False(root.GetProperty("Inner").TryGetProperty("$type", out _));

        // Puts a Pulse in the field that just held a Glow. Its class is no longer the declared
        // one, so the type name has to be written, or the copy could not come back as a Pulse.
        source.Glow = new Pulse { Rate = 5 };
        var copy = new Holder();
        JsonFieldReader.Overwrite(copy, JsonFieldWriter.Write(source));

        Assert.Equal(1, Assert.IsType<Circle>(copy.Shapes[0]).Radius);
        Assert.Equal(2, Assert.IsType<Square>(copy.Shapes[1]).Side);
        Assert.Null(copy.Shapes[2]);
        Assert.Equal(3, Assert.IsType<Glow>(copy.Effect).Strength);
        Assert.Equal(5, Assert.IsType<Pulse>(copy.Glow).Rate);
        _log.AssertNothing();
    }

    [Fact]
    public void An_unregistered_runtime_type_is_written_with_a_warning()
    {
        string written = JsonFieldWriter.Write(new Holder { Shapes = [new UnregisteredShape()] });

        // The warning does not stop the output: the class name is still written, though it was
        // never registered.
        Assert.Contains(nameof(UnregisteredShape), written);
        Assert.Contains(nameof(UnregisteredShape), _log.Single(LogType.Warning).Text);
    }

    [Fact]
    public void References_are_written_as_names_and_resolved_back()
    {
        var star = new Sprite { Name = "star" };
        string written = JsonFieldWriter.Write(new WithReferences { Icon = star, Frames = [star, null] });
        var copy = new WithReferences();

        // The resolver knows a single name, so Icon comes back as the same instance only if "star"
        // was written for it. The null frame has to keep its place in the list.
        JsonFieldReader.Overwrite(copy, written, (path, _) => path == "star" ? star : null);

        Assert.Same(star, copy.Icon);
        Assert.Null(copy.Sound);
        Assert.Equal([star, null], copy.Frames);
    }

    [Fact]
    public void Private_serialised_fields_are_written_and_others_are_not()
    {
        var source = new WithPrivate();
        // Moves the values away from their defaults, so the 2 found below comes from the object's
        // current state.
        source.Change();

        using var json = Parse(JsonFieldWriter.Write(source));

        Assert.Equal(["_saved"], json.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal(2, json.RootElement.GetProperty("_saved").GetInt32());
    }

    [Fact]
    public void Fields_without_a_json_form_are_left_out_with_a_warning()
    {
        using var json = Parse(JsonFieldWriter.Write(new WithUnsupported { Kept = 1 }));

        Assert.Equal(["Kept"], json.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Contains("Table", _log.Single(LogType.Warning).Text);
    }

    [Fact]
    public void A_cycle_of_records_is_cut_with_an_error_instead_of_overflowing()
    {
        var node = new Node();
        // The shortest possible cycle. Following it without a check would recurse until the stack
        // overflows, which ends the process and cannot be caught by a test.
        node.Next = node;

        string written = JsonFieldWriter.Write(node);

        Assert.Contains("null", written);
        Assert.Contains("Node", _log.Single(LogType.Error).Text);
        // The link that closes the cycle is written as null, so the text remains valid and can be
        // read.
        Assert.True(JsonFieldReader.Overwrite(new Node(), written));
    }

    [Fact]
    public void Compact_output_has_no_whitespace()
    {
        // Compares the exact text, so it also fixes the order of the members, Label before Count.
        Assert.Equal("""{"Label":"a","Count":1}""", JsonFieldWriter.Write(new Child { Label = "a", Count = 1 }, indented: false));
    }

    private static AllKinds RoundTripUnderCommaCulture(AllKinds source)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German formatting uses a comma as decimal separator. Writing and reading both happen
            // while it is set, so 0.1 written as 0,1 would break the JSON or come back changed.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var copy = new AllKinds();
            Assert.True(JsonFieldReader.Overwrite(copy, JsonFieldWriter.Write(source)));
            return copy;
        }
        finally
        {
            // Restored even when the assertion throws, so that later tests on the same thread do
            // not inherit the German culture.
            CultureInfo.CurrentCulture = culture;
        }
    }

    // Text carries no NaN payload, so any NaN reads back as the standard one.
    private static void AssertSameBits(double expected, double actual)
    {
        if (double.IsNaN(expected))
        {
            Assert.True(double.IsNaN(actual));
        }
        else
        {
            // Compares bits because 0.0 == -0.0 is true and would hide a lost sign. Float
            // arguments are widened to double, which is exact, so one method serves both types.
            Assert.Equal(BitConverter.DoubleToInt64Bits(expected), BitConverter.DoubleToInt64Bits(actual));
        }
    }

    private static JsonDocument Parse(string json) => JsonDocument.Parse(json);

    /// <summary>
    /// Has to stay out of the constructor's registrations, because the test that uses it expects a
    /// warning.
    /// </summary>
    private sealed class UnregisteredShape : IShape;
}
