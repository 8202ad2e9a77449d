namespace Engine.Diagnostics;

/// <summary>The kind of a logged message.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}
