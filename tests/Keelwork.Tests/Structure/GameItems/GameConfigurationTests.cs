/*
 * Tests which counters the game items carry, first with the built-in configuration and then with
 * one read from a resource folder. Items are made through ItemFixture, which also gives access to
 * the store that saved values go to.
 */
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItems;

public class GameConfigurationTests
{
    [Fact]
    public void Without_a_resource_a_level_carries_coins_score_and_progress_in_that_order()
    {
        var fixture = new ItemFixture();

        var level = fixture.Create<Level>(1);

        Assert.Equal(["Coins", "Score", "Progress"], level.Counters.Select(counter => counter.Name));
        // The index of a counter is its position in the configured list, so reordering the list
        // changes the indices.
        Assert.Equal((0, 1, 2), (level.GetCounterIndex("Coins"), level.GetCounterIndex("Score"), level.GetCounterIndex("Progress")));
        Assert.Same(GameConfiguration.Instance, GameConfiguration.Instance);
    }

    [Fact]
    public void A_configuration_resource_replaces_the_lists_it_gives_and_keeps_the_others()
    {
        // Gives a list for worlds only; the level list is left out on purpose of the check below.
        string folder = ResourceFolder.Create(
            ("GameConfiguration.json",
             """
             {
               "_worldCounterConfiguration": [
                 { "_name": "Coins" }, { "_name": "Score" },
                 { "_name": "Keys", "_intMaximum": 5, "_intDefault": 1, "_save": "Always" }
               ]
             }
             """));
        try
        {
            var fixture = new ItemFixture(folder);

            var world = fixture.Create<World>(2, fixture.Create<Player>(0));
            // The counter starts at its default of 1, and adding 9 would make 10, which the
            // maximum cuts to 5.
            world.GetCounter("Keys")!.IncreaseInt(9);
            world.Save();

            // The key is built from player 0, world 2, the tag for integer counters and the name.
            Assert.Equal(5, fixture.Store.GetInt("P0.W2.CI.Keys"));
            Assert.Equal(3, GameConfiguration.Instance.LevelCounterConfiguration.Count);
        }
        finally
        {
            // Runs even when an assertion fails, so no temporary folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
