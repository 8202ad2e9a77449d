/*
 * Carries a game item with its high score after and before a change, both supplied by the sender
 * rather than read from the item.
 */
using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A game item's high score changed.</summary>
public class GameItemHighScoreChangedMessage : Message
{
    public readonly GameItem GameItem;

    public readonly int NewHighScore;

    public readonly int OldHighScore;

    /// <summary>
    /// The new score comes first; going from 50 to 80 is passed as (item, 80, 50).
    /// </summary>
    public GameItemHighScoreChangedMessage(GameItem gameItem, int newHighScore, int oldHighScore)
    {
        GameItem = gameItem;
        NewHighScore = newHighScore;
        OldHighScore = oldHighScore;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "GameItem Type {0}, GameItem Number {1}, New High Score {2}, Old High Score {3}", GameItem.IdentifierBase, GameItem.Number, NewHighScore, OldHighScore);
}
