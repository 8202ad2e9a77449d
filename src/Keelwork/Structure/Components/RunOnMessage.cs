using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>A component that does its work for every message of class <typeparamref name="T"/> on the game manager's bus.</summary>
/// <remarks>
/// Registers on enable and unregisters on disable, unless the class declares another <see cref="MessagingLifetime"/>
/// (creation and destruction, or start and destruction). Nothing is registered while no game manager is active,
/// and messages queued meanwhile are not replayed. Subclasses that override a hook call the base.
/// </remarks>
public abstract class RunOnMessage<T> : Behaviour
    where T : Message
{
    private readonly MessagingLifetime _lifetime;
    private readonly MessageHandler _handler;
    private bool _registered;

    protected RunOnMessage()
    {
        _lifetime = MessagingLifetimes.Of(GetType());
        _handler = OnMessage;
    }

    /// <summary>The work for one message: null when the message is of another class. Answers whether it was handled.</summary>
    public abstract bool RunMethod(T? message);

    public bool OnMessage(Message message) => RunMethod(message as T);

    protected override void Awake() => RegisterFor(MessagingLifetime.AwakeDestroy);

    protected override void Start() => RegisterFor(MessagingLifetime.StartDestroy);

    protected override void OnEnable() => RegisterFor(MessagingLifetime.EnableDisable);

    protected override void OnDisable() => UnregisterFor(MessagingLifetime.EnableDisable);

    protected override void OnDestroy()
    {
        if (_lifetime != MessagingLifetime.EnableDisable)
        {
            UnregisterFor(_lifetime);
        }
    }

    private void RegisterFor(MessagingLifetime moment)
    {
        if (_lifetime == moment)
        {
            _registered = GameManager.SafeAddListener<T>(_handler);
        }
    }

    private void UnregisterFor(MessagingLifetime moment)
    {
        if (_lifetime == moment && _registered)
        {
            GameManager.SafeRemoveListener<T>(_handler);
            _registered = false;
        }
    }
}
