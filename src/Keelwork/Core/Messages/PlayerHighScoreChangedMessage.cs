/*
 * Carries a player with the high score after and before a change, as values fixed when the message
 * is made.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A player's high score changed.</summary>
public class PlayerHighScoreChangedMessage : Message
{
    public readonly Player Player;

    public readonly int NewHighScore;

    public readonly int OldHighScore;

    /// <summary>
    /// New comes before old: beating 200 with 250 is passed as (player, 250, 200).
    /// </summary>
    public PlayerHighScoreChangedMessage(Player player, int newHighScore, int oldHighScore)
    {
        Player = player;
        NewHighScore = newHighScore;
        OldHighScore = oldHighScore;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New High Score {0}, Old High Score {1}", NewHighScore, OldHighScore);
}
