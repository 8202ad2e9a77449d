/*
 * Covers Variables, a set of typed arrays whose entries are looked up by tag and loaded from or
 * saved to the preferences. Load gives each variable its stored value or its default, code then
 * changes Value, and Save writes back the variables marked as persistent. Keys are formed from the
 * caller's prefix and the tag. Load and Save work on the store of the current context, so the
 * tests start with FreshContext and inspect that store directly.
 */
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Preferences;
using Keelwork.Core.Values;

namespace Keelwork.Tests.Core.Values;

public class VariablesTests
{
    private static PreferenceStore FreshContext()
    {
        EngineContext.Current = new EngineContext();
        return EngineContext.Current.Service<PreferenceStore>();
    }

    /// <summary>
    /// Callers spell out both type arguments, since C# cannot infer T from a return type. Value is
    /// not set here; it is Load that fills it.
    /// </summary>
    private static T Persisted<T, TValue>(string tag, TValue defaultValue)
        where T : Variable<TValue>, new() => new() { Tag = tag, DefaultValue = defaultValue, PersistChanges = true };

    [Fact]
    public void An_empty_set_finds_nothing_and_loads_and_saves_nothing()
    {
        var platform = FreshContext();
        var variables = new Variables();

        variables.Load("GV.");
        variables.Save("GV.");

        Assert.Null(variables.GetInt("Any"));
        Assert.Null(variables.GetVector3("Any"));
        Assert.Null(variables.GetColor("Any"));
        Assert.Empty(variables.BoolVariables);
        Assert.Empty(variables.ColorVariables);
        Assert.False(platform.HasKey("GV."));
    }

    /// <summary>
    /// No separator is added: the dots belong to the prefix, so "P0.L3." with "Speed" gives
    /// "P0.L3.Speed", and an empty prefix leaves the bare tag.
    /// </summary>
    [Theory]
    [InlineData("GV.", "Speed", "GV.Speed")]
    [InlineData("P0.L3.", "Speed", "P0.L3.Speed")]
    [InlineData("", "Speed", "Speed")]
    public void A_variable_is_saved_and_loaded_under_the_prefix_followed_directly_by_its_tag(string prefix, string tag, string key)
    {
        var platform = FreshContext();
        var variables = new Variables { FloatVariables = [Persisted<FloatVariable, float>(tag, 2.5f)] };

        variables.Load(prefix);
        // Nothing is stored yet, so Load copies the default into Value.
        Assert.Equal(2.5f, variables.FloatVariables[0].Value);

        variables.FloatVariables[0].Value = 4f;
        variables.Save(prefix);
        Assert.Equal(4f, platform.GetFloat(key));

        // Overwritten first, so the 4 after the next load can only have come from the store.
        variables.FloatVariables[0].Value = 0f;
        variables.Load(prefix);
        Assert.Equal(4f, variables.FloatVariables[0].Value);
    }

    [Fact]
    public void A_variable_that_does_not_persist_is_reset_by_every_load_and_never_written()
    {
        var platform = FreshContext();
        var variable = new IntVariable { Tag = "Moves", DefaultValue = 3 };
        var variables = new Variables { IntVariables = [variable] };
        // A value already lies under the key this variable would use. Load has to ignore it and
        // give 3, and Save has to leave the 9 in place.
        platform.SetInt("GV.Moves", 9);

        variables.Load("GV.");
        Assert.Equal(3, variable.Value);

        variable.Value = 5;
        variables.Save("GV.");
        Assert.Equal(9, platform.GetInt("GV.Moves"));

        variables.Load("GV.");
        Assert.Equal(3, variable.Value);
    }

    [Fact]
    public void Two_variables_of_one_tag_are_found_first_first_and_share_one_key_so_the_later_value_wins()
    {
        FreshContext();
        var first = Persisted<IntVariable, int>("Moves", 1);
        var second = Persisted<IntVariable, int>("Moves", 2);
        var variables = new Variables { IntVariables = [first, second] };
        variables.Load("GV.");
        first.Value = 10;
        second.Value = 20;

        // Both write GV.Moves in array order, 10 and then 20, so 20 remains and the next load
        // gives it to both. Tags should be unique within a kind if the values are to stay apart.
        variables.Save("GV.");
        variables.Load("GV.");

        Assert.Same(first, variables.GetInt("Moves"));
        Assert.Equal(20, first.Value);
        Assert.Equal(20, second.Value);
    }

    [Fact]
    public void Lookups_compare_tags_exactly_and_search_only_their_own_kind()
    {
        FreshContext();
        var variables = new Variables
        {
            IntVariables = [new IntVariable { Tag = "Size" }],
            Vector3Variables = [new Vector3Variable { Tag = "Spot" }],
            ColorVariables = [new ColorVariable { Tag = "Tint" }],
        };

        Assert.NotNull(variables.GetInt("Size"));
        // Case matters in a tag.
        Assert.Null(variables.GetInt("size"));
        // Spot exists, but only among the Vector3 variables, which GetInt does not search.
        Assert.Null(variables.GetInt("Spot"));
        Assert.NotNull(variables.GetVector3("Spot"));
        Assert.NotNull(variables.GetColor("Tint"));
    }

    [Fact]
    public void Persisted_bools_texts_vectors_and_colours_keep_their_saved_values_across_a_restart()
    {
        var platform = FreshContext();
        // Builds new variable objects on each call, so the second set shares nothing with the
        // first but the store. That is what stands for a restart.
        Variables Make() => new()
        {
            BoolVariables = [Persisted<BoolVariable, bool>("Sound", true)],
            StringVariables = [Persisted<StringVariable, string?>("Name", "Nobody")],
            Vector2Variables = [Persisted<Vector2Variable, Vector2>("Pan", Vector2.Zero)],
            Vector3Variables = [Persisted<Vector3Variable, Vector3>("Spot", Vector3.One)],
            ColorVariables = [Persisted<ColorVariable, Color>("Tint", Color.White)],
        };
        var before = Make();
        before.Load("GV.");
        // The values set from here on differ from the defaults given in Make, so a load that fell
        // back to a default would be noticed.
        before.BoolVariables[0].Value = false;
        before.StringVariables[0].Value = "Ada";
        before.Vector2Variables[0].Value = new Vector2(3, 4);
        before.Vector3Variables[0].Value = new Vector3(1, 2, 3);
        before.ColorVariables[0].Value = Color.Red;
        before.Save("GV.");

        var after = Make();
        after.Load("GV.");

        Assert.False(after.BoolVariables[0].Value);
        Assert.Equal("Ada", after.StringVariables[0].Value);
        Assert.Equal(new Vector2(3, 4), after.Vector2Variables[0].Value);
        Assert.Equal(new Vector3(1, 2, 3), after.Vector3Variables[0].Value);
        Assert.Equal(Color.Red, after.ColorVariables[0].Value);
        // The bool is kept as an int; the default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, platform.GetInt("GV.Sound", -1));
        Assert.Equal("1;2;3", platform.GetString("GV.Spot"));
    }

    [Fact]
    public void A_persisted_text_without_a_value_is_saved_as_empty()
    {
        var platform = FreshContext();
        var variables = new Variables { StringVariables = [Persisted<StringVariable, string?>("Name", null)] };
        // With no stored text and a null default, Value is null when it is saved.
        variables.Load("GV.");

        variables.Save("GV.");

        // The default "unset" would come back if Save had skipped the null, so this shows that the
        // key was written.
        Assert.Equal("", platform.GetString("GV.Name", "unset"));
    }
}
