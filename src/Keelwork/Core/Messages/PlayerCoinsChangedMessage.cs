/*
 * Carries a player with the coin totals after and before a change, both given by the sender.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A player's coins changed.</summary>
public class PlayerCoinsChangedMessage : Message
{
    public readonly Player Player;

    public readonly int NewCoins;

    public readonly int OldCoins;

    public PlayerCoinsChangedMessage(Player player, int newCoins, int oldCoins)
    {
        Player = player;
        NewCoins = newCoins;
        OldCoins = oldCoins;
    }

    /// <summary>
    /// Leaves the player out, so equal changes for two players print alike.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "New Coins {0}, Old Coins {1}", NewCoins, OldCoins);
}
