namespace Engine.Diagnostics;

/// <summary>One logged message as the log-message notification hands it out.</summary>
public readonly record struct LogEntry(string Text, string StackTrace, LogType Type);
