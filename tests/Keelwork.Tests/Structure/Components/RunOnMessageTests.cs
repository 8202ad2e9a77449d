/*
 * Checks how RunOnMessage components register with the GameManager, receive messages and
 * unregister. The nested listeners record what reaches RunMethod, and their MessagingLifetime
 * attribute chooses the pair of hooks used for registering. Load builds a listener, with or
 * without a GameManager before it, and runs no frame, so its start hook is still to come. Messages
 * are then triggered for immediate delivery or queued for the next frame, and the recorded lists
 * are compared.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Core.Messaging;
using Keelwork.Structure.Components;

namespace Keelwork.Tests.Structure.Components;

public sealed class RunOnMessageTests
{
    private sealed class Ping : Message;

    private sealed class Pong : Message;

    private class Listener : RunOnMessage<Ping>
    {
        /// <summary>
        /// Nullable, because a message of the wrong class is passed on as null.
        /// </summary>
        public List<Ping?> Received = [];

        public override bool RunMethod(Ping? message)
        {
            Received.Add(message);
            return true;
        }
    }

    [MessagingLifetime(MessagingLifetime.AwakeDestroy)]
    private sealed class AwakeDestroyListener : Listener;

    [MessagingLifetime(MessagingLifetime.StartDestroy)]
    private sealed class StartDestroyListener : Listener;

    /// <summary>
    /// Carries no attribute, so it shows the default, which behaves as EnableDisable.
    /// </summary>
    private sealed class EnableDisableListener : Listener;

    /// <summary>
    /// Both overloads write to one list, so the order of arrival across the two classes can be
    /// checked.
    /// </summary>
    private sealed class PairListener : RunOnMessage<Ping, Pong>
    {
        public List<string> Received = [];

        public override bool RunMethod(Ping? message)
        {
            Received.Add("ping");
            return true;
        }

        public override bool RunMethod(Pong? message)
        {
            Received.Add("pong");
            return true;
        }
    }

    private readonly HeadlessHost _host = new();

    private T Load<T>(bool withGameManager)
        where T : Behaviour, new()
    {
        T? component = null;
        _host.Load(new SceneFixture("S", () =>
        {
            if (withGameManager)
            {
                // Made before the listener, because registration needs a GameManager that already
                // exists.
                new GameObject("GameManager").AddComponent<GameManager>();
            }

            component = new GameObject("Listener").AddComponent<T>();
        }));
        return component!;
    }

    /// <summary>
    /// Sends one Ping and returns how many copies arrived. The list keeps growing through a test,
    /// so only the difference counts; 2 would mean a double registration.
    /// </summary>
    private static int Deliveries(Listener listener)
    {
        int before = listener.Received.Count;
        GameManager.SafeTriggerMessage(new Ping());
        return listener.Received.Count - before;
    }

    public static TheoryData<string, int[]> Lifetimes => new()
    {
        // Deliveries of one message: after creation, after start, while disabled, after enabling again, after destruction.
        { nameof(MessagingLifetime.AwakeDestroy), [1, 1, 1, 1, 0] },
        { nameof(MessagingLifetime.StartDestroy), [0, 1, 1, 1, 0] },
        { nameof(MessagingLifetime.EnableDisable), [1, 1, 0, 1, 0] },
    };

    /// <summary>
    /// StartDestroy misses the first message because no frame has run yet. Only EnableDisable
    /// misses the one sent while disabled; the other two stay registered until destruction.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lifetimes))]
    public void Registers_and_unregisters_in_the_pair_of_hooks_its_lifetime_names(string lifetime, int[] expected)
    {
        Listener listener = lifetime switch
        {
            nameof(MessagingLifetime.AwakeDestroy) => Load<AwakeDestroyListener>(withGameManager: true),
            nameof(MessagingLifetime.StartDestroy) => Load<StartDestroyListener>(withGameManager: true),
            _ => Load<EnableDisableListener>(withGameManager: true),
        };
        var deliveries = new List<int> { Deliveries(listener) };

        _host.RunFrame();
        deliveries.Add(Deliveries(listener));

        listener.Enabled = false;
        deliveries.Add(Deliveries(listener));

        listener.Enabled = true;
        deliveries.Add(Deliveries(listener));

        // Destroys at once, so the unregistering has happened before the next message without
        // another frame.
        EngineObject.DestroyImmediate(listener);
        deliveries.Add(Deliveries(listener));

        Assert.Equal(expected, deliveries);
    }

    [Fact]
    public void Queued_messages_reach_an_enabled_listener_on_the_next_drain()
    {
        var listener = Load<EnableDisableListener>(withGameManager: true);

        GameManager.SafeQueueMessage(new Ping());
        // Queueing delivers nothing by itself; the frame below drains the queue.
        Assert.Empty(listener.Received);
        _host.RunFrame();

        Assert.Single(listener.Received);
    }

    [Fact]
    public void Without_a_game_manager_nothing_is_registered_and_a_later_one_does_not_replay()
    {
        var listener = Load<EnableDisableListener>(withGameManager: false);
        // Loaded additively so that the listener's scene stays in place.
        _host.Load(new SceneFixture("Manager", () => new GameObject("GameManager").AddComponent<GameManager>()), LoadSceneMode.Additive);

        // The listener found no manager when it was enabled and does not try again on its own.
        // Disabling and enabling it repeats the registration, and only messages sent after that
        // arrive.
        Assert.Equal(0, Deliveries(listener));

        listener.Enabled = false;
        listener.Enabled = true;
        Assert.Equal(1, Deliveries(listener));
    }

    [Fact]
    public void A_message_of_another_class_arrives_as_null()
    {
        var listener = Load<EnableDisableListener>(withGameManager: false);

        // OnMessage is called directly, so no manager is needed. The message is not filtered out:
        // RunMethod still runs, with null, and its result is returned.
        Assert.True(listener.OnMessage(new Pong()));

        Assert.Equal([null], listener.Received);
    }

    [Fact]
    public void The_two_class_variant_receives_both_classes_and_drops_both_on_disable()
    {
        var listener = Load<PairListener>(withGameManager: true);

        GameManager.SafeTriggerMessage(new Pong());
        GameManager.SafeTriggerMessage(new Ping());
        listener.Enabled = false;
        GameManager.SafeTriggerMessage(new Ping());
        GameManager.SafeTriggerMessage(new Pong());

        // The order is that of sending, and nothing sent after the disabling was added.
        Assert.Equal(["pong", "ping"], listener.Received);
    }
}
