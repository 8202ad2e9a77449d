using Engine.Platform;

namespace Engine.Raylib;

/// <summary>Appends each ready signal of a context to a file, one line each, flushed at once so a watcher sees it straight away.</summary>
internal sealed class ReadyFile : IDisposable
{
    private readonly ReadySignals _signals;
    private readonly StreamWriter _writer;

    private ReadyFile(ReadySignals signals, StreamWriter writer)
    {
        _signals = signals;
        _writer = writer;
        _signals.Signalled += Write;
    }

    /// <summary>Starts appending to <paramref name="path"/>; null, with the reason on standard error, when it cannot be opened.</summary>
    public static ReadyFile? Open(ReadySignals signals, string path)
    {
        try
        {
            return new ReadyFile(signals, new StreamWriter(path, append: true) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{HostOptions.ReadyFileVariable}: cannot write \"{path}\": {exception.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        _signals.Signalled -= Write;
        _writer.Dispose();
    }

    private void Write(string line) => _writer.WriteLine(line);
}
