/*
 * Carries a level with its high score after and before a change, as values fixed when the message
 * is made.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A level's high score changed.</summary>
public class LevelHighScoreChangedMessage : Message
{
    public readonly Level Level;

    public readonly int NewHighScore;

    public readonly int OldHighScore;

    /// <summary>
    /// The new score precedes the old one, and the int types would not reveal a swap.
    /// </summary>
    public LevelHighScoreChangedMessage(Level level, int newHighScore, int oldHighScore)
    {
        Level = level;
        NewHighScore = newHighScore;
        OldHighScore = oldHighScore;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}, New High Score {1}, Old High Score {2}", Level.Number, NewHighScore, OldHighScore);
}
