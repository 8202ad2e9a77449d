using Engine.Core;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>The life cycle shared by the message-driven components: listens from and to the moments its <see cref="MessagingLifetime"/> names.</summary>
/// <remarks>
/// Listens from enable to disable unless the class declares another lifetime (creation and destruction, or start and
/// destruction). Subclasses that override a hook call the base.
/// </remarks>
public abstract class MessageListenerBehaviour : Behaviour
{
    private readonly MessagingLifetime _lifetime;

    private protected MessageListenerBehaviour()
    {
        _lifetime = MessagingLifetimes.Of(GetType());
    }

    protected override void Awake() => AddListenersAt(MessagingLifetime.AwakeDestroy);

    protected override void Start() => AddListenersAt(MessagingLifetime.StartDestroy);

    protected override void OnEnable() => AddListenersAt(MessagingLifetime.EnableDisable);

    protected override void OnDisable() => RemoveListenersAt(MessagingLifetime.EnableDisable);

    protected override void OnDestroy()
    {
        if (_lifetime != MessagingLifetime.EnableDisable)
        {
            RemoveListenersAt(_lifetime);
        }
    }

    private protected abstract void AddListeners();

    private protected abstract void RemoveListeners();

    private void AddListenersAt(MessagingLifetime moment)
    {
        if (_lifetime == moment)
        {
            AddListeners();
        }
    }

    private void RemoveListenersAt(MessagingLifetime moment)
    {
        if (_lifetime == moment)
        {
            RemoveListeners();
        }
    }
}
