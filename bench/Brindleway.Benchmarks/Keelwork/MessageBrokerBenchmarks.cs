using BenchmarkDotNet.Attributes;
using Keelwork.Core.Messaging;

namespace Brindleway.Benchmarks.Keelwork;

/// <summary>Queuing and draining 10,000 messages over 50 handlers, beside a plain queue and delegate list doing the same work.</summary>
/// <remarks>Figures are per message; each message is made afresh, as senders do.</remarks>
[MemoryDiagnoser]
public class MessageBrokerBenchmarks
{
    private const int MessageCount = 10_000;
    private const int HandlerCount = 50;

    private readonly MessageBroker _broker = new();
    private readonly Queue<Message> _plainQueue = new();
    private readonly List<Action<Message>> _plainHandlers = [];
    private long _received;

    [GlobalSetup]
    public void Setup()
    {
        for (int i = 0; i < HandlerCount; i++)
        {
            _broker.AddListener<ScoreMessage>(Receive);
            _plainHandlers.Add(ReceivePlain);
        }
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = MessageCount)]
    public long DelegateList()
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
    public long Broker()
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

    private void ReceivePlain(Message message) => _received += ((ScoreMessage)message).Score;

    private sealed class ScoreMessage(int score) : Message
    {
        public int Score { get; } = score;
    }
}
