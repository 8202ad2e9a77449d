/*
 * Carries a level with its coin totals after and before a change, both given by the sender.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A level's coins changed.</summary>
public class LevelCoinsChangedMessage : Message
{
    public readonly Level Level;

    public readonly int NewCoins;

    public readonly int OldCoins;

    /// <summary>
    /// New comes before old: a rise from 10 to 15 is passed as (level, 15, 10).
    /// </summary>
    public LevelCoinsChangedMessage(Level level, int newCoins, int oldCoins)
    {
        Level = level;
        NewCoins = newCoins;
        OldCoins = oldCoins;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "Level {0}, New Coins {1}, Old Coins {2}", Level.Number, NewCoins, OldCoins);
}
