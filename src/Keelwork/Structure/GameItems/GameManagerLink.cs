using Engine.Core;
using Engine.Resources;
using Keelwork.Core.Messaging;

namespace Keelwork.Structure.GameItems;

/// <summary>What the item model needs of the game manager: its bus, its current player and its resource lookup.</summary>
internal static class GameManagerLink
{
    public static MessageBroker? Messenger => null;

    public static Player? CurrentPlayer => null;

    public static bool SafeQueueMessage(Message message) => Messenger?.QueueMessage(message) ?? false;

    /// <summary>Looks at the bare name, then under "Default/".</summary>
    public static T? LoadResource<T>(string name)
        where T : EngineObject
    {
        var result = ResourceStore.Load<T>(name);
        if (!result.IsAlive())
        {
            result = ResourceStore.Load<T>("Default/" + name);
        }

        return result.IsAlive() ? result : null;
    }
}
