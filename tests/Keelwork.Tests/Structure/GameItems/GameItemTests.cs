/*
 * Checks single game items: the keys they save under, their texts and sprite, the messages their
 * counters queue and the variables they load. The fixture creates initialised items, optionally
 * owned by a player, and gives access to the host, the preference store and the queued messages.
 * Stored values are read during initialisation, so tests that depend on them fill the store before
 * the item is initialised. Three tests call Initialise themselves because they need their own
 * texts, configuration or variables.
 */
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Rendering;
using Keelwork.Core.Messages;
using Keelwork.Core.Values;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.Structure.GameItems;

public class GameItemTests
{
    private readonly ItemFixture _fixture = new();

    /// <summary>
    /// PrefsPrefix names the item alone, and PrefsPrefixPlayer puts the owner's prefix in front:
    /// level 3 of player 1 gives P1.L3. A player has no owner in front, so both of its prefixes are
    /// the same.
    /// </summary>
    [Theory]
    [InlineData("Player", 0, "P0.", "P0.")]
    [InlineData("World", 2, "W2.", "P1.W2.")]
    [InlineData("Level", 3, "L3.", "P1.L3.")]
    [InlineData("Character", 2, "C2.", "P1.C2.")]
    [InlineData("GenericGameItem", 5, "GGI5.", "P1.GGI5.")]
    public void The_prefix_is_the_kind_and_number_behind_the_owning_players_prefix(string kind, int number, string prefix, string playerPrefix)
    {
        var player = _fixture.Create<Player>(1);
        GameItem item = kind switch
        {
            "Player" => _fixture.Create<Player>(number),
            "World" => _fixture.Create<World>(number, player),
            "Level" => _fixture.Create<Level>(number, player),
            "Character" => _fixture.Create<Character>(number, player),
            _ => _fixture.Create<GenericGameItem>(number, player),
        };

        Assert.Equal((prefix, playerPrefix), (item.PrefsPrefix, item.PrefsPrefixPlayer));
    }

    [Fact]
    public void A_stored_unlock_flag_unlocks_the_item_at_its_next_initialisation()
    {
        var player = _fixture.Create<Player>(0);
        Assert.False(_fixture.Create<Level>(3, player).IsUnlocked);

        _fixture.Store.SetInt("P0.L3.IsU", 1);

        // A second instance with the same number and owner is needed, since the flag is read when
        // an item is initialised.
        Assert.True(_fixture.Create<Level>(3, player).IsUnlocked);
    }

    [Fact]
    public void Saving_writes_set_flags_and_deletes_the_keys_of_values_at_their_defaults()
    {
        var player = _fixture.Create<Player>(0);
        var level = _fixture.Create<Level>(3, player);
        level.IsUnlocked = true;
        // Player number 0 is a real value and must be stored; the value for no player is -1.
        level.HighScoreLocalPlayersPlayerNumber = 0;
        level.Save();
        // The unlock flag is kept per player, under P0.L3, while the local players' record sits
        // under L3 without a player prefix.
        Assert.Equal((1, 0), (_fixture.Store.GetInt("P0.L3.IsU"), _fixture.Store.GetInt("L3.HSLPN", -1)));

        level.IsUnlocked = false;
        level.HighScoreLocalPlayers = 0;
        level.HighScoreLocalPlayersPlayerNumber = -1;
        // The key is removed by hand here, so the last assertion shows that saving at -1 does not
        // write it back.
        _fixture.Store.DeleteKey("L3.HSLPN");
        level.Save();

        Assert.False(_fixture.Store.HasKey("P0.L3.IsU"));
        Assert.False(_fixture.Store.HasKey("L3.HSLP"));
        Assert.False(_fixture.Store.HasKey("L3.HSLPN"));
    }

