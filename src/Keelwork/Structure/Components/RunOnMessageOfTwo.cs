using Engine.Core;
using Keelwork.Core.Game;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>A component that does its work for every message of either of two classes; the one-class base's lifetimes apply.</summary>
public abstract class RunOnMessage<T1, T2> : Behaviour
    where T1 : Message
    where T2 : Message
{
    private readonly MessagingLifetime _lifetime;
    private readonly MessageHandler _firstHandler;
    private readonly MessageHandler _secondHandler;
    private bool _firstRegistered;
    private bool _secondRegistered;

    protected RunOnMessage()
    {
        _lifetime = MessagingLifetimes.Of(GetType());
        _firstHandler = OnFirstMessage;
        _secondHandler = OnSecondMessage;
    }

    public abstract bool RunMethod(T1? message);

    public abstract bool RunMethod(T2? message);

    public bool OnFirstMessage(Message message) => RunMethod(message as T1);

    public bool OnSecondMessage(Message message) => RunMethod(message as T2);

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
            _firstRegistered = GameManager.SafeAddListener<T1>(_firstHandler);
            _secondRegistered = GameManager.SafeAddListener<T2>(_secondHandler);
        }
    }

    private void UnregisterFor(MessagingLifetime moment)
    {
        if (_lifetime != moment)
        {
            return;
        }

        if (_firstRegistered)
        {
            GameManager.SafeRemoveListener<T1>(_firstHandler);
            _firstRegistered = false;
        }

        if (_secondRegistered)
        {
            GameManager.SafeRemoveListener<T2>(_secondHandler);
            _secondRegistered = false;
        }
    }
}
