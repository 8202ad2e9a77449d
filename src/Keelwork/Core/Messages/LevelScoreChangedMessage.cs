/*
 * Carries a level with its score after and before a change, so handlers need not track earlier
 * scores.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A level's score changed.</summary>
public class LevelScoreChangedMessage : Message
{
    public readonly Level Level;

    public readonly int NewScore;

    public readonly int OldScore;

    /// <summary>
    /// New comes before old: going from 100 to 120 is passed as (level, 120, 100).
    /// </summary>
    public LevelScoreChangedMessage(Level level, int newScore, int oldScore)
    {
        Level = level;
        NewScore = newScore;
        OldScore = oldScore;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}, New Score {1}, Old Score {2}", Level.Number, NewScore, OldScore);
}
