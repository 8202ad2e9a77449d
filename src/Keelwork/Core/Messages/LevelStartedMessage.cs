/*
 * Carries the level that started, for handlers registered under this class name.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A level started.</summary>
public class LevelStartedMessage : Message
{
    public readonly Level Level;

    public LevelStartedMessage(Level level)
    {
        Level = level;
    }

    /// <summary>
    /// Shows the level's number as it is when the text is made.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}", Level.Number);
}
