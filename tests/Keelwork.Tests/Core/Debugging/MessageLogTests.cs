/*
 * Tests the asset that records message traffic and keeps, per message class, a count of sends and
 * of current listeners. Entries normally come in through AddLogEntry, which updates the counts and
 * raises LogEntryAdded; a log read back from JSON rebuilds its counts from the stored entries in
 * OnAfterLoad. FindOrCreate hands out one shared log for as long as it lives. Each test starts
 * with a new engine context.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Serialization;
using Keelwork.Core.Debugging;

namespace Keelwork.Tests.Core.Debugging;

public class MessageLogTests
{
    public MessageLogTests() => EngineContext.Current = new EngineContext();

    /// <summary>
    /// The contents, note and trace are fixed, so tests vary only the entry type and the message
    /// class.
    /// </summary>
    private static MessageLogEntry Entry(MessageLogEntryType type, string messageType = "LevelScoreChangedMessage") =>
        new(type, messageType, "contents", "note", "trace");

    /// <summary>
    /// An added listener counts +1 and a removed one -1, so two added and one removed leave 1. A
    /// removal with no addition before it gives -1, as the count is not held at zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { MessageLogEntryType.Send, MessageLogEntryType.Send }, 2, 0)]
    [InlineData(new[] { MessageLogEntryType.AddListener, MessageLogEntryType.AddListener, MessageLogEntryType.RemoveListener }, 0, 1)]
    [InlineData(new[] { MessageLogEntryType.RemoveListener }, 0, -1)]
    public void Adding_entries_counts_sends_and_listeners_per_class(MessageLogEntryType[] types, int sends, int listeners)
    {
        var log = DataAsset.CreateInstance<MessageLog>();
        foreach (var type in types)
        {
            log.AddLogEntry(Entry(type));
        }

        var statistics = log.Statistics["LevelScoreChangedMessage"];
        Assert.Equal(sends, statistics.SendCount);
        Assert.Equal(listeners, statistics.ListenerCount);
        Assert.Equal(types.Length, log.LogEntries.Count);
    }

    [Fact]
    public void Classes_are_counted_apart_and_each_addition_is_announced()
    {
        var log = DataAsset.CreateInstance<MessageLog>();
        int announced = 0;
        log.LogEntryAdded += () => announced++;

        log.AddLogEntry(Entry(MessageLogEntryType.Send, "A"));
        log.AddLogEntry(Entry(MessageLogEntryType.AddListener, "B"));

        Assert.Equal(2, announced);
        Assert.Equal((1, 0), (log.Statistics["A"].SendCount, log.Statistics["A"].ListenerCount));
        Assert.Equal((0, 1), (log.Statistics["B"].SendCount, log.Statistics["B"].ListenerCount));
    }

    [Fact]
    public void A_new_entry_carries_its_fields_and_the_time_it_was_made()
    {
        // Taking the clock before and after brackets the entry's own time, so no exact moment is
        // needed.
        var before = DateTime.Now;
        var entry = Entry(MessageLogEntryType.Send);

        Assert.Equal(
            (MessageLogEntryType.Send, "LevelScoreChangedMessage", "contents", "note", "trace"),
            (entry.LogEntryType, entry.MessageType, entry.Contents, entry.Message, entry.StackTrace));
        Assert.InRange(entry.Time, before, DateTime.Now);
    }

    [Fact]
    public void Loading_a_saved_log_counts_its_entries_and_loading_again_counts_them_twice()
    {
        var saved = DataAsset.CreateInstance<MessageLog>();
        // Adding to the list directly bypasses AddLogEntry, so no count is made here and those
        // checked below must come from loading.
        saved.LogEntries.Add(Entry(MessageLogEntryType.Send));
        saved.LogEntries.Add(Entry(MessageLogEntryType.Send));
        string json = JsonFieldWriter.Write(saved);

        var loaded = DataAsset.CreateInstance<MessageLog>();
        Assert.True(JsonFieldReader.Overwrite(loaded, json));
        // The test has not called OnAfterLoad yet, so a count of 2 shows that reading the JSON
        // already did the counting.
        Assert.Equal(2, loaded.Statistics["LevelScoreChangedMessage"].SendCount);
        Assert.Equal(saved.LogEntries[0].Time, loaded.LogEntries[0].Time);
        Assert.True(loaded.ClearOnPlay);

        // Counting adds to the statistics already there, so the same two entries bring 2 to 4.
        // Code that calls this by hand on a loaded log must allow for that.
        loaded.OnAfterLoad();
        Assert.Equal(4, loaded.Statistics["LevelScoreChangedMessage"].SendCount);
    }

    [Fact]
    public void Find_or_create_hands_out_the_log_already_made_and_a_new_one_once_it_is_destroyed()
    {
        var first = MessageLog.FindOrCreate();
        Assert.Same(first, MessageLog.FindOrCreate());
        // Another log made directly must not take the place of the shared one.
        DataAsset.CreateInstance<MessageLog>();
        Assert.Same(first, MessageLog.FindOrCreate());

        EngineObject.DestroyImmediate(first);
        var second = MessageLog.FindOrCreate();
        // The checks ask only for a log other than the destroyed one, and that the same one is
        // handed out from then on.
        Assert.NotSame(first, second);
        Assert.Same(second, MessageLog.FindOrCreate());
    }
}
