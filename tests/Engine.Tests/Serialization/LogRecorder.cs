using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Tests.Serialization;

/// <summary>Gives the test a fresh engine context and keeps what it logs, without console noise.</summary>
internal sealed class LogRecorder
{
    private readonly List<LogEntry> _entries = [];

    public LogRecorder()
    {
        EngineContext.Current = new EngineContext();
        EngineContext.Current.Service<LogHub>().WriteToConsole = false;
        Log.MessageLogged += _entries.Add;
    }

    public IReadOnlyList<LogEntry> Entries => _entries;

    public LogEntry Single(LogType type) => Assert.Single(_entries, entry => entry.Type == type);

    public void AssertNothing() => Assert.Empty(_entries);
}
