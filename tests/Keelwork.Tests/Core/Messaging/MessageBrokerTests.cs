/*
 * Checks how MessageBroker delivers messages, either at once through TriggerMessage or later
 * through QueueMessage and ProcessQueue. Most handlers come from Recording and add their label to
 * _calls, so that list shows who ran and in which order. xUnit makes a new instance for each test,
 * so broker and list start empty. Tests with throwing handlers build a HeadlessHost first, because
 * the exceptions are looked up in its log.
 */
using Engine.Diagnostics;
using Engine.Hosting;
using Keelwork.Core.Messaging;

namespace Keelwork.Tests.Core.Messaging;

public class MessageBrokerTests
{
    private class Ping : Message;

    /// <summary>
    /// Derives from Ping to show that listeners of a base class are not reached.
    /// </summary>
    private sealed class LoudPing : Ping;

    private sealed class Pong : Message;

    /// <summary>
    /// Left.Twin and Right.Twin are separate types with the same short name, which is all that the
    /// routing test needs.
    /// </summary>
    private static class Left
    {
        public sealed class Twin : Message;
    }

    private static class Right
    {
        public sealed class Twin : Message;
    }

    private readonly MessageBroker _broker = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Each call makes a new delegate that equals no other. A test that removes a handler must
    /// therefore keep it in a variable and pass the same one.
    /// </summary>
    private MessageHandler Recording(string label, bool handled = false) => message =>
    {
        _calls.Add(label);
        return handled;
    };

    [Fact]
    public void A_class_nobody_registered_for_is_dropped_but_a_list_emptied_by_removal_still_queues()
    {
        Assert.False(_broker.QueueMessage(new Ping()));
        Assert.False(_broker.TriggerMessage(new Ping()));

        var handler = Recording("a");
        _broker.AddListener<Ping>(handler);
        // Leaves an empty list behind for Ping. That still counts as registered, so queueing and
        // triggering now answer true although nobody is called.
        _broker.RemoveListener<Ping>(handler);

        Assert.True(_broker.QueueMessage(new Ping()));
        _broker.ProcessQueue();
        Assert.True(_broker.TriggerMessage(new Ping()));
        Assert.Empty(_calls);
    }

    /// <summary>
    /// With SendToFirst, b handling the message stops the walk before c. When nobody handles it,
    /// all three run and the result is still true, so the result tells that the class is
    /// registered, not that the message was handled.
    /// </summary>
    [Theory]
    [InlineData(SendMode.SendToFirst, false, true, false, "a,b", true)]
    [InlineData(SendMode.SendToFirst, false, false, false, "a,b,c", true)]
    [InlineData(SendMode.SendToFirst, true, true, true, "a", true)]
    [InlineData(SendMode.SendToAll, false, true, false, "a,b,c", true)]
    [InlineData(SendMode.SendToAll, true, true, true, "a,b,c", true)]
    public void Send_mode_decides_whether_delivery_stops_at_the_first_handler_that_handled_it(
        SendMode mode, bool aHandles, bool bHandles, bool cHandles, string expectedCalls, bool expectedResult)
    {
        _broker.AddListener<Ping>(Recording("a", aHandles));
        _broker.AddListener<Ping>(Recording("b", bHandles));
        _broker.AddListener<Ping>(Recording("c", cHandles));

        bool result = _broker.TriggerMessage(new Ping { SendMode = mode });

        Assert.Equal(expectedResult, result);
        Assert.Equal(expectedCalls, string.Join(',', _calls));
    }

    /// <summary>
    /// A List&lt;T&gt; that grows by default is full at 4 and at 8 entries, so the late handler
    /// forces it to move to a larger array during the walk; with 1 there is still room.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(8)]
    public void A_handler_added_during_delivery_runs_in_the_same_delivery_also_when_the_list_grows(int before)
    {
        bool added = false;
        _broker.AddListener<Ping>(message =>
        {
            _calls.Add("a");
            if (!added)
            {
                added = true;
                _broker.AddListener<Ping>(Recording("late"));
            }

            return false;
        });
        // Starts at 1 because "a" is already one of the handlers counted by before.
        for (int i = 1; i < before; i++)
        {
            _broker.AddListener<Ping>(Recording("b"));
        }

        _broker.TriggerMessage(new Ping());

        Assert.Equal(["a", .. Enumerable.Repeat("b", before - 1), "late"], _calls);
    }

    [Fact]
    public void A_handler_removed_during_delivery_shifts_the_list_so_the_one_after_it_is_skipped_once()
    {
        // Declared before the lambda so that the handler can name itself and remove the very
        // delegate that was added.
        MessageHandler? self = null;
        self = message =>
        {
            _calls.Add("a");
            _broker.RemoveListener<Ping>(self!);
            return false;
        };
        _broker.AddListener<Ping>(self);
        _broker.AddListener<Ping>(Recording("b"));
        _broker.AddListener<Ping>(Recording("c"));

        // First delivery: a at index 0 removes itself, b moves to index 0 and c to 1, and the walk
        // goes on at index 1, so only c follows. The second delivery finds b and c in place and
        // runs both.
        _broker.TriggerMessage(new Ping());
        _broker.TriggerMessage(new Ping());

        Assert.Equal(["a", "c", "b", "c"], _calls);
    }

