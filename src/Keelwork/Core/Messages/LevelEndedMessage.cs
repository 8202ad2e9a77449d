/*
 * Carries the level that ended and whether it was won.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A level ended, won or lost.</summary>
public class LevelEndedMessage : Message
{
    public readonly Level Level;

    public readonly bool IsWon;

    public LevelEndedMessage(Level level, bool isWon)
    {
        Level = level;
        IsWon = isWon;
    }

    /// <summary>
    /// Gives only the level number; the outcome has to be read from IsWon.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}", Level.Number);
}
