using Engine.Assets;
using Engine.Core;
using Engine.Serialization;

namespace Keelwork.Core.Debugging;

/// <summary>Records of bus activity kept for inspection, with counts per message class.</summary>
/// <remarks>
/// Nothing adds entries on its own: they come from the saved asset and from callers of <see cref="AddLogEntry"/>.
/// Loading the asset counts its saved entries into <see cref="Statistics"/> without emptying it first, so loading
/// the same asset twice counts them twice. The first log made in a context is the one <see cref="FindOrCreate"/> finds.
/// </remarks>
public sealed class MessageLog : DataAsset, IAfterLoad
{
    public List<MessageLogEntry> LogEntries = [];

    public bool ClearOnPlay = true;

    public MessageLog()
    {
        var loaded = EngineContext.Current.Service<LoadedMessageLog>();
        if (!loaded.Log.IsAlive())
        {
            loaded.Log = this;
        }
    }

    public event Action? LogEntryAdded;

    public Dictionary<string, MessageStatistics> Statistics { get; } = new(StringComparer.Ordinal);

    /// <summary>The message log already made in this context, or a new one.</summary>
    public static MessageLog FindOrCreate()
    {
        var loaded = EngineContext.Current.Service<LoadedMessageLog>().Log;
        return loaded.IsAlive() ? loaded : CreateInstance<MessageLog>();
    }

    public void AddLogEntry(MessageLogEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        LogEntries.Add(entry);
        Count(entry);
        LogEntryAdded?.Invoke();
    }

    /// <summary>Counts the saved entries once the asset is loaded.</summary>
    public void OnAfterLoad()
    {
        foreach (var entry in LogEntries)
        {
            Count(entry);
        }
    }

    private void Count(MessageLogEntry entry)
    {
        if (!Statistics.TryGetValue(entry.MessageType, out var statistics))
        {
            statistics = new MessageStatistics();
            Statistics[entry.MessageType] = statistics;
        }

        switch (entry.LogEntryType)
        {
            case MessageLogEntryType.Send:
                statistics.SendCount++;
                break;
            case MessageLogEntryType.AddListener:
                statistics.ListenerCount++;
                break;
            case MessageLogEntryType.RemoveListener:
                statistics.ListenerCount--;
                break;
        }
    }
}
