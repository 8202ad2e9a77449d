/*
 * Loads designer JSON into Variables through the engine's field reader and checks which fields are
 * filled and which are left out when written back.
 */
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Values;

namespace Keelwork.Tests.Core.Values;

public class VariablesDataTests
{
    [Fact]
    public void Designer_data_fills_the_arrays_and_leaves_run_time_values_out()
    {
        EngineContext.Current = new EngineContext();
        var variables = new Variables();
        const string Json = """
            {
              "_intVariables": [ { "_tag": "Moves", "_name": "Moves", "_category": "Rules", "_defaultValue": 12, "_persistChanges": true } ],
              "_Vector3Variables": [ { "_tag": "Spot", "_defaultValue": { "x": 1, "y": 2, "z": 3 } } ]
            }
            """;

        Assert.True(JsonFieldReader.Overwrite(variables, Json));

        var moves = variables.GetInt("Moves")!;
        Assert.Equal(("Moves", "Rules", 12, true), (moves.Name, moves.Category, moves.DefaultValue, moves.PersistChanges));
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), variables.GetVector3("Spot")!.DefaultValue);
        // The JSON has no bool array, and the set still offers an empty one rather than null.
        Assert.Empty(variables.BoolVariables);
        // The field behind an auto-property has BackingField in its name, so finding none shows
        // that such run-time values are not written.
        Assert.DoesNotContain("BackingField", JsonFieldWriter.Write(variables), StringComparison.Ordinal);
    }
}
