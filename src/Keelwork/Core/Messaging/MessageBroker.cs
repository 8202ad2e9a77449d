using Engine.Diagnostics;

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
    private readonly Dictionary<string, List<MessageHandler>> _handlers = new(StringComparer.Ordinal);
    private readonly Queue<Message> _queue = new();

    public void AddListener(Type type, MessageHandler handler)
    {
        ArgumentNullException.ThrowIfNull(type);
        ArgumentNullException.ThrowIfNull(handler);
        if (!_handlers.TryGetValue(type.Name, out var list))
        {
            list = [];
            _handlers.Add(type.Name, list);
        }

        list.Add(handler);
    }

    public void AddListener<T>(MessageHandler handler)
        where T : Message => AddListener(typeof(T), handler);

    /// <summary>Removes the first occurrence of the handler; nothing happens when it is not registered.</summary>
    public void RemoveListener(Type type, MessageHandler handler)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (_handlers.TryGetValue(type.Name, out var list))
        {
            list.Remove(handler);
        }
    }

    public void RemoveListener<T>(MessageHandler handler)
        where T : Message => RemoveListener(typeof(T), handler);

    /// <summary>Queues the message when a handler list exists for its class name; otherwise drops it and answers false.</summary>
    public bool QueueMessage(Message message)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (!_handlers.ContainsKey(message.Name))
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
        if (!_handlers.TryGetValue(message.Name, out var list))
        {
            return false;
        }

        // Read the count afresh: a handler may add or remove handlers of this list during delivery.
        for (int i = 0; i < list.Count; i++)
        {
            if (Deliver(list[i], message) && message.SendMode == SendMode.SendToFirst)
            {
                return true;
            }
        }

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

    private static bool Deliver(MessageHandler handler, Message message)
    {
        try
        {
            return handler(message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
