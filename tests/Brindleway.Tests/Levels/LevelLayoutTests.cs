/*
 * Checks how level layouts are read from JSON and which faults keep one from being played. The
 * loading tests write a file into a temporary folder, create a headless host over that folder, and
 * only then load, because the host decides where resources are looked up. Faults on that path show
 * as a null layout plus a logged error. The rule cases skip files altogether: they break one sound
 * in-memory layout and read the messages from FindProblems.
 */
using Brindleway.Levels;
using Engine.Diagnostics;
using Engine.Resources;

namespace Brindleway.Tests.Levels;

public sealed class LevelLayoutTests : IDisposable
{
    /// <summary>
    /// A sound 7 by 7 layout that other tests damage by text replacement. They match its exact
    /// spacing and key names, so reformatting it can leave their replacements without effect.
    /// </summary>
    private const string SampleJson = """
        {
          "Number": 3, "World": 1, "Title": "L3.Name",
          "MinX": -2, "MaxX": 4, "MinZ": -1, "MaxZ": 5,
          "Origins": [{ "X": 0, "Z": 0 }, { "X": 3, "Z": 0 }],
          "Obstacles": [{ "X": 1, "Z": 2 }],
          "Goals": [{ "X": 4, "Z": 5 }],
          "Hazards": [],
          "Pieces": [2, 1],
          "StarScores": [4, 7, 10]
        }
        """;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each case gets its own folder and cannot
    /// see another's layouts.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brindleway-layouts-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Loads_a_layout_file_through_the_resources()
    {
        // The file must exist before the load, and the host must be created in between even though
        // its return value is not used here.
        WriteLayout("Level_3", SampleJson);
        LayoutResources.Host(_folder);

        var layout = ResourceStore.Load<LevelLayout>("Layouts/Level_3");

        Assert.NotNull(layout);
        Assert.Equal((3, 1, "L3.Name"), (layout.Number, layout.World, layout.Title));
        Assert.Equal((-2, 4, -1, 5), (layout.MinX, layout.MaxX, layout.MinZ, layout.MaxZ));
        Assert.Equal([new GridPoint(0, 0), new GridPoint(3, 0)], layout.Origins);
        Assert.Equal([new GridPoint(1, 2)], layout.Obstacles);
        Assert.Equal([new GridPoint(4, 5)], layout.Goals);
        Assert.Empty(layout.Hazards);
        Assert.Equal([2, 1], layout.Pieces);
        Assert.Equal([4, 7, 10], layout.StarScores);
        // Loading by number must reach the same resource path and return the instance already
        // loaded, not a second parsed copy.
        Assert.Same(layout, LevelLayouts.Load(3));
    }

    [Fact]
    public void Refuses_an_unsound_layout_with_a_logged_error()
    {
        // Moves only the first origin, from (0, 0) to (1, 0). The JSON still parses, so the
        // refusal comes from the layout check and not from the reader.
        WriteLayout("Level_4", SampleJson.Replace("\"Origins\": [{ \"X\": 0, \"Z\": 0 }", "\"Origins\": [{ \"X\": 1, \"Z\": 0 }", StringComparison.Ordinal));
        var host = LayoutResources.Host(_folder);

        Assert.Null(LevelLayouts.Load(4));
        Assert.True(host.HasLogged(LogType.Error, "the first origin must stand at (0, 0)"));
    }

