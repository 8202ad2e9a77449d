/*
 * Checks a player's starting values, what is saved and read back, and which messages its setters
 * queue. Every test works with player 0, whose keys begin with P0, in an ItemFixture of its own.
 * Persistence tests save one player and initialise another from the same store. Message tests
 * register their listener before the player is made, so anything queued while it loads would be
 * counted as well.
 */
using Keelwork.Core.Messages;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Structure.GameItems;

public class PlayerTests
{
    private readonly ItemFixture _fixture = new();

    [Fact]
    public void A_new_player_has_three_lives_full_health_and_nothing_reached()
    {
        var player = _fixture.Create<Player>(0);

        // Lives are backed by a counter named Lives, whose best amount also starts at 3.
        Assert.Equal((3, 1f, 3), (player.Lives, player.Health, player.GetCounter("Lives")!.IntAmountBest));
        Assert.Null(player.CustomName);
        Assert.False(player.IsGameWon);
        Assert.Equal((0, 0, 0, 0), (player.MaximumWorld, player.MaximumLevel, player.SelectedWorld, player.SelectedLevel));
    }

    [Fact]
    public void Saved_progress_comes_back_at_the_next_initialisation()
    {
        var player = _fixture.Create<Player>(0);
        player.CustomName = "Ada";
        player.MaximumLevel = 7;
        player.IsGameWon = true;
        player.Coins = 40;
        player.Lives = 2;
        player.Save();

        // Reload makes a second Player with the same number, so these values can reach it through
        // the store alone.
        var reloaded = _fixture.Reload(player);

        Assert.Equal(("Ada", 7, true, 40, 2), (reloaded.CustomName, reloaded.MaximumLevel, reloaded.IsGameWon, reloaded.Coins, reloaded.Lives));
        Assert.Equal((40, 2), (_fixture.Store.GetInt("P0.TotalCoins"), _fixture.Store.GetInt("P0.Lives")));
    }

    [Fact]
    public void Values_at_their_defaults_leave_no_keys()
    {
        var player = _fixture.Create<Player>(0);
        // The key is written after the player has loaded, so the player still holds the default 0.
        // Saving must then delete the stale 4 and not leave it for the next start.
        _fixture.Store.SetInt("P0.MaximumLevel", 4);
        player.Save();

        Assert.False(_fixture.Store.HasKey("P0.MaximumLevel"));
        Assert.False(_fixture.Store.HasKey("P0.CustomName"));
        Assert.False(_fixture.Store.HasKey("P0.IsGameWon"));
    }

    /// <summary>
    /// Each change queues two messages in a fixed order, four in all. The first goes from 3 to 2.
    /// The second asks for -1 and is clamped, so both of its messages and the property report 0.
    /// </summary>
    [Fact]
    public void Setting_lives_queues_the_lives_message_then_the_counter_message_and_clamps_at_the_minimum()
    {
        _fixture.Listen(typeof(LivesChangedMessage), typeof(CounterIntAmountChangedMessage));
        var player = _fixture.Create<Player>(0);

        player.Lives = 2;
        player.Lives = -1;

        Assert.Collection(
            _fixture.Drain(),
            lives => Assert.Equal((2, 3), (((LivesChangedMessage)lives).NewLives, ((LivesChangedMessage)lives).OldLives)),
            counter => Assert.Equal(3, ((CounterIntAmountChangedMessage)counter).OldAmount),
            lives => Assert.Equal(0, ((LivesChangedMessage)lives).NewLives),
            counter => Assert.Equal(0, ((CounterIntAmountChangedMessage)counter).NewAmount));
        Assert.Equal(0, player.Lives);
    }

    [Fact]
    public void Health_coins_and_score_queue_the_player_messages()
    {
        _fixture.Listen(typeof(HealthChangedMessage), typeof(PlayerCoinsChangedMessage), typeof(PlayerScoreChangedMessage), typeof(PlayerHighScoreChangedMessage));
        var player = _fixture.Create<Player>(0);

        player.Health = 0.5f;
        player.AddCoins(5);
        player.AddScore(9);

        // One AddScore queues two messages, score before high score, because 9 also beats the high
        // score of a new player.
        Assert.Equal(
            ["HealthChangedMessage", "PlayerCoinsChangedMessage", "PlayerScoreChangedMessage", "PlayerHighScoreChangedMessage"],
            _fixture.Drain().Select(message => message.Name));
    }

    /// <summary>
    /// Setting the flag again while it is on queues nothing, and neither does turning it off.
    /// </summary>
    [Fact]
    public void The_game_won_message_is_queued_once_when_the_flag_turns_on()
    {
        _fixture.Listen(typeof(GameWonMessage));
        var player = _fixture.Create<Player>(0);

        player.IsGameWon = true;
        player.IsGameWon = true;
        player.IsGameWon = false;

        Assert.Single(_fixture.Drain());
    }

    [Fact]
    public void A_name_change_queues_one_message_and_loading_a_stored_name_queues_none()
    {
        _fixture.Listen(typeof(PlayerNameChangedMessage));
        // The name is stored before the player is made, so initialisation loads Bob. The single
        // message, with Bob as its old name, shows that loading queued none and that setting Ada a
        // second time did not either.
        _fixture.Store.SetString("P0.CustomName", "Bob");
        var player = _fixture.Create<Player>(0);

        player.CustomName = "Ada";
        player.CustomName = "Ada";

        var message = (PlayerNameChangedMessage)Assert.Single(_fixture.Drain());
        Assert.Equal(("Ada", "Bob"), (message.NewName, message.OldName));
    }

    [Fact]
    public void Saving_the_player_keeps_the_selection_the_world_and_level_managers_stored()
    {
        var player = _fixture.Create<Player>(0);
        // The selection is written straight to the store after the player was made, as a change
        // the player was not told of. Save must not overwrite it with the player's earlier values,
        // and the properties must report the stored 2 and 5 without a reload.
        _fixture.Store.SetInt("P0.SelectedWorld", 2);
        _fixture.Store.SetInt("P0.SelectedLevel", 5);

        player.Save();

        Assert.Equal((2, 5), (_fixture.Store.GetInt("P0.SelectedWorld"), _fixture.Store.GetInt("P0.SelectedLevel")));
        Assert.Equal((2, 5), (player.SelectedWorld, player.SelectedLevel));
    }
}
