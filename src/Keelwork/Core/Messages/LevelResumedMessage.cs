/*
 * Carries the level that was resumed, the counterpart of LevelPausedMessage.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A paused level was resumed.</summary>
public class LevelResumedMessage : Message
{
    public readonly Level Level;

    public LevelResumedMessage(Level level)
    {
        Level = level;
    }

    /// <summary>
    /// Prints the same text as the paused message; only the class tells them apart.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}", Level.Number);
}
