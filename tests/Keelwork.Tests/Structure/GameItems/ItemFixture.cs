using Engine.Hosting;
using Engine.Preferences;
using Keelwork.Core.Messaging;
using Keelwork.Structure.GameItems;
using Keelwork.UI.Localisation;

namespace Keelwork.Tests.Structure.GameItems;

/// <summary>A fresh engine context with items made as their managers make them, and a bus that records what reaches it.</summary>
internal sealed class ItemFixture
{
    public ItemFixture(string? resourceFolder = null)
    {
        Host = new HeadlessHost(resourceFolder: resourceFolder);
    }

    /// <summary>The host whose context is current: its store, resources and log are the items'.</summary>
    public HeadlessHost Host { get; }

    public PreferenceStore Store => Host.Context.Service<PreferenceStore>();

    public MessageBroker Messenger { get; } = new();

    public List<Message> Received { get; } = [];

    /// <summary>Records every message of these classes once the queue is drained.</summary>
    public ItemFixture Listen(params Type[] messageTypes)
    {
        foreach (var type in messageTypes)
        {
            Messenger.AddListener(type, message =>
            {
                Received.Add(message);
                return true;
            });
        }

        return this;
    }

    public List<Message> Drain()
    {
        Messenger.ProcessQueue();
        return Received;
    }

    public T Create<T>(int number, Player? player = null)
        where T : GameItem, new()
    {
        var item = new T();
        item.Initialise(GameConfiguration.Instance, player, Messenger, number, LocalisableText.CreateLocalised(string.Empty), LocalisableText.CreateLocalised(string.Empty), null, 10, string.Empty, string.Empty);
        return item;
    }

    /// <summary>Initialises the item again, as the next start of the game would, reading back what was saved.</summary>
    public T Reload<T>(T saved, Player? player = null)
        where T : GameItem, new() => Create<T>(saved.Number, player);
}
