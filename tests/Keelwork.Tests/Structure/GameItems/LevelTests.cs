/*
 * Checks how a level keeps its stars, score, coins and best results, and how a world sums the
 * stars of its levels. Each test builds its items through one ItemFixture, whose preference store
 * and message queue outlive the items. Creating level 3 of player 0 a second time therefore reads
 * back what the first one saved under keys that begin with P0.L3. Messages are seen after Drain
 * has processed the queue.
 */
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItems;

public class LevelTests
{
    private readonly ItemFixture _fixture = new();

    private Level Level(int number = 3) => _fixture.Create<Level>(number, _fixture.Create<Player>(0));

    /// <summary>
    /// StarsWon is a bit mask in which star 1 is the lowest bit, and bits above the offered count
    /// are ignored: with 4 offered, 0b1010 counts stars 2 and 4. The row with 32 covers the full
    /// width of an int, where a mask built as (1 &lt;&lt; 32) - 1 would come out as 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0b1000, 0)]
    [InlineData(3, 0b0111, 3)]
    [InlineData(4, 0b1010, 2)]
    [InlineData(0, 0b1111, 0)]
    [InlineData(32, -1, 32)]
    public void Only_the_offered_stars_count(int offered, int mask, int expected)
    {
        var level = Level();
        level.StarsTotalCount = offered;
        level.StarsWon = mask;

        Assert.Equal(expected, level.StarsWonCount);
    }

    [Fact]
    public void Winning_a_star_queues_one_message_and_winning_it_again_none()
    {
        _fixture.Listen(typeof(LevelStarsChangedMessage));
        var level = Level();
        level.StarsWon = 1;
        // Drain returns the fixture's own list, so clearing it forgets the message for the first
        // star.
        _fixture.Drain().Clear();

        level.SetStarWon(2, true);
        level.SetStarWon(2, true);

        var message = (LevelStarsChangedMessage)Assert.Single(_fixture.Drain());
        // Star 2 adds bit 0b10 to the mask 0b1, which gives 3.
        Assert.Equal((3, 1), (message.NewStarsWon, message.OldStarsWon));
        Assert.True(level.IsStarWon(2));
    }

    /// <summary>
    /// The bit is the star number less one, modulo 32: star 33 lands on bit 0 and star 0 on bit 31.
    /// </summary>
    [Theory]
    [InlineData(33, 0b1)]
    [InlineData(4, 0b1000)]
    [InlineData(0, 1 << 31)]
    public void Star_numbers_wrap_every_thirty_two(int star, int mask)
    {
        var level = Level();

        level.SetStarWon(star, true);

        Assert.Equal(mask, level.StarsWon);
    }

    [Fact]
    public void Stars_time_and_progress_are_saved_under_the_player_and_read_back()
    {
        var level = Level();
        level.StarsWon = 5;
        level.TimeBest = 12.5f;
        // Progress above 1 is stored as a best of 1, while the running progress is not restored
        // and starts at 0.
        level.Progress = 1.5f;
        level.Save();

        var reloaded = Level();

        Assert.Equal((5, 12.5f, 1f), (_fixture.Store.GetInt("P0.L3.SW"), _fixture.Store.GetFloat("P0.L3.TimeBest"), _fixture.Store.GetFloat("P0.L3.ProgressBest")));
        Assert.Equal((5, 12.5f, 1f, 0f), (reloaded.StarsWon, reloaded.TimeBest, reloaded.ProgressBest, reloaded.Progress));
    }

    [Fact]
    public void Saving_a_level_with_nothing_won_deletes_its_keys()
    {
        // The key exists before the level is made, so the save has something to delete.
        _fixture.Store.SetInt("P0.L3.SW", 2);
        var level = Level();
        level.StarsWon = 0;

        level.Save();

        Assert.False(_fixture.Store.HasKey("P0.L3.SW"));
        Assert.False(_fixture.Store.HasKey("P0.L3.TimeBest"));
        Assert.False(_fixture.Store.HasKey("P0.L3.ProgressBest"));
    }

    [Fact]
    public void The_level_score_and_high_score_use_the_level_messages_and_keys()
    {
        _fixture.Listen(typeof(LevelScoreChangedMessage), typeof(LevelHighScoreChangedMessage), typeof(LevelCoinsChangedMessage));
        var level = Level();

        level.AddScore(20);
        level.AddCoins(2);
        level.Save();

        Assert.Equal(["LevelScoreChangedMessage", "LevelHighScoreChangedMessage", "LevelCoinsChangedMessage"], _fixture.Drain().Select(message => message.Name));
        Assert.Equal(20, _fixture.Store.GetInt("P0.L3.HS"));
        Assert.Equal(20, Level().HighScore);
    }

    [Fact]
    public void A_world_sums_the_stars_of_its_levels_whether_won_or_not()
    {
        var world = _fixture.Create<World>(1);
        world.Levels = new LevelGameItemManager(world);
        world.Levels.Load(1, 2, 0, false, false);
        world.Levels.Items[0].StarsTotalCount = 3;
        world.Levels.Items[0].StarsWon = 0b1;
        world.Levels.Items[1].StarsTotalCount = 2;

        Assert.Equal((1, 5), (world.StarsWon, world.StarsTotal));
    }
}
