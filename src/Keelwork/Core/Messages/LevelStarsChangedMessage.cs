/*
 * Carries a level with its stars-won values after and before a change, both taken as given.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A level's stars won changed.</summary>
public class LevelStarsChangedMessage : Message
{
    public readonly Level Level;

    public readonly int NewStarsWon;

    public readonly int OldStarsWon;

    /// <summary>
    /// The new value comes first; a handler that subtracts old from new relies on that order.
    /// </summary>
    public LevelStarsChangedMessage(Level level, int newStarsWon, int oldStarsWon)
    {
        Level = level;
        NewStarsWon = newStarsWon;
        OldStarsWon = oldStarsWon;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}, New Stars Won {1}, Old Stars Won {2}", Level.Number, NewStarsWon, OldStarsWon);
}
