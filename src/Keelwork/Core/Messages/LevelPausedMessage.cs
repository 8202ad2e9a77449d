/*
 * Carries the level that was paused, for handlers registered under this class name.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A running level was paused.</summary>
public class LevelPausedMessage : Message
{
    public readonly Level Level;

    public LevelPausedMessage(Level level)
    {
        Level = level;
    }

    /// <summary>
    /// Replaces the class name that Message would print.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}", Level.Number);
}
