/*
 * Carries a game item with its score after and before a change, so a handler can take the
 * difference without remembering earlier scores.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A game item's score changed.</summary>
public class GameItemScoreChangedMessage : Message
{
    public readonly GameItem GameItem;

    public readonly int NewScore;

    public readonly int OldScore;

    /// <summary>
    /// New comes before old; both are ints, so a swap would compile and reverse the difference's
    /// sign.
    /// </summary>
    public GameItemScoreChangedMessage(GameItem gameItem, int newScore, int oldScore)
    {
        GameItem = gameItem;
        NewScore = newScore;
        OldScore = oldScore;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "GameItem Type {0}, GameItem Number {1}, New Score {2}, Old Score {3}", GameItem.IdentifierBase, GameItem.Number, NewScore, OldScore);
}
