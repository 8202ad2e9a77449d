using Keelwork.Core.Game;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.Components;

/// <summary>One handler on the game manager's bus for messages of class <typeparamref name="T"/>, removed only if it was added.</summary>
internal sealed class MessageSubscription<T>(MessageHandler handler)
    where T : Message
{
    private bool _added;

    /// <summary>Adds the handler; nothing is added while no game manager is active.</summary>
    public void Add() => _added = GameManager.SafeAddListener<T>(handler);

    public void Remove()
    {
        if (_added)
        {
            GameManager.SafeRemoveListener<T>(handler);
            _added = false;
        }
    }
}
