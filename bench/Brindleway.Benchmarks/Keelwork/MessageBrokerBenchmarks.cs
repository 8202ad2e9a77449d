using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Keelwork.Core.Messaging;

namespace Brindleway.Benchmarks.Keelwork;

/// <summary>
/// Messages delivered over a few and over many handlers, at once and through the queue, each beside a plain
/// delegate list (and a plain queue) doing the same work.
/// </summary>
/// <remarks>
/// Figures are per message. The immediate cases send one message again and again, so what they allocate is the
/// delivery's own; the queued cases make each message afresh, as senders do. Both sides call the same handler
/// with the same message seen as a <see cref="Message"/>, as any handler receives it: a field of the message's own
/// sealed class would let the compiler drop the plain list's cast to it, which no bus handler can have.
/// </remarks>
// Three processes of a fixed length each, so that a burst of load on the shared machine or one process's code
// layout moves a ratio less, and a run takes the same time however noisy the machine is.
[SimpleJob(launchCount: 3, warmupCount: 5, iterationCount: 20)]
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[CategoriesColumn]
public class MessageBrokerBenchmarks
{
    private const int MessageCount = 10_000;

    private readonly MessageBroker _broker = new();
    private readonly Queue<Message> _plainQueue = new();
    private readonly List<MessageHandler> _plainHandlers = [];
    private readonly Message _message = new ScoreMessage(1);
    private long _received;

    [Params(4, 50)]
    public int HandlerCount { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        for (int i = 0; i < HandlerCount; i++)
        {
            _broker.AddListener<ScoreMessage>(Receive);
            _plainHandlers.Add(Receive);
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = MessageCount)]
    [BenchmarkCategory("Immediate")]
    public long DelegateList()
    {
        for (int i = 0; i < MessageCount; i++)
        {
            for (int h = 0; h < _plainHandlers.Count; h++)
            {
                _plainHandlers[h](_message);
            }
        }

        return _received;
    }

    [Benchmark(OperationsPerInvoke = MessageCount)]
    [BenchmarkCategory("Immediate")]
    public long Trigger()
    {
        for (int i = 0; i < MessageCount; i++)
        {
            _broker.TriggerMessage(_message);
        }

        return _received;
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = MessageCount)]
    [BenchmarkCategory("Queued")]
    public long DelegateQueue()
    {
        for (int i = 0; i < MessageCount; i++)
        {
            _plainQueue.Enqueue(new ScoreMessage(i));
        }

        while (_plainQueue.TryDequeue(out var message))
        {
            for (int h = 0; h < _plainHandlers.Count; h++)
            {
                _plainHandlers[h](message);
            }
        }

        return _received;
    }

    [Benchmark(OperationsPerInvoke = MessageCount)]
    [BenchmarkCategory("Queued")]
    public long Queue()
    {
        for (int i = 0; i < MessageCount; i++)
        {
            _broker.QueueMessage(new ScoreMessage(i));
        }

        _broker.ProcessQueue();
        return _received;
    }

    private bool Receive(Message message)
    {
        _received += ((ScoreMessage)message).Score;
        return false;
    }

    private sealed class ScoreMessage(int score) : Message
    {
        public int Score { get; } = score;
    }
}
