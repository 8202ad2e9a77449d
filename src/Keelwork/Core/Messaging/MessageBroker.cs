namespace Keelwork.Core.Messaging;

/// <summary>
/// Handlers by message class name and a first-in-first-out queue of pending messages, delivered either at once
/// or when the queue is drained.
/// </summary>
/// <remarks>
/// Routing is by the short class name alone, so a subclass reaches only its own handlers and two classes of one
/// name share a list. A list, once made for a name, is kept even when empty; a message is queued only when a
/// list exists for its name. A handler that throws is logged and counts as not having handled the message; the
/// rest of the delivery and of the queue goes on.
/// </remarks>
public sealed class MessageBroker
{
    private readonly Queue<Message> _queue = new();

    // Indexed by the message key's slot; a null slot is a name no handler was ever added for.
    private HandlerList?[] _handlers = new HandlerList?[32];

    public void AddListener(Type type, MessageHandler handler)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(handler);
        int slot = MessageKey.Of(type).Slot;
        if (slot >= _handlers.Length)
        {
            Array.Resize(ref _handlers, Math.Max(slot + 1, _handlers.Length * 2));
        }

        (_handlers[slot] ??= new HandlerList()).Add(handler);
    }

    public void AddListener<T>(MessageHandler handler)
        where T : Message => AddListener(typeof(T), handler);

    /// <summary>Removes the first occurrence of the handler; nothing happens when it is not registered.</summary>
    public void RemoveListener(Type type, MessageHandler handler)
    {
        ArgumentNullException.ThrowIfNull(type);
        ListOf(MessageKey.Of(type))?.Remove(handler);
    }

    public void RemoveListener<T>(MessageHandler handler)
        where T : Message => RemoveListener(typeof(T), handler);

    /// <summary>Queues the message when a handler list exists for its class name; otherwise drops it and answers false.</summary>
    public bool QueueMessage(Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (ListOf(message.Key) is null)
        {
            return false;
        }

        _queue.Enqueue(message);
        return true;
    }

    /// <summary>Delivers now; false only when no handler list exists for the message's class name.</summary>
    public bool TriggerMessage(Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        var list = ListOf(message.Key);
        if (list is null)
        {
            return false;
        }

        list.Deliver(message);
        return true;
    }

    /// <summary>Delivers queued messages oldest first until the queue is empty, including those queued meanwhile.</summary>
    public void ProcessQueue()
    {
        while (_queue.TryDequeue(out var message))
        {
            TriggerMessage(message);
        }
    }

    private HandlerList? ListOf(MessageKey key)
    {
        var handlers = _handlers;
        int slot = key.Slot;
        return (uint)slot < (uint)handlers.Length ? handlers[slot] : null;
    }
}
