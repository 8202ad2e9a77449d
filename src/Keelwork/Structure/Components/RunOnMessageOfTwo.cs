/*
 * Routes messages of two classes to one RunMethod overload each, through two subscriptions that
 * are added and removed as a pair.
 */
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>A component that does its work for every message of either of two classes; the one-class base's lifetimes apply.</summary>
public abstract class RunOnMessage<T1, T2> : MessageListenerBehaviour
    where T1 : Message
    where T2 : Message
{
    private readonly MessageSubscription<T1> _first;
    private readonly MessageSubscription<T2> _second;

    protected RunOnMessage()
    {
        _first = new MessageSubscription<T1>(OnFirstMessage);
        _second = new MessageSubscription<T2>(OnSecondMessage);
    }

    /// <summary>
    /// The handler casts with "as", so a message of another class arrives here as null and
    /// implementations must accept that.
    /// </summary>
    public abstract bool RunMethod(T1? message);

    public abstract bool RunMethod(T2? message);

    public bool OnFirstMessage(Message message) => RunMethod(message as T1);

    public bool OnSecondMessage(Message message) => RunMethod(message as T2);

    private protected override void AddListeners()
    {
        // Both are registered here, so RemoveListeners has to release both.
        _first.Add();
        _second.Add();
    }

    private protected override void RemoveListeners()
    {
        _first.Remove();
        _second.Remove();
    }
}
