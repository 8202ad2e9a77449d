/*
 * Carries a player with the score after and before a change, so a handler can work out the points
 * gained.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A player's score changed.</summary>
public class PlayerScoreChangedMessage : Message
{
    public readonly Player Player;

    public readonly int NewScore;

    public readonly int OldScore;

    public PlayerScoreChangedMessage(Player player, int newScore, int oldScore)
    {
        Player = player;
        NewScore = newScore;
        OldScore = oldScore;
    }

    /// <summary>
    /// Prints the two scores only; the player is available from the field.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Score {0}, Old Score {1}", NewScore, OldScore);
}
