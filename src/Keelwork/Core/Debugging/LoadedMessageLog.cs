namespace Keelwork.Core.Debugging;

/// <summary>The message log of one engine context that <see cref="MessageLog.FindOrCreate"/> hands out.</summary>
internal sealed class LoadedMessageLog
{
    public MessageLog? Log { get; set; }
}
