using System.Globalization;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;

namespace Keelwork.Core.Messages;

/// <summary>A game item counter's best integer amount changed; the new value is read from the counter when the message is made.</summary>
public class CounterIntBestChangedMessage : Message
{
    public readonly GameItem GameItem;

    public readonly GameItemCounter Counter;

    public readonly int NewAmount;

    public readonly int OldAmount;

    public CounterIntBestChangedMessage(GameItem gameItem, GameItemCounter counter, int oldAmount)
    {
        GameItem = gameItem;
        Counter = counter;
        NewAmount = counter.IntAmountBest;
        OldAmount = oldAmount;
    }

    public override string ToString() =>
        string.Format(CultureInfo.CurrentCulture, "GameItem Type {0}, GameItem Number {1}, Counter {2}, New Amount {3}, Old Amount {4}", GameItem.IdentifierBase, GameItem.Number, Counter.Name, NewAmount, OldAmount);
}
