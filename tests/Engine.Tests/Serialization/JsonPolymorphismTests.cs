/*
 * Checks how JsonFieldReader picks the class to create when a field's declared type is an
 * interface, a base class or object. The "$type" entry in the JSON is looked up among the names
 * registered in KnownTypes, and the result must also fit the field. The constructor registers the
 * fixture types in a fresh engine context, each test then overwrites a Holder, and the recorded
 * log shows whether a problem was reported as an error or a warning.
 */
using Engine.Diagnostics;
using Engine.Serialization;
using static Engine.Tests.Serialization.JsonFixtures;

namespace Engine.Tests.Serialization;

public class JsonPolymorphismTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the recorder has already installed
    /// the new engine context when the types are registered. The other way round, the registrations
    /// would go to the context it replaces.
    /// </summary>
    private readonly LogRecorder _log = new();

    public JsonPolymorphismTests()
    {
        KnownTypes.Register<Circle>();
        // Registered under a name other than the class name, so the JSON below must say "box".
        KnownTypes.Register<Square>("box");
        KnownTypes.Register<Glow>();
        KnownTypes.Register<Pulse>();
        KnownTypes.Register<Child>();
    }

    [Fact]
    public void Interface_list_elements_are_made_from_registered_names()
    {
        var target = new Holder();

        JsonFieldReader.Overwrite(target, """{"Shapes": [{"$type": "Circle", "Radius": 2}, {"$type": "box", "Side": 3}, null]}""");

        Assert.Collection(
            target.Shapes,
            shape => Assert.Equal(2, Assert.IsType<Circle>(shape).Radius),
            shape => Assert.Equal(3, Assert.IsType<Square>(shape).Side),
            Assert.Null);
        _log.AssertNothing();
    }

    [Fact]
    public void A_concrete_field_takes_a_registered_subclass_when_the_json_names_one()
    {
        // Glow starts with an instance of the declared type, which the named Pulse has to replace;
        // Effect starts as null.
        var target = new Holder { Glow = new Glow() };

        JsonFieldReader.Overwrite(target, """{"Effect": {"$type": "Glow", "Strength": 1}, "Glow": {"$type": "Pulse", "Rate": 4}}""");

        Assert.Equal(1, Assert.IsType<Glow>(target.Effect).Strength);
        Assert.Equal(4, Assert.IsType<Pulse>(target.Glow).Rate);
    }

    [Fact]
    public void An_abstract_field_without_a_type_name_overwrites_the_existing_instance()
    {
        var existing = new Pulse { Rate = 2 };
        var target = new Holder { Effect = existing };

        // With no "$type" the instance already in the field decides the class. Strength becomes 3,
        // and Rate keeps its 2 because the JSON does not mention it.
        JsonFieldReader.Overwrite(target, """{"Effect": {"Strength": 3}}""");

        Assert.Same(existing, target.Effect);
        Assert.Equal((3f, 2f), (existing.Strength, existing.Rate));
    }

    [Fact]
    public void An_abstract_field_without_a_type_name_or_instance_is_left_empty_with_an_error()
    {
        // Effect is abstract and starts as null, so there is neither a name nor an instance to
        // tell which class to create.
        var target = new Holder();

        JsonFieldReader.Overwrite(target, """{"Effect": {"Strength": 3}}""");

        Assert.Null(target.Effect);
        Assert.Contains("$type", _log.Single(LogType.Error).Text);
    }

    /// <summary>
    /// The refused names are an unknown one, framework types, the full CLR name of a registered
    /// type, a wrong letter case, and registered types that do not fit the field: Child is no
    /// IShape and Circle is no Effect.
    /// </summary>
    [Theory]
    [InlineData("Shapes", "Triangle")]
    [InlineData("Shapes", "System.IO.File")]
    [InlineData("Shapes", "System.IO.File, System.Private.CoreLib")]
    [InlineData("Shapes", "Engine.Tests.Serialization.JsonFixtures+Circle")]
    [InlineData("Shapes", "circle")]
    [InlineData("Shapes", "Child")]
    [InlineData("Anything", "System.IO.FileInfo")]
    [InlineData("Effect", "Circle")]
    public void Unregistered_or_unfitting_names_are_refused_and_leave_null(string field, string typeName)
    {
        // Effect and Anything start filled, so a null afterwards shows that the refusal cleared
        // the field.
        var target = new Holder { Effect = new Glow(), Anything = "before" };
        string value = $$"""{"$type": "{{typeName}}", "Radius": 1}""";
        // In the list case a valid Circle follows the refused element, to show that loading goes
        // on and that the refused one still takes up its index.
        string json = field == "Shapes" ? $$"""{"Shapes": [{{value}}, {"$type": "Circle"}]}""" : $$"""{"{{field}}": {{value}}}""";

        JsonFieldReader.Overwrite(target, json);

        object? loaded = field == "Shapes" ? target.Shapes[0] : typeof(Holder).GetField(field)!.GetValue(target);
        Assert.Null(loaded);
        Assert.Contains(typeName, _log.Single(LogType.Error).Text);
        if (field == "Shapes")
        {
            Assert.IsType<Circle>(target.Shapes[1]);
        }
    }

    [Fact]
    public void A_type_name_that_is_not_text_is_a_mismatch()
    {
        // Unlike an unknown name, a "$type" of the wrong JSON kind gives a warning, and the
        // existing Glow stays in place.
        var target = new Holder { Effect = new Glow() };

        JsonFieldReader.Overwrite(target, """{"Effect": {"$type": 3}}""");

        Assert.IsType<Glow>(target.Effect);
        Assert.Contains("Effect.$type", _log.Single(LogType.Warning).Text);
    }
}
