namespace Keelwork.Core.Debugging;

/// <summary>The lines that every <see cref="LogToScreen"/> of one engine context shares, oldest first, and their joined text.</summary>
internal sealed class LogToScreenLines
{
    public Queue<string> Lines { get; } = new();

    public string Text { get; set; } = string.Empty;
}
