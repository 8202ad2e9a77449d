using System.Runtime.CompilerServices;
using Engine.Diagnostics;

namespace Keelwork.Core.Messaging;

/// <summary>The ordered handlers of one message class name, walked by index so that changes during delivery count.</summary>
/// <remarks>
/// The handlers fill the array from the front and a null ends them, so the walk needs no separate count: it reads
/// the array afresh at each step and stops at its end or at the first empty place.
/// </remarks>
internal sealed class HandlerList
{
    private MessageHandler?[] _items = new MessageHandler?[4];
    private int _count;

    // The index of the handler being called, in a field rather than a local, so that after a throw the walk can go
    // on with the next handler.
    private int _calling;

    public void Add(MessageHandler handler)
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _count * 2);
        }

        _items[_count++] = handler;
    }

    /// <summary>Takes out the first occurrence and moves the later handlers down one place.</summary>
    public void Remove(MessageHandler handler)
    {
        int index = Array.IndexOf(_items, handler, 0, _count);
        if (index < 0)
        {
            return;
        }

        _count--;
        Array.Copy(_items, index + 1, _items, index, _count - index);
        _items[_count] = null;
    }

    /// <summary>Calls the handlers in order; one that throws is logged and counts as not having handled the message.</summary>
    public void Deliver(Message message)
    {
        // A handler may send a message of this class itself: keep the index of the delivery around this one.
        int outer = _calling;
        int from = 0;
        while (!Walk(message, from))
        {
            from = _calling + 1;
        }

        _calling = outer;
    }

    /// <summary>Calls the handlers from one index on; false when one threw, which is logged.</summary>
    /// <remarks>
    /// The guard holds the whole loop, and its handler needs nothing of the walk, so the walk's values stay in
    /// registers and a delivery costs the sender one call; going on after a throw is left to the caller.
    /// </remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private bool Walk(Message message, int from)
    {
        try
        {
            for (int i = from; ; i++)
            {
                // Read the array afresh: a handler may add or remove handlers of this list during delivery.
                var items = _items;
                if ((uint)i >= (uint)items.Length || items[i] is not { } handler)
                {
                    return true;
                }

                _calling = i;
                if (handler(message) && message.SendMode == SendMode.SendToFirst)
                {
                    return true;
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
