namespace Keelwork.Core.Messaging;

/// <summary>Whether a delivery reaches every handler or stops at the first that reports the message handled.</summary>
public enum SendMode
{
    SendToAll = 0,
    SendToFirst = 1,
}