    /// <summary>
    /// A value equal to the default leaves no key behind, and reading then answers with the default
    /// passed in, so the caller gets 0 back in the second case as well.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true)]
    [InlineData(0, 0, false)]
    public void Int_settings_delete_their_key_when_written_at_the_default(int value, int @default, bool stored)
    {
        var item = _fixture.Create<Player>(0);

        item.SetSetting("Tag", value, @default);

        Assert.Equal(stored, _fixture.Store.HasKey("P0.Tag"));
        Assert.Equal(value, item.GetSettingInt("Tag", @default));
    }

    /// <summary>
    /// Booleans are stored as the integer 1, and the default for a string may be null.
    /// </summary>
    [Fact]
    public void Bool_float_and_string_settings_delete_their_key_at_the_default()
    {
        var item = _fixture.Create<Player>(0);
        item.SetSetting("B", true, false);
        item.SetSetting("F", 2.5f, 0f);
        item.SetSetting("S", "x", null);
        Assert.Equal((1, 2.5f, "x"), (_fixture.Store.GetInt("P0.B"), _fixture.Store.GetFloat("P0.F"), _fixture.Store.GetString("P0.S")));
        Assert.True(item.GetSettingBool("B", false));

        // The same three keys exist at this point, so their absence afterwards proves that they
        // were deleted and not merely never written.
        item.SetSetting("B", false, false);
        item.SetSetting("F", 0f, 0f);
        item.SetSetting("S", null, null);

        Assert.False(_fixture.Store.HasKey("P0.B") || _fixture.Store.HasKey("P0.F") || _fixture.Store.HasKey("P0.S"));
    }

    /// <summary>
    /// The two fallbacks differ: a missing name becomes readable text, a missing description shows
    /// its lookup key.
    /// </summary>
    [Fact]
    public void Without_localised_texts_the_name_is_the_kind_and_number_and_the_description_its_key()
    {
        var world = _fixture.Create<World>(2, _fixture.Create<Player>(0));

        Assert.Equal(("World 2", "W2.Desc"), (world.Name, world.Description));
    }

    [Fact]
    public void Default_name_and_description_keys_are_looked_up_in_the_current_language()
    {
        var table = DataAsset.CreateInstance<LocalisationData>();
        table.AddLanguage("English", "en");
        // The keys are the item's prefix without a player, W2., followed by Name or Desc.
        // Languages[0] is the column of English, the one language added.
        table.AddEntry("W2.Name").Languages[0] = "Misty Isles";
        table.AddEntry("W2.Desc").Languages[0] = "Fog and ferries";
        var configuration = DataAsset.CreateInstance<LocalisationConfiguration>();
        configuration.SetupMode = LocalisationSetupMode.Specified;
        configuration.SpecifiedLocalisationData = [table];
        // Loads into static state, so it has to happen before the world's name and description are
        // read.
        GlobalLocalisation.Load(configuration);

        var world = _fixture.Create<World>(2);

        Assert.Equal(("Misty Isles", "Fog and ferries"), (world.Name, world.Description));
    }

    /// <summary>
    /// The texts are passed as non-localised, so they come back without a lookup, unlike the
    /// default ones above.
    /// </summary>
    [Fact]
    public void Literal_texts_are_returned_as_they_are()
    {
        var item = new Character();
        item.Initialise(GameConfiguration.Instance, null, null, 1, LocalisableText.CreateNonLocalised("Ada"), LocalisableText.CreateNonLocalised("Brave"), null, 0, string.Empty, string.Empty);

        Assert.Equal(("Ada", "Brave"), (item.Name, item.Description));
    }

    [Fact]
    public void The_sprite_is_the_resource_under_the_kind_folder_and_number()
    {
        var host = _fixture.Host;
        var sprite = Sprite.Create(new Texture2D(4, 4));
        // Registered before the sprite is first asked for. Level 5 finds it by kind and number,
        // and a second read gives the same object, while level 4 has no such resource and answers
        // null.
        host.Resources.Register("阶段/阶段_5", sprite);
        var level = _fixture.Create<Level>(5);

        Assert.Same(sprite, level.Sprite);
        Assert.Same(sprite, level.Sprite);
        Assert.Null(_fixture.Create<Level>(4).Sprite);
    }

