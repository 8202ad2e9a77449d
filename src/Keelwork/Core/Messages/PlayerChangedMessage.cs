/*
 * Carries the newly selected player and the one it replaces; either may be null.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>Another player was selected.</summary>
public class PlayerChangedMessage : Message
{
    public readonly Player? NewPlayer;

    public readonly Player? OldPlayer;

    public PlayerChangedMessage(Player? newPlayer, Player? oldPlayer)
    {
        NewPlayer = newPlayer;
        OldPlayer = oldPlayer;
    }

    /// <summary>
    /// Uses each player's own text form, and empty text for null.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Player {0}, Old Player {1}", NewPlayer, OldPlayer);
}
