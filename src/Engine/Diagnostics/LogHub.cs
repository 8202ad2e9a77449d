namespace Engine.Diagnostics;

/// <summary>The log of one engine context: notifies listeners and writes to the console sink.</summary>
public sealed class LogHub
{
    /// <summary>Raised for every message, after the console sink has written it.</summary>
    public event Action<LogEntry>? MessageLogged;

    /// <summary>Whether messages go to standard error; tests and tools may turn it off.</summary>
    public bool WriteToConsole { get; set; } = true;

    public void Write(LogType type, string text, string stackTrace = "")
    {
        var entry = new LogEntry(text, stackTrace, type);
        if (WriteToConsole)
        {
            Console.Error.WriteLine(stackTrace.Length == 0 ? $"[{type}] {text}" : $"[{type}] {text}\n{stackTrace}");
        }

        MessageLogged?.Invoke(entry);
    }
}
