namespace Keelwork.Core.Debugging;

/// <summary>What a <see cref="MessageLogEntry"/> records of the bus.</summary>
public enum MessageLogEntryType
{
    AddListener = 0,
    RemoveListener = 1,
    Send = 2,
}
