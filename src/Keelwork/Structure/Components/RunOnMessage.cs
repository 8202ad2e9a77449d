using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>A component that does its work for every message of class <typeparamref name="T"/> on the game manager's bus.</summary>
/// <remarks>
/// Listens for the <see cref="MessagingLifetime"/> its class declares, from enable to disable by default. Nothing is
/// registered while no game manager is active, and messages queued meanwhile are not replayed.
/// </remarks>
public abstract class RunOnMessage<T> : MessageListenerBehaviour
    where T : Message
{
    private readonly MessageSubscription<T> _subscription;

    protected RunOnMessage()
    {
        _subscription = new MessageSubscription<T>(OnMessage);
    }

    /// <summary>The work for one message: null when the message is of another class. Answers whether it was handled.</summary>
    public abstract bool RunMethod(T? message);

    public bool OnMessage(Message message) => RunMethod(message as T);

    private protected override void AddListeners() => _subscription.Add();

    private protected override void RemoveListeners() => _subscription.Remove();
}