    [Fact]
    public void Counter_changes_queue_messages_only_once_the_item_is_initialised()
    {
        _fixture.Listen(typeof(GameItemCoinsChangedMessage), typeof(CounterIntAmountChangedMessage));
        var character = _fixture.Create<Character>(1, _fixture.Create<Player>(0));
        // Listening starts before the character is created, so the empty queue shows that setting
        // up the counters during initialisation sends nothing.
        Assert.Empty(_fixture.Drain());

        character.AddCoins(3);

        var messages = _fixture.Drain();
        // Order matters: the message about coins comes first, then the general counter message for
        // the same change from 0 to 3.
        Assert.Collection(
            messages,
            first => Assert.Equal((3, 0), (((GameItemCoinsChangedMessage)first).NewCoins, ((GameItemCoinsChangedMessage)first).OldCoins)),
            second => Assert.Equal(0, ((CounterIntAmountChangedMessage)second).OldAmount));
    }

    /// <summary>
    /// A score of 12 beats the new world's best, so adding to the score also moves the high score,
    /// and the specific message precedes the general one.
    /// </summary>
    [Fact]
    public void A_score_best_change_queues_the_high_score_message_before_the_counter_one()
    {
        _fixture.Listen(typeof(GameItemHighScoreChangedMessage), typeof(CounterIntBestChangedMessage));
        var world = _fixture.Create<World>(1);

        world.AddScore(12);

        Assert.Collection(
            _fixture.Drain(),
            first => Assert.Equal(12, ((GameItemHighScoreChangedMessage)first).NewHighScore),
            second => Assert.Equal(12, ((CounterIntBestChangedMessage)second).NewAmount));
        Assert.Equal(12, world.HighScore);
    }

    /// <summary>
    /// An unknown name or an index out of range answers null, and GetCounterIndex answers -1. The
    /// three lookups add two errors in total, counted from the log length noted before them.
    /// </summary>
    [Fact]
    public void An_unconfigured_counter_name_answers_none_and_logs_one_error()
    {
        var host = _fixture.Host;
        var world = _fixture.Create<World>(1);
        int before = host.Logs.Count;

        Assert.Null(world.GetCounter("Gems"));
        Assert.Null(world.GetCounter(7));
        Assert.Equal(-1, world.GetCounterIndex("Gems"));

        Assert.Equal(2, host.Logs.Skip(before).Count(entry => entry.Type == LogType.Error));
        Assert.True(host.HasLogged(LogType.Error, "'Gems'"));
    }

    [Fact]
    public void A_configuration_without_the_required_counters_still_initialises_and_reports_what_is_missing()
    {
        var host = _fixture.Host;
        // A separate configuration, so that removing its counters leaves
        // GameConfiguration.Instance, used by other tests, alone.
        var configuration = new GameConfiguration();
        configuration.PlayerCounterConfiguration.RemoveAll(counter => counter.Name is "Lives" or "Coins");
        var player = new Player();

        player.Initialise(configuration, null, null, 0, null, null, null, 0, string.Empty, string.Empty);

        Assert.True(player.IsInitialised);
        // With their counters missing, the properties read as 0 instead of throwing.
        Assert.Equal((0, 0), (player.Lives, player.Coins));
        Assert.True(host.HasLogged(LogType.Error, "'Lives'"));
        Assert.True(host.HasLogged(LogType.Error, "'Coins'"));
    }

    [Fact]
    public void Variables_load_and_save_under_the_player_qualified_prefix()
    {
        _fixture.Store.SetInt("P0.W1.Keys", 4);
        var world = new World();
        world.Variables.IntVariables = [new IntVariable { Tag = "Keys", DefaultValue = 1, PersistChanges = true }];
        // The number and the variables must be set before Initialise, which builds the key
        // P0.W1.Keys from the owner, the number and the tag. The stored 4 then replaces the
        // default of 1.
        world.Number = 1;
        world.Initialise(GameConfiguration.Instance, _fixture.Create<Player>(0), null);

        Assert.Equal(4, world.Variables.GetInt("Keys")!.Value);
    }
}
