/*
 * Checks the message classes of the game: their names, their send mode, their text and the values
 * they hold. TextForms pairs a factory for each message with the exact text expected, and the
 * theory runs them one by one. Small helpers build the players, levels and counters that the
 * messages carry, with short asset names so that the texts stay readable.
 */
using System.Globalization;
using Engine.Core;
using Engine.Platform;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Tests.Core.Messages;

public class MessageCatalogueTests
{
    /// <summary>
    /// Number and asset name go together: Player(1) reads as "P1 (Player)" in the texts, while
    /// messages that print only the number show 1.
    /// </summary>
    private static Player Player(int number) => Named(new Player { Number = number }, $"P{number}");

    private static Level Level(int number) => Named(new Level { Number = number }, $"L{number}");

    // The asset name, which the text form of an item shows; the item's own Name is its localised name.
    private static T Named<T>(T item, string name)
        where T : EngineObject
    {
        ((EngineObject)item).Name = name;
        return item;
    }

    /// <summary>
    /// The configuration's name is what the texts show after "Counter".
    /// </summary>
    private static GameItemCounter Counter(string name) => new(new CounterConfiguration { Name = name }, string.Empty, 0, null);

    /// <summary>
    /// The four amounts all differ, so a message that read the wrong one, such as the best 9 in
    /// place of the current 7, would show it in its text.
    /// </summary>
    private static GameItemCounter Moves()
    {
        var counter = Counter("Moves");
        counter.SetIntAmount(7);
        counter.SetIntAmountBest(9);
        counter.SetFloatAmount(1.5f);
        counter.SetFloatAmountBest(2.5f);
        return counter;
    }

    /// <summary>
    /// The texts must match to the character. Volume, resolution and orientation messages take and
    /// print the old value first, the others the new one, so the argument order has to be checked
    /// per class. A missing old world leaves nothing after "Old World ", and that trailing space is
    /// part of the text. Messages about any game item print its type, which for a level is the
    /// literal word seen here and for a player is "Player". The ended message prints only the
    /// level, not its flag.
    /// </summary>
    public static TheoryData<Func<Message>, string> TextForms => new()
    {
        { () => new PerFrameMessage(), "PerFrameMessage" },
        { () => new GameWonMessage(), "GameWonMessage" },
        { () => new BackgroundVolumeChangedMessage(0.25f, 0.5f), "BackgroundVolumeChangedMessage Old: 0.25, New: 0.5" },
        { () => new EffectVolumeChangedMessage(1f, 0.75f), "EffectVolumeChangedMessage Old: 1, New: 0.75" },
        { () => new ResolutionChangedMessage(800, 600, 1024, 768), "ResolutionChangedMessage Old: <800, 600>, New: <1024, 768>" },
        {
            () => new DeviceOrientationChangedMessage(DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft),
            "DeviceOrientationChangedMessage Old: Portrait, New: LandscapeLeft"
        },
        { () => new LocalisationChangedMessage("German", "English"), "Old Localisation English, New Localisation German" },
        { () => new PlayerChangedMessage(Player(1), Player(0)), "New Player P1 (Player), Old Player P0 (Player)" },
        { () => new LevelChangedMessage(Level(3), Level(2)), "New Level L3 (Level), Old Level L2 (Level)" },
        { () => new WorldChangedMessage(Named(new World(), "W2"), null), "New World W2 (World), Old World " },
        { () => new CharacterChangedMessage(Named(new Character(), "C1"), Named(new Character(), "C0")), "New Character C1 (Character), Old Character C0 (Character)" },
        { () => new PlayerNameChangedMessage("Ada", "Bob"), "New Name Ada, Old Name Bob" },
        { () => new PlayerScoreChangedMessage(Player(1), 10, 5), "New Score 10, Old Score 5" },
        { () => new PlayerCoinsChangedMessage(Player(1), 3, 4), "New Coins 3, Old Coins 4" },
        { () => new PlayerHighScoreChangedMessage(Player(1), 12, 10), "New High Score 12, Old High Score 10" },
        { () => new LivesChangedMessage(2, 3), "New Lives 2, Old Lives 3" },
        { () => new HealthChangedMessage(2.5f, 3f), "New Health 2.5, Old Health 3" },
        { () => new LevelScoreChangedMessage(Level(3), 10, 5), "Level 3, New Score 10, Old Score 5" },
        { () => new LevelCoinsChangedMessage(Level(3), 2, 1), "Level 3, New Coins 2, Old Coins 1" },
        { () => new LevelHighScoreChangedMessage(Level(3), 40, 30), "Level 3, New High Score 40, Old High Score 30" },
        { () => new LevelStarsChangedMessage(Level(3), 2, 1), "Level 3, New Stars Won 2, Old Stars Won 1" },
        { () => new LevelStartedMessage(Level(3)), "Level 3" },
        { () => new LevelPausedMessage(Level(3)), "Level 3" },
        { () => new LevelResumedMessage(Level(3)), "Level 3" },
        { () => new LevelEndedMessage(Level(3), true), "Level 3" },
        { () => new GameItemScoreChangedMessage(Level(3), 10, 5), "GameItem Type 阶段, GameItem Number 3, New Score 10, Old Score 5" },
        { () => new GameItemCoinsChangedMessage(Player(1), 8, 6), "GameItem Type Player, GameItem Number 1, New Coins 8, Old Coins 6" },
        { () => new GameItemHighScoreChangedMessage(Level(3), 50, 45), "GameItem Type 阶段, GameItem Number 3, New High Score 50, Old High Score 45" },
        { () => new CounterIntAmountChangedMessage(Level(3), Moves(), 4), "GameItem Type 阶段, GameItem Number 3, Counter Moves, New Amount 7, Old Amount 4" },
        { () => new CounterIntBestChangedMessage(Level(3), Moves(), 8), "GameItem Type 阶段, GameItem Number 3, Counter Moves, New Amount 9, Old Amount 8" },
        { () => new CounterFloatAmountChangedMessage(Level(3), Moves(), 0.5f), "GameItem Type 阶段, GameItem Number 3, Counter Moves, New Amount 1.5, Old Amount 0.5" },
        { () => new CounterFloatBestChangedMessage(Level(3), Moves(), 2f), "GameItem Type 阶段, GameItem Number 3, Counter Moves, New Amount 2.5, Old Amount 2" },
    };