    /// <summary>
    /// The first text is cut off and does not parse; the second is valid JSON but an array where an
    /// object is needed. Both must end in the same logged error and a null result, without an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("Level_5", "{ \"Number\": ")]
    [InlineData("Level_6", "[1, 2]")]
    public void Reports_a_corrupt_layout_file_and_carries_on(string name, string json)
    {
        WriteLayout(name, json);
        var host = LayoutResources.Host(_folder);

        Assert.Null(LevelLayouts.Load(int.Parse(name["Level_".Length..], System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True(host.HasLogged(LogType.Error, $"Level layout 'Layouts/{name}' could not be loaded."));
    }

    /// <summary>
    /// A level can do without hazards, obstacles or goals, so those lists may fall back to empty.
    /// Empty origins, pieces or star scores break a layout rule, so the load then returns null.
    /// </summary>
    [Theory]
    [InlineData("Hazards", true)]
    [InlineData("Obstacles", true)]
    [InlineData("Goals", true)]
    [InlineData("Origins", false)]
    [InlineData("Pieces", false)]
    [InlineData("StarScores", false)]
    public void A_null_list_reads_as_empty_with_an_error_naming_it(string list, bool playable)
    {
        // The pattern runs from the key to the first closing bracket, which is enough because no
        // list in the sample holds a nested one.
        WriteLayout("Level_3", System.Text.RegularExpressions.Regex.Replace(SampleJson, $"\"{list}\": \\[[^\\]]*\\]", $"\"{list}\": null"));
        var host = LayoutResources.Host(_folder);

        var layout = LevelLayouts.Load(3);

        Assert.Equal(playable, layout is not null);
        // This message names the file with the platform's separator, hence Path.Combine, while the
        // could-not-be-loaded message uses the resource name with a forward slash.
        Assert.True(host.HasLogged(LogType.Error, $"'{list}' of '{Path.Combine("Layouts", "Level_3.json")}' is null"));
    }

    [Fact]
    public void A_missing_layout_is_reported()
    {
        var host = LayoutResources.Host(_folder);

        Assert.Null(LevelLayouts.Load(99));
        Assert.True(host.HasLogged(LogType.Error, "Level layout 'Layouts/Level_99' could not be loaded."));
    }

    /// <summary>
    /// The two huge grids guard the point count against 32-bit overflow. For the wrapping one, 3
    /// columns times 1431655766 rows is 4294967298, which would wrap to 2 and pass the limit of
    /// 128. For the widest one, the width alone is 4294967296, so the bounds must be widened before
    /// they are subtracted; times 7 rows that gives 30064771072.
    /// </summary>
    [Theory]
    [InlineData("sound", null)]
    [InlineData("first origin off zero", "the first origin must stand at (0, 0)")]
    [InlineData("no origins", "the first origin must stand at (0, 0)")]
    [InlineData("point outside", "Goals point (5, 0) lies outside the grid")]
    [InlineData("shared point", "Obstacles point (1, 1) is already used")]
    [InlineData("grid too large", "the grid has 144 points, more than 128")]
    [InlineData("grid wrapping round", "the grid has 4294967298 points, more than 128")]
    [InlineData("widest grid", "the grid has 30064771072 points, more than 128")]
    [InlineData("empty grid", "the grid x 2..1, z -3..3 is empty")]
    [InlineData("no pieces", "the piece list must be non-empty with every length at least 1")]
    [InlineData("zero piece", "the piece list must be non-empty with every length at least 1")]
    [InlineData("stars out of order", "the star scores must be three positive ascending numbers")]
    [InlineData("two stars", "the star scores must be three positive ascending numbers")]
    [InlineData("no title", "the title key is empty")]
    [InlineData("coin on a goal", "Coins point (3, 3) is already used")]
    [InlineData("coin outside", "Coins point (0, 4) lies outside the grid")]
    public void Finds_what_keeps_a_layout_from_being_played(string change, string? problem)
    {
        // The sound base is a 7 by 7 grid with its points at (0, 0), (2, 2), (1, 1) and (3, 3).
        // The coin cases rely on it: (3, 3) is taken by the goal and (0, 4) lies one row past
        // MaxZ.
        var layout = LayoutFixture.Make([(0, 0), (2, 2)], [1, 2], (-3, 3, -3, 3), obstacles: [(1, 1)], goals: [(3, 3)]);
        switch (change)
        {
            case "first origin off zero": layout.Origins = [new GridPoint(1, 0)]; break;
            case "no origins": layout.Origins = []; break;
            case "point outside": layout.Goals = [new GridPoint(5, 0)]; break;
            case "shared point": layout.Obstacles = [new GridPoint(1, 1), new GridPoint(1, 1)]; break;
            case "grid too large": (layout.MinX, layout.MaxX, layout.MinZ, layout.MaxZ) = (-5, 6, -5, 6); break;
            case "grid wrapping round": (layout.MinX, layout.MaxX, layout.MinZ, layout.MaxZ) = (-1, 1, -3, 1431655762); break;
            case "widest grid": (layout.MinX, layout.MaxX) = (int.MinValue, int.MaxValue); break;
            // With MinX above MaxX no point can lie inside, so the point lists are cleared as
            // well.
            case "empty grid": layout.MinX = 2; layout.MaxX = 1; layout.Origins = []; layout.Obstacles = []; layout.Goals = []; break;
            case "no pieces": layout.Pieces = []; break;
            case "zero piece": layout.Pieces = [2, 0]; break;
            // Equal neighbours count as out of order: the scores must rise strictly.
            case "stars out of order": layout.StarScores = [3, 3, 5]; break;
            case "two stars": layout.StarScores = [3, 5]; break;
            case "no title": layout.Title = " "; break;
            case "coin on a goal": layout.Coins = [new GridPoint(3, 3)]; break;
            case "coin outside": layout.Coins = [new GridPoint(0, 4)]; break;
        }

        var problems = layout.FindProblems();

        if (problem is null)
        {
            Assert.Empty(problems);
        }
        else
        {
            // One change can break several rules, as when narrowing x to -1..1 leaves the goal at
            // (3, 3) outside, so the expected message need only be among those found.
            Assert.Contains(problem, problems);
        }
    }

    private void WriteLayout(string name, string json)
    {
        // Layouts are looked up under a Layouts subfolder; creating it again when it exists does
        // nothing.
        Directory.CreateDirectory(Path.Combine(_folder, "Layouts"));
        File.WriteAllText(Path.Combine(_folder, "Layouts", name + ".json"), json);
    }
}
