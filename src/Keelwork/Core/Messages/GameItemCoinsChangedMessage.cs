/*
 * Carries a game item with its coin totals after and before a change; a handler gets the gain or
 * loss as NewCoins minus OldCoins.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A game item's coins changed.</summary>
public class GameItemCoinsChangedMessage : Message
{
    public readonly GameItem GameItem;

    public readonly int NewCoins;

    public readonly int OldCoins;

    public GameItemCoinsChangedMessage(GameItem gameItem, int newCoins, int oldCoins)
    {
        GameItem = gameItem;
        NewCoins = newCoins;
        OldCoins = oldCoins;
    }

    /// <summary>
    /// Type and number are read from the item when the text is made, the totals from construction.
    /// </summary>
    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "GameItem Type {0}, GameItem Number {1}, New Coins {2}, Old Coins {3}", GameItem.IdentifierBase, GameItem.Number, NewCoins, OldCoins);
}