    [Fact]
    public void A_message_queued_during_the_drain_is_delivered_in_the_same_drain_after_those_before_it()
    {
        _broker.AddListener<Ping>(message =>
        {
            _calls.Add("ping");
            _broker.QueueMessage(new Pong());
            return false;
        });
        _broker.AddListener<Pong>(Recording("pong"));
        _broker.QueueMessage(new Ping());
        _broker.QueueMessage(new Ping());

        // The queue starts as ping, ping. Each ping appends a pong behind what is waiting, so both
        // pings run before the first pong, and all four in this one call.
        _broker.ProcessQueue();

        Assert.Equal(["ping", "ping", "pong", "pong"], _calls);
        // The drain left nothing behind, so a second one must not add calls.
        _broker.ProcessQueue();
        Assert.Equal(4, _calls.Count);
    }

    [Fact]
    public void Routing_is_by_short_class_name_only()
    {
        _broker.AddListener<Ping>(Recording("ping"));
        _broker.AddListener<Left.Twin>(Recording("twin"));

        // No list exists under the name "LoudPing", and the one for Ping is not tried.
        Assert.False(_broker.TriggerMessage(new LoudPing()));
        // Reaches the handler that was added for Left.Twin, since both classes route as "Twin".
        Assert.True(_broker.TriggerMessage(new Right.Twin()));

        Assert.Equal(["twin"], _calls);
        Assert.Equal("LoudPing", new LoudPing().Name);
    }

    [Fact]
    public void The_same_handler_added_twice_runs_twice_and_one_removal_takes_away_one_of_them()
    {
        var handler = Recording("a");
        _broker.AddListener<Ping>(handler);
        _broker.AddListener<Ping>(handler);
        _broker.TriggerMessage(new Ping());

        _broker.RemoveListener<Ping>(handler);
        // Nobody listens for Pong; removing from a class without a list must pass quietly and
        // leave Ping's list alone.
        _broker.RemoveListener<Pong>(handler);
        _broker.TriggerMessage(new Ping());

        Assert.Equal(["a", "a", "a"], _calls);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_rest_of_the_delivery_and_of_the_queue_still_run()
    {
        var host = new HeadlessHost();
        _broker.AddListener<Ping>(message => throw new InvalidOperationException("handler broke"));
        _broker.AddListener<Ping>(Recording("after"));
        _broker.AddListener<Pong>(Recording("pong"));
        // SendToFirst makes the check stricter: a handler that throws must not count as having
        // handled the message, or "after" would never run.
        _broker.QueueMessage(new Ping { SendMode = SendMode.SendToFirst });
        _broker.QueueMessage(new Pong());

        _broker.ProcessQueue();

        Assert.Equal(["after", "pong"], _calls);
        Assert.True(host.HasLogged(LogType.Exception, "handler broke"));
    }

    [Fact]
    public void After_throwing_handlers_and_a_delivery_made_inside_one_the_walk_goes_on_with_the_next_handler_exactly_once()
    {
        var host = new HeadlessHost();
        _broker.AddListener<Pong>(Recording("pong 1"));
        _broker.AddListener<Pong>(message => throw new InvalidOperationException("pong broke"));
        _broker.AddListener<Pong>(Recording("pong 3"));
        _broker.AddListener<Ping>(message => throw new InvalidOperationException("first broke"));
        _broker.AddListener<Ping>(message =>
        {
            _calls.Add("sends pong");
            _broker.TriggerMessage(new Pong());
            throw new InvalidOperationException("second broke");
        });
        _broker.AddListener<Ping>(Recording("after"));
        _broker.AddListener<Ping>(message => throw new InvalidOperationException("last broke"));

        // The second handler sends Pong in the middle of this walk. That inner delivery has to
        // finish, and the outer one then has to resume at "after", neither repeating nor skipping
        // a handler.
        Assert.True(_broker.TriggerMessage(new Ping()));

        Assert.Equal(["sends pong", "pong 1", "pong 3", "after"], _calls);
        // One each from the first, second and last Ping handler and one from the middle Pong
        // handler.
        Assert.Equal(4, host.Logs.Count(entry => entry.Type == LogType.Exception));
    }

    [Fact]
    public void A_handler_that_throws_after_sending_its_own_class_again_is_followed_by_the_handler_after_it()
    {
        var host = new HeadlessHost();
        bool resent = false;
        _broker.AddListener<Ping>(message =>
        {
            _calls.Add("a");
            if (resent)
            {
                return false;
            }

            // Set before the resend; otherwise the inner delivery would send again without end.
            resent = true;
            _broker.TriggerMessage(new Ping());
            throw new InvalidOperationException("a broke");
        });
        _broker.AddListener<Ping>(message => throw new InvalidOperationException("b broke"));
        _broker.AddListener<Ping>(Recording("c"));

        _broker.TriggerMessage(new Ping());

        // The outer a sends the inner Ping, which runs a, b (throws) and c. Then the outer a
        // throws, b throws again and c runs. That gives a, a, c, c and three logged exceptions: b,
        // a, b.
        Assert.Equal(["a", "a", "c", "c"], _calls);
        Assert.Equal(3, host.Logs.Count(entry => entry.Type == LogType.Exception));
    }
}
