using Engine.Serialization;

namespace Keelwork.Core.Debugging;

/// <summary>One record of bus activity in a <see cref="MessageLog"/>, stamped with the local time it was made.</summary>
[Serializable]
public sealed class MessageLogEntry
{
    public MessageLogEntryType LogEntryType;

    /// <summary>The message class name.</summary>
    public string MessageType = string.Empty;

    /// <summary>The message's text form.</summary>
    public string Contents = string.Empty;

    public string Message = string.Empty;

    /// <summary>The call stack where the entry was made.</summary>
    public string StackTrace = string.Empty;

    // Kept as ticks, the form a saved log can hold.
    [SerializeField]
    private long _timeTicks;

    /// <summary>For loading saved entries.</summary>
    public MessageLogEntry()
    {
    }

    public MessageLogEntry(MessageLogEntryType logEntryType, string messageType, string contents, string message, string stackTrace)
    {
        LogEntryType = logEntryType;
        MessageType = messageType;
        Contents = contents;
        Message = message;
        StackTrace = stackTrace;
        Time = DateTime.Now;
    }

    public DateTime Time
    {
        get => new(_timeTicks, DateTimeKind.Local);
        set => _timeTicks = value.Ticks;
    }
}