    /// <summary>
    /// The factory is passed rather than a finished message, so each message is built inside the
    /// test, under the culture set there.
    /// </summary>
    [Theory]
    [MemberData(nameof(TextForms))]
    public void Every_message_has_its_class_name_sends_to_all_and_reads_as_its_format(Func<Message> make, string expected)
    {
        // Numbers are formatted by the current culture; under a German one 0.25 would read "0,25"
        // and the comparison would fail.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var message = make();

            // The broker routes by this name, so it has to be the short class name without the
            // namespace.
            Assert.Equal(message.GetType().Name, message.Name);
            Assert.Equal(SendMode.SendToAll, message.SendMode);
            Assert.Equal(expected, message.ToString());
        }
        finally
        {
            // Runs after a failed assertion too, so the changed culture does not leak into other
            // work on the same thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Changed_value_messages_keep_each_value_in_its_labelled_field_whatever_the_constructor_order()
    {
        // The new value comes first here and for the lives, but the old one comes first for the
        // volume. Swapping two arguments of the same type would still compile, so only checks on
        // the named fields can catch it.
        var localisation = new LocalisationChangedMessage("German", "English");
        var lives = new LivesChangedMessage(2, 3);
        var volume = new BackgroundVolumeChangedMessage(0.25f, 0.5f);

        Assert.Equal(("English", "German"), (localisation.OldLanguage, localisation.NewLanguage));
        Assert.Equal((3, 2), (lives.OldLives, lives.NewLives));
        Assert.Equal((0.25f, 0.5f), (volume.OldVolume, volume.NewVolume));
    }

    [Fact]
    public void A_counter_message_carries_the_counter_value_at_construction_not_at_delivery()
    {
        var counter = Counter("Moves");
        counter.SetIntAmount(5);
        var message = new CounterIntAmountChangedMessage(Level(3), counter, 4);

        // Changed after construction and before the message is read: a message that looked the
        // amount up later would answer 6.
        counter.SetIntAmount(6);

        Assert.Equal(5, message.NewAmount);
        // The old amount is the caller's argument; the counter has no part in it.
        Assert.Equal(4, message.OldAmount);
    }
}
