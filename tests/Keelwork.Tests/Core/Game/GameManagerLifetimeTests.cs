/*
 * Checks how long a GameManager lives and how its static helpers behave with and without an active
 * one. Scenes are added to a HeadlessHost and loaded, and frames are run so that deferred work,
 * such as the message pump, can take place. Ping and Pong are private message types, so that these
 * tests control who sends them. The static Safe helpers pass calls on to the active manager's
 * messenger, or answer false when there is none.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tests.Support;
using Keelwork.Core.Game;
using Keelwork.Core.Messages;
using Keelwork.Core.Messaging;

namespace Keelwork.Tests.Core.Game;

public class GameManagerLifetimeTests
{
    private sealed class Ping : Message;

    private sealed class Pong : Message;

    /// <summary>Queues a ping from its Update, which runs after the game manager's pump.</summary>
    private sealed class PingEveryFrame : Behaviour
    {
        /// <summary>
        /// The message waits for the next frame's pump, because this frame's has already run.
        /// </summary>
        protected override void Update() => GameManager.SafeQueueMessage(new Ping());
    }

    [Fact]
    public void The_persistent_manager_survives_a_scene_load_and_a_copy_in_a_later_scene_destroys_its_own_object()
    {
        var host = new HeadlessHost();
        host.AddScene(GameManagerScene.With());
        GameManager? copy = null;
        // The configuring action captures the second manager, since Instance goes on returning the
        // first.
        host.AddScene(GameManagerScene.With(manager => copy = manager, name: "Menu"));
        host.Scenes.LoadScene("First");
        var first = GameManager.Instance!;
        // A value changed after set-up shows later that the same manager survived and was not set
        // up afresh.
        first.TimesLevelsPlayed = 6;
        host.RunFrame();

        host.Scenes.LoadScene("Menu");
        host.RunFrame();

        Assert.Same(first, GameManager.Instance);
        Assert.False(first.GameObject.IsDestroyed);
        Assert.Equal(6, first.TimesLevelsPlayed);
        // Still 1 after the second scene, so the copy did not count as another game played.
        Assert.Equal(1, first.TimesGamePlayed);
        Assert.Equal("Menu", SceneManager.ActiveScene!.Name);
        Assert.True(copy!.GameObject.IsDestroyed);
        Assert.False(copy.IsInitialised);
    }

    [Fact]
    public void The_messenger_exists_before_set_up()
    {
        var host = new HeadlessHost();
        GameManager? dormant = null;
        // The object is deactivated as soon as the component is added, so set-up does not run; the
        // messenger must exist without it.
        host.Load(new SceneFixture("S", () =>
        {
            dormant = new GameObject("GameManager").AddComponent<GameManager>();
            dormant.GameObject.SetActive(false);
        }));

        Assert.NotNull(dormant!.Messenger);
        Assert.False(dormant.IsInitialised);
        Assert.False(GameManager.IsActive);
    }

    [Fact]
    public void Each_frame_the_pump_queues_its_per_frame_message_and_drains_everything_queued_meanwhile()
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With());
        var journal = new List<string>();
        GameManager.SafeAddListener<PerFrameMessage>(message =>
        {
            journal.Add("frame");
            // Queued while the pump is draining, and still delivered in the same pass.
            GameManager.SafeQueueMessage(new Pong());
            return false;
        });
        GameManager.SafeAddListener<Ping>(message =>
        {
            journal.Add("ping");
            return false;
        });
        GameManager.SafeAddListener<Pong>(message =>
        {
            journal.Add("pong");
            return false;
        });
        new GameObject("pinger").AddComponent<PingEveryFrame>();

        host.RunFrames(3);

        // The first frame gives frame and pong, and its ping is queued after the pump. The next
        // two frames each deliver that waiting ping first, then frame and pong: 2 + 3 + 3 = 8
        // entries.
        Assert.Equal(["frame", "pong", "ping", "frame", "pong", "ping", "frame", "pong"], journal);
    }

    [Fact]
    public void Without_an_active_manager_the_static_helpers_do_nothing_and_answer_false_or_nothing()
    {
        var host = new HeadlessHost();
        host.Load(new SceneFixture("Empty", () => { }));
        // The handler would answer true, so the false results below come from the helpers
        // themselves.
        MessageHandler handler = _ => true;
        Type pingType = typeof(Ping);

        Assert.Null(GameManager.SafeMessenger);
        Assert.False(GameManager.SafeAddListener<Ping>(handler));
        Assert.False(GameManager.SafeAddListener(pingType, handler));
        Assert.False(GameManager.SafeQueueMessage(new Ping()));
        Assert.False(GameManager.SafeTriggerMessage(new Ping()));
        Assert.False(GameManager.SafeRemoveListener<Ping>(handler));
        Assert.False(GameManager.SafeRemoveListener(pingType, handler));
        Assert.Null(GameManager.GetIdentifierBase());
        // With no manager there is no identifier to add, so the name comes back unchanged.
        Assert.Equal("Menu", GameManager.GetIdentifierScene("Menu"));
    }

    [Fact]
    public void With_an_active_manager_the_static_helpers_reach_its_messenger()
    {
        var host = new HeadlessHost();
        host.Load(GameManagerScene.With());
        int calls = 0;
        MessageHandler handler = _ =>
        {
            calls++;
            return true;
        };
        Type pingType = typeof(Ping);

        Assert.Same(GameManager.Instance!.Messenger, GameManager.SafeMessenger);
        // Queueing is refused while nobody listens for the type; the same call succeeds once a
        // listener is added.
        Assert.False(GameManager.SafeQueueMessage(new Ping()));
        Assert.True(GameManager.SafeAddListener(pingType, handler));
        Assert.True(GameManager.SafeTriggerMessage(new Ping()));
        Assert.True(GameManager.SafeQueueMessage(new Ping()));
        host.RunFrame();
        Assert.True(GameManager.SafeRemoveListener<Ping>(handler));
        // Triggering returns true even with the listener gone, so the result does not show that
        // anyone handled the message. The two calls counted are the earlier trigger and the queued
        // ping.
        Assert.True(GameManager.SafeTriggerMessage(new Ping()));

        Assert.Equal(2, calls);
    }
}
